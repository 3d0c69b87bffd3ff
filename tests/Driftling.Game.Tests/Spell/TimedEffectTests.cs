/*
 * Checks how timed effects stack, hold, charge their source and end, by applying descriptors to
 * creatures and then counting passes of the effect ticker. Bleed and Slow are the two base
 * descriptors, and tests vary them with record copies, so the shared instances stay unchanged.
 * Time moves through RunPasses, which steps the game until the tick count has advanced by the
 * wanted number. Expected damage and durations are therefore reckoned in passes, not in frames.
 */
namespace Driftling.Game.Tests.Spell;

public sealed class TimedEffectTests : ArenaTest
{
    private static readonly EffectDescriptor Bleed = new()
    {
        Id = SpellId.Gnaw, TypeId = EffectId.ModifyHealth, Value = -1, Duration = 30,
        DamageType = DamageTypes.Irresistible,
    };

    private static readonly EffectDescriptor Slow = new()
    {
        Id = SpellId.SlowDown, TypeId = EffectId.SpeedRatio, Value = 0.5f, Duration = 2, StackCount = 1,
    };

    /// <summary>
    /// Three applications have no source and one comes from the player. A count of 0 leaves four
    /// separate groups, while 3 with Unique caps one shared group at three stacks. With
    /// UniquePerSource and a cap of 2, the sourceless group holds two and the player's holds one,
    /// so two groups deal 3 damage in one pass.
    /// </summary>
    [Theory]
    [InlineData(0, EffectStackType.Unique, 4, 4)]
    [InlineData(1, EffectStackType.Unique, 1, 1)]
    [InlineData(3, EffectStackType.Unique, 1, 3)]
    [InlineData(2, EffectStackType.UniquePerSource, 2, 3)]
    public void FourApplicationsFromTwoSourcesStackAsAuthored(int most, EffectStackType type, int groups, float damage)
    {
        var foe = SpawnFoe(5);
        var effect = Bleed with { StackCount = most, StackType = type };
        foreach (var source in (CreatureBehaviour?[])[null, null, null, Player])
        {
            Effects.Apply(effect, source, foe);
        }

        RunPasses(1);

        Assert.Equal(groups, Effects.GetEffects(foe, new EffectValue[8]));
        Assert.Equal(damage, foe.maxHealth - foe.health, 0.01f);
    }

    [Fact]
    public void AModifierHoldsWithoutCompoundingAndEndsWithItsEffect()
    {
        var foe = SpawnFoe(5);
        float normal = foe.Modifiers.SpeedRatio;

        // Immediate application is what lets the next line see the halved speed before a pass has
        // run.
        Effects.Apply(Slow, Player, foe, duration: 3, immediate: true);
        Assert.Equal(normal / 2, foe.Modifiers.SpeedRatio);
        RunPasses(2);
        Assert.Equal(normal / 2, foe.Modifiers.SpeedRatio);
        RunPasses(2);
        Assert.Equal(normal, foe.Modifiers.SpeedRatio);
    }

    [Fact]
    public void AWholeHealthBoostRaisesTheMaximumWhileItLasts()
    {
        float normal = Player.maxHealth;
        Effects.Apply(Slow with { TypeId = EffectId.TotalHealthRatio, Value = 1.2f, Duration = 3 }, Player, Player);

        RunPasses(1);
        // Health is filled to the raised maximum so that the end of the boost has something to cut
        // back: both values must fall to normal together.
        Player.health = Player.maxHealth;
        RunPasses(1);
        Assert.Equal(normal * 1.2f, Player.maxHealth, 0.001f);
        Assert.Equal(Player.maxHealth, Player.health);
        RunPasses(3);
        Assert.Equal(normal, Player.maxHealth, 0.001f);
        Assert.Equal(normal, Player.health, 0.001f);
    }

