using System.Runtime.InteropServices;

namespace Driftling.Content.BodyParts;

/// <summary>
/// Grows a species' own jaws, eyes, fins and tail on its skin, and again whenever that skin changes shape.
/// </summary>
internal sealed class BuiltInFeatures(
    CreatureCreator body, SkinnedMeshRenderer renderer, Feature[] features) : Component
{
    /// <summary>How finely the outline is walked to space a row evenly, in stations.</summary>
    private const float RowStep = 0.01f;

    /// <summary>Radians between neighbours in a row, which makes a wave run down it.</summary>
    private const float RowDelay = 0.9f;

    /// <summary>Radians between the flanks, so that a pair does not move like a mirror.</summary>
    private const float FlankDelay = 1.7f;

    private const float GrowthPerBone = 0.035f;

    private static readonly SketchMesher Mesher = new();

    private readonly List<Socket> sockets = [];
    private readonly List<Transform> bones = [];
    private readonly List<Matrix4x4> bindPoses = [];

    /// <summary>
    /// A sketch's unit of length: the body's radius, and a little more on a long body, which is seen from further off.
    /// </summary>
    private float Unit => body.settings.Radius * (1 + GrowthPerBone * Math.Clamp(body.ChildBones.Count - 3, 0, 8));

    protected override void OnCreate()
    {
        body.Reshaped += Grow;
        body.GetBoneChainAnimator().Posed += () => sockets.ForEach(static socket => socket.FollowSkin());
    }

    private void Grow()
    {
        bones.Clear();
        bindPoses.Clear();
        foreach (Transform bone in body.ChildBones)
        {
            AddBone(bone, Vector3.Forward * (bones.Count * body.settings.BoneSpacing));
        }

        foreach (Feature feature in features)
        {
            Grow(feature, isLeft: false);
            if (feature is { At: not (Feature.Snout or Feature.Rump), Inset: < 1 })
            {
                Grow(feature, isLeft: true);
            }
        }

        Mesh mesh = renderer.Mesh ??= new Mesh("Features");
        Mesher.WriteTo(mesh);
        PartShading.SortOnSkin(mesh);
        mesh.SetBindPoses(CollectionsMarshal.AsSpan(bindPoses));
        renderer.Bones = bones;
    }

    private void Grow(Feature feature, bool isLeft)
    {
        var outline = new BodyOutline(body, isLeft);
        if (feature.Until is { } until)
        {
            GrowRow(feature, outline, until, isLeft);
            return;
        }

        OutlinePoint point = outline.At(feature.At);
        SketchPlacement placement = Place(feature, point, isLeft);
        BoneWeight weight = feature.Hinge == Hinge.None ? point.Weight : AddHinge(feature.Hinge, point, placement);
        Mesher.Add(feature.Sketch, placement, weight);
    }

    private void GrowRow(Feature feature, BodyOutline outline, float until, bool isLeft)
    {
        float spacing = feature.Spacing * Unit;
        float walked = spacing;
        int count = 0;
        Vector2 previous = outline.At(feature.At).Position;
        for (float station = feature.At; station <= until; station += RowStep)
        {
            OutlinePoint point = outline.At(station);
            walked += Vector2.Distance(previous, point.Position);
            previous = point.Position;
            if (walked >= spacing)
            {
                walked %= spacing;
                SketchPlacement member = Place(feature, point, isLeft);
                member = member with
                {
                    Scale = member.Scale * Mathx.Lerp(1, feature.Taper, Mathx.InverseLerp(feature.At, until, station)),
                    Degrees = member.Degrees + point.Degrees,
                    Phase = member.Phase + RowDelay * count++,
                };
                Mesher.Add(feature.Sketch, member, point.Weight);
            }
        }
    }

    private SketchPlacement Place(Feature feature, in OutlinePoint point, bool isLeft) => new(
        point.Position.WithX(point.Position.X * (1 - feature.Inset)),
        feature.Size * Unit,
        feature.Angle,
        isLeft,
        Phase: isLeft && feature.Hinge == Hinge.None ? FlankDelay : 0);

    /// <summary>Sockets are kept from one growth to the next, so that a fin goes on with its beat.</summary>
    private BoneWeight AddHinge(Hinge kind, in OutlinePoint point, in SketchPlacement placement)
    {
        int index = bones.Count - body.ChildBones.Count;
        if (index == sockets.Count)
        {
            sockets.Add(new Socket(body, kind, placement.Mirrored));
            body.GetBoneChainAnimator().AddConnector(sockets[index].Hinge);
        }

        Vector3 root = placement.Origin.ToXZ();
        sockets[index].RootAt(root - Vector3.Forward * point.Stretch, point.Weight);
        AddBone(sockets[index].Hinge.Transform, root);
        return BoneWeight.Rigid(bones.Count - 1);
    }

    private void AddBone(Transform bone, Vector3 restPosition)
    {
        bones.Add(bone);
        bindPoses.Add(Matrix4x4.CreateTranslation(-restPosition));
    }
}
