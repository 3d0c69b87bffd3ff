/*
 * Plays each spell against a foe and compares what happened with a table of expectations. A theory
 * takes a name, looks up its Duel, and Watch presses the button, steps the frames and gathers
 * Sightings, which are then checked against the Duel. A reflection test keeps the table in step
 * with the behaviours in the game. The remaining tests cover what the table cannot express: bites
 * at awkward angles, the escape from a grip, and a shield that bursts.
 */
using Driftling.Content.Spells;

namespace Driftling.Game.Tests.Spell;

/// <summary>Each kind of spell, from the press to its result, through the real queues and real physics.</summary>
public sealed class DuelTests : ArenaTest
{
    /// <summary>
    /// What a row leaves out is mostly still checked: no Leaves means that no effect may touch the
    /// foe, and no Launches, Holds or Heals means that none may happen. Only Moves and Gains are
    /// left unchecked when they are absent. Hits is a range because the number of frames with
    /// damage may vary.
    /// </summary>
    private static readonly Dictionary<string, Duel> Duels = new()
    {
        ["bite"] = new(SpellBook.Bite, Gap: 5, Seconds: 1.5f, Hits: (1, 1)),
        ["nip"] = new(WildSpells.AutoAttack, Gap: 0.1f, Seconds: 1.5f, Hits: (1, 1)) { Swims = true },
        ["ram"] = new(SpellBook.Ram, Gap: 8, Seconds: 1.5f, Hits: (1, 1)),
        ["power attack"] = new(SpellBook.PowerAttack, 4, 1.5f, (1, 1)) { Leaves = EffectId.Dazed },
        ["slam"] = new(SpellBook.BearAttack, 4, 1.5f, (1, 1)) { Leaves = EffectId.Stunned, Moves = Way.Away },
        ["shockwave"] = new(SpellBook.SplashAttack, 4, 1, (1, 1)) { Leaves = EffectId.Dazed, Moves = Way.Away },
        ["gnaw"] = new(SpellBook.Gnaw, 4, 2.5f, (4, 7)) { Holds = true },
        ["suction"] = new(SpellBook.Suction, 6, 3, (5, 8)) { Holds = true, Heals = true },
        ["spit"] = new(SpellBook.PoisonSpit, 4, 6, (4, 5)) { Leaves = EffectId.Poisoned },
        ["splash"] = new(SpellBook.PoisonSplash, 4, 6, (4, 5)) { Leaves = EffectId.Toxin },
        ["darts"] = new(SpellBook.PoisonDart, 12, 6, (4, 9)) { Leaves = EffectId.Poisoned, Launches = 5 },
        ["capsule"] = new(WildSpells.PoisonCapsule, 20, 3, (0, 0)) { Launches = 1 },
        ["charge"] = new(SpellBook.ElectricCharge, 4, 1.5f, (1, 1))
        {
            Leaves = EffectId.ElectroShock, Moves = Way.Away,
        },
        ["discharge"] = new(SystemSpells.ElectricDischarge, 0.5f, 0.4f, (1, 1))
        {
            Leaves = EffectId.ElectroShock, Launches = 1,
        },
        ["shield"] = new(SpellBook.DamageShield, 1, 1.1f, (1, 1))
        {
            Leaves = EffectId.ShieldDamage, Moves = Way.Away, Heals = true,
        },
        ["implosion"] = new(SpellBook.VacuumAttack, 5, 2, (1, 1)) { Leaves = EffectId.Disoriented, Moves = Way.Closer },
        ["inhale"] = new(SpellBook.VacuumAbsorb, 6, 3, (6, 14)) { Moves = Way.Closer, Heals = true },
        ["maelstrom"] = new(SpellBook.VacuumHurricane, 5, 3, (5, 12)) { Moves = Way.Closer, Heals = true },
        ["regeneration"] = new(SpellBook.Regeneration, 8, 3, (0, 0)) { Gains = EffectId.Regeneration, Heals = true },
        ["enrage"] = new(SpellBook.Enrage, 8, 1, (0, 0)) { Gains = EffectId.DamageDealRatio },
        ["berserk"] = new(SpellBook.Berserk, 8, 1, (0, 0)) { Gains = EffectId.Berserk },
        ["stealth"] = new(WildSpells.Stealth, 8, 1, (0, 0)) { Gains = EffectId.StealthRatio },
    };

    private enum Way
    {
        /// <summary>
        /// Stands first, so that it is the default of a duel that says nothing about movement.
        /// </summary>
        Any,
        Away,
        Closer,
    }

    /// <summary>
    /// The theory gets plain names and looks the duel up itself, so each case shows up under its
    /// name.
    /// </summary>
    public static TheoryData<string> Names => [.. Duels.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EachSpellDoesItsOwnThing(string name)
    {
        var duel = Duels[name];
        var foe = SpawnFoe(duel.Gap);
        Auras.AddVacuum(Player);
        Player.ForceFieldAura?.Activate();
        // At full health a healing spell would have nothing to show.
        Player.health = Player.maxHealth / 2;
        var start = foe.Transform.Position;

        var seen = Watch(duel, foe);

        Assert.InRange(seen.FramesHurt, duel.Hits.Min, duel.Hits.Max);
        Assert.Equal(duel.Holds, seen.Held);
        Assert.False(Player.HasAttaches || foe.HasAttaches);
        Assert.Equal(duel.Heals, Player.health > Player.maxHealth / 2);
        Assert.Equal(duel.Launches, seen.Projectiles.Count);
        // The set must match exactly: one effect of the wrong kind, even for a single frame, fails
        // the duel.
        Assert.Equal(duel.Leaves is { } left ? [left] : [], seen.FoeEffects);
        // Looked up after the last frame, so the gained effect must outlast the duel's seconds.
        Assert.True(duel.Gains is not { } gained || Effects.HasEffect(Player, gained, out _));
        // The foe starts on the +z side of the player, so a growing z means that it was pushed
        // away.
        float retreat = foe.Transform.Position.Z - start.Z;
        bool moved = duel.Moves switch { Way.Away => retreat > 0.3f, Way.Closer => retreat < -1, _ => true };
        Assert.True(moved, $"The foe retreated by {retreat}.");
    }

    [Fact]
    public void TheDuelsCoverEveryKindThatCanBeCast()
    {
        // Finds the concrete behaviours in the game's own assembly, so one added there without a
        // duel makes this test fail. The tests' own behaviours live in another assembly and do not
        // count.
        var kinds = typeof(SpellBehaviorBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(SpellBehaviorBase)) && !type.IsAbstract);

        var untested = kinds.Except(Duels.Values.Select(duel => duel.Spell.Behavior.GetType()));

        Assert.Equal([typeof(ExplosionAttackBehavior)], untested);
    }

