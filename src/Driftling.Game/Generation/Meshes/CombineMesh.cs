namespace Driftling.Game.Generation;

/// <summary>At start, draws the meshes below its object as one, with the first child's material.</summary>
public sealed class CombineMesh : Component
{
    protected override void OnStart()
    {
        MeshRenderer own = Require<MeshRenderer>();
        List<MeshRenderer> renderers = GetAllInChildren<MeshRenderer>();
        if (renderers.Count < 2)
        {
            Log.Error($"{Name} has no meshes below it to combine.");
            return;
        }

        // The result is drawn by this object, so it has to be in this object's space.
        Matrix4x4 intoOwn = Transform.WorldToLocal;
        List<MeshPlacement> pieces = [];
        foreach (MeshRenderer renderer in renderers)
        {
            if (renderer.Mesh is { } mesh)
            {
                pieces.Add(new MeshPlacement(mesh, renderer.Transform.LocalToWorld * intoOwn));
            }

            renderer.SceneObject.SetActive(renderer == own);
        }

        own.Mesh = Mesh.Combine(pieces);
        own.Material = renderers[1].Material;
    }
}