    [Fact]
    public void AnEffectThatWaitsForItsEndActsOnlyThen()
    {
        // Six passes go by in all, yet the loss is 1, so the update fires once at the end and not
        // on each pass.
        var foe = SpawnFoe(5);
        Effects.Apply(Bleed with { TriggerUpdateOnEnd = true, Duration = 2.5f }, null, foe);

        RunPasses(2);
        Assert.Equal(foe.maxHealth, foe.health);
        RunPasses(4);
        Assert.Equal(foe.maxHealth - 1, foe.health, 0.01f);
    }

    [Fact]
    public void AnEffectEndsWhenItsSourceCannotPay()
    {
        var foe = SpawnFoe(5);
        // Two payments of 10 bring 25 down to 5, and the third pass cannot be paid, so the effect
        // ends and the remaining 5 is left untouched.
        foe.energy = 25;
        Effects.Apply(Slow with { CostPerTick = 10, Duration = 30 }, foe, Player);

        RunPasses(3);

        Assert.Equal(5, foe.energy);
        Assert.False(Effects.HasEffect(Player, EffectId.SpeedRatio, out _));
    }

    [Theory]
    [InlineData(DeathTypes.System)]
    [InlineData(DeathTypes.Crushed)]
    public void ADeathEndsTheEffectsOfThatLifeAndNoOthers(DeathTypes death)
    {
        var foe = SpawnFoe(5);
        Effects.Apply(Bleed, null, foe);

        // No pass runs between the death and the new Slow, so the next pass meets effects of both
        // lives on the same creature and must drop the older one only.
        Respawn(foe, death);
        Effects.Apply(Slow, null, foe);
        RunPasses(1);

        Assert.Equal(foe.maxHealth, foe.health);
        Assert.True(Effects.HasEffect(foe, EffectId.SpeedRatio, out _));
    }

    [Fact]
    public void ACorpseTakesNoEffectAfterAPassWithNoneLive()
    {
        var foe = SpawnFoe(5);
        RunPasses(1);
        Assert.Empty(Effects.Effects);

        // As long as a super boss that was poisoned to death lies before it goes back to its pool.
        foe.Die(DeathTypes.Poisoned, null, 0);
        // The delay keeps the corpse in the scene through the three passes that follow, which the
        // ActiveSelf check confirms; otherwise the effect might be missing merely because its
        // target had gone.
        foe.timings.deathDelay = 4;
        RunPasses(1);
        float health = foe.health;
        Effects.Apply(Bleed, null, foe);
        RunPasses(2);

        Assert.True(foe.SceneObject.ActiveSelf);
        Assert.DoesNotContain(Effects.Effects, value => value.Target == foe);
        Assert.Equal(health, foe.health);
    }

    /// <summary>In water where no timed effect runs, a death mark lasts only while its corpse is still there.</summary>
    [Fact]
    public void DeathMarksInWaterWithoutEffectsGoWithTheirCorpses()
    {
        var lying = SpawnFoe(5);
        var gone = SpawnFoe(8);
        for (int life = 0; life < 5; life++)
        {
            Respawn(gone, DeathTypes.Crushed);
            Step();
        }

        lying.Die(DeathTypes.Poisoned, null, 0);
        lying.timings.deathDelay = 4;
        RunPasses(1);

        Assert.Empty(Effects.Effects);
        // The five deaths of the other creature must have left no marks by now, so the single one
        // belongs to the corpse still lying there.
        Assert.Equal(1, Effects.DeathMarks);
        Assert.True(lying.SceneObject.ActiveSelf);

        StepUntil(() => !lying.SceneObject.ActiveSelf, withinSeconds: 10);
        RunPasses(1);
        Assert.Equal(0, Effects.DeathMarks);
    }

    private void RunPasses(int count)
    {
        // The wait tests for equality, so it relies on the tick count never jumping past the
        // target within one step. It allows one second more than the number of passes.
        int last = Effects.TickCount + count;
        StepUntil(() => Effects.TickCount == last, withinSeconds: count + 1);
    }
}
