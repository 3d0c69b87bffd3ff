namespace Driftling.Game.Generation;

// Where a part's object goes. A paired part's z points away from the spine, a single one's along it.
public sealed partial class CreaturePartCreator
{
    /// <summary>Just under the surface of the bone's sphere, so that no gap shows at the root.</summary>
    private const float SeatDepth = 0.98f;

    private const float LargestRandomAngle = 45;

    private static readonly Vector3 AnySideOffset = new(0.001f, 0, 0);
    private static readonly Vector3 MirrorX = new(-1, 1, 1);
    private static readonly Quaternion OnItsBack = Quaternion.Euler(0, 0, -180);

    /// <summary>
    /// Makes a part on a bone, from values in that bone's space; its twin is merged into it, and none is returned.
    /// Without a bone makes a free preview from world values, which belongs to the caller, twin and all.
    /// </summary>
    public (SceneObject Instance, SceneObject? Twin) InstantiatePart(
        SceneObject? parent,
        Vector3 position,
        Vector3 offset,
        float scale,
        Vector3 rotation,
        float distance,
        CreatureBodyPartTemplate template) => parent == null
        ? InstantiateWorld(position, offset, scale, rotation, template)
        : InstantiateLocal(
            parent.Transform, position, SeatOffset(parent, offset) * distance, scale, rotation, template);

    /// <summary>One seed tilts all the parts of a creature alike.</summary>
    public CreatureBodyPart? GetRandomPart(
        IReadOnlyList<CreatureBodyPartTemplate> candidates,
        Transform bone,
        CreatureBodyPartPlacement placement,
        float seed,
        out CreatureBodyPartTemplate? template,
        CreatureBodyPartConfig? config = null)
    {
        template = candidates.Count == 0 ? null : Rng.Pick(candidates);
        if (template == null)
        {
            return null;
        }

        bool atEnd = placement is CreatureBodyPartPlacement.Front or CreatureBodyPartPlacement.Back;
        float angle = seed * LargestRandomAngle % LargestRandomAngle * (atEnd ? 0.5f : 1);
        float distance =
            (atEnd ? PartOptions.RandomPartDistanceFrontBack : PartOptions.RandomPartDistanceBody).Random();
        float scale = (atEnd ? PartOptions.RandomPartScaleFrontBack : PartOptions.RandomPartScaleBody).Random();
        Vector3 offset = (config?.Offset ?? AnySideOffset) * (FlipPartsRotation ? -1 : 1);
        scale *= config?.ScaleVariance.Random() ?? 1;
        return new CreatureBodyPart(
            template.Id, bone.Name, Vector3.Zero, offset, new Vector3(0, angle, 0), scale, distance, DefaultStyle);
    }

    /// <summary>
    /// A part may draw its shape at random: one record draws the same one each time that it is grown, however often the
    /// creature regrows its parts.
    /// </summary>
    private static int ShapeSeed(CreatureBodyPartTemplate template, float scale, Vector3 rotation) =>
        (template.Id * 7919) ^ Mathx.RoundToInt(scale * 10_000) ^ (Mathx.RoundToInt(MathF.Abs(rotation.Y) * 100) << 20);

    private static SceneObject MakeObject(
        CreatureBodyPartTemplate template,
        Transform? parent,
        Vector3 localPosition,
        Quaternion rotation,
        Vector3 scale) =>
        Pose(template.ObjectTemplate.Instantiate(parent), localPosition, rotation, scale);

    private static SceneObject Pose(SceneObject part, Vector3 localPosition, Quaternion rotation, Vector3 scale)
    {
        part.Layer = Layers.Named(WorldConstants.CreatureLayerName);
        part.Tag = PartTransformTag;
        part.Transform.LocalPosition = localPosition;
        part.Transform.Rotation = rotation;
        part.Transform.LocalScale = scale;
        return part;
    }

    private static Quaternion Facing(Vector3 direction, Vector3 up, Vector3 eulerAngles) =>
        Quaternion.LookRotation(direction, up) * Quaternion.Euler(eulerAngles);

    private Vector3 SeatOffset(SceneObject bone, Vector3 offset) => bone.Get<Collider>() switch
    {
        SphereCollider sphere => offset.Normalized * (SeatDepth * sphere.Radius * MathF.Max(GlobalScale, 1)),
        null => offset,
        _ => offset * GlobalScale,
    };

    /// <summary>Goes by the bone's own axes, so that a part sits the same however the body is rolled or bent.</summary>
    private (SceneObject, SceneObject?) InstantiateLocal(
        Transform bone, Vector3 position, Vector3 offset, float scale, Vector3 rotation,
        CreatureBodyPartTemplate template)
    {
        Vector3 anchor = float.IsNaN(position.X) ? Vector3.Zero : position;
        Vector3 facing = (template.IsFlippable ? bone.Right : bone.Forward) * (FlipPartsRotation ? -1 : 1);
        Quaternion roll = ReversePartsRotation ? OnItsBack : Quaternion.Identity;
        var size = new Vector3(scale);

        // Of a pair that was dropped on the far flank, the twin is the one that points outward there.
        if (template.IsFlippable && offset.X * (FlipPartsRotation ? -1 : 1) < 0)
        {
            offset *= MirrorX;
        }

        int seed = ShapeSeed(template, scale, rotation);
        SceneObject instance =
            Pose(TakeObject(template, bone), anchor + offset, Facing(facing, bone.Up, rotation) * roll, size);
        SceneObject? twin = template.IsFlippable
            ? Pose(
                TakeObject(template, bone),
                anchor + offset * MirrorX,
                Facing(-facing, bone.Up, -rotation) * roll,
                size * MirrorX)
            : null;

        ShapeOf(instance, twin, seed, static () => ShapingMesh.Value);
        Merge(instance, twin, scale, template);
        instances.Add(instance.Require<CreatureBodyPartBehavior>());
        return (instance, null);
    }

    private (SceneObject, SceneObject?) InstantiateWorld(
        Vector3 position, Vector3 offset, float scale, Vector3 rotation, CreatureBodyPartTemplate template)
    {
        Vector3 facing = template.IsFlippable ? Transform.Right : Transform.Forward;
        var size = new Vector3(scale * (GetInParent<GameObjectEntity>()?.Transform ?? Transform.Root).LocalScale.X);
        Vector3 mirrored = position + Vector3.Reflect(offset, facing);

        int seed = ShapeSeed(template, scale, rotation);
        SceneObject instance =
            MakeObject(template, null, position + offset, Facing(facing, Vector3.Up, rotation), size);
        SceneObject? twin = template.IsFlippable
            ? MakeObject(template, null, mirrored, Facing(-facing, Vector3.Up, -rotation), size * MirrorX)
            : null;

        // A free part keeps its shape for good.
        ShapeOf(instance, twin, seed, static () => new Mesh("Shaped part"));
        return (instance, twin);
    }
}
