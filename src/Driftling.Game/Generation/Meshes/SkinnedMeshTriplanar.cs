namespace Driftling.Game.Generation;

/// <summary>Fills the triplanar channels of the skinned mesh on its object.</summary>
public sealed class SkinnedMeshTriplanar : Component
{
    public bool UpdateWhenCreated { get; init; }

    public void UpdateUV()
    {
        if (Get<SkinnedMeshRenderer>() is { } renderer)
        {
            TriplanarMeshUtils.UpdateSkinnedUVs(renderer);
        }
    }

    protected override void OnCreate()
    {
        if (UpdateWhenCreated)
        {
            UpdateUV();
        }
    }
}
