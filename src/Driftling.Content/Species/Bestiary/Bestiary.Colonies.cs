namespace Driftling.Content.Species;

// Who spawns with whom. A level keeps sending for its rarest species, and one that the player is still too young for
// stays the rarest for ever. So the later species travel in the colonies of the early ones: a call for one of them
// then brings its hosts, and the water is full from the first level on.
public static partial class Bestiary
{
    /// <summary>A colony has about this many hosts for each guest of one kind.</summary>
    private const float HostsPerGuest = 3;

    /// <summary>Every species is in exactly one of these.</summary>
    public static IEnumerable<CreatureOptions> Colonies => All.Where(species => species.Joins is null).Select(ColonyOf);

    private static CreatureOptions ColonyOf(Species host)
    {
        GameObjectType[] guests = [.. All.Where(species => species.Joins == host.Type).Select(species => species.Type)];
        return new CreatureOptions
        {
            GameObjectType = [host.Type, .. guests],
            RandomScale = new(true, host.Size),
            RandomColony = new(true, (host.Colony.Min, host.Colony.Max + 1)),
            RandomDistribution = new(guests.Length > 0, [HostsPerGuest, .. guests.Select(_ => 1f)]),
        };
    }

    private static Species[] SizedLikeTheirHosts(Species[] table) =>
    [
        .. table.Select(species => species.Joins is { } host
            ? species with { Size = table.Single(other => other.Type == host).Size }
            : species),
    ];
}
