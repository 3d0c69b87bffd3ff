/*
 * Checks how a queue system sorts creatures into its queues and shares out turns between them.
 * Each test builds bare creatures with Make and hands them to QueueUpdate on a system whose
 * ProcessCreature only records them. One test reads the queues before any step, another steps the
 * engine and reads the recorded order, and the last drives a QueueTokenIterator directly.
 */
namespace Driftling.Game.Tests.Worlds;

public sealed class QueueTests : EngineTest
{
    private readonly RecordingSystem system;

    public QueueTests() => system = new SceneObject("System").Add<RecordingSystem>();

    [Theory]
    [InlineData(GameObjectKind.Player, false, false, false, "player")]
    [InlineData(GameObjectKind.Boss, false, true, false, "priority visible")]
    [InlineData(GameObjectKind.Boss, false, false, false, "priority invisible")]
    [InlineData(GameObjectKind.Enemy, false, true, false, "visible")]
    [InlineData(GameObjectKind.Enemy, false, false, false, "invisible")]
    [InlineData(GameObjectKind.Enemy, true, true, true, "visible")]
    [InlineData(GameObjectKind.Food, true, true, false, "low")]
    [InlineData(GameObjectKind.Food, false, true, false, null)]
    [InlineData(GameObjectKind.Projectile, false, true, true, "priority visible")]
    public void ACreatureWaitsWhereItsKindAndItsDistancePutIt(
        GameObjectKind kind, bool visible, bool close, bool urgentUnseen, string? expected)
    {
        CreatureBehaviour creature = Make(kind);
        (creature.Fields.IsVisible, creature.Fields.IsClose) = (visible, close);
        creature.EntityFlags.PriorityInvisibleQueue = urgentUnseen;

        system.QueueUpdate(creature);

        Dictionary<string, QueueTokenIterator> queues = new()
        {
            ["player"] = system.PlayerQueue,
            ["visible"] = system.VisibleQueue,
            ["priority visible"] = system.PriorityVisibleQueue,
            ["invisible"] = system.InvisibleQueue,
            ["priority invisible"] = system.PriorityInvisibleQueue,
            ["low"] = system.LowPriorityQueue,
        };
        // SingleOrDefault throws if two queues hold the creature, and gives a pair with a null key
        // if none does, which is what the row of unseen Food expects.
        Assert.Equal(expected, queues.SingleOrDefault(queue => queue.Value.Count > 0).Key);
    }

    [Fact]
    public void MoreCreaturesThanTheBudgetTakeTurnsHoweverOftenTheyAsk()
    {
        CreatureBehaviour[] unseen = [.. Enumerable.Repeat(GameObjectKind.Enemy, 3).Select(Make)];

        for (int frame = 0; frame < 3; frame++)
        {
            Array.ForEach([.. unseen, .. unseen], system.QueueUpdate);
            Step();
        }

        // The order fits two turns a frame: 0 and 1, then 2 and 0, then 1 and 0. Had the second
        // asking been queued too, the last turn would go to 2.
        Assert.Equal([0, 1, 2, 0, 1, 0], system.Processed.Select(creature => Array.IndexOf(unseen, creature)));
    }

    [Fact]
    public void ACreatureWhoseTurnFailedCanQueueAgain()
    {
        var queue = new QueueTokenIterator(1, _ => throw new InvalidOperationException());
        QueueToken token = Make(GameObjectKind.Enemy).QueueToken;
        queue.Enqueue(token);

        Assert.Throws<InvalidOperationException>(() => queue.Proccess());
        queue.Enqueue(token);

        // The token left the queue by way of an exception, so it must not still count as waiting,
        // or this second Enqueue would be ignored.
        Assert.Equal(1, queue.Count);
    }

    private static CreatureBehaviour Make(GameObjectKind kind)
    {
        var root = new SceneObject(kind.ToString());
        // Done before the creature is added, so that it never sits on an active object.
        root.SetActive(false);
        return root.Add(new CreatureBehaviour { Kind = kind });
    }

    private sealed class RecordingSystem : QueueSystemBase
    {
        public List<CreatureBehaviour> Processed { get; } = [];

        protected override void ProcessCreature(CreatureBehaviour creature) => Processed.Add(creature);
    }
}
