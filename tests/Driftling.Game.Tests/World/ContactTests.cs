/*
 * Checks what follows when bodies meet in a running world: eating, brushing past, obstacles,
 * currents, queued pushes and counters at their limit. The constructor enters an empty water, and
 * xUnit builds a new instance for each test, so a test starts without the last one's creatures. A
 * test places things relative to the player, lets frames pass through the inherited step helpers,
 * then compares positions, velocities or counters with what they were before.
 */
using Driftling.Game.Tests.Creature;
using static Driftling.Game.Worlds.GameObjectType;

namespace Driftling.Game.Tests.Worlds;

public sealed class ContactTests : EmptyWaterTest
{
    public ContactTests() => EnterEmptyWater();

    private static SessionStats Session => Assert.IsType<DefaultTileMap>(World.Instance.Level).Session;

    [Fact]
    public void EachKindOfCellGivesWhatItsColourPromises()
    {
        // The electric cell's gauge counts in this captured list, so it relies on the manager
        // keeping the same list while the cell is eaten.
        List<SpellCastInfo> casts = SpellManager.Instance.SpellCasts;
        (GameObjectType Cell, Func<float> Gauge, float AtLeast)[] meals =
        [
            (FoodCell, () => Player.health, 0.15f),
            (FoodBacila, () => Player.health, 0.12f),
            (PowerCell, () => Player.energy, 12),
            (DnaCell, () => Saved.DNA + Session.sessionDNA, 2),
            (BonusCell, () => EffectsManager.Instance.Effects.Count(e => e.Effect.Id == SpellId.FoodDamagePowerUp), 1),
            (ElectricCell, () => casts.Count(cast => cast.SpellId == SpellId.ElectricDischarge), 1),
        ];

        // The meals share one water and one session, so effects, casts and DNA from earlier meals
        // are still counted. That is why only the difference across a single meal is compared.
        Assert.All(meals, meal =>
        {
            (Player.health, Player.energy) = (1, 0);
            float before = meal.Gauge();
            float experience = Player.EntityFields.Experience;

            CreatureBehaviour cell = SpawnAt(meal.Cell, Player.Transform.Position + Player.Transform.Forward * 0.5f);
            StepUntil(() => cell.Fields.IsDead, withinSeconds: 0.2f);

            // The upper bound is 1.3 times the lower: 12 energy may come out as 12 to 15.6, while
            // a gauge that counts whole things, with 1 as its least, must rise by exactly 1.
            Assert.InRange(meal.Gauge() - before, meal.AtLeast, meal.AtLeast * 1.3f);
            Assert.True(Player.EntityFields.Experience > experience);
            StepSeconds(0.5f);
        });
        Assert.Equal(meals.Length, Session.sessionFood);
        Assert.Empty(World.Instance.Food);
    }

    [Fact]
    public void FoodIsTakenByTheMouthAndOnlyNudgedByTheFlank()
    {
        Vector3 flank = Player.Transform.Position - Player.Transform.Forward * 2.5f + Player.Transform.Right * 0.6f;
        CreatureBehaviour brushed = SpawnAt(FoodCell, flank);
        CreatureBehaviour ahead = SpawnAt(FoodCell, Player.Transform.Position + Player.Transform.Forward * 6);
        StepSeconds(1.5f);
        Assert.NotEqual(flank, brushed.Transform.Position);

        // The aim is taken only now, because either body may have moved during the wait.
        SwimToward(Player, (ahead.Transform.Position - Player.Transform.Position).Normalized, 1.5f);

        Assert.Same(Player, ahead.slayer);
        Assert.False(brushed.Fields.IsDead);
    }

