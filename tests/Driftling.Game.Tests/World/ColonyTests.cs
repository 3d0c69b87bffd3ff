/*
 * Checks how the world is populated: colonies, options per tile, super bosses, chains, creation
 * lists, enemy choice and endless rows. The constructor enters empty water, and each test then
 * adds just what it needs or alters the level's limits. Several tests run their action through
 * SpawnedBy, which reports the types that were added and takes them out again, so one test can
 * repeat an action from the same starting state. Random choices are pinned with weights of 0 and
 * 1, repeated, or checked against wide bounds.
 */
using Driftling.Game.Tests.Creature;
using static Driftling.Game.Worlds.GameObjectType;

namespace Driftling.Game.Tests.Worlds;

public sealed class ColonyTests : EmptyWaterTest
{
    /// <summary>
    /// Each weight list puts everything on a different type, so the type that drops reveals which
    /// list was used. Equal minimum and maximum counts fix the number at three.
    /// </summary>
    private static readonly ObjectCreationListTemplate ThreeCells = new()
    {
        Trigger = ObjectCreationListTrigger.Death,
        DeathType = DeathTypes.Crushed,
        Types = [FoodCell, PowerCell, DnaCell],
        RandomDistribution = true,
        Distribution = [1, 0, 0],
        BonusDistributionMinor = [0, 1, 0],
        BonusDistributionMajor = [0, 0, 1],
        CountMin = 3,
        CountMax = 3,
        InheritPosition = true,
        MinSize = 1,
        MaxSize = 1,
    };

    public ColonyTests() => EnterEmptyWater();

    private static World Here => World.Instance;

    private static GameLevelBase Level => Assert.IsType<DefaultTileMap>(Here.Level);

    private static Vector3 Yonder => Player.Transform.Position + Vector3.Right * 50;

    [Fact]
    public void AColonyKeepsToItsCountItsWeightsItsLevelsAndItsTimer()
    {
        // The weights rule out the food cell, and the colony range (1, 2) must yield one member in
        // all ten tries, so its upper end is exclusive.
        var options = new CreatureOptions
        {
            GameObjectType = [FoodCell, PowerCell],
            RandomColony = new RandomColony(true, (1, 2)),
            RandomDistribution = new RandomDistribution(true, [0, 1]),
        };
        GameObjectType[] Colony() => SpawnedBy(() => Here.SpawnColony(FoodCell, options, Yonder));

        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal([PowerCell], Colony()));

        Level.LevelRanges[PowerCell] = (2, 0);
        Assert.Empty(Colony());

        // The level range now admits the player, so the empty colony that follows is due to the
        // timer, set two seconds ahead. The final success after 3.5 seconds confirms both.
        Level.LevelRanges[PowerCell] = (1, 1);
        Level.spawnTimers[PowerCell] = Level.Session.sessionTime + 2;
        Assert.Empty(Colony());

