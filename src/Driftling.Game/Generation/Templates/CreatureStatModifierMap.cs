namespace Driftling.Game.Generation;

/// <summary>A factor for each stat that an archetype is better or worse at.</summary>
public sealed class CreatureStatModifierMap : Dictionary<StatId, float>;