    [Theory]
    [InlineData(Player_35, true, false)]
    [InlineData(Player_35B, false, false)]
    [InlineData(Player_35C, true, true)]
    [InlineData(Player_35D, true, true)]
    [InlineData(Player_35E, false, false)]
    public void EveryObstacleHindersASwimmerAndTheHarmfulOnesHurt(GameObjectType type, bool solid, bool hurts)
    {
        Vector3 heading = Player.Transform.Forward;
        // The way is measured before the two-second wait, so later drift does not add to it, yet
        // harm that comes late still shows in the health check.
        Vector3 Swim()
        {
            Vector3 start = Player.Transform.Position;
            SwimToward(Player, heading, 2.5f);
            Vector3 way = Player.Transform.Position - start;
            StepSeconds(2);
            return way;
        }

        // The free swim must come first, as a baseline in open water. The obstacle is then set ten
        // units ahead of where that swim and its wait ended.
        Vector3 free = Swim();
        World.Instance.Spawn(type, 8, 8, Player.Transform.Position + heading * 10, ignoreBounds: true);
        Vector3 hindered = Swim();

        Assert.True(free.Distance(hindered) > 0.5f, $"{free} against {hindered}");
        // The dot product is the progress along the heading. A swimmer stopped after 7 units fell
        // short of the obstacle's centre at 10, and one that made 15 went through.
        Assert.Equal(solid, Vector3.Dot(hindered, heading) < 10);
        Assert.Equal(hurts, Player.health < Player.maxHealth);
    }

    [Fact]
    public void ACurrentCarriesOffWhatIsInsideItAndNothingElse()
    {
        CreatureBehaviour inside = Spawn(FoodCell, 8, 0);
        CreatureBehaviour outside = Spawn(FoodCell, -8, 0);
        (Vector3 insideAt, Vector3 outsideAt) = (inside.Transform.Position, outside.Transform.Position);
        var current = new SceneObject("Current");
        // The flow is centred on the first cell with a radius of 3, and the second cell is 16
        // units away, well outside.
        current.Transform.Position = insideAt;
        current.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        current.Add<WaterFlowForce>();

        StepSeconds(1.5f);

        Assert.True(inside.Transform.Position.Distance(insideAt) > 0.1f);
        AssertNear(outsideAt, outside.Transform.Position);
    }

    [Fact]
    public void APushWaitsOutAPauseAndIsLostOnWhatIsFarFromView()
    {
        CreatureBehaviour near = Spawn(FoodCell, 8, 0);
        CreatureBehaviour far = Spawn(FoodCell, 60, 0);
        World.Instance.Paused = true;
        Step(3);
        foreach (CreatureBehaviour cell in new[] { near, far })
        {
            // VelocityChange ignores mass, so a push that is applied gives one unit a second to
            // the right.
            World.Instance.ApplyForces.Add(
                new() { Object = cell, Force = Vector3.Right, ForceMode = ForceMode.VelocityChange });
        }

        Step(10);
        Assert.Equal(Vector3.Zero, near.body?.Velocity);

        World.Instance.Paused = false;
        Step(5);
        // Up to five frames of slowing may have passed since the push, hence the range below 1. A
        // missing body reads as 0 and fails.
        Assert.InRange(near.body?.Velocity.X ?? 0, 0.6f, 1);
        Assert.Equal(Vector3.Zero, far.body?.Velocity);
    }

    [Fact]
    public void CountersThatAreFullStayFull()
    {
        (Saved.DNA, Saved.Kills, Saved.HonorableKills) = (int.MaxValue, int.MaxValue, int.MaxValue);
        CreatureBehaviour cell = SpawnAt(DnaCell, Player.Transform.Position + Player.Transform.Forward * 0.5f);
        StepUntil(() => cell.Fields.IsDead, withinSeconds: 0.2f);
        CreatureBehaviour prey = SpawnAt(Player_8, Player.Transform.Position + new Vector3(10, 0, 0));
        prey.Die(DeathTypes.Crushed, Player, 1);

        Assert.Equal((int.MaxValue, int.MaxValue), (Saved.DNA, Saved.Kills));
    }

    /// <summary>
    /// Spawn takes an offset from the player, so a world position is converted first. Only X and Z
    /// are passed on, and the height of the position is dropped.
    /// </summary>
    private static CreatureBehaviour SpawnAt(GameObjectType type, Vector3 position)
    {
        Vector3 offset = position - Player.Transform.Position;
        return Spawn(type, offset.X, offset.Z);
    }
}
