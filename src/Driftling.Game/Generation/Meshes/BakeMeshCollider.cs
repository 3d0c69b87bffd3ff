namespace Driftling.Game.Generation;

/// <summary>
/// At start, shapes its mesh collider like the first skinned mesh at or below its object, in the pose that it has then.
/// A skin further down is taken where it lies, so that the collider covers it wherever the two objects stand.
/// </summary>
public sealed class BakeMeshCollider : Component
{
    protected override void OnStart()
    {
        SkinnedMeshRenderer? skin = GetInChildren<SkinnedMeshRenderer>();
        Mesh? baked = skin?.BakeMesh();
        if (skin is not null && baked is not null && skin.SceneObject != SceneObject)
        {
            Matrix4x4 toOwn = skin.Transform.LocalToWorld * Transform.WorldToLocal;
            baked.SetVertices([.. baked.Vertices.ToArray().Select(vertex => toOwn.MultiplyPoint(vertex))]);
        }

        Require<MeshCollider>().Mesh = baked;
    }
}