    [Theory]
    [InlineData(0.3f, 0)]
    [InlineData(2, 0)]
    [InlineData(7, 0)]
    [InlineData(4, 1.1f)]
    [InlineData(4, -1.1f)]
    public void ABiteThatLooksLikeAHitLands(float gap, float sideways)
    {
        // Eight headings, from facing away at 0 through side-on to facing the player at 180.
        for (int heading = 0; heading < 360; heading += 45)
        {
            var foe = SpawnFoe(gap, sideways, heading);

            Order(Player, SpellBook.Bite);
            StepSeconds(1.2f);

            Assert.True(foe.health < foe.maxHealth, $"Missed a foe heading {heading}°.");
            // Removes the foe and puts the player back, since the bite may have moved it.
            Clear();
        }
    }

    [Fact]
    public void AGnawCanBeLeaptOutOfAndNeverGripsAgain()
    {
        var foe = SpawnFoe(2);
        Order(foe, WildSpells.Gnaw);
        StepUntil(() => Player.ParentCreature == foe, withinSeconds: 1);

        // Pressed while the player is held, so the bite serves as the leap out of the grip.
        Order(Player, SpellBook.Bite);
        StepSeconds(0.1f);

        // The check comes before each step, so a grip that lasts a single frame would be caught as
        // well.
        for (int frame = 0; frame < 120; frame++, Step())
        {
            Assert.False(Player.HasAttaches || foe.HasAttaches);
        }
    }

    [Fact]
    public void AShieldAbsorbsUntilItBursts()
    {
        Order(Player, SpellBook.DamageShield);
        StepSeconds(0.1f);
        float strength = Player.shieldHealth;
        Assert.Equal(0.3f * Player.maxHealth, strength, 0.001f);

        Assert.Equal(0, Hurt(Player, strength / 2));
        Assert.Equal(Player.maxHealth, Player.health);

        // With 100 health the shield holds 30. The first hit used up 15 of it, so of this hit of
        // 30 it takes 15 and the other 15 reach the health, which ends at 85. The whole 30 is
        // still reported as dealt.
        Assert.Equal(strength, Hurt(Player, strength), 0.001f);
        Assert.Equal(Player.maxHealth - strength / 2, Player.health, 0.001f);

        // A burst must also end the cast and the effect, not just hide the shield.
        StepSeconds(2.5f);
        Assert.False(Player.Shield?.IsActive);
        Assert.False(Spells.IsCasting(Player, out _));
        Assert.False(Effects.HasEffect(Player, EffectId.Shield, out _));
    }

    private Sightings Watch(Duel duel, CreatureBehaviour foe)
    {
        var seen = new Sightings();
        Order(Player, duel.Spell);
        // Seconds are counted as 60 frames each, so 1.5 makes 90.
        for (int frame = 0; frame < duel.Seconds * 60; frame++)
        {
            if (duel.Swims)
            {
                // The aim is renewed in each frame because the foe can move, and the press is
                // repeated only until the first hit, so that one nip is counted.
                Player.MoveTarget = foe.Transform.Position;
                Player.Fields.MoveEvent = true;
                Player.SpellTriggers.Add(seen.FramesHurt == 0 ? duel.Spell.Id : SpellId.None);
            }

            float health = foe.health;
            Step();
            // Counts frames, not hits: two losses within one frame are one.
            seen.FramesHurt += foe.health < health ? 1 : 0;
            seen.Held |= Player.ChildCreature == foe;
            // Gathered in sets over all frames, so things that come and go between are kept, and a
            // dart seen in many frames counts once.
            seen.Projectiles.UnionWith(World.Instance.AllGameObjects.Where(entity => entity.IsProjectile));
            seen.FoeEffects.UnionWith(Effects.Effects.Where(e => e.Target == foe).Select(e => e.Effect.TypeId));
        }

        return seen;
    }

    /// <param name="Gap">Units of water between the player's mouth and the foe's.</param>
    /// <param name="Hits">In how many frames the foe loses health.</param>
    private sealed record Duel(SpellDescriptor Spell, float Gap, float Seconds, IntRange Hits)
    {
        public EffectId? Leaves { get; init; }

        public EffectId? Gains { get; init; }

        public Way Moves { get; init; }

        public int Launches { get; init; }

        public bool Holds { get; init; }

        public bool Heals { get; init; }

        public bool Swims { get; init; }
    }

    /// <summary>
    /// Holds what was true at some moment of the duel, not what is left at its end.
    /// </summary>
    private sealed class Sightings
    {
        public int FramesHurt { get; set; }

        public bool Held { get; set; }

        public HashSet<GameObjectEntity> Projectiles { get; } = [];

        public HashSet<EffectId> FoeEffects { get; } = [];
    }
}
