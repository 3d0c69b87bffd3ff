/*
 * Checks what stat points cost and give, and how experience turns into levels and DNA. The
 * constructor enters empty water, so each test has a live Player to change. The tests set the
 * saved DNA, health or experience they depend on, call StatManager or XPSystem, and compare the
 * exact results.
 */
using Driftling.Game.Tests.Creature;

namespace Driftling.Game.Tests.Worlds;

public sealed class StatTests : EmptyWaterTest
{
    public StatTests() => EnterEmptyWater();

    private static StatManager Stats => StatManager.Instance;

    [Fact]
    public void PointsCostMoreInStepsOfTenAndAreRefundedAtTheirPrice()
    {
        Saved.DNA = 100;
        float health = Stats.GetStat(Player, StatId.HP);

        Repeat(21, () => Stats.AddStat(Player, StatId.HP, 1));
        // The first ten points cost 1 each, the next ten 2 each and the twenty-first 3, which
        // makes 33 and leaves 67.
        Assert.Equal(100 - 10 - 20 - 3, Saved.DNA);
        Assert.Equal([new StatValueShort((int)StatId.HP, 21)], Saved.Stats);
        Assert.True(Stats.GetStat(Player, StatId.HP) >= health + 21 * Stats.StatValuePerCost[StatId.HP]);

        // Four more than were bought: the surplus must refund nothing, so DNA ends at 100 and not
        // above.
        Repeat(25, () => Stats.SubstractStat(Player, StatId.HP, 1));
        Assert.Equal((100, health), (Saved.DNA, Stats.GetStat(Player, StatId.HP)));
    }

    [Fact]
    public void NoNumberOfPointsLiftsACappedStatOverItsCap()
    {
        (StatId Stat, float Cap)[] caps =
            [(StatId.Crit, 100), (StatId.Haste, 75), (StatId.MovementSpeed, 100), (StatId.DamageResistance, 0.75f)];

        Assert.All(caps, capped =>
        {
            Player.Stats[capped.Stat] = 1000;
            Assert.Equal(capped.Cap, Stats.GetStat(Player, capped.Stat));
        });
        // No points are put into this stat itself, and the cap of 100 on MovementSpeed does not
        // hold it down.
        Assert.True(Stats.GetStat(Player, StatId.MaxMovementSpeed) > 1000);
    }

    [Fact]
    public void OneLargeAwardPassesSeveralLevelsHealsAndPaysADnaForEach()
    {
        (Saved.DNA, Player.health) = (0, 0.1f);
        CreatureBehaviour prey = SpawnMindless(GameObjectType.Player_8, 10, 0);

        XPSystem.Instance.RewardXP(Player, prey, multiplier: 1000);

        // Going from level 1 to 8 is seven levels, each paying one DNA; the experience left over
        // counts towards the next.
        Assert.Equal((8, 7, 7), (Saved.Level, Saved.DNA, World.Instance.Level?.Session.sessionLevels));
        Assert.Equal(64.85, Saved.XP, 0.01);
        Assert.Equal(Stats.GetStat(Player, StatId.HP), Player.health);
    }

    [Fact]
    public void AGrantedLevelStartsItsExperienceAfreshAndPaysNothing()
    {
        (Saved.DNA, Player.EntityFields.Experience) = (0, 5);

        XPSystem.Instance.AddLevel(Player, 9);

        GameObjectEntityFields fields = Player.EntityFields;
        Assert.Equal((10, 0, 100, 0), (fields.Level, fields.Experience, fields.ExperienceMax, Saved.DNA));
    }

    [Fact]
    public void AVictimIsWorthMoreTheFurtherItIsAboveItsSlayerAndATeamMateNothing()
    {
        CreatureBehaviour prey = SpawnMindless(GameObjectType.Player_8, 10, 0);
        // Clears the experience first, so that what is read back is this one reward. That holds
        // only while the reward is too small to gain a level.
        float Worth(CreatureBehaviour victim)
        {
            Player.EntityFields.Experience = 0;
            XPSystem.Instance.RewardXP(Player, victim);
            return Player.EntityFields.Experience;
        }

        Assert.Equal(0.1, Worth(Spawn(GameObjectType.FoodCell, -10, 0)), 1e-5);
        Assert.Equal(0.25, Worth(prey), 1e-5);

        prey.EntityFields.Level = 10;
        // The prey is now nine levels above the player: the factor 1.9 fits a tenth more for each
        // of them, on top of the root of its level, about 1.5 in all.
        Assert.Equal(0.25 * Math.Sqrt(10) * 1.9, Worth(prey), 1e-4);

        // The level stays at 10, so the zero comes from the shared team alone.
        prey.EntityFields.Team = Player.EntityFields.Team;
        Assert.Equal(0, Worth(prey));
    }

    private static void Repeat(int times, Action act)
    {
        for (int i = 0; i < times; i++)
        {
            act();
        }
    }
}
