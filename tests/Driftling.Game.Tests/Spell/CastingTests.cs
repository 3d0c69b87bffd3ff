/*
 * Checks the life of a cast: its start, ticks, completion or cancel, what it costs, and what it
 * leaves behind when its caster dies. Most tests cast a plain spell whose behaviour is the
 * Recorder, which only notes the calls it gets, so the order of calls can be compared as a list.
 * Other tests use real spells to check the prompts given to foes, the vacuum and the shield. The
 * last one measures memory over repeated rounds. Casts are made directly through the spell
 * manager, and time passes only when a test steps it.
 */
using Driftling.Content.Spells;

namespace Driftling.Game.Tests.Spell;

public sealed class CastingTests : ArenaTest
{
    private readonly Recorder recorder = new();

    /// <summary>
    /// Each read makes a new descriptor, but all of them share this test's one recorder and the
    /// same id.
    /// </summary>
    private SpellDescriptor Plain => new() { Id = SpellId.Enrage, Behavior = recorder };

    [Fact]
    public void ACastTicksAtOnceThenInItsRhythmAndCompletesOnce()
    {
        // Ticks fall at 0, 0.4 and 0.8 seconds, and the cast completes at 1; the second that
        // follows would show a late tick or a second completion.
        Spells.Cast(Player, Plain with { Duration = 1, TickInterval = 0.4f });
        StepSeconds(2);

        Assert.Equal(["start", "tick", "tick", "tick", "complete"], recorder.Calls);
    }

    [Fact]
    public void AStopNamesTheCastsTargetAndTakesItsEffectAlong()
    {
        var spell = Plain with { Duration = 5, Self = true, Effect = TimedEffects.Enraged };
        Spells.Cast(Player, spell);
        Effects.Apply(spell.Effect, Player, Player);

        // The cast is aimed at the player, so a stop that names no target does not match it and
        // must change nothing.
        Spells.StopCast(Player, null, spell.Id);
        StepSeconds(0.1f);
        Assert.Equal(["start"], recorder.Calls);

        Spells.StopCast(Player, Player, spell.Id);
        // Runs past the five seconds of the cast, so one that had survived its cancel would add a
        // "complete".
        StepSeconds(6);
        Assert.Equal(["start", "cancel"], recorder.Calls);
        Assert.False(Effects.HasEffect(Player, EffectId.DamageDealRatio, out _));
    }

    [Theory]
    [InlineData("too dear")]
    [InlineData("cooling down")]
    [InlineData("busy")]
    [InlineData("locked")]
    [InlineData("refused")]
    public void ACastThatDoesNotHappenCostsNothing(string reason)
    {
        // Each reason blocks the cast alone: energy is 19 against a cost of 20 only in the "too
        // dear" case, and 50 in the others.
        var spell =
            Plain with { Cost = 20, Cooldown = 3, Duration = 1, AchievementId = reason == "locked" ? "far" : "" };
        Player.energy = reason == "too dear" ? 19 : 50;
        recorder.Accepts = reason != "refused";
        if (reason == "cooling down")
        {
            Spells.SetSpellCooldown(Player, spell);
        }
        else if (reason == "busy")
        {
            // The other cast has a different id, so the search for the tested spell below cannot
            // find it by mistake.
            Spells.Cast(Player, Plain with { Id = SpellId.Berserk, CastTime = 1 });
        }

        // Taken after the preparation, because that may itself change the cooldown or the energy.
        var before = (Player.energy, Spells.GetSpellCooldown(Player, spell));
        Spells.Cast(Player, spell);

        Assert.DoesNotContain(Spells.SpellCasts, cast => cast.SpellId == spell.Id);
        Assert.Equal(before, (Player.energy, Spells.GetSpellCooldown(Player, spell)));
    }

