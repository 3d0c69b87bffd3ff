/*
 * Checks a saved game store that keeps its records as files in a folder. Commit, List and Read
 * wrap its callbacks: each makes the request, steps the engine so that the answer arrives, and
 * returns it. Tests also write files into the folder themselves, to stage conflicts and damage.
 */
using Driftling.Services.Local;

namespace Driftling.Services.Tests.Local;

public sealed class FolderSavedGamesTests : EngineTest
{
    private const string Name = "slot.dat";

    /// <summary>
    /// A new store for each use, so what one call leaves for the next must come from the folder and
    /// not from the instance.
    /// </summary>
    private FolderSavedGames Cloud => new(DataFolder);
    private string RecordPath => Path.Combine(DataFolder, Name + FolderSavedGames.Extension);

    [Fact]
    public void ARecordComesBackWithItsDataTimeDescriptionAndCover()
    {
        Assert.Equal(SavedGameStatus.Success, Commit(Name, minutes: 3, data: 7));

        Assert.Equal(new SavedGame(Name, "after 3", TimeSpan.FromMinutes(3)), Assert.Single(List()));
        Assert.Equal([7], Read());
        Assert.Equal([1, 2], File.ReadAllBytes(Path.Combine(DataFolder, Name + ".png")));
    }

    [Fact]
    public void TheLongestPlayedOfConflictingCopiesWinsUntilItIsOverwritten()
    {
        Commit(Name, minutes: 9, data: 9);
        var longest = File.ReadAllBytes(RecordPath);
        Commit(Name, minutes: 2, data: 2);
        // The copy has another file name but the same bytes, so it can only be matched to the slot
        // by the name stored inside it.
        File.WriteAllBytes(Path.Combine(DataFolder, "slot (conflict)" + FolderSavedGames.Extension), longest);

        Assert.Single(List());
        Assert.Equal([9], Read());

        // One minute is less than either copy has, so reading 1 back shows that a commit settles
        // the conflict instead of competing on time played.
        Commit(Name, minutes: 1, data: 1);
        Assert.Equal([1], Read());
    }

    [Fact]
    public void ADamagedRecordIsListedAsDamagedAndKeptWhenANewOneIsStored()
    {
        const string Damaged = """{"Game":null""";
        File.WriteAllText(RecordPath, Damaged);

        Assert.Equal(new SavedGame(Name, "", TimeSpan.Zero, IsDamaged: true), Assert.Single(List()));
        SavedGame? opened = null;
        Cloud.Open(Name, (_, game) => opened = game);
        Step();
        Assert.True(opened?.IsDamaged);

        Commit(Name, minutes: 1, data: 1);
        Assert.False(Assert.Single(List()).IsDamaged);
        // The new record takes over the path, while the damaged text must survive unchanged beside
        // it.
        Assert.Equal(Damaged, File.ReadAllText(RecordPath + ".unreadable"));
    }

    [Fact]
    public void ANameCannotLeaveTheFolder() =>
        Assert.Equal(SavedGameStatus.BadInputError, Commit("../slot", minutes: 1, data: 1));

    private SavedGameStatus? Commit(string name, int minutes, byte data)
    {
        // Stays null if no answer came within the step, which no expected status matches.
        SavedGameStatus? status = null;
        var update = new SavedGameUpdate(TimeSpan.FromMinutes(minutes), [1, 2], $"after {minutes}");
        Cloud.Commit(new SavedGame(name, "", default), update, [data], answer => status = answer);
        Step();
        return status;
    }

    private IReadOnlyList<SavedGame> List()
    {
        IReadOnlyList<SavedGame>? listed = null;
        Cloud.FetchAll((_, games) => listed = games);
        Step();
        Assert.NotNull(listed);
        return listed;
    }

    private byte[] Read()
    {
        byte[] read = [];
        Cloud.Open(Name, (_, game) => Cloud.Read(game!, (_, data) => read = data));
        // Two steps, because the read is only asked for once the open has answered.
        Step(2);
        return read;
    }
}
