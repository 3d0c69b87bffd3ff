/*
 * Moves the running casts forward once per late update, in two steps. KeepOrEnd tells the
 * behaviour of an ended cast how it ended and puts the others in nextSpellCasts. SpellCasts and
 * the lookup cache are then rebuilt from those, while Advance ticks the casts that are due.
 */
namespace Driftling.Game.Spell;

public sealed partial class SpellManager
{
    private readonly List<SpellCastInfo> nextSpellCasts = new(Capacity);
    private readonly HashSet<SpellCastEntry> cancelSpellCasts = new(Capacity);
    private readonly Dictionary<SpellCastEntry, SpellCastInfo> spellCastCache = new(Capacity);

    protected override void OnLateUpdate()
    {
        float now = Clock.Time;
        nextSpellCasts.Clear();
        // Goes by index because a behaviour ending here may cast again, which appends to
        // SpellCasts; that cast is then handled in this same pass.
        for (int i = 0; i < SpellCasts.Count; i++)
        {
            KeepOrEnd(SpellCasts[i], now);
        }

        // Stop requests that matched no running cast are dropped too, so they cannot stop a later
        // one.
        cancelSpellCasts.Clear();
        SpellCasts.Clear();
        spellCastCache.Clear();
        foreach (var cast in nextSpellCasts)
        {
            // Of two casts with one key, the older runs on.
            if (spellCastCache.TryAdd(cast.Key, cast))
            {
                Advance(cast, now);
            }
        }
    }

    private void KeepOrEnd(in SpellCastInfo cast, float now)
    {
        var spell = cast.Spell;
        if (cast.HasOutlivedCaster)
        {
            // Only so that the behaviour switches off what it switched on: the pooled copy would keep it.
            spell.Behavior.ExecuteOnCancel(spell, cast.Source, cast.CastId);
        }
        else if (cancelSpellCasts.Contains(cast.Key))
        {
            spell.Behavior.ExecuteOnCancel(spell, cast.Source, cast.CastId);
            EffectsManager.Instance.RemoveEffect(spell.Effect, cast.Source, cast.Target);
        }
        else if (now < cast.CastEndTime)
        {
            nextSpellCasts.Add(cast);
        }
        else
        {
            spell.Behavior.ExecuteOnCast(spell, cast.Source, cast.CastId);
        }
    }

    private void Advance(in SpellCastInfo cast, float now)
    {
        var spell = cast.Spell;
        if (now <= cast.LastTick || (spell.TickInterval <= 0 && !spell.RandomTickInterval))
        {
            SpellCasts.Add(cast);
            return;
        }

        float interval = spell.RandomTickInterval
            ? Rng.Range(spell.TickRangeInterval.Min, spell.TickRangeInterval.Max)
            : spell.TickInterval;
        // Stored before the tick runs, so that Remember finds the cast in SpellCasts. With an
        // interval of 0.5 at time 10, the next tick comes in the first pass after 10.5.
        SpellCasts.Add(cast with { LastTick = now + interval });
        spell.Behavior.ExecuteOnTick(spell, cast.Source, cast.CastId);
    }
}
