using Driftling.Content.Art;
using Driftling.Content.Spells;
using Driftling.Game.Generation;
using Driftling.Game.Generation.Deformers;
using Driftling.Game.Generation.Spine;
using Driftling.Game.Tests.Creature;
using static Driftling.Game.Worlds.GameObjectType;

namespace Driftling.Game.Tests.Worlds;

public sealed class PoolTests : EmptyWaterTest
{
    private static World Here => World.Instance;

    [Fact]
    public void TheMenuPoolsOnlyThePlayerModelsAndItsSceneryAndALevelAlsoItsCapsules()
    {
        LaunchToMainMenu();
        Assert.Equal(WorldConstants.players.Append(Siphonophore.Type).Order(), Here.GameObjectsPool.Keys.Order());

        Press("ButtonPlay");
        WaitForPlay();
        Assert.Equal(10, Here.PeekGameObjectFromPool(Capsule));
    }

    /// <summary>
    /// Each copy lives a first life out of sight as the level opens. It draws nothing from the run's stream, counts
    /// nothing and leaves the shared orders, the spawn timers and the world's lists as they were, and goes back to its
    /// pool, switched off.
    /// </summary>
    [Fact]
    public void ARehearsingCopyLeavesPlayAsItFoundIt()
    {
        LaunchToMainMenu();
        Press("ButtonPlay");

        // The opening's first frame brings the player, and no copy has rehearsed yet.
        StepUntil(() => World.Current is { IsOpening: true, Players.Count: > 0 });
        GameLevelBase level = Here.Level!;
        Assert.Equal(0, Here.OpeningProgress);
        var timers = level.spawnTimers.ToDictionary();
        Type[] components = [.. Census.Components];
        GameObjectType[] species = [.. Census.Reached<GameObjectType>()];
        GradientField.NoiseType[] noises = [.. WorldConstants.RandomNoiseTypes];
        float[] bulges = [.. WorldConstants.RandomFeaturesStatic];
        float nextDraw = Rng.Stream.Branch(1).Value;
        int live = Here.GameObjects.Count;

        int rehearsed = 0;
        while (Here.RehearseNext())
        {
            rehearsed++;
        }

        Assert.True(Here.ArePoolsWarm);
        Assert.InRange(rehearsed, 20, int.MaxValue);
        Assert.Equal(nextDraw, Rng.Stream.Branch(1).Value);
        Assert.Equal(noises, WorldConstants.RandomNoiseTypes);
        Assert.Equal(bulges, WorldConstants.RandomFeaturesStatic);
        Assert.Equal(timers, level.spawnTimers);
        Assert.Empty(Census.Components.Except(components));

        // Only wild bodies bend so, and none has been in play.
        Assert.DoesNotContain(typeof(SkewDeformer), Census.Components);
        Assert.DoesNotContain(typeof(ScaleAlongAxisDeformer), Census.Components);
        Assert.Equal(species, Census.Reached<GameObjectType>());
        Assert.Equal(live, Here.GameObjects.Count);
        Assert.All(
            Here.GameObjectsPool.Values.SelectMany(pool => pool).OfType<CreatureBehaviour>().Where(copy => !copy.IsPlayerLike),
            copy => Assert.True(copy.HasLived && !copy.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// The level opens behind its cover: the clock stands, nothing but the player comes into the water, and the figure
    /// on the cover counts up, until every copy has lived. Then the cover lifts and play begins.
    /// </summary>
    [Fact]
    public void ALevelOpensBehindItsCoverAndItsPlayBeginsWithWarmPools()
    {
        LaunchToMainMenu();
        Press("ButtonPlay");
        StepUntil(() => World.Current is { IsOpening: true });
        float time = Clock.Time;
        Image cover = SceneObject.Find("BlackScreen")!.Require<Image>();
        List<string> figures = [];
        int frames = 0;
        for (; Here.IsOpening && frames < 120; frames++)
        {
            Assert.True(cover.Enabled && cover.Color.A == 1);
            Assert.Equal(time, Clock.Time, 1e-4);
            Assert.Empty(Here.Enemies.Concat(Here.Bosses).Concat(Here.SuperBosses).Concat<GameObjectEntity>(Here.Obstacles));
            figures.Add(MenuManager.Instance.LoadingScreenText.Value);
            Step();
        }

        Assert.InRange(frames, 5, 60);
        Assert.True(Here.ArePoolsWarm);
        Assert.Equal(figures.Order(StringComparer.Ordinal), figures);
        Assert.Equal("95%", figures[0]);
        Assert.All(
            Here.GameObjectsPool.Values.SelectMany(pool => pool).OfType<CreatureBehaviour>().Where(copy => !copy.IsPlayerLike),
            copy => Assert.True(copy.HasLived));

        WaitForPlay();
        Assert.InRange(Clock.Time - time, 1, 10);
        StepUntil(() => !cover.Enabled, withinSeconds: 2);
    }

    /// <summary>
    /// The player comes into the water as the level opens, and brings its first meal with it, which is still there
    /// when play begins.
    /// </summary>
    [Fact]
    public void ThePlayersFirstMealOutlastsTheOpening()
    {
        LaunchToMainMenu();
        Press("ButtonPlay");
        StepUntil(() => World.Current is { IsOpening: true, Food.Count: > 0 });
        int[] meal = [.. Here.Food.Select(cell => cell.InstanceID)];
        StepUntil(() => !Here.IsOpening);
        Step();

        Assert.Equal(10, meal.Length);
        Assert.All(meal, id => Assert.True(Here.GameObjects.ContainsKey(id), $"cell {id} left the water"));
        Assert.True(Here.playerPivot2D == new Vector2(Player.Transform.Position.X, Player.Transform.Position.Z));
    }

    /// <summary>
    /// A step onto a corner tile brings in five tiles with none left behind to reuse yet. They are tiles that were made
    /// and started as the level opened, so play builds no scenery.
    /// </summary>
    [Fact]
    public void TheFirstStepOntoACornerTileTakesTilesMadeAsTheLevelOpened()
    {
        LaunchToLevel();
        TileMapManager map = TileMapManager.Instance;
        int madeBeforeTheStep = new SceneObject("Made before the step").InstanceId;
        TileMapIdentifier corner = map.CurrentTile with { X = map.CurrentTile.X + 1, Y = map.CurrentTile.Y + 1 };
        map.Pivot = TileMapIdentifier.Origin(corner);
        map.UpdateTileMap();

        Assert.Equal(9, map.LoadedTiles.Count);
        Assert.All(map.LoadedTiles, pair =>
        {
            Assert.True(pair.Value.SceneObject.InstanceId < madeBeforeTheStep, $"tile {pair.Key} was made in play");
            Assert.True(pair.Value.SceneObject.ActiveInHierarchy);
            Assert.Equal(TileMapIdentifier.Origin(pair.Key), pair.Value.Transform.Position);
            Assert.All(
                pair.Value.SceneObject.GetAllInChildren<EdgeMeshGenerator>(includeInactive: true),
                fringe => Assert.NotEmpty(fringe.Edges));
        });
    }

    [Fact]
    public void NoCopyIsHandedOutTwiceThoughItWasReturnedTwice()
    {
        EnterEmptyWater();
        int copies = Here.PeekGameObjectFromPool(DnaCell);
        CreatureBehaviour cell = Spawn(DnaCell, 10, 0);
        Here.Return(cell);
        Here.Return(cell);

        SceneObject? Another(int _) => Here.Spawn(DnaCell, 1, 1, Vector3.One, ignoreBounds: true);
        SceneObject?[] spawned = [.. Enumerable.Range(0, copies + 1).Select(Another)];

        Assert.Equal(copies, spawned.OfType<SceneObject>().Distinct().Count());
        Assert.Null(spawned[^1]);
    }

    [Fact]
    public void ASpawnWithoutRoomOrInViewGivesNothingAndKeepsItsCopy()
    {
        EnterEmptyWater();
        int copies = Here.PeekGameObjectFromPool(Player_8);
        Vector3 At(float x) => Player.Transform.Position + Vector3.Right * x;

        Assert.Null(Here.Spawn(Player_8, 2, 2, At(0)));
        Assert.Null(Here.Spawn(Player_8, 2, 2, At(28), offScreen: true));
        Assert.Equal(copies, Here.PeekGameObjectFromPool(Player_8));
        Assert.NotNull(Here.Spawn(Player_8, 2, 2, At(45), offScreen: true));

        Assert.NotNull(Here.Spawn(Player_35, 6, 6, At(-45)));
        Assert.Null(Here.Spawn(Player_35, 6, 6, At(-50)));
        Assert.NotNull(Here.Spawn(Player_35, 6, 6, At(-52)));
    }

    [Fact]
    public void WhatIsLeftFarBehindOrOutlivesItsTimeGoesBackWithoutReward()
    {
        EnterEmptyWater();
        CreatureBehaviour near = SpawnMindless(Player_8, 75, 0);
        CreatureBehaviour far = SpawnMindless(Player_8, -85, 0);
        CreatureBehaviour brief = Spawn(FoodCell, 10, 0);
        brief.LifeTime = 0.5f;

        StepSeconds(0.4f);
        Assert.Equal([Player, near, brief], Here.AllGameObjects.OrderBy(e => e.IsLocalPlayer ? 0 : e.IsEnemy ? 1 : 2));
        Assert.Equal(DeathTypes.System, far.deathType);

        StepSeconds(0.4f);
        Assert.Empty(Here.Food);
        Assert.Equal(0, Here.Level?.Session.sessionXP);
    }

    [Fact]
    public void ATimedEffectDoesNotFollowADespawnedCreatureIntoItsNextLife()
    {
        EnterEmptyWater();
        CreatureBehaviour first = SpawnMindless(Player_8, 10, 0);
        EffectsManager.Instance.Apply(TimedEffects.Toxin, null, first, duration: 60);
        Despawn(first);

        CreatureBehaviour second = SpawnMindless(Player_8, 10, 0);
        StepSeconds(3);

        Assert.Same(first, second);
        Assert.Equal(second.maxHealth, second.health);
        Assert.Empty(EffectsManager.Instance.Effects);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void APushDoesNotFollowACreatureIntoItsNextLife(int framesInPool)
    {
        EnterEmptyWater();
        CreatureBehaviour first = Spawn(FoodCell, 10, 0);
        Here.ApplyForces.Add(new() { Object = first, Force = Vector3.Right, ForceMode = ForceMode.VelocityChange });
        Here.Return(first);
        Step(framesInPool);

        CreatureBehaviour second = Spawn(FoodCell, 10, 0);
        Step(5);

        Assert.Same(first, second);
        Assert.Equal(Vector3.Zero, second.body?.Velocity);
    }

    [Fact]
    public void ASpawnKeepsItsOwnPushWhileTheLastLifesIsDropped()
    {
        EnterEmptyWater();
        CreatureBehaviour first = Spawn(FoodCell, 10, 0);
        Here.ApplyForces.Add(new() { Object = first, Force = Vector3.Right, ForceMode = ForceMode.VelocityChange });
        Here.Return(first);

        SceneObject? second = Here.Spawn(
            FoodCell, 1, 1, first.Transform.Position, addRandomForce: 5, ignoreBounds: true);

        Assert.Same(first.SceneObject, second);
        ApplyForceInFixedUpdate push = Assert.Single(Here.ApplyForces, push => push.Object == first);
        Assert.Equal(ForceMode.Impulse, push.ForceMode);
        Assert.NotEqual(Vector3.Zero, push.Force);
    }

    [Fact]
    public void AFirstSpawnAsksForTheRoomThatItsBodyWillTake()
    {
        EnterEmptyWater();
        Vector3 At(float x) => Player.Transform.Position + Vector3.Right * x;
        SpawnMindless(Player_8, 45, 0);

        // Grown, the boss reaches well over three units from its centre as it swims, and its first spawn asks for more
        // room than is left between the player and the creature five units away.
        Assert.Null(Here.Spawn(Player_30, 6, 6, At(40)));
        CreatureBehaviour boss = Assert.IsType<CreatureBehaviour>(
            Here.Spawn(Player_30, 6, 6, At(-40))?.Get<CreatureBehaviour>(), exactMatch: false);
        float reach = 0;
        for (int frame = 0; frame < 3 * 60; frame++, Step())
        {
            reach = MathF.Max(reach, boss.RenderBounds.Extents.X);
        }

        Assert.InRange(reach, 3.5f, 10);
    }

    /// <summary>
    /// A copy's spine takes its steps out of sight while the clock stands; its first life in the water still starts
    /// with the chain laid out straight behind the head where it spawns, and with the clock of a spine that never
    /// stepped, as a copy that never lived does.
    /// </summary>
    [Theory]
    [InlineData(Player_58)]
    [InlineData(Tentacle)]
    public void ARehearsedSpineStartsItsFirstLifeInPlayAsANewOneDoes(GameObjectType type)
    {
        EnterEmptyWater();
        var rehearsed = (CreatureBehaviour)Here.GameObjectsPool[type].Peek();
        Assert.True(rehearsed.HasLived && !rehearsed.HasLivedInPlay);
        Here.PreloadGameObject(type);
        var fresh = (CreatureBehaviour)Here.GameObjectsPool[type].Peek();
        Assert.False(fresh.HasLived);

        // The same draws, on either side of the player and facing the same way.
        CreatureBehaviour SpawnAt(float x)
        {
            using (Rng.Seeded(7))
            {
                SceneObject? spawned = Here.Spawn(
                    type, 2, 2, Player.Transform.Position + new Vector3(x, 0, 0), rotation: Quaternion.Identity,
                    ignoreBounds: true);
                return Assert.IsType<CreatureBehaviour>(spawned?.Get<GameObjectEntity>(), exactMatch: false);
            }
        }

        Assert.Same(fresh, SpawnAt(-6));
        Assert.Same(rehearsed, SpawnAt(6));
        foreach (CreatureBehaviour creature in (CreatureBehaviour[])[fresh, rehearsed])
        {
            creature.ai?.Enabled = false;
        }

        Step(3);
        BoneChainAnimator freshSpine = fresh.boneChainAnimator!;
        BoneChainAnimator rehearsedSpine = rehearsed.boneChainAnimator!;
        Assert.Equal(freshSpine.StepSeconds, rehearsedSpine.StepSeconds, 1e-4);
        Assert.InRange(rehearsedSpine.StepSeconds, 0.01f, 0.02f);
        Assert.Equal(freshSpine.SpineTransforms.Count, rehearsedSpine.SpineTransforms.Count);
        for (int i = 0; i < freshSpine.SpineTransforms.Count; i++)
        {
            Vector3 Behind(CreatureBehaviour creature, BoneChainAnimator spine) =>
                creature.Transform.InverseTransformPoint(spine.SpineTransforms[i].Position);

            Assert.True(
                Vector3.Distance(Behind(fresh, freshSpine), Behind(rehearsed, rehearsedSpine)) < 0.05f,
                $"bone {i}: {Behind(fresh, freshSpine)} against {Behind(rehearsed, rehearsedSpine)}");
        }
    }

    [Fact]
    public void ACopyThatOnlyRehearsedAsksForTheRoomOfOneThatNeverLived()
    {
        EnterEmptyWater();
        CreatureBehaviour rehearsed = Assert.IsType<CreatureBehaviour>(Here.GameObjectsPool[Player_30].Peek(), exactMatch: false);
        Assert.True(rehearsed.HasLived);
        Here.PreloadGameObject(Player_30);
        CreatureBehaviour fresh = Assert.IsType<CreatureBehaviour>(Here.GameObjectsPool[Player_30].Peek(), exactMatch: false);
        Assert.False(fresh.HasLived);

        foreach (float scale in (float[])[1, 6])
        {
            Assert.Equal(fresh.SpawnRoom(scale).Size, rehearsed.SpawnRoom(scale).Size);
        }

        // A life in play leaves a body that the next spawn measures.
        CreatureBehaviour lived = SpawnMindless(Player_30, 45, 0);
        Assert.Same(fresh, lived);
        StepSeconds(0.5f);
        Despawn(lived);
        Assert.NotEqual(Vector3.Zero, lived.RenderBounds.Size);
        Assert.Equal(lived.VisibilityBounds.Size, lived.SpawnRoom(6).Size);
    }

    [Fact]
    public void ACopyThatFoundNoRoomIsMeasuredAfreshForASmallerSpawn()
    {
        EnterEmptyWater();
        Vector3 beside = Player.Transform.Position + Vector3.Right * 6;

        // A copy has no skin to measure before its first life.
        CreatureBehaviour used = SpawnMindless(Player_8, 10, 0);
        StepSeconds(0.5f);
        Despawn(used);

        Assert.Null(Here.Spawn(Player_8, 20, 20, beside));
        Assert.NotNull(Here.Spawn(Player_8, 1, 1, beside));
    }

    [Fact]
    public void AnEntityPlacedByHandComesToLifeButIsNotListed()
    {
        EnterEmptyWater();
        var placed = new SceneObject("Hulk");
        DeadHulk hulk = placed.Add<DeadHulk>();
        placed.Add<WorldEntity>();
        int frame = Clock.Frame;

        Step(10);

        Assert.InRange(hulk.InitializedFrame, frame, frame + 2);
        Assert.DoesNotContain(hulk, Here.AllGameObjects);
    }

    [Fact]
    public void OnlyTheFirstDeathCounts()
    {
        EnterEmptyWater();
        CreatureBehaviour prey = SpawnMindless(Player_8, 10, 0);

        prey.Die(DeathTypes.Crushed, Player, 1);
        prey.Die(DeathTypes.Poisoned, Player, 1);

        Assert.Equal((DeathTypes.Crushed, 1, 1), (prey.deathType, Here.Level?.Session.sessionKills, Saved.Kills));
    }
}
