namespace Driftling.Game.Generation;

/// <summary>Fills the triplanar channels of the plain mesh on its object.</summary>
public sealed class MeshTriplanar : Component
{
    public bool UpdateWhenCreated { get; init; }

    public void UpdateUV()
    {
        if (Get<MeshRenderer>() is { } renderer)
        {
            TriplanarMeshUtils.UpdateUVs(renderer);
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
