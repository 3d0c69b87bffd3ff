/*
 * Checks the sums of the damage system: armour, the modifiers of both sides, critical hits, teams,
 * gods, the damage log and the resistance matrix. The tests set the few values that matter on
 * spawned creatures, apply one hit and compare both the reported amount and the health left. The
 * log test works on the shared system's own log and steps time to let it prune itself.
 */
namespace Driftling.Game.Tests.Spell;

public sealed class DamageTests : ArenaTest
{
    /// <summary>
    /// A physical hit of 1 meets armour 0.5, attacker 2, victim 0.8 and curve 0.5, which makes 0.4.
    /// Irresistible damage skips the armour. The hit of 0.001 would come to 0.0004 and is raised to
    /// the floor of 0.01. Healing uses its own pair, 3 and 0.25, without the curve or a floor.
    /// </summary>
    [Theory]
    [InlineData(1, DamageTypes.Physical, 0.5f * 2 * 0.8f * 0.5f)]
    [InlineData(1, DamageTypes.Absorption, 1.5f * 2 * 0.8f * 0.5f)]
    [InlineData(1, DamageTypes.Irresistible, 2 * 0.8f * 0.5f)]
    [InlineData(0.001f, DamageTypes.Physical, 0.01f)]
    [InlineData(-1, DamageTypes.Heal, -3 * 0.25f)]
    [InlineData(-0.001f, DamageTypes.Heal, -0.00075f)]
    public void AHitPassesThroughArmorAndBothSidesModifiers(float raw, DamageTypes type, float expected)
    {
        var foe = SpawnFoe(5);
        foe.creatureTemplate = new CreatureTemplate();
        foe.armor =
            new ArmorTemplate { DamageTypes = [new(DamageTypes.Physical, 0.5f), new(DamageTypes.Absorption, 1.5f)] };
        foe.Modifiers = foe.Modifiers with { DamageRatio = 0.8f, HealRatio = 0.25f };
        // Far below the maximum, so that a heal has room to show.
        foe.health = 10;
        Player.Modifiers = Player.Modifiers with { DamageMultiplier = 2, HealMultiplier = 3 };
        Player.EntityFields.DamageCurve = 0.5f;

        float dealt = DamageSystem.Instance.ApplyDamage(raw, type, DeathTypes.Crushed, foe, Player, 0, SpellId.None);

        Assert.Equal(expected, dealt, 0.00001f);
        Assert.Equal(10 - expected, foe.health, 0.0001f);
    }

    /// <summary>
    /// The sure critical hit doubles 1 to 2; the attacker's mutation multiplies that by 1.3, and
    /// the victim's takes the 2.6 down by 0.7 to 1.82.
    /// </summary>
    [Theory]
    [InlineData(MutationId.Unknown, MutationId.Unknown, 2)]
    [InlineData(MutationId.LethalStrikes, MutationId.Unknown, 2.6f)]
    [InlineData(MutationId.LethalStrikes, MutationId.Endurance, 1.82f)]
    public void MutationsOnEitherSideChangeACriticalHit(MutationId attackers, MutationId victims, float expected)
    {
        var (attacker, victim) = (SpawnFoe(5, 4), SpawnFoe(5, -4));
        // A team of its own, since team mates cannot hurt each other, and a chance of 100 so that
        // luck plays no part.
        attacker.EntityFields = attacker.EntityFields with { Team = 77, BaseCriticalHitChance = 100, DamageCurve = 1 };
        attacker.Modifiers = CreatureModifiers.Default;
        attacker.Mutations.Add(attackers);
        victim.Mutations.Add(victims);

        Assert.Equal(expected, Hurt(victim, 1, attacker), 0.001f);
    }

    [Fact]
    public void TeamMatesHealEachOtherButCannotHurtEachOther()
    {
        var (one, other) = (SpawnFoe(5, 4), SpawnFoe(5, -4));

        Assert.Equal(0, Hurt(one, 1, other));
        // The heal is reported in full although the health is already at its maximum and stays
        // there.
        Assert.Equal(-1, Hurt(one, -1, other));
        Assert.Equal(one.maxHealth, one.health);
    }

    [Fact]
    public void OnlyIrresistibleDamageKillsAGod()
    {
        var foe = SpawnFoe(5);
        foe.EntityFlags.IsGod = true;

        foe.ApplyDamage(1000, DamageTypes.Physical, DeathTypes.Crushed, Player, 0, SpellId.None);
        Assert.Equal(foe.maxHealth, foe.health);

        foe.ApplyDamage(1000, DamageTypes.Irresistible, DeathTypes.Poisoned, Player, 0, SpellId.None);
        Assert.Equal((true, DeathTypes.Poisoned, Player), (foe.Fields.IsDead, foe.deathType, foe.slayer));
    }

    [Fact]
    public void TheLogHoldsOneEntryForEachCastAndForgetsOldOnesOnlyWhenLarge()
    {
        var foe = SpawnFoe(5);
        var system = DamageSystem.Instance;
        float before = Clock.Time - 1;
        // Four hits give two entries: cast 0 is not logged, and the second hit of cast 7 adds
        // nothing. The damage done is therefore 2, not 4.
        foreach (int castId in (int[])[0, 7, 7, 8])
        {
            foe.ApplyDamage(1, DamageTypes.Irresistible, DeathTypes.Crushed, Player, castId, SpellId.Melee);
        }

        Assert.Equal(2, system.GetDamageDone(foe, Player, before), 0.001f);
        Assert.Equal(0, system.GetDamageDone(Player, foe, before));

        // With the two real entries these make 1024, the largest count that is left alone.
        foreach (int id in Enumerable.Range(1, 1022))
        {
            system.DamageLog.Add(new DamageLogEntry(1, id, 2, 1, 0, -100));
        }

        StepSeconds(6);
        Assert.Equal(1024, system.DamageLog.Count);

        // One entry more sets off the pruning, which drops the old ones and keeps the two recent
        // hits.
        system.DamageLog.Add(new DamageLogEntry(1, 5000, 2, 1, 0, -100));
        StepSeconds(6);
        Assert.Equal(2, system.DamageLog.Count);
        Assert.False(system.DamageLog.Links(1, 2));
        Assert.Equal(2, system.GetDamageDone(foe, Player, before), 0.001f);
    }

    /// <summary>
    /// The point is held within 0 to 1 on both axes, so (2, 2) counts as (1, 1). At (0.2, 0.7)
    /// physical gets 0.8 × 0.7, piercing 0.2 × 0.7, electric 0.2 × 0.3 and poison 0.8 × 0.3, which
    /// add up to 100%.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Physical: 0%\r\nPiercing: 0%\r\nElectric: 0%\r\nPoison: 100%")]
    [InlineData(2, 2, "Physical: 0%\r\nPiercing: 100%\r\nElectric: 0%\r\nPoison: 0%")]
    [InlineData(0.2f, 0.7f, "Physical: 56%\r\nPiercing: 14%\r\nElectric: 6%\r\nPoison: 24%")]
    public void TheResistancePointSharesOneResistanceAmongItsCorners(float x, float y, string expected)
    {
        var matrix = new ResistanceMatrix { Value = new Vector2(x, y) };

        matrix.Evaluate();

        Assert.Equal(expected, matrix.GetStringValue());
    }
}
