namespace Driftling.Game.Generation;

/// <summary>The glowing patterns that a skin may carry.</summary>
public sealed record CreatureEmission(IReadOnlyList<Texture> Textures);

/// <summary>
/// Whether one kind of creature uses the pattern at the same place in its <see cref="CreatureEmission"/>.
/// </summary>
public readonly record struct EmissionPreset(bool IsDisabled = false, [property: ReadOnly] Texture? Texture = null);
