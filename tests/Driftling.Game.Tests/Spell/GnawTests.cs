/*
 * Guards what a gnaw or a suction keeps for each cast while several casters share one behaviour.
 * The memory lives with the cast, so two holders must not overwrite each other, and a pooled
 * creature must not inherit it. The tests cast directly and attach the catches by hand, which
 * spares them the lunge.
 */
using Driftling.Content.Spells;

namespace Driftling.Game.Tests.Spell;

public sealed class GnawTests : ArenaTest
{
    private static readonly SpellDescriptor Gnaw = WildSpells.Gnaw;

    /// <summary>
    /// Two gnawers of one spell at once: the second's lunge must not move the first's start, nor take its drag-back.
    /// </summary>
    [Fact]
    public void EachOfTwoGnawersAtOnceDragsItsCatchBackToWhereItsOwnLungeBegan()
    {
        var holder = SpawnFoe(2);
        var stranger = SpawnMindless(holder.type, 28, 0);
        var boss = SpawnMindless(GameObjectType.Player_30, 24, 0);
        Step(2);
        // Read once the poses have settled and before the casts, which remember these very points.
        var (holderStart, strangerStart) = (holder.Transform.Position, stranger.Transform.Position);
        Spells.Cast(holder, Gnaw);
        Spells.Cast(stranger, Gnaw);
        Assert.Equal(
            [holderStart, strangerStart], Spells.SpellCasts.Select(cast => cast.Memory.Point ?? Vector3.Zero));
        CreatureBehaviour.Attach(holder, Player, default, still: true, Clock.Frame, noPhysics: true);
        CreatureBehaviour.Attach(stranger, boss, default, still: true, Clock.Frame, noPhysics: true);

        // The casts' first tick.
        Step();

        Assert.Equal(holderStart, holder.steering!.slideTarget);
        Assert.Equal(strangerStart, stranger.steering!.slideTarget);
        // The first tick hands the point on to the slide and clears it from the cast's memory.
        Assert.All(Spells.SpellCasts, cast => Assert.Null(cast.Memory.Point));
    }

    [Fact]
    public void ACopyBackFromItsPoolRemembersNothingOfItsLastLifesCast()
    {
        var holder = SpawnFoe(2);
        Spells.Cast(holder, Gnaw);
        // Proves that there was something to forget, or the null after the respawn would mean
        // little.
        Assert.Equal(holder.Transform.Position, Spells.Remembered(Gnaw, holder).Point);

        Respawn(holder);

        Assert.Null(Spells.Remembered(Gnaw, holder).Point);
    }

    /// <summary>One behaviour serves every caster of a spell, and each copy of the spell that shares it.</summary>
    [Theory]
    [InlineData(nameof(WildSpells.Gnaw))]
    [InlineData(nameof(WildSpells.Suction))]
    public void EachOfTwoCastersOfOneSpellHoldsOnForItsOwnCastTime(string name)
    {
        // Attributes can carry only constants, so the case brings the field's name and the
        // descriptor is read by reflection.
        var spell = (SpellDescriptor)typeof(WildSpells).GetField(name)!.GetValue(null)!;
        // Both copies share one behaviour object and differ only in cast time, so a time kept in
        // the behaviour would leak from one caster to the other.
        SpellDescriptor slow = spell with { CastTime = 2, Cooldown = 0 }, quick = slow with { CastTime = 0.2f };
        var holder = SpawnFoe(2);
        var other = SpawnMindless(holder.type, 28, 0);
        SpawnMindless(GameObjectType.Player_8, 24, 0);
        Step(2);

        Spells.Cast(holder, slow);
        Spells.Cast(other, quick);
        Assert.Equal(2, Spells.SpellCasts.Count);
        CreatureBehaviour.Attach(holder, Player, default, still: true, Clock.Frame, noPhysics: true);
        // Past the quick cast's 0.2 seconds but well within the slow one's 2.
        StepSeconds(0.6f);

        Assert.False(Spells.IsSpellCasting(spell.Id, other.InstanceID, out _));
        Assert.True(Spells.IsSpellCasting(spell.Id, holder.InstanceID, out _));
        // Reset by hand, so that only the tick below can set it again and show that the holder
        // still bites.
        holder.MeleeTriggerAlt = false;
        slow.Behavior.ExecuteOnTick(slow, holder, Clock.Frame);
        Assert.True(holder.MeleeTriggerAlt);
    }
}
