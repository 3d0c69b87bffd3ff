using System.Reflection;
using Driftling.Content.Spells;
using Driftling.Game.Tests.Creature;

namespace Driftling.Game.Tests.Worlds;

/// <summary>A pooled copy that has lived, fought and died must come back as it first came.</summary>
public sealed class PooledLifeTests : EmptyWaterTest
{
    private const int Seed = 20;

    /// <summary>What follows from where a copy lands: its boxes follow its pose, and its room is measured in use.</summary>
    private static readonly string[] Placement =
        ["Bounds", "Location", "StartPosition", "Center", "DistanceFromPlayer", "IsClose"];

    /// <summary>
    /// Known and left alone: what follows an entity from outside it signs up with it once, when it first starts, which
    /// is after a new copy is looked at, and is kept for every later life.
    /// </summary>
    private static readonly string[] Known = ["Subscribers"];

    private Vector3 place;

    [Fact]
    public void EveryPooledTypeComesBackFromItsPoolAsItFirstCame()
    {
        EnterEmptyWater();
        var world = World.Instance;
        GameObjectType[] pooled =
            [.. world.GameObjectsPool.Where(pool => pool.Value.Count > 0).Select(pool => pool.Key)];
        Assert.Contains(GameObjectType.Filament, pooled);
        Assert.True(pooled.Length > 20, $"Only {pooled.Length} types are pooled.");

        place = Player.Transform.Position + new Vector3(30, 0, 0);
        List<(GameObjectType Type, string Field, string Fresh, string Reused)> faults = [];
        foreach (GameObjectType type in pooled)
        {
            GameObjectEntity fresh = SpawnSeeded(type);
            (Dictionary<string, string> before, float bornAt, int bornIn) = (StateOf(fresh), Clock.Time, Clock.Frame);
            Dirty(fresh);
            fresh.Die(DeathTypes.System, null, 0);
            world.Return(fresh);
            Step();

            GameObjectEntity again = SpawnSeeded(type);
            Assert.Same(fresh, again);
            faults.AddRange(Differences(type, before, StateOf(again), Clock.Time - bornAt, Clock.Frame - bornIn));
            again.Die(DeathTypes.System, null, 0);
            world.Return(again);
            Step();
        }

        string report = string.Join(Environment.NewLine, faults.GroupBy(fault => fault.Field).Select(same =>
            $"{same.Key} was {same.First().Fresh} when new, and {same.First().Reused} after a life, in "
            + string.Join(", ", same.Select(fault => fault.Type).Distinct())));
        Assert.True(faults.Count == 0, report);
    }

    /// <summary>The same draws each time, so that what a spawn picks at random is picked alike.</summary>
    private GameObjectEntity SpawnSeeded(GameObjectType type)
    {
        Rng.Seed(Seed);
        SceneObject? spawned = World.Instance.Spawn(
            type, 1, 1, place, rotation: Quaternion.Identity, ignoreBounds: true);
        Assert.NotNull(spawned);
        return spawned.Require<GameObjectEntity>();
    }

    /// <summary>Hurts it, tires it, poisons it, pushes it and gives it orders and a target, and lets that sink in.</summary>
    private void Dirty(GameObjectEntity entity)
    {
        entity.health = entity.maxHealth / 3;
        (entity.energy, entity.rage) = (0, entity.maxRage);
        entity.body?.Velocity = new Vector3(4, 0, -3);
        EffectsManager.Instance.Apply(TimedEffects.Venom, Player, entity);
        if (entity is CreatureBehaviour creature)
        {
            creature.shieldHealth = 5;
            creature.SpellTriggers.Add(SpellId.Melee);
            creature.MoveTarget = new Vector3(1, 2, 3);
            creature.TargetCreature = Player;
            creature.Fields.MoveEvent = true;
            creature.CreatureFields.Fulness = 0.1f;
            if (creature.ActiveWeapon is WeaponBase weapon)
            {
                (weapon.IsFiring, weapon.Target) = (true, Player.Transform.Position);
            }
        }

        StepSeconds(0.5f);
    }

