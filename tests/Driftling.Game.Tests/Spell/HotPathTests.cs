using Driftling.Content.Spells;

namespace Driftling.Game.Tests.Spell;

/// <summary>What runs in every frame of a full level, held at no garbage once it is warm.</summary>
public sealed class HotPathTests : ArenaTest
{
    private const int Rounds = 8;

    /// <summary>What the first spawn of a copy in play may allocate, once the copy has lived out of sight.</summary>
    private const int FirstSpawnBytes = 16 * 1024;

    /// <summary>
    /// A life draws its parts at random, and a part that its copy never wore is made from nothing: the part and its
    /// mirror image, about 14 kB for a boss's.
    /// </summary>
    private const int NewPartBytes = 16 * 1024;

    /// <summary>
    /// Once, if the new parts outgrow the copy's baked mesh: it grows by half its size or more, 17 to 24 kB for a
    /// boss's.
    /// </summary>
    private const int BakedMeshGrowthBytes = 24 * 1024;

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
    public void TimedEffectsAppliedPassedAndEndedAllocateNothingOnceWarm()
    {
        var foe = SpawnFoe(3);
        EffectDescriptor[] effects = [TimedEffects.Poisoned, TimedEffects.Dazed, TimedEffects.Enraged];
        long allocated = 0;
        for (int round = 0; round < Rounds; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var effect in effects)
            {
                Effects.Apply(effect, Player, foe, immediate: true);
            }

            Effects.UpdateManaged(null, true, 0);
            bool poisoned = Effects.HasSpellEffect(foe, TimedEffects.Poisoned.Id, TimedEffects.Poisoned.TypeId, out _);
            foreach (var effect in effects)
            {
                Effects.RemoveEffect(effect, Player, foe);
            }

            Effects.UpdateManaged(null, true, 0);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(poisoned);
            Assert.False(Effects.HasSpellEffect(foe, TimedEffects.Poisoned.Id, TimedEffects.Poisoned.TypeId, out _));
            StepSeconds(1);
        }

        Assert.Equal(0, allocated);
    }

    /// <summary>Each dart is a pooled body that goes back to its pool and takes up its own solver body again.</summary>
    [Fact]
    public void DartVolleysThrownAndReturnedAllocateNothingOnceWarm()
    {
        SpawnFoe(6);
        var volley = (PoisonDartBehavior)SpellBook.PoisonDart.Behavior!;
        var darts = new List<GameObjectEntity>(16);
        long allocated = 0;
        for (int round = 0; round < Rounds; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            volley.ExecuteOnCast(SpellBook.PoisonDart, Player, castId: round + 1);
            darts.Clear();
            foreach (GameObjectEntity entity in World.Instance.GameObjects.Values)
            {
                if (entity.type == GameObjectType.Filament)
                {
                    darts.Add(entity);
                }
            }

            bool flying = darts.Count == 5 && darts.TrueForAll(static dart => dart.body?.Velocity.Length() > 10);
            darts.ForEach(static dart => World.Instance.Return(dart));
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(flying);

            // Long enough for the launch's effects to end and go back to their pools.
            StepSeconds(3);
        }

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// A pooled copy comes back with the body, bulges, part objects, deformers and solver body of its last life, and
    /// only fills them again. The tentacle's shapes are the same in every life, so they are made only once.
    /// </summary>
    [Fact]
    public void ARespawnAndItsFirstFramesAllocateNothingOnceWarm()
    {
        StepUntil(() => World.Instance.ArePoolsWarm, withinSeconds: 30);
        var foe = World.Instance
            .Spawn(GameObjectType.Tentacle, 2.4f, 2.4f, Player.Transform.Position + new Vector3(0, 0, 12), ignoreBounds: true)!
            .Require<CreatureBehaviour>();
        StepSeconds(0.5f);
        var firstBody = foe.body;
        long allocated = 0;
        for (int round = 0; round < Rounds; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Respawn(foe);
            Step(4);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.False(foe.Fields.IsDead);

            // Long enough for the sound of its coming to end and go back to its pool.
            StepSeconds(3.5f);
        }

        Assert.Same(firstBody, foe.body);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// As the level begins, every copy in its pools lives a first life out of sight, so the first spawn of a copy in
    /// play finds its body, its solver body and its meshes made, and only fills them again. Grown from nothing, a
    /// tentacle took about 70 kB with its first frames; what is left, 9 to 14 kB, is the colours that this life draws
    /// and no earlier life had, and the components that start in it. Parts that its copy never wore come on top.
    /// </summary>
    [Theory]
    [InlineData(GameObjectType.Tentacle, 0)]
    [InlineData(GameObjectType.Player_58, 0)]
    [InlineData(GameObjectType.Player_30, 0)]
    [InlineData(GameObjectType.Player_30, 1)]
    public void ACopysFirstSpawnInPlayFindsItsBodyMade(GameObjectType type, float secondsLater)
    {
        StepUntil(() => World.Instance.ArePoolsWarm, withinSeconds: 30);
        StepSeconds(secondsLater);
        var copy = World.Instance.GameObjectsPool[type].Peek().Require<CreatureBehaviour>();
        Assert.DoesNotContain(type, Census.Reached<GameObjectType>());
        Assert.True(copy.HasLived);
        var (body, skin) = (copy.body, copy.selfRenderer?.Get<SkinnedMeshRenderer>()?.Mesh);
        List<int> worn = [.. copy.CreatureBodyParts.Select(part => part.bodyPartID)];

        long before = GC.GetAllocatedBytesForCurrentThread();
        var spawned = World.Instance.Spawn(
            type, 2.4f, 2.4f, Player.Transform.Position + new Vector3(0, 0, 12), ignoreBounds: true);
        Step(4);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(copy.SceneObject, spawned);
        Assert.NotNull(body);
        Assert.Same(body, copy.body);
        Assert.Same(skin, copy.selfRenderer?.Get<SkinnedMeshRenderer>()?.Mesh);

        // Which parts this life draws hangs on the moment of its spawn; those that its rehearsal wore wait on its shelf.
        int neverWorn = copy.CreatureBodyParts.Count(part => !worn.Remove(part.bodyPartID));
        Assert.InRange(
            allocated, 0, FirstSpawnBytes + (neverWorn > 0 ? BakedMeshGrowthBytes + neverWorn * NewPartBytes : 0));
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
