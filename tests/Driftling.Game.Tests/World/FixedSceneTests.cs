/*
 * Runs the arena and sandbox levels, a drifting hulk and slowing zones inside an otherwise empty
 * water. Levels and hulks draw their objects from the world's pools, so a test first registers a
 * template and preloads copies through Supply, and only then adds the level or spawns. Judge
 * drives a level's win and loss check by hand and returns the resulting status.
 */
using Driftling.Game.Tests.Creature;
using static Driftling.Game.Worlds.GameObjectType;

namespace Driftling.Game.Tests.Worlds;

/// <summary>The arenas and the hand-placed things that no shipped scene uses.</summary>
public sealed class FixedSceneTests : EmptyWaterTest
{
    /// <summary>
    /// A bare body for the tests that need some pooled object but no real creature. It serves both
    /// as the sandbox's crate and as the drifting hulk.
    /// </summary>
    private static readonly ObjectTemplate Hulk = new("Hulk", root =>
    {
        root.Add(new MeshRenderer { Mesh = Primitives.Quad });
        root.Add<RigidBody>();
        root.Add(new DeadHulk { Kind = GameObjectKind.Immortal });
    });

    public FixedSceneTests() => EnterEmptyWater();

    private static World Here => World.Instance;

    [Fact]
    public void TheArenaIsStockedAtItsStartAndWonWhenItsBossIsGone()
    {
        Supply(Boss, Here.GameObjectResources[Player_30], 1);
        Supply(Food, Here.GameObjectResources[FoodCell], 80);
        Supply(GameObjectType.Player, Here.GameObjectResources[Player_1], 1);
        Level0 arena = new SceneObject("Arena").Add<Level0>();
        Step(2);

        CreatureBehaviour boss = Assert.Single(Here.Bosses);
        int food = Here.Food.Count(cell => cell.type == Food);
        // The arena takes 70 of the 80 food copies supplied. The two players are the one already
        // in the water and the one the arena spawns.
        Assert.Equal((666, 70, 2), (boss.EntityFields.Team, food, Here.Players.Count));
        Assert.Equal(GameStatuses.Playing, Judge(arena));

        Despawn(boss);
        Assert.Equal(GameStatuses.Victory, Judge(arena));
    }

    [Fact]
    public void TheSandboxHoldsOneCrateAndNeverEnds()
    {
        Supply(Crate, Hulk, 2);
        LevelTest sandbox = new SceneObject("Sandbox").Add<LevelTest>();
        Step(2);

        Assert.Equal(5, Assert.Single(Here.AllGameObjects, entity => entity.type == Crate).size);
        Here.Suicide = true;
        Assert.Equal(GameStatuses.Playing, Judge(sandbox));
    }

    [Fact]
    public void AHulkDriftsUntilItsLifetimeIsOverAndReturnsToItsPool()
    {
        // The qualified name picks the enum member, since DeadHulk is also the name of a component
        // class.
        const GameObjectType Remains = GameObjectType.DeadHulk;
        Supply(Remains, Hulk, 1);
        Vector3 place = Player.Transform.Position + Vector3.Right * 10;

        // Equal size limits and a single type leave the random spawn nothing to choose, so the
        // scale must be 2.
        SceneObject? hulk = Here.SpawnRandom([Remains], 2, 2, place, lifetime: 2);
        Assert.NotNull(hulk);
        StepSeconds(1.5f);
        Assert.True(hulk.ActiveSelf);
        AssertNear(new Vector3(2), hulk.Transform.LocalScale);

        StepSeconds(1);
        // After 2.5 seconds the lifetime of 2 is over. The only copy was taken by the spawn, so a
        // count of 1 means that it came back.
        Assert.Equal(1, Here.PeekGameObjectFromPool(Remains));
    }

    [Fact]
    public void AZoneBecomesAnUprightTriggerAndSlowsACreatureUntilReverted()
    {
        CapsuleCollider capsule = new SceneObject("Zone").Add(new CapsuleCollider { Axis = CapsuleAxis.X });
        ModifyZone zone = capsule.SceneObject.Add(new ModifyZone { Radius = 4 });
        // The capsule starts along X and is no trigger; the zone has reshaped it once this frame
        // has passed.
        Step();
        Assert.Equal((true, 4, CapsuleAxis.Y), (capsule.IsTrigger, capsule.Radius, capsule.Axis));

        zone.Apply(Player);
        Assert.Equal(0.5f, Player.Modifiers.SpeedRatio);
        zone.Revert(Player);
        Assert.Equal(1, Player.Modifiers.SpeedRatio);
    }

    [Fact]
    public void ThickWaterHoldsASwimmerForAsLongAsItIsInside()
    {
        var water = new SceneObject("Silt");
        water.Transform.Position = Player.Transform.Position;
        water.Add(new CapsuleCollider { Height = 8 });
        water.Add(new ModifyZone { Radius = 4, SlowdownRatio = 0.4f });
        StepSeconds(0.2f);
        Assert.Equal(0.4f, Player.Modifiers.SpeedRatio);

        // The water is moved away instead of the swimmer, so the slowdown must end through lost
        // contact, with no call to Revert here.
        water.Transform.Position += Vector3.Right * 50;
        StepSeconds(0.2f);
        Assert.Equal(1, Player.Modifiers.SpeedRatio);
    }

    private static void Supply(GameObjectType type, ObjectTemplate template, int copies)
    {
        // The template is registered before the copies are made, and it replaces any that the type
        // had.
        Here.GameObjectResources[type] = template;
        for (int i = 0; i < copies; i++)
        {
            Here.PreloadGameObject(type);
        }
    }

    /// <summary>A level's first check decides nothing, so this makes two.</summary>
    private static GameStatuses Judge(GameLevelBase level)
    {
        level.OnLevelConditionCheck();
        level.OnLevelConditionCheck();
        return Status;
    }
}