    /// <summary>
    /// Its fields and those of its structs, and what it holds in other objects: its body, casts, effects and grips.
    /// </summary>
    private static Dictionary<string, string> StateOf(GameObjectEntity entity)
    {
        Dictionary<string, string> state = [];
        Flatten(entity, entity, entity.GetType(), "", state, depth: 0);
        foreach (IPooledPart part in entity.GetAllInChildren<IPooledPart>(includeInactive: true))
        {
            // A part that keeps something of a life is held to forgetting all of it.
            Flatten(part, entity, part.GetType(), $"{part.GetType().Name}.", state, depth: 0);
        }

        if (entity.IsLocalPlayer)
        {
            // A copy of a player's model starts from the saved experience, which play has moved on meanwhile.
            state.Remove("EntityFields.Experience");
        }

        state["body.Velocity"] = $"{entity.body?.Velocity}";
        state["effects"] = $"{EffectsManager.Instance.Effects.Count(e => e.Target == entity && !e.HasOutlivedTarget)}";
        state["casts"] = $"{SpellManager.Instance.SpellCasts.Count(cast => cast.Source == entity)}";
        if (entity is CreatureBehaviour creature)
        {
            state["SpellTriggers"] = string.Join(",", creature.SpellTriggers);
            state["TargetCreature"] = $"{creature.TargetCreature?.type}";
            state["grips"] = $"{creature.HasAttaches} {creature.ParentCreature?.type} {creature.ChildCreature?.type}";
            state["Spells"] = string.Join(",", creature.Spells.Select(spell => spell.Id));
        }

        return state;
    }

    private static void Flatten(
        object value, GameObjectEntity owner, Type type, string path, Dictionary<string, string> state, int depth)
    {
        for (Type? level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            foreach (FieldInfo field in level.GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.FieldType.IsPointer || field.FieldType.IsByRefLike)
                {
                    continue;
                }

                object? held = field.GetValue(value);
                string name = path + field.Name;
                if (!field.FieldType.IsValueType && field.FieldType != typeof(string))
                {
                    // What it refers to is kept from life to life, or is the world's; but a life's company and
                    // what it has gathered are not.
                    if (held is GameObjectEntity other && other != owner)
                    {
                        state[name] = $"{other.type}";
                    }
                    else if (held is System.Collections.ICollection { Count: var count } && held is not Array)
                    {
                        state[name + ".Count"] = $"{count}";
                    }

                    continue;
                }

                if (held is null || field.FieldType.IsPrimitive || field.FieldType.IsEnum || held is string
                    || field.FieldType == typeof(Vector3) || field.FieldType == typeof(Quaternion))
                {
                    state[name] = $"{held}";
                }
                else if (field.FieldType.IsValueType && depth < 2
                    && field.FieldType.Namespace?.StartsWith("Driftling", StringComparison.Ordinal) == true)
                {
                    Flatten(held, owner, field.FieldType, name + ".", state, depth + 1);
                }
                else if (field.FieldType.IsValueType)
                {
                    state[name] = $"{held}";
                }
            }
        }
    }

    /// <summary>A time or frame stamp moves on by as much as the clock did between the two spawns.</summary>
    private static IEnumerable<(GameObjectType, string, string, string)> Differences(
        GameObjectType type, Dictionary<string, string> before, Dictionary<string, string> after, float seconds, int frames)
    {
        foreach ((string name, string was) in before)
        {
            string now = after.GetValueOrDefault(name, "(missing)");
            bool isStamp = float.TryParse(was, out float a) && float.TryParse(now, out float b)
                && (MathF.Abs(b - a - seconds) < 1e-3f || MathF.Abs(b - a - frames) < 0.5f);
            bool isPlacement = Placement.Concat(Known).Any(part => name.Contains(part, StringComparison.Ordinal));
            if (was != now && !isStamp && !isPlacement && !name.Contains("InstanceIDSession", StringComparison.Ordinal))
            {
                yield return (type, name, was, now);
            }
        }
    }
}
