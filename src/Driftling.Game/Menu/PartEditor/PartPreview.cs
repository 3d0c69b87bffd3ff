namespace Driftling.Game.Menu;

/// <summary>A part, with its mirrored twin if it has one, floating free of the creature until it is applied.</summary>
public sealed class PartPreview
{
    private static readonly Quaternion UpsideDown = Quaternion.Euler(0f, 0f, -180f);

    private readonly CreaturePartCreator creator;
    private readonly SceneObject instance;
    private readonly SceneObject? twin;

    /// <param name="creator">The creature's part creator.</param>
    /// <param name="template">The kind of part.</param>
    /// <param name="position">Where the preview starts, in the world.</param>
    /// <param name="moved">The record of the part that is being moved; null for a new part.</param>
    public PartPreview(
        CreaturePartCreator creator,
        CreatureBodyPartTemplate template,
        Vector3 position,
        CreatureBodyPart? moved = null)
    {
        this.creator = creator;
        Template = template;
        Scale = moved?.scale ?? template.Size;
        Rotation = moved?.rotation ?? Vector3.Zero;
        (instance, twin) = creator.InstantiatePart(null, position, Vector3.Zero, Scale, Vector3.Zero, 1f, template);
        Behavior = creator.UpdatePartBehavior(instance, twin, moved, template);
    }

    public CreatureBodyPartTemplate Template { get; }
    public CreatureBodyPartBehavior Behavior { get; }
    public float Scale { get; }

    /// <summary>Euler angles that a moved part brings along.</summary>
    public Vector3 Rotation { get; }

    /// <summary>Shows the part as it would sit on a bone, at a world offset from the bone's origin.</summary>
    public void PlaceOn(Transform bone, Vector3 offset)
    {
        var facing = (Template.IsFlippable ? bone.Right : bone.Forward) * (creator.FlipPartsRotation ? -1f : 1f);
        if (twin is not null && Vector3.Dot(offset, facing) < 0f)
        {
            // Whichever flank was touched, each of a pair sits on the side that it points to.
            offset = Vector3.Reflect(offset, facing);
        }

        var size = new Vector3(Scale * bone.WorldScale.X / MathF.Max(1f, creator.GlobalScale));
        instance.Transform.LocalScale = size;
        twin?.Transform.LocalScale = size.WithX(-size.X);
        instance.Transform.SetPose(bone.Position + offset, Turn(facing, Rotation));
        twin?.Transform.SetPose(bone.Position + Vector3.Reflect(offset, facing), Turn(-facing, -Rotation));
    }

    public void Destroy()
    {
        instance.Destroy();
        twin?.Destroy();
    }

    private Quaternion Turn(Vector3 facing, Vector3 angles) =>
        Quaternion.LookRotation(facing)
        * Quaternion.Euler(angles)
        * (creator.ReversePartsRotation ? UpsideDown : Quaternion.Identity);
}
