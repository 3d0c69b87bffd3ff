namespace Driftling.Game.Generation;

/// <summary>Gives bulge shapes to a creature whose skinned mesh was not generated.</summary>
public sealed class CreatureMorph : Component
{
    public CreatureSettings settings { get; init; } = new();

    private SkinnedMeshRenderer? Skin => GetInParent<CreatureBehaviour>()?.selfRenderer as SkinnedMeshRenderer;

    /// <summary>The shapes go into the mesh itself, which every creature of this kind shares.</summary>
    public void AddBlendShapes()
    {
        if (Skin is not { Mesh: { } mesh } skin)
        {
            return;
        }

        ClearBlendShapes();
        foreach (Transform bone in skin.Bones)
        {
            Bulges.Add(mesh, bone.Name, mesh.Vertices, bone.LocalPosition.Z, settings);
        }
    }

    public void ClearBlendShapes() => Skin?.Mesh?.ClearBlendShapes();
}
