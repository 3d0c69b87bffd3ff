namespace Driftling.Content.Species;

/// <summary>
/// Every creature of the game. The tables themselves are in this class's other files, one to a family.
/// </summary>
public static partial class Bestiary
{
    /// <summary>In the order of the creature ids that profiles store: add at the end only.</summary>
    public static IReadOnlyList<Species> Players => field ??= PlayerModelTable();

    public static IReadOnlyList<Species> Enemies =>
        field ??= SizedLikeTheirHosts([.. Prey(), .. Hunters(), .. Menaces(), .. Strays()]);
    public static IReadOnlyList<Species> Bosses => field ??= BossTable();
    public static IReadOnlyList<Species> SuperBosses => field ??= SuperBossTable();
    public static IReadOnlyList<Species> All => field ??= [.. Players, .. Enemies, .. Bosses, .. SuperBosses];

    public static IReadOnlyList<ObjectTemplate> ObjectTemplates => [.. All.Select(SpeciesObject.Of)];

    public static IReadOnlyList<GameObjectType> PlayerModels => [.. Players.Select(species => species.Type)];

    private static IEnumerable<Species> Wildlife => All.Where(species => species.Role != Role.Player);

    public static Species Of(GameObjectType type) => All.First(species => species.Type == type);

    public static GameObjectLevelRanges LevelRanges()
    {
        GameObjectLevelRanges ranges = [];
        foreach (Species species in Wildlife)
        {
            ranges.Add(species.Type, species.Levels);
        }

        return ranges;
    }

    public static GameObjectSpawnTimes SpawnTimes()
    {
        GameObjectSpawnTimes times = [];
        foreach (Species species in Wildlife)
        {
            if (species.SpawnTime is { } time)
            {
                times.Add(species.Type, time);
            }
        }

        return times;
    }
}