    [Theory]
    [InlineData(SpellPowerType.Energy, 1, 0, 0)]
    [InlineData(SpellPowerType.Rage, 0, 1, 0)]
    [InlineData(SpellPowerType.Health, 0, 0, 1)]
    public void TheCostComesOutOfItsOwnPool(SpellPowerType pool, float energy, float rage, float health)
    {
        // Both pools get the same amount, so a cost taken from the wrong one shows as a difference
        // in the wrong place.
        Player.energy = Player.rage = Player.maxRage;
        var before = new Vector3(Player.energy, Player.rage, Player.health);

        Spells.Cast(Player, Plain with { Cost = 1, PowerType = pool });

        // The three axes stand for energy, rage and health, so one comparison checks the pool that
        // pays and the two that must not.
        var paid = before - new Vector3(Player.energy, Player.rage, Player.health);
        Assert.True(Vector3.Distance(new Vector3(energy, rage, health), paid) < 0.001f, $"{paid}");
    }

    /// <summary>
    /// Both numbers are multiples of the spell's cost. With 2 the foe pays one and keeps 1; with 1
    /// the payment would leave nothing, so the cast is refused and the 1 stays; with 0.5 it cannot
    /// pay at all.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 1)]
    [InlineData(0.5f, 0.5f)]
    public void AHealthCostIsPaidExactlyThroughArmourAndNeverTakesTheLastHealth(float costs, float left)
    {
        // Its armour is soft, which would make a hit worth more.
        var foe = SpawnFoe(6);
        var spell = Plain with { Cost = 0.25f, PowerType = SpellPowerType.Health };
        // Asked of the manager for this caster, not read from the descriptor, since the health
        // below is set in units of it.
        float cost = Spells.GetSpellCost(foe, spell);
        foe.health = costs * cost;

        Spells.Cast(foe, spell);

        Assert.Equal(left * cost, foe.health, 0.0001f);
        Assert.False(foe.Fields.IsDead);
        Assert.Equal(costs > 1, Spells.SpellCasts.Exists(cast => cast.SpellId == spell.Id));
    }

    [Fact]
    public void ABiteCanPromptAPowerAttackAtTheCastersTarget()
    {
        var foe = SpawnFoe(6);
        foe.SpellsCache[SpellId.PowerAttack] = SpellBook.PowerAttack;
        foe.TargetCreature = Player;
        var prompts = foe.ai!.AiSpellTriggersSet!;

        // A bite's cast has no target of its own; three in ten bites prompt the follow-up.
        for (int bite = 0; bite < 30 && !prompts.ContainsKey(SpellId.PowerAttack); bite++)
        {
            // At three chances in ten, thirty bites in a row fail to prompt only about twice in
            // 100,000 runs.
            Spells.AiSpellManager.OnSpellCast(SpellId.Melee, foe, null);
        }

        Assert.True(prompts.ContainsKey(SpellId.PowerAttack));
    }

    [Fact]
    public void TheLeapOutOfAGnawUsesUpItsPrompt()
    {
        var holder = SpawnFoe(2);
        var victim = SpawnFoe(4, sideways: 6);
        Order(victim, SpellBook.Bite);
        // Order is used here to teach the bite and fill the pools; its queued press is dropped, so
        // the only bite is the direct cast below.
        victim.SpellTriggers.Clear();
        CreatureBehaviour.Attach(holder, victim, default, still: false, castId: 1, noPhysics: true);
        // Reporting the gnaw is what prompts the victim to bite; the grip made by hand above does
        // not count as a cast.
        Spells.AiSpellManager.OnSpellCast(SpellId.Gnaw, holder, victim);
        var prompts = victim.ai!.AiSpellTriggersSet!;
        Assert.True(prompts.ContainsKey(SpellId.Melee));

        Spells.Cast(victim, SpellBook.Bite);

        Assert.False(victim.HasAttaches);
        Assert.False(prompts.ContainsKey(SpellId.Melee));
    }

