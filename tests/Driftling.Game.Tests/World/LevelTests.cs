/*
 * Plays whole levels from launch to score screen, restart and long survival, mostly by pressing
 * buttons by name as a player would. Status, the session's counters and the saved profile are read
 * after each stage. Each test launches its own game, since the levels, habitats and seeds differ.
 * Here and Level look up the current world on each use, because a restart may replace it.
 */
using Driftling.Content.Levels;
using Driftling.Game.Tests.Creature;

namespace Driftling.Game.Tests.Worlds;

public sealed class LevelTests : EmptyWaterTest
{
    private static World Here => World.Instance;

    private static GameLevelBase Level => Assert.IsType<DefaultTileMap>(Here.Level);

    [Fact]
    public void AClaimedReproductionWinsWithABonusAndPlayGoesOnInTheSameWater()
    {
        EnterEmptyWater();
        World world = Here;
        // This is just short of full, so the five seconds of play that follow carry it over the
        // edge.
        Level.Session.reproduction = 298;
        Assert.True(Level.reproductionValue < 1);
        StepSeconds(5);
        // A full value alone does not win; play goes on until the button below claims it.
        Assert.Equal((1, GameStatuses.Playing), (Level.reproductionValue, Status));

        Press(HUDHandler.Instance.Mutations.Name);
        StepUntil(() => Status == GameStatuses.Score);

        // Ten seconds of play, for example, give 25000 + 157.08 = 25157.08.
        float score = 25000 + MathF.PI * 5 * Level.Session.sessionTime;
        Assert.Equal(score, Level.Session.sessionScore, 0.1);
        Assert.Equal((Level.Session.sessionScore, 1), (GameManager.Instance.Profile.BestScore, Saved.Victories));

        (GameObjectType rationed, FloatRange delay) = Level.SpawnTimes.First();
        // A value far outside the normal delays shows below that the restart set the timer anew,
        // to twice the species' delay.
        Level.spawnTimers[rationed] = 1000;
        Press("ButtonRewardClaim");
        Press("ButtonRestartLevel");
        WaitForPlay();
        Assert.Same(world, Here);
        Assert.InRange(Level.spawnTimers[rationed], 2 * delay.Min, 2 * delay.Max);
        Assert.InRange(Level.Session.sessionScore + Level.Session.reproduction, 0, 100);
    }

    [Fact]
    public void ThePlayerSDeathLosesTheLevelAndAnotherTryStartsAfresh()
    {
        EnterEmptyWater();
        World world = Here;

        Player.health = 0;
        StepUntil(() => Status == GameStatuses.Defeat);
        float lasted = Level.Session.sessionTime;
        StepUntil(() => Status == GameStatuses.Score);
        // The session time must not have moved between defeat and score screen, so the clock of
        // the session stops at death.
        Assert.Equal((lasted, 1, 0), (Level.Session.sessionTime, Saved.Defeats, Saved.Victories));
        Assert.Equal(0, GameManager.Instance.Profile.BestScore);

        Press("ButtonRestartLevel");
        WaitForPlay();
        // After a defeat the world is a new one, whereas a restart after a claimed win keeps the
        // old.
        Assert.NotSame(world, Here);
        Assert.Equal(Player.maxHealth, Player.health);
    }

    [Fact]
    public void OneSeedGivesTheSameRunTwiceAndAnotherSeedDoesNot()
    {
        (GameObjectType, Vector3, float)[] Play(int seed, string folder)
        {
            // Each run has its own data folder, so nothing saved by one run can reach the next and
            // only the seed differs.
            Launch(seed, dataFolder: Path.Combine(DataFolder, folder));
            Press("ButtonOKPrivacy");
            Press("ButtonPlay");
            WaitForPlay();
            Press("AutomationButton");
            StepSeconds(30);
            return [.. Here.AllGameObjects.Select(entity => (entity.type, entity.Transform.Position, entity.health))];
        }

        (GameObjectType, Vector3, float)[] first = Play(5, "first");

        // The arrays are compared entry by entry, so the order of the objects must match as well
        // as their types, positions and health.
        Assert.Equal(first, Play(5, "second"));
        Assert.NotEqual(first, Play(6, "third"));
    }

    [Fact]
    public void EveryHabitatFillsWithLifeAndTheDeeperOnesBringSpeciesEarlier()
    {
        int earlierSpecies = 0;
        for (int scene = 1; scene <= Habitats.All.Count; scene++)
        {
            LaunchToMainMenu();
            LevelManager.SelectedScene = scene;
            Press("ButtonPlay");
            WaitForPlay();
            StepSeconds(10);

            Assert.Equal(Habitats.All[scene - 1].Name, LevelManager.Instance.CurrentLevel?.Name);
            Assert.All([Here.Food.Count, Here.Enemies.Count, Here.Obstacles.Count], count => Assert.True(count > 0));
            // Counts the species whose level range already includes level 1 or starts below it.
            // The count must rise strictly from habitat to habitat, and the first needs at least
            // one.
            int species = Level.LevelRanges.Values.Count(levels => levels.Min <= 1);
            Assert.True(species > earlierSpecies);
            earlierSpecies = species;
        }
    }

    [Fact]
    public void TenMinutesOfSwimmingStraightKeepNineTilesABoundedPopulationAndFlatMemory()
    {
        // A pass checks its cap before it sends a whole colony.
        const int LargestColony = 15;
        LaunchToLevel(touch: true);
        Player.EntityFlags.IsGod = true;
        Vector3 start = Player.Transform.Position;
        long settledBytes = 0;

        for (int second = 1; second <= 600; second++)
        {
            float from = Player.Transform.Position.X;
            SwimToward(Player, Vector3.Right, 1);
            // Less than one unit gained in a second counts as stuck. The detour takes three more
            // seconds of play, so the run lasts somewhat longer than 600 seconds.
            if (Player.Transform.Position.X - from < 1)
            {
                // Wedged between obstacles: back out and go round, as a player would.
                SwimToward(Player, Vector3.Left, 1);
                SwimToward(Player, (Vector3.Right + Vector3.Forward).Normalized, 2);
            }

            Assert.Equal(9, TileMapManager.Instance.LoadedTiles.Count);
            // With the cap almost reached, a pass may still send a full colony, so the count may
            // exceed the cap by up to 15.
            Assert.InRange(Here.Food.Count, 0, Level.MaxFood + LargestColony);
            Assert.InRange(Here.Enemies.Count, 0, Level.MaxEnemies + LargestColony);
            Assert.InRange(Here.Obstacles.Count, 0, Level.MaxColliders + 2);
            Assert.InRange(Here.Bosses.Count, 0, Level.MaxBosses);
            // The baseline is taken once, at second 180, when pools and caches have had time to
            // fill. Later seconds keep it.
            settledBytes = second == 180 ? GC.GetTotalMemory(forceFullCollection: true) : settledBytes;
        }

        // Over 600 seconds this is a mean of 5 to 10 units a second, so a player stuck for long
        // would fail.
        Assert.InRange(Player.Transform.Position.X - start.X, 3000, 6000);
        Assert.Equal(9, SceneObject.FindAllOfType<TileMap>().Count());
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true), 0, settledBytes * 1.1);
    }
}
