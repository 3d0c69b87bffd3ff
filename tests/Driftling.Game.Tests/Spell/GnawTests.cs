using Driftling.Content.Spells;

namespace Driftling.Game.Tests.Spell;

public sealed class GnawTests : ArenaTest
{
    private static readonly SpellDescriptor Gnaw = WildSpells.Gnaw;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeldPlayerIsDraggedBackToTheHoldersOwnLungeAndNeverToAnothers(bool anotherLunges)
    {
        var holder = SpawnFoe(2);
        var stranger = SpawnMindless(holder.type, 28, 0);
        SpawnMindless(GameObjectType.Player_8, 24, 0);
        Step(2);
        var start = holder.Transform.Position;
        Spells.Cast(holder, Gnaw);
        CreatureBehaviour.Attach(holder, Player, default, still: true, Clock.Frame, noPhysics: true);
        if (anotherLunges)
        {
            Assert.True(Gnaw.Behavior.Execute(Gnaw, stranger, Clock.Frame));
        }

        // The cast's first tick.
        Step();

        Assert.InRange(Vector3.Distance(start, holder.steering!.slideTarget), 0, anotherLunges ? 10 : 0);
    }

    /// <summary>One behaviour serves every caster of a spell, and each copy of the spell that shares it.</summary>
    [Theory]
    [InlineData(nameof(WildSpells.Gnaw))]
    [InlineData(nameof(WildSpells.Suction))]
    public void EachOfTwoCastersOfOneSpellHoldsOnForItsOwnCastTime(string name)
    {
        var spell = (SpellDescriptor)typeof(WildSpells).GetField(name)!.GetValue(null)!;
        SpellDescriptor slow = spell with { CastTime = 2, Cooldown = 0 }, quick = slow with { CastTime = 0.2f };
        var holder = SpawnFoe(2);
        var other = SpawnMindless(holder.type, 28, 0);
        SpawnMindless(GameObjectType.Player_8, 24, 0);
        Step(2);

        Spells.Cast(holder, slow);
        Spells.Cast(other, quick);
        Assert.Equal(2, Spells.SpellCasts.Count);
        CreatureBehaviour.Attach(holder, Player, default, still: true, Clock.Frame, noPhysics: true);
        StepSeconds(0.6f);

        Assert.False(Spells.IsSpellCasting(spell.Id, other.InstanceID, out _));
        Assert.True(Spells.IsSpellCasting(spell.Id, holder.InstanceID, out _));
        holder.MeleeTriggerAlt = false;
        slow.Behavior.ExecuteOnTick(slow, holder, Clock.Frame);
        Assert.True(holder.MeleeTriggerAlt);
    }
}