    /// <summary>
    /// The first cast would end at 1 second, and the second is tried at 0.6. At 1.2 a refused
    /// second has left the first to complete, while a replacement runs on until 1.6. By 2.2 seconds
    /// both cases have exactly one completion.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ASecondCastReplacesTheFirstOnlyWhenTheSpellAllowsIt(bool allowRecast, int completed)
    {
        var spell = Plain with { Duration = 1, AllowRecast = allowRecast };
        Spells.Cast(Player, spell);
        StepSeconds(0.6f);
        Spells.Cast(Player, spell);

        StepSeconds(0.6f);
        Assert.Equal(completed, recorder.Calls.Count(call => call == "complete"));
        StepSeconds(1);
        Assert.Single(recorder.Calls, "complete");
    }

    [Fact]
    public void ACastNeverActsForItsCastersNextLife()
    {
        var foe = SpawnFoe(5);
        Spells.Cast(foe, Plain with { CastTime = 3, TickInterval = 1 });
        StepSeconds(0.1f);

        // The next life uses the same object, so a cast that is still tied to it would act for the
        // newcomer.
        Respawn(foe);
        Assert.False(Spells.IsCasting(foe, out _));
        Assert.False(Spells.IsSpellCasting(Plain.Id, foe.InstanceID, out _));
        // Longer than the whole cast time of 3 seconds, so leftover ticks or a late completion
        // would be recorded.
        StepSeconds(4);

        Assert.Equal(["start", "tick", "cancel"], recorder.Calls);
    }

    [Fact]
    public void NeitherAVacuumNorAShieldFollowsItsCasterIntoTheNextLife()
    {
        var boss = SpawnBoss(12);
        Auras.AddVacuum(boss);
        Spells.Cast(boss, WildSpells.DamageShield);
        Spells.Cast(boss, WildSpells.VacuumHurricane);
        StepSeconds(0.2f);
        // Without this the checks after the respawn could pass for an aura that had never been
        // switched on.
        Assert.True(boss.ForceFieldAura?.active);

        Respawn(boss);
        StepSeconds(0.2f);

        // A null fails here as well, so the aura and the shield must still exist and be switched
        // off.
        Assert.False(boss.ForceFieldAura?.active);
        Assert.False(boss.Shield?.IsActive);
        Assert.Equal(0, boss.shieldHealth);
    }

    [Fact]
    public void CastingAndTheEffectsPassAllocateNothingOnceWarm()
    {
        var foe = SpawnFoe(3);
        SpellDescriptor[] spells =
        [
            SpellBook.Bite, SpellBook.SplashAttack, SpellBook.ElectricCharge,
            SpellBook.PoisonSplash, SpellBook.PoisonSpit,
        ];

        // Overwritten in every round, so only the last of the twelve counts and the earlier ones
        // serve as warm-up.
        long allocated = 0;
        for (int round = 0; round < 12; round++)
        {
            Place(foe, 3);
            foe.Fields.IsVisible = Player.Fields.IsVisible = false;
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var spell in spells)
            {
                Spells.CastSystem(Player, spell);
                spell.Behavior.ExecuteOnTick(spell, Player, Clock.Frame);
                spell.Behavior.ExecuteOnCast(spell, Player, Clock.Frame);
            }

            Effects.UpdateManaged(null, true, 0);
            // Needs at least one running effect, so it has to come after the spells above have
            // applied theirs.
            Effects.UpdateEffect(Effects.UpdateEffects[0], onlyModifiers: false, endTrigger: false);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // Lets the round's effects run on outside the measured stretch.
            StepSeconds(1);
        }

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Does nothing but note its calls in order, so a test sees how the manager drives a behaviour.
    /// </summary>
    private sealed class Recorder : SpellBehaviorBase
    {
        public List<string> Calls { get; } = [];

        public bool Accepts { get; set; } = true;

        public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId)
        {
            // Noted before the answer is given, so even a refused cast leaves a "start".
            Calls.Add("start");
            return Accepts;
        }

        public override void ExecuteOnTick(SpellDescriptor spell, CreatureBehaviour source, int castId) =>
            Calls.Add("tick");

        public override void ExecuteOnCast(SpellDescriptor spell, CreatureBehaviour source, int castId) =>
            Calls.Add("complete");

        public override void ExecuteOnCancel(SpellDescriptor spell, CreatureBehaviour source, int castId) =>
            Calls.Add("cancel");
    }
}
