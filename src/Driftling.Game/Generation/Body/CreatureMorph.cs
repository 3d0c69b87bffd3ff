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
        for (int i = 0; i < skin.Bones.Count; i++)
        {
            Bulges.Add(mesh, skin.Bones[i].Name, mesh.Vertices, CentreOf(mesh, skin.Bones[i], i), settings);
        }
    }

    /// <summary>
    /// Where a bone holds the skin: its bind pose says so whether the bones hang in a chain or side by side, and a
    /// bone's own place in its parent only in the second case.
    /// </summary>
    private static float CentreOf(Mesh mesh, Transform bone, int index) =>
        index < mesh.BindPoses.Length && Matrix4x4.Invert(mesh.BindPoses[index], out Matrix4x4 bound)
            ? bound.Translation.Z
            : bone.LocalPosition.Z;

    public void ClearBlendShapes() => Skin?.Mesh?.ClearBlendShapes();
}
