/*
 * Pits creatures against the player and each other, and judges their minds by what they end up
 * doing. The constructor empties the level, then a test places creatures at offsets from the
 * player and steps the game until an outcome or for a fixed time. Spawn leaves a creature's ai
 * running, while SpawnMindless switches it off, so a test decides who acts and who is merely
 * there. Outcomes are read from game state such as slayer, TargetCreature or the gap between two
 * bodies.
 */
using static Driftling.Game.Worlds.GameObjectType;

namespace Driftling.Game.Tests.Creature;

public class MindTests : EmptyWaterTest
{
    private const GameObjectType Grazer = Player_8;
    private const GameObjectType Fleer = Player_14;
    private const GameObjectType Biter = Player_22;
    private const GameObjectType Giant = Player_32;

    public MindTests() => EnterEmptyWater();

    [Fact]
    public void AHunterBitesThePlayerAndRunsOnceItIsBadlyHurt()
    {
        CreatureBehaviour hunter = Spawn(Biter, 9, 0);
        StepUntil(() => Player.health < Player.maxHealth);

        hunter.health = 0.05f;
        // The flag alone would not show that it gets away. The hunter began 9 units off and had to
        // close in to bite, so a gap above 9 means that it really left.
        StepUntil(() => hunter.ai is { isEvading: true });
        StepUntil(() => Gap(hunter, Player) > 9);
    }

    [Fact]
    public void AHunterKillsPreyOfAnotherKind()
    {
        // A low ratio hides the player, as 0.2 does in the giant's test, so at 0 the player does
        // not draw the hunter away from its prey. The base is set as well, so a value taken from
        // it anew would be the same.
        Player.Modifiers.StealthRatio = Player.BaseModifiers.StealthRatio = 0;
        CreatureBehaviour prey = SpawnMindless(Grazer, 12, 5);
        CreatureBehaviour hunter = Spawn(Biter, 12, -3);
        prey.health = 0.03f;

        StepUntil(() => prey.Fields.IsDead, withinSeconds: 30);
        Assert.Same(hunter, prey.slayer);
    }

    [Fact]
    public void AGrazerFindsACellAndEatsIt()
    {
        CreatureBehaviour cell = Spawn(FoodCell, 8, 5);
        CreatureBehaviour grazer = Spawn(Grazer, 10, -1);

        StepUntil(() => cell.Fields.IsDead);
        Assert.Same(grazer, cell.slayer);
    }

    [Fact]
    public void AFleerMakesOffInTheOppositeDirection()
    {
        CreatureBehaviour fleer = Spawn(Fleer, 5, 0);
        StepSeconds(2);

        // It starts 5 units to the right and faces the player, so passing 8 takes a turn and a
        // gain of more than 3 units within two seconds.
        Assert.True(fleer.Transform.Position.X > Player.Transform.Position.X + 8);
    }

    [Fact]
    public void ACreatureThatFleesByTheNavigationMeshHeadsStraightAwayFromThePlayer()
    {
        // The mesh is centred on the player and reaches 250 units each way. The runner's own ai is
        // off, which leaves the added FleeBehavior to drive it.
        var water = new SceneObject("Navigable water");
        water.Transform.Position = Player.Transform.Position;
        water.Add(new NavigationMesh { Size = new Vector2(500) });
        CreatureBehaviour runner = SpawnMindless(Grazer, 0, -6);
        runner.SceneObject.Add<FleeBehavior>();

        StepUntil(() => Gap(runner, Player) > 12, withinSeconds: 6);
        Assert.True(Vector3.Angle(runner.Transform.Position - Player.Transform.Position, Vector3.Back) < 45);
    }

    [Theory]
    [InlineData(100, PowerCell)]
    [InlineData(50, FoodCell)]
    public void TheNearerCellWinsUnlessTheHunterNeedsHealing(float healthPercent, GameObjectType expected)
    {
        // The power cell lies 6 units away and the food cell 12, on opposite sides. At full health
        // the near one must score higher; at half health the food must win at twice the distance.
        // Equal sizes keep size from tipping the result, and no step is run, so the cells are
        // still where they were put.
        CreatureBehaviour[] cells = [Spawn(PowerCell, 6, 0), Spawn(FoodCell, -12, 0)];
        foreach (CreatureBehaviour cell in cells)
        {
            cell.size = 1;
        }

        Player.health = Player.maxHealth * healthPercent / 100;

        Assert.Equal(expected, cells.MaxBy(cell => TargetScore.Of(Player, cell, []))?.type);
    }

    [Fact]
    public void APooledHunterForgetsThePreyOfItsLastLife()
    {
        CreatureBehaviour hunter = Spawn(Biter, 9, 0);
        StepUntil(() => hunter.TargetCreature == Player);
        Despawn(hunter);

        // Getting the same object back proves that the pool reused it; with a fresh one the null
        // check below would show nothing. The new place is 45 units off instead of 9, so the
        // hunter does not simply pick the player again.
        Assert.Same(hunter, Spawn(Biter, 45, 0));
        StepSeconds(0.5f);
        Assert.Null(hunter.TargetCreature);
    }

    [Fact]
    public void QueriesReportEachHostileCreatureOnceAndNeverATeamMate()
    {
        CreatureBehaviour asker = SpawnMindless(Biter, 12, 0);
        SpawnMindless(Biter, 12, 4);
        CreatureBehaviour manyBoned = SpawnMindless(Player_19, 12, -4);
        Step(5);

        // The sphere of 6 takes in both neighbours, 4 units to either side, but not the player at
        // 12. A list of exactly one entry rules out the team mate and a second hit on the same
        // body.
        Assert.Equal([manyBoned], CombatHelper.GetHostileCreaturesSphere(asker, 6).Select(hit => hit.Creature));
        Assert.Same(Player, CombatHelper.GetFirstHostileCreaturesInFrontCast(asker, 15)?.Creature);
        Assert.Null(CombatHelper.GetFirstHostileCreatureInFrontMouth(asker));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGiantThatArrivesFarOutComesForThePlayerUnlessThePlayerHides(bool hidden)
    {
        if (hidden)
        {
            Player.Modifiers.StealthRatio = Player.BaseModifiers.StealthRatio = 0.2f;
        }

        // Turned away from the player, as a giant that roamed would swim on out of reach.
        CreatureBehaviour giant = Spawn(Giant, 0, 55);
        giant.Transform.Rotation = Quaternion.LookRotation(Vector3.Forward);
        // The smallest gap is kept, so a giant that comes close and swims on still counts as
        // having come. From 55 units it must get under 20, or stay beyond 40 if the player hides;
        // anything between fails both cases.
        float closest = Gap(giant, Player);
        for (int second = 0; second < 25 && !giant.Fields.IsDead; second++)
        {
            StepSeconds(1);
            closest = MathF.Min(closest, Gap(giant, Player));
        }

        if (hidden)
        {
            Assert.True(closest > 40, $"A giant came within {closest} of a hidden player.");
        }
        else
        {
            Assert.True(closest < 20, $"The giant came no nearer than {closest}.");
        }
    }
}
