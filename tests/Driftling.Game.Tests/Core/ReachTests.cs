/*
 * Compares the names that a running level reports as reached with the names that the game defines,
 * and checks the list of names excused from being reached. Reach and Unreached both sort names
 * into lists, and DefinedNames says what each list may hold.
 */
using Driftling.Content;
using Driftling.Playtest;

namespace Driftling.Game.Tests.Core;

public sealed class ReachTests : GameTest
{
    [Fact]
    public void ALevelReportsWhatItReachedUnderTheNamesThatTheGameDefines()
    {
        LaunchToLevel();
        Step(60);

        Dictionary<string, SortedSet<string>> reached = Reach.Read();
        Assert.Equal(Reach.Lists.Order(), reached.Keys.Order());
        Assert.Contains(Player.type.ToString(), reached[Reach.Species]);
        Assert.Contains(nameof(GameStatuses.Playing), reached[Reach.Statuses]);
        Assert.Contains(nameof(PlayerCreatureBehavior), reached[Reach.Components]);
        Assert.NotEmpty(reached[Reach.Sounds]);
        // Only lists with a defined set of names are checked here. Subset takes the allowed names
        // first and the reached ones second.
        foreach ((string list, IReadOnlyList<string> defined) in DefinedNames.Read())
        {
            Assert.Subset(defined.ToHashSet(), reached[list].ToHashSet());
        }
    }

    [Fact]
    public void EveryNameLeftUnreachedIsDefinedOnceAndSaysWhy()
    {
        IReadOnlyDictionary<string, IReadOnlyList<string>> defined = DefinedNames.Read();
        foreach ((string list, string name, string reason) in Unreached.Names)
        {
            Assert.True(defined.TryGetValue(list, out IReadOnlyList<string>? names), $"There is no list \"{list}\".");
            Assert.True(names.Contains(name), $"The game defines no {list} \"{name}\".");
            Assert.False(string.IsNullOrWhiteSpace(reason), $"{name} gives no reason.");
        }

        // The key is list and name together, so one name may stand in two lists.
        Assert.Equal(Unreached.Names.Count, Unreached.Names.DistinctBy(entry => (entry.List, entry.Name)).Count());
    }
}
