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

    private static bool IsCastBy(in SpellCastInfo cast, int casterId) =>
        cast.Source.InstanceID == casterId && !cast.HasOutlivedCaster;
}
