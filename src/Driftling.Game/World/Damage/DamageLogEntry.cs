namespace Driftling.Game.Worlds;

/// <summary>
/// One logged hit. Entries are equal when source, cast, target and spell are, so a probe without damage or time finds
/// out whether a cast has already struck a creature.
/// </summary>
/// <param name="SourceId">The source's session id, 0 for damage from nobody.</param>
/// <param name="TargetId">The target's session id.</param>
public readonly record struct DamageLogEntry(
    int SourceId, int CastId, int TargetId, float Damage, SpellId SpellId, float Time)
{
    public bool Equals(DamageLogEntry other) =>
        SourceId == other.SourceId && CastId == other.CastId && TargetId == other.TargetId && SpellId == other.SpellId;

    public override int GetHashCode() => HashCode.Combine(SourceId, CastId, TargetId, (int)SpellId);
}
