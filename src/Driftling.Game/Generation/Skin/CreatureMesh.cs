namespace Driftling.Game.Generation;

public readonly record struct MeshPreset(Mesh Mesh);

/// <summary>The meshes that one kind of entity may be born with.</summary>
public sealed record CreatureMesh(IReadOnlyList<MeshPreset> Meshes);
