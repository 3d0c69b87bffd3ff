namespace Driftling.Game.Tests.Spell;

/// <summary>What runs in every frame of a full level, held at no garbage once it is warm.</summary>
public sealed class HotPathTests : ArenaTest
{
    private const int Rounds = 8;

    [Fact]
    public void GripsMadeAndBrokenAllocateNothingOnceWarm()
    {
        var foe = SpawnFoe(0.5f);
        long allocated = 0;
        for (int round = 0; round < Rounds; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            CreatureBehaviour.Attach(
                Player, foe, foe.Transform.Position, still: false, castId: round + 1, noPhysics: true);
            bool held = Player.ChildCreature == foe && foe.ParentCreature == Player;
            CreatureBehaviour.Detach(foe, 0);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(held);
            Assert.False(Player.HasAttaches || foe.HasAttaches);
            Step(2);
        }

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void TheCreatureQueueTakesEachOnceAndAllocatesNothingOnceWarm()
    {
        var foe = SpawnFoe(3);
        var taken = new List<CreatureBehaviour>(8);
        var queue = new QueueTokenIterator(2, taken.Add);
        long allocated = 0;
        for (int round = 0; round < Rounds; round++)
        {
            taken.Clear();
            long before = GC.GetAllocatedBytesForCurrentThread();
            queue.Enqueue(Player.QueueToken);
            queue.Enqueue(foe.QueueToken);
            queue.Enqueue(Player.QueueToken);
            queue.Proccess(inPhysicsStep: true);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal([Player, foe], taken);
        }

        Assert.Equal(0, allocated);
    }
}
