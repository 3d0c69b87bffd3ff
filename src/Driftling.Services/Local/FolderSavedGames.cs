using Driftling.Services.Storage;

namespace Driftling.Services.Local;

public enum SavedGameStep
{
    Fetch,
    Open,
    Commit,
    Read,
}

/// <summary>
/// Cloud saves in a folder, which may be one that another program keeps in sync. Such programs leave conflicting
/// versions side by side under altered file names, so a record carries its own name, and everything but its cover
/// is in one file.
/// </summary>
public sealed class FolderSavedGames(string folder) : ISavedGames
{
    public const string Extension = ".cloudsave";

    /// <summary>Steps that answer with a failure instead of doing their work, to try the game with.</summary>
    public Dictionary<SavedGameStep, SavedGameStatus> Failures { get; } = [];

    /// <summary>Steps that throw as soon as they are called, to try the game with.</summary>
    public HashSet<SavedGameStep> Throwing { get; } = [];

    /// <summary>A record that is only there damaged is listed as such, so that it is not taken for none.</summary>
    public void FetchAll(Action<SavedGameStatus, IReadOnlyList<SavedGame>> answer) =>
        Answer<IReadOnlyList<SavedGame>>(SavedGameStep.Fetch, answer, [], () =>
        {
            var games = Versions().Select(version => version.Record.Game).DistinctBy(game => game.Name).ToList();
            games.AddRange(DamagedNames()
                .Where(name => !games.Exists(game => game.Name == name))
                .Select(name => new SavedGame(name, "", TimeSpan.Zero, IsDamaged: true)));
            return (SavedGameStatus.Success, games);
        });

    public void Open(string name, Action<SavedGameStatus, SavedGame?> answer) =>
        Answer(SavedGameStep.Open, answer, null, () => IsPlainName(name)
            ? (SavedGameStatus.Success, LongestPlayed(name)?.Game
                ?? new SavedGame(name, "", TimeSpan.Zero, IsDamaged: DamagedNames().Contains(name)))
            : (SavedGameStatus.BadInputError, null));

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]> answer) =>
        Answer(SavedGameStep.Read, answer, [], () => (SavedGameStatus.Success, LongestPlayed(game.Name)?.Data ?? []));

    public void Commit(SavedGame game, SavedGameUpdate update, byte[] data, Action<SavedGameStatus> answer) =>
        Answer(SavedGameStep.Commit, (status, _) => answer(status), 0, () => (Store(game.Name, update, data), 0));

    private static bool IsPlainName(string name) =>
        name.Length > 0 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.');

    private SavedGameStatus Store(string name, SavedGameUpdate update, byte[] data)
    {
        if (!IsPlainName(name))
        {
            return SavedGameStatus.BadInputError;
        }

        var path = Path.Combine(folder, name + Extension);
        if (!JsonFile.TryWrite(path, new Record(new SavedGame(name, update.Description, update.PlayedTime), data)))
        {
            return SavedGameStatus.InternalError;
        }

        AtomicFile.TryWrite(Path.Combine(folder, name + ".png"), update.CoverPng);

        // A rival that was played longer would win over what the player has just chosen to store.
        foreach (var rival in Versions().Where(version => version.Record.Game.Name == name && version.Path != path))
        {
            File.Move(rival.Path, rival.Path + ".superseded", overwrite: true);
        }

        return SavedGameStatus.Success;
    }

    private Record? LongestPlayed(string name) =>
        Versions().Select(version => version.Record).FirstOrDefault(record => record.Game.Name == name);

    /// <summary>
    /// The names of records that cannot be read. A damaged file cannot say its own name, so this is its file's.
    /// </summary>
    private List<string> DamagedNames()
    {
        var names = new List<string>();
        foreach (var path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + Extension) : [])
        {
            _ = JsonFile.TryRead<Record>(path, out var isDamaged);
            if (isDamaged)
            {
                names.Add(Path.GetFileNameWithoutExtension(path));
            }
        }

        return names;
    }

    /// <summary>Every readable record in the folder, the longest played first.</summary>
    private List<(string Path, Record Record)> Versions()
    {
        var versions = new List<(string Path, Record Record)>();
        foreach (var path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + Extension) : [])
        {
            if (JsonFile.TryRead<Record>(path) is { } record)
            {
                versions.Add((path, record));
            }
        }

        return [.. versions.OrderByDescending(version => version.Record.Game.PlayedTime)];
    }

    private void Answer<T>(
        SavedGameStep step, Action<SavedGameStatus, T> answer, T nothing, Func<(SavedGameStatus, T)> work)
    {
        if (Throwing.Contains(step))
        {
            throw new InvalidOperationException($"{step} was set to throw.");
        }

        MainThread.Post(() =>
        {
            var (status, result) = (SavedGameStatus.InternalError, nothing);
            try
            {
                (status, result) = Failures.TryGetValue(step, out var failure) ? (failure, nothing) : work();
            }
            catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
            {
                Log.Warning($"The cloud folder failed: {exception.Message}");
            }

            answer(status, result);
        });
    }

    private sealed record Record(SavedGame Game, byte[] Data);
}
