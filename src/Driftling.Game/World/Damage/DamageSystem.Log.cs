namespace Driftling.Game.Worlds;

public partial class DamageSystem
{
    private const int UntrimmedLogSize = 1024;
    private const float LogEntryLifetime = 60;
    private const float TrimInterval = 5;

    private float nextUpdate;

    /// <summary>At most one entry for each source, cast, target and spell.</summary>
    public DamageLog DamageLog { get; } = new(2 * UntrimmedLogSize);

    /// <summary>Forgets old hits once the log has grown large.</summary>
    public void UpdateManaged()
    {
        float now = Clock.Time;
        if (now <= nextUpdate)
        {
            return;
        }

        nextUpdate = now + TrimInterval;
        if (DamageLog.Count <= UntrimmedLogSize)
        {
            return;
        }

        foreach (var entry in DamageLog)
        {
            if (entry.Time < now - LogEntryLifetime)
            {
                DamageLog.Remove(entry);
            }
        }
    }

    /// <summary>What the source has done to the target, in their present lives, after the given game time.</summary>
    public float GetDamageDone(GameObjectEntity target, GameObjectEntity source, float time) =>
        DamageLog.DamageBetween(source.InstanceIDSession, target.InstanceIDSession, time);

    /// <summary>The damage that a creature has dealt or taken after the given game time. Heals do not count.</summary>
    public float GetDamageDealtOrDone(GameObjectEntity? target, float time)
    {
        if (target is null)
        {
            return 0;
        }

        float sum = 0;
        int id = target.InstanceIDSession;
        foreach (var entry in DamageLog)
        {
            if (entry.Damage > 0 && (entry.SourceId == id || entry.TargetId == id) && entry.Time > time)
            {
                sum += entry.Damage;
            }
        }

        return sum;
    }

    private void LogHit(float value, CreatureBehaviour target, CreatureBehaviour? source, int castId, SpellId spellId)
    {
        if (castId > 0)
        {
            int sourceId = source?.InstanceIDSession ?? 0;
            DamageLog.Add(new DamageLogEntry(sourceId, castId, target.InstanceIDSession, value, spellId, Clock.Time));
        }
    }
}
