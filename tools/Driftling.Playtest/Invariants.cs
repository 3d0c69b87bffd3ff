/*
 * Looks over the running game between frames and counts each broken rule as an error of the pilot,
 * without stopping the run. Check leads: with a loaded world it goes through the pools and every
 * registered entity, and in any case through the player's creatures and the save file. The copies
 * once met in a pool and the last save text are remembered from call to call, so one instance
 * should serve a whole run.
 */
using System.Text.Json;

namespace Driftling.Playtest;

/// <summary>What must hold between any two frames, whatever the player has done.</summary>
internal sealed class Invariants(Pilot pilot)
{
    /// <summary>
    /// Grows over the checks of one world. A copy enters only when a check finds it in a pool, so
    /// one that was never pooled is not judged.
    /// </summary>
    private readonly HashSet<GameObjectEntity> seen = [];
    private readonly HashSet<GameObjectEntity> pooled = [];
    private World? seenIn;
    private string? lastSave;

    public void Check()
    {
        if (World.Current is { IsLoaded: true } world)
        {
            CheckPools(world);
            foreach (GameObjectEntity entity in world.GameObjects.Values)
            {
                CheckNumbers(entity);
                CheckGrips(entity as CreatureBehaviour);
            }
        }

        if (GameManager.Instance.PlayerProfile?.Creatures.Exists(creature => creature.DNA < 0) ?? false)
        {
            Breach("DNA is negative");
        }

        CheckSave();
    }

    private void CheckNumbers(GameObjectEntity entity)
    {
        // An entity without a body counts as still, so only its position and health can breach.
        Vector3 velocity = entity.body?.Velocity ?? Vector3.Zero;
        if (!entity.Transform.Position.IsReal || !velocity.IsReal || !float.IsFinite(entity.health))
        {
            Breach($"{entity} has a position, velocity or health that is no number");
        }
    }

    private void CheckGrips(CreatureBehaviour? creature)
    {
        if (creature?.ChildCreature is { } held && held.ParentCreature != creature)
        {
            Breach($"{creature} holds {held}, which does not know it");
        }

        if (creature?.ParentCreature is { } holder && holder.ChildCreature != creature)
        {
            Breach($"{creature} is held by {holder}, which does not know it");
        }
    }

    /// <summary>Every copy that the scene has ever shown is in its pool once, or else in play.</summary>
    private void CheckPools(World world)
    {
        if (seenIn != world)
        {
            // Copies of the former world are in neither place of the new one and would be reported
            // as lost.
            seenIn = world;
            seen.Clear();
        }

        pooled.Clear();
        foreach (GameObjectEntity copy in world.GameObjectsPool.Values.SelectMany(pool => pool))
        {
            if (!pooled.Add(copy))
            {
                Breach($"{copy} is in its pool twice");
            }
        }

        seen.UnionWith(pooled);
        foreach (GameObjectEntity copy in seen)
        {
            bool isRegistered = world.GameObjects.GetValueOrDefault(copy.InstanceID) == copy;
            // Exactly one of the two must hold, so equal answers are the breach: twice true is
            // both, twice false is neither.
            if (pooled.Contains(copy) == isRegistered)
            {
                Breach($"{copy} is {(isRegistered ? "both pooled and in play" : "neither pooled nor in play")}");
            }
        }
    }

    private void CheckSave()
    {
        string? text = File.Exists(GameManager.SaveDataPath) ? File.ReadAllText(GameManager.SaveDataPath) : null;
        if (text is null || text == lastSave)
        {
            return;
        }

        // Noted before the reading, so that a text that fails is reported once and not at each
        // check until the file changes.
        lastSave = text;
        try
        {
            ProfileText.Read(text);
        }
        catch (Exception exception) when (exception is InvalidDataException or JsonException)
        {
            Breach($"the save file does not load ({exception.Message})");
        }
    }

    private void Breach(string what) => pilot.Fail($"Broken invariant: {what}.");
}
