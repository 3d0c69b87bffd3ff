namespace Driftling.Game.Spell;

public sealed partial class SpellManager
{
    public static SpellCastEntry GetSpellCastEntry(
        GameObjectEntity source, SpellId spellId, GameObjectEntity? target) =>
        new((int)spellId, source.InstanceID, target?.InstanceID ?? 0);

    /// <summary>Finds the caster's oldest running cast.</summary>
    public bool IsCasting(GameObjectEntity source, out SpellCastInfo info) => IsCasting(source.InstanceID, out info);

    public bool IsCasting(int casterId, out SpellCastInfo info)
    {
        foreach (var cast in SpellCasts)
        {
            if (IsCastBy(cast, casterId))
            {
                info = cast;
                return true;
            }
        }

        info = default;
        return false;
    }

    /// <summary>Finds the caster's latest running cast that shows a cast bar.</summary>
    public bool IsCastingSpellBar(int casterId, out SpellCastInfo info)
    {
        for (int i = SpellCasts.Count - 1; i >= 0; i--)
        {
            info = SpellCasts[i];
            if (info.Spell.CastBarVisible && IsCastBy(info, casterId))
            {
                return true;
            }
        }

        info = default;
        return false;
    }

    /// <summary>Looks a cast up as the last pass left it, in constant time: every contact asks.</summary>
    public bool IsSpellCasting(SpellId spellId, int casterId, out SpellCastInfo info, int targetId = 0) =>
        spellCastCache.TryGetValue(new SpellCastEntry((int)spellId, casterId, targetId), out info)
        && !info.HasOutlivedCaster;

    /// <summary>Whether the source's target is within the spell's reach. Spells without a reach always are.</summary>
    public bool IsSpellInRange(CreatureBehaviour source, SpellDescriptor spell, out float squaredDistance)
    {
        squaredDistance = 0;
        float reach = spell.Behavior.GetDistance(source);
        if (reach <= 0)
        {
            return true;
        }

        if (source.TargetCreature is not { } target)
        {
            return false;
        }

        var position = source.Transform.Position;
        squaredDistance = Vector3.DistanceSquared(position, target.ClosestPoint(position));
        return squaredDistance < reach * reach;
    }

    /// <summary>
    /// What the behaviour keeps for the caster's cast of the spell: the one that it is starting, or else the running
    /// one; nothing when there is neither.
    /// </summary>
    public CastMemory Remembered(SpellDescriptor spell, CreatureBehaviour source)
    {
        if (opening is { } starting && IsCastOf(starting, spell, source))
        {
            return starting.Memory;
        }

        int running = IndexOfCast(spell, source);
        return running >= 0 ? SpellCasts[running].Memory : default;
    }

    /// <summary>Changes what the caster's cast of the spell keeps. Without such a cast it is forgotten at once.</summary>
    public void Remember(SpellDescriptor spell, CreatureBehaviour source, in CastMemory memory)
    {
        if (opening is { } starting && IsCastOf(starting, spell, source))
        {
            opening = starting with { Memory = memory };
            return;
        }

        int index = IndexOfCast(spell, source);
        if (index < 0)
        {
            return;
        }

        var running = SpellCasts[index] with { Memory = memory };
        SpellCasts[index] = running;
        if (spellCastCache.TryGetValue(running.Key, out SpellCastInfo cached) && cached.CastId == running.CastId)
        {
            spellCastCache[running.Key] = cached with { Memory = memory };
        }
    }

    private static bool IsCastOf(in SpellCastInfo cast, SpellDescriptor spell, CreatureBehaviour source) =>
        cast.SpellId == spell.Id && cast.Source == source && cast.Target == (spell.Self ? source : null)
        && !cast.HasOutlivedCaster;

    /// <summary>The oldest of the caster's running casts of the spell, which is the one that runs on.</summary>
    private int IndexOfCast(SpellDescriptor spell, CreatureBehaviour source)
    {
        for (int i = 0; i < SpellCasts.Count; i++)
        {
            if (IsCastOf(SpellCasts[i], spell, source))
            {
                return i;
            }
        }

        return -1;
    }

    private static bool IsCastBy(in SpellCastInfo cast, int casterId) =>
        cast.Source.InstanceID == casterId && !cast.HasOutlivedCaster;
}
