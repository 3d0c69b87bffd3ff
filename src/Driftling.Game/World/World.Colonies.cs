/*
 * Decides how a colony is made up and puts its members into the world. GetOptionsForCreature
 * blends the level's defaults with those of the tile at the pivot; SpawnColony turns a set of
 * options into a head count, a type for each member and a scattered place.
 */
namespace Driftling.Game.Worlds;

public sealed partial class World
{
    /// <summary>
    /// The level's default options, overridden group by group by the tile that the player is on. The result is shared:
    /// use it before the next call.
    /// </summary>
    public CreatureOptions GetOptionsForCreature(GameObjectType type)
    {
        GameLevelBase level = Level ?? throw new InvalidOperationException("Colonies need a level.");
        CreatureOptions defaults = level.DefaultCreatureOptions;
        // Falls back to the defaults both when no tile is loaded at the pivot and when the tile
        // does not list the type.
        CreatureOptions local = TileMapManager.Instance.TileAtPivot?.CreatureOptionsCache.GetValueOrDefault(type)
            ?? defaults;

        CreatureOptions merged = level.RuntimeDefaultCreatureOptions;
        merged.GameObjectType = local.GameObjectType;
        merged.RandomScale = (local.RandomScale.Enabled ? local : defaults).RandomScale;
        merged.RandomColony = (local.RandomColony.Enabled ? local : defaults).RandomColony;
        merged.RandomDistribution = (local.RandomDistribution.Enabled ? local : defaults).RandomDistribution;
        return merged;
    }

    /// <summary>Spawns a group around one point. A member that may not or cannot spawn is left out.</summary>
    public void SpawnColony(
        GameObjectType gameObject,
        CreatureOptions options,
        Vector3 location,
        RigidBody? inheritRigidbody = null,
        int team = 0,
        float lifetime = 0,
        bool activate = true,
        Quaternion? rotation = null,
        bool offScreen = false,
        bool ignorePool = false)
    {
        if (location.IsEmpty())
        {
            return;
        }

        int count = options.RandomColony.Enabled ? options.RandomColony.Range.Random() : 1;
        FloatRange size = options.RandomScale.RangeOrUnit;
        for (int i = 0; i < count; i++)
        {
            // The sampled number indexes the type list, so the list needs an entry for each
            // outcome of the distribution.
            GameObjectType type = options.RandomDistribution.Enabled
                ? options.GameObjectType[MathExtensions.Sample(options.RandomDistribution.Distribution)]
                : gameObject;
            // ignorePool lifts only the pool check; the level can still refuse the type. A skipped
            // member is not replaced, so the colony can be smaller than count.
            if ((!ignorePool && PeekGameObjectFromPool(type) == 0) || Level?.MaySpawn(type, PlayerLevel) == false)
            {
                continue;
            }

            // The first member takes the point itself. The rest scatter up to size.Max * count
            // away, so a maximum of 2 and a count of 5 reach 10 units, before WithY puts them at
            // one height.
            Vector3 spread = i == 0 ? Vector3.Zero : Rng.InsideUnitSphere * size.Max * count;
            Vector3 place = (location + spread).WithY(WorldConstants.SpawnHeight);
            Spawn(
                type, size.Min, size.Max, place, inheritRigidbody, team, lifetime, activate, rotation,
                offScreen: offScreen);
        }
    }
}
