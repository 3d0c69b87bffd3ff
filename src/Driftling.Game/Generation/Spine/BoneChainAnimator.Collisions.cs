namespace Driftling.Game.Generation.Spine;

// Keeping a chain out of round obstacles. Creatures collide through their bones' own colliders and do not call this.
public sealed partial class BoneChainAnimator
{
    public bool UseCollisions { get; set; }

    public List<SphereCollider> IncludedColliders { get; } = [];

    /// <summary>Forgets obstacles that are gone, and says whether there is anything to test against.</summary>
    public bool PreCollisionCheck()
    {
        IncludedColliders.RemoveAll(static obstacle => obstacle.IsDestroyed);
        return UseCollisions && IncludedColliders.Count > 0;
    }

    /// <summary>Pushes one bone's simulated point out of the obstacles. True when it touched any.</summary>
    public bool CheckCollision(int bone)
    {
        ref BoneChain_Point point = ref links[bone].Simulated;
        float ownRadius = SpineTransforms[bone].SceneObject.Get<SphereCollider>() is { } own ? WorldRadius(own) : 0;
        bool touched = false;
        foreach (SphereCollider obstacle in IncludedColliders)
        {
            Vector3 away = point.Position - obstacle.Transform.Position;
            float depth = ownRadius + WorldRadius(obstacle) - away.Length();
            if (depth > 0)
            {
                point.Position += away.Normalized * depth;
                touched = true;
            }
        }

        return touched;
    }

    private static float WorldRadius(SphereCollider sphere) => sphere.Radius * sphere.Transform.WorldScale.X;
}
