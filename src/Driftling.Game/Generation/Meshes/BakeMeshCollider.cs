namespace Driftling.Game.Generation;

/// <summary>At start, shapes its mesh collider like the first skinned mesh at or below its object.</summary>
public sealed class BakeMeshCollider : Component
{
    protected override void OnStart() =>
        Require<MeshCollider>().Mesh = GetInChildren<SkinnedMeshRenderer>()?.BakeMesh();
}
