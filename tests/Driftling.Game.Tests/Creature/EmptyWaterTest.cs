using Driftling.Content.Species;

namespace Driftling.Game.Tests.Creature;

/// <summary>A level in play in which nothing lives but the player and what the test puts there.</summary>
public abstract class EmptyWaterTest : GameTest
{
    protected static CreatureProfile Saved => GameManager.Instance.ActiveCreature;

    protected void EnterEmptyWater()
    {
        // A mouse always steers; a finger that is not down does not.
        LaunchToLevel(touch: true);
        GameLevelBase level = World.Instance.Level ?? throw new InvalidOperationException("The scene has no level.");
        level.MaxEnemies = level.MaxBosses = level.MaxSuperBosses = level.MaxFood = level.MaxColliders = 0;

        // It would soften every blow that a test measures.
        level.GivesStarterBonus = false;

        // Once before the next step too, or the player may swallow a cell of its first meal that fell at its mouth.
        ClearTheWater();
        Step();
        ClearTheWater();
        StepSeconds(1);
    }

    private static void ClearTheWater()
    {
        foreach (GameObjectEntity other in World.Instance.AllGameObjects.Where(entity => !entity.IsLocalPlayer))
        {
            other.Die(DeathTypes.System, null, 0);
        }
    }

    /// <summary>Spawns a creature at an offset from the player, facing it.</summary>
    protected static CreatureBehaviour Spawn(GameObjectType type, float x, float z)
    {
        var offset = new Vector3(x, 0, z);
        float size = Bestiary.All.FirstOrDefault(species => species.Type == type)?.Size.Max ?? 1;
        SceneObject? spawned = World.Instance.Spawn(
            type,
            size,
            size,
            Player.Transform.Position + offset,
            rotation: Quaternion.LookRotation(-offset),
            ignoreBounds: true);
        Assert.NotNull(spawned);
        return spawned.Require<CreatureBehaviour>();
    }

    /// <summary>Spawns a creature that stays where it is put.</summary>
    protected static CreatureBehaviour SpawnMindless(GameObjectType type, float x, float z)
    {
        CreatureBehaviour creature = Spawn(type, x, z);
        creature.ai?.Enabled = false;
        return creature;
    }

    protected static void Despawn(CreatureBehaviour creature)
    {
        creature.Die(DeathTypes.System, null, 0);
        Step(4);
    }

    protected static float Gap(GameObjectEntity a, GameObjectEntity b) =>
        a.Transform.Position.Distance2d(b.Transform.Position);

    protected static void SwimToward(CreatureBehaviour creature, Vector3 direction, float seconds)
    {
        for (float swum = 0; swum < seconds; swum += (float)FrameSeconds)
        {
            creature.MoveTarget = creature.Transform.Position + direction * 10;
            creature.Fields.MoveEvent = true;
            Step();
        }
    }
}