        StepSeconds(3.5f);
        Assert.Single(Colony());
    }

    [Fact]
    public void ATileOverridesOnlyTheGroupsOfOptionsThatItEnables()
    {
        CreatureOptions defaults = Level.DefaultCreatureOptions;
        (defaults.RandomScale, defaults.RandomColony) = (new(true, (2, 3)), new(true, (1, 2)));
        // The scale group is disabled here and must keep the default, while the enabled colony
        // group replaces it. Asking for another type afterwards shows that the merge did not write
        // into the shared defaults.
        var local = new CreatureOptions { RandomScale = new(false, (8, 9)), RandomColony = new(true, (4, 6)) };
        TileMapManager.Instance.TileAtPivot?.CreatureOptionsCache[FoodCell] = local;

        CreatureOptions merged = Here.GetOptionsForCreature(FoodCell);

        Assert.Equal((defaults.RandomScale, local.RandomColony), (merged.RandomScale, merged.RandomColony));
        Assert.Equal(defaults.RandomColony, Here.GetOptionsForCreature(Nature).RandomColony);
    }

    [Fact]
    public void SuperBossesWaitForAPlayerOfLevelTenAndComeAlone()
    {
        // The level's own ranges, times and timers are cleared so that they cannot be what holds
        // the super boss back during the wait at level 9.
        Level.LevelRanges.Clear();
        Level.SpawnTimes.Clear();
        Level.spawnTimers.Clear();
        (Level.MaxSuperBosses, Player.EntityFields.Level, Player.EntityFlags.IsGod) = (1, 9, true);
        StepSeconds(65);
        Assert.Empty(Here.SuperBosses);

        Player.EntityFields.Level = 10;
        StepUntil(() => Here.SuperBosses.Count > 0, withinSeconds: 20);
        // Five more seconds give a second super boss the chance to appear, which the maximum of
        // one must prevent.
        StepSeconds(5);
        Assert.Single(Here.SuperBosses);
    }

    [Fact]
    public void AChainIsHingedLinkToLinkAndStaysTogether()
    {
        CreatureBehaviour head = Spawn(Player_40, 12, 0);
        StepSeconds(2);

        int links = 0;
        // The head is not counted, only the creatures hanging from it. The upper end of the joint
        // range is exclusive: a range of 3 to 6 would allow 3, 4 or 5 links.
        for (CreatureBehaviour link = head; link.ChildCreature is { } child; link = child, links++)
        {
            Assert.Same(link, child.ParentCreature);
            Assert.Same(link.body, child.SelfJoint?.ConnectedBody);
            Assert.InRange(Gap(link, child), 0.2f, 2 * link.size);
        }

        RandomJoints joints = head.CreatureComponents.RandomJoints;
        Assert.InRange(links, joints.Min, joints.Max - 1);
    }

    /// <summary>
    /// The victim's level is one plus the listed difference. At 4 above the base weights still
    /// apply, 5 switches to the minor bonus and 10 to the major one. The causes other than Crushed
    /// do not match the template and drop nothing.
    /// </summary>
    [Fact]
    public void ADropDependsOnTheCauseOfDeathAndOnHowBoldTheSlayerWas()
    {
        (DeathTypes Cause, int LevelsAbove, GameObjectType[] Drop)[] cases =
        [
            (DeathTypes.Generic, 0, []),
            (DeathTypes.Poisoned, 0, []),
            (DeathTypes.Crushed, 4, [FoodCell, FoodCell, FoodCell]),
            (DeathTypes.Crushed, 5, [PowerCell, PowerCell, PowerCell]),
            (DeathTypes.Crushed, 10, [DnaCell, DnaCell, DnaCell]),
        ];
        CreatureBehaviour victim = SpawnMindless(Player_8, 12, 0);
        ObjectCreationList drops = new SceneObject("Drops").Add(new ObjectCreationList { list = [ThreeCells] });

        // OnDeath is called directly with the cause and slayer set by hand, so the same living
        // victim serves all the cases.
        Assert.All(cases, death =>
        {
            (victim.deathType, victim.slayer, victim.EntityFields.Level) = (death.Cause, Player, 1 + death.LevelsAbove);
            Assert.Equal(death.Drop, SpawnedBy(() => drops.OnDeath(victim, null)));
        });
    }

    [Fact]
    public void AStartListCopesWithHavingNoSourceAndWithATypeThatHasNoPool()
    {
        ObjectCreationListTemplate atStart = ThreeCells with
        {
            Trigger = ObjectCreationListTrigger.Start,
            Position = Yonder,
            InheritSize = true,
            InheritTeam = true,
            InheritRotation = true,
            InheritBodyVelocity = true,
        };
        // The type without a pool comes first, so the three cells from the second template also
        // show that the failed one did not stop the list.
        new SceneObject("Nest").Add(new ObjectCreationList { list = [atStart with { Types = [Nature] }, atStart] });

        Assert.Equal([FoodCell, FoodCell, FoodCell], SpawnedBy(() => Step()));
    }

    /// <summary>
    /// Two of Player_8 and one of Player_14 are alive. Without limits the scarcer type wins; a
    /// maximum of 1 rules it out; and a minimum of 3 puts Player_8 first although it is more
    /// numerous. The 0 in (3, 0) acts as no maximum.
    /// </summary>
    [Fact]
    public void TheNextEnemyIsTheScarcestThatItsLimitsAllow()
    {
        List<CreatureBehaviour> alive = [Spawn(Player_8, 10, 0), Spawn(Player_8, -10, 0), Spawn(Player_14, 0, 10)];
        GameObjectType Pick(Dictionary<GameObjectType, MinMaxRange> limits) =>
            new EnemyPicker([Player_8, Player_14], limits).Pick(alive);

        Assert.All(Enumerable.Range(0, 10), _ =>
        {
            Assert.Equal(Player_14, Pick([]));
            Assert.Equal(Player_8, Pick(new() { [Player_14] = (0, 1) }));
            Assert.Equal(Player_8, Pick(new() { [Player_8] = (3, 0) }));
        });
    }

    [Fact]
    public void RandomSurfacePointsLieInTheSwimmingPlaneOnBothSidesOfItsDiagonal()
    {
        Vector3[] points = [.. Enumerable.Range(0, 40).Select(_ => Here.GenerateRandomPoint())];

        Assert.All(points, point => Assert.Equal(WorldConstants.SpawnHeight, point.Y, 0.01));
        // Points drawn from just one of the two triangles would give a count near 0 or 40. An even
        // split centres on 20, and the wide bounds leave room for chance.
        Assert.InRange(points.Count(point => point.X > point.Z), 8, 32);
    }

    [Fact]
    public void AnEndlessRowKeepsItsSpacingAsItsFrontPieceMovesToTheBack()
    {
        InfiniteTubeRun tube = new SceneObject("Tube").Add(new InfiniteTubeRun { Type = Player_35B, MaxTiles = 3 });
        Here.pivotKillDistance = 1000;
        Step(2);
        // The wait below compares against this saved order, so it can end only if the tube does
        // not reorder this same array in place.
        SceneObject[] row = tube.Tiles;

        StepUntil(() => tube.Tiles[0] != row[0]);

        Assert.Equal([row[1], row[2], row[0]], tube.Tiles);
        // The moved piece must lie one tile size to the left of the former last one, so the row
        // grows towards negative X.
        AssertNear(row[2].Transform.Position - Vector3.Right * tube.ActiveSize, row[0].Transform.Position);
    }

    /// <summary>The types that came into the world, which are then taken out of it again.</summary>
    private static GameObjectType[] SpawnedBy(Action act)
    {
        // Both lists are copied out at once, because the action and the returns change the world's
        // collection while they would otherwise still be read from it.
        GameObjectEntity[] before = [.. Here.GameObjects.Values];
        act();
        GameObjectEntity[] added = [.. Here.GameObjects.Values.Except(before)];
        Array.ForEach(added, Here.Return);
        return [.. added.Select(entity => entity.type)];
    }
}
