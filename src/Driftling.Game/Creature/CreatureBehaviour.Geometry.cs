namespace Driftling.Game.Creature;

// Where the mouth and the body are.
public partial class CreatureBehaviour
{
    private const float FacingConeDegrees = 125;

    /// <summary>The zero vector for a creature without a head.</summary>
    public Vector3 Mouth => Head is null
        ? Vector3.Zero
        : Head.Position + Transform.Forward * (CreatureMouthFeatures.MouthBoundsForwardOffset * 0.5f);

    public float MouthRadius => CreatureMouthFeatures.MouthBoundsIncrement * Transform.LocalScale.X * 0.5f;

    public (Vector3 Center, float Radius) MouthBounds => (Mouth, MouthRadius);

    public bool IsFacing(Vector3 position, float angle) =>
        Vector3.Angle(position - Transform.Position, Transform.Forward) < angle;

    public bool IsFacingCone(Vector3 position) => IsFacing(position, FacingConeDegrees);

    /// <summary>Open water: nothing ever stands between a creature and its target.</summary>
    public bool IsBlocked(Vector3 target) => false;

    public Vector3 ClosestPoint(Vector3 position) => ClosestPoint(position, out _);

    /// <summary>The nearest spine bone. Unseen creatures answer with their origin, as their bones may lag.</summary>
    public Vector3 ClosestPoint(Vector3 position, out Transform closest)
    {
        closest = Transform;
        if (Fields.IsVisible && boneChainAnimator is { SpineTransforms: { Count: >= 2 } bones })
        {
            float least = float.PositiveInfinity;
            for (int i = boneChainBoneOffset; i < bones.Count; i++)
            {
                float distance = Vector3.DistanceSquared(bones[i].Position, position);
                if (distance < least)
                {
                    least = distance;
                    closest = bones[i];
                }
            }
        }

        return closest.Position;
    }

    /// <summary>
    /// How far, seen from above, the creature's farthest tip lies from <see cref="GameObjectEntity.BoundsCenter"/>:
    /// its jaws, fins and tail as well as its body, whose own bounds hold the body alone.
    /// </summary>
    public float MeasureReach(List<SurfaceRenderer> scratch)
    {
        scratch.Clear();
        SceneObject.CollectInChildren(scratch);
        float farthest = 0;
        foreach (SurfaceRenderer surface in scratch)
        {
            if (surface.Enabled)
            {
                Bounds bounds = surface.Bounds;
                Vector3 tip = Vector3.Abs(bounds.Center - BoundsCenter) + bounds.Extents;
                farthest = Math.Max(farthest, Math.Max(tip.X, tip.Z));
            }
        }

        return farthest;
    }

    /// <summary>The origin is near the head, so the centre of a creature that is close comes from its spine.</summary>
    public override void UpdateBounds()
    {
        base.UpdateBounds();
        if (!Fields.IsClose || boneChainAnimator is not { SpineTransforms: { Count: >= 2 } bones }
            || bones.Count <= boneChainBoneOffset)
        {
            return;
        }

        Vector3 sum = Vector3.Zero;
        for (int i = boneChainBoneOffset; i < bones.Count; i++)
        {
            sum += bones[i].Position;
        }

        BoundsCenter = (sum / (bones.Count - boneChainBoneOffset)).WithY(Transform.Position.Y);
    }
}
