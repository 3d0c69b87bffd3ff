using Driftling.Services.Storage;

namespace Driftling.Services.Local;

/// <summary>Game services for the one player at this machine, kept in a file.</summary>
/// <param name="folder">Where the file goes; null keeps nothing beyond the run.</param>
/// <param name="achievements">The achievements that exist. Reports of any other are ignored.</param>
public sealed class LocalGameServices(string? folder, IReadOnlyList<AchievementDefinition> achievements) : IGameServices
{
    public const string FileName = "game_services.json";

    private const int ScoresKept = 10;

    private readonly string? path = folder is null ? null : Path.Combine(folder, FileName);
    private readonly Dictionary<string, AchievementDefinition> byId = achievements.ToDictionary(each => each.Id);
    private readonly Ledger ledger = new([], []);

    private GameServicesOptions? options;
    private bool hasUnwrittenSteps;
    private WriteBehindFile<Ledger>? writes;

    /// <summary>The game asks for the achievements screen, which whoever listens draws.</summary>
    public event Action<IReadOnlyList<AchievementProgress>>? AchievementsRequested;

    /// <summary>The game asks for a leaderboard's screen. The best score comes first.</summary>
    public event Action<IReadOnlyList<ScoreEntry>>? LeaderboardRequested;

    public bool IsSignedIn { get; private set; }

    /// <summary>The file was damaged: it was set aside, and what it held is lost to this run.</summary>
    public bool HasStartedOver { get; private set; }

    public ISavedGames? Cloud { get; set; }

    public ISavedGames? SavedGames => options is { SavedGames: true } ? Cloud : null;

    /// <summary>Answers for the next sign-ins, to try failures with. Once it is empty, signing in succeeds.</summary>
    public Queue<SignInStatus> SignInFailures { get; } = [];

    public void Initialize(GameServicesOptions options)
    {
        this.options = options;

        // The first answer about the achievements runs some fifty methods over their records for the first time,
        // which the game asks for as play begins; answered once here, they are compiled while the game starts.
        foreach (AchievementState _ in States())
        {
        }

        // Another provider of this run, or of the last, may still be writing the file.
        WriteBehind.WaitForAll();
        MergeFile();
        if (path is not null)
        {
            writes ??= new WriteBehindFile<Ledger>(WriteOut);

            // The first achievement that a player completes is written at once, often in the first minute of play.
            JsonFile.Prepare(new Ledger(new() { ["sample"] = 1 }, new() { ["sample"] = [new ScoreEntry(1, default)] }));
        }
    }

    public void SignIn(SignInPrompt prompt, Action<SignInStatus> answer) => MainThread.Post(() =>
    {
        var status = options is null ? SignInStatus.DeveloperError
            : SignInFailures.TryDequeue(out var failure) ? failure
            : SignInStatus.Success;
        IsSignedIn = status == SignInStatus.Success;
        answer(status);
    });

    public void SignOut() => IsSignedIn = false;

    public void LoadAchievements(Action<IReadOnlyList<AchievementState>> answer) =>
        MainThread.Post(() => answer(States()));

    public void ReportProgress(string id, double percent)
    {
        if (byId.TryGetValue(id, out var achievement))
        {
            Advance(achievement, (long)Math.Floor(achievement.Steps * Math.Round(percent, 2) / 100));
        }
    }

    public void IncrementAchievement(string id, int steps)
    {
        if (byId.TryGetValue(id, out var achievement))
        {
            Advance(achievement, (long)StepsOf(achievement) + steps);
        }
    }

    public void ReportScore(long score, string leaderboardId)
    {
        if (IsSignedIn)
        {
            Rank(leaderboardId, [new ScoreEntry(score, Clock.UtcNow)]);
            Write();
        }
    }

    /// <summary>Also tries again where the last write failed. The disk is reached after the call returns.</summary>
    public void Flush()
    {
        if (hasUnwrittenSteps || writes is { HasFailed: true })
        {
            Write();
        }
    }

    /// <summary>Blocks until the file holds everything written so far.</summary>
    public void WaitForWrites() => writes?.WaitForWrites();

    public void ShowAchievements() => MainThread.Post(() => AchievementsRequested?.Invoke(Progress()));

    public void ShowLeaderboard(string leaderboardId) =>
        MainThread.Post(() => LeaderboardRequested?.Invoke(ScoresOf(leaderboardId)));

    public IReadOnlyList<AchievementProgress> Progress() =>
        [.. achievements.Select(achievement => new AchievementProgress(achievement, StepsOf(achievement)))];

    public IReadOnlyList<ScoreEntry> ScoresOf(string leaderboardId) =>
        ledger.Scores.GetValueOrDefault(leaderboardId) ?? [];

    private IReadOnlyList<AchievementState> States() =>
        [.. Progress().Select(each => new AchievementState(each.Achievement.Id, each.Completed))];

    private int StepsOf(AchievementDefinition achievement) =>
        Math.Clamp(ledger.Steps.GetValueOrDefault(achievement.Id), 0, achievement.Steps);

    private void Advance(AchievementDefinition achievement, long steps)
    {
        var reached = (int)Math.Clamp(steps, 0, achievement.Steps);
        if (!IsSignedIn || reached <= StepsOf(achievement))
        {
            return;
        }

        ledger.Steps[achievement.Id] = reached;
        hasUnwrittenSteps = true;
        if (reached == achievement.Steps)
        {
            Write();
        }
    }

    private static void Rank(Ledger ledger, string leaderboardId, IEnumerable<ScoreEntry> entries) =>
        ledger.Scores[leaderboardId] =
        [
            .. (ledger.Scores.GetValueOrDefault(leaderboardId) ?? []).Union(entries)
                .OrderByDescending(entry => entry.Score).Take(ScoresKept),
        ];

    private void Rank(string leaderboardId, IEnumerable<ScoreEntry> entries) => Rank(ledger, leaderboardId, entries);

    private static void Merge(Ledger into, Ledger stored)
    {
        foreach (var (id, steps) in stored.Steps)
        {
            into.Steps[id] = Math.Max(steps, into.Steps.GetValueOrDefault(id));
        }

        foreach (var (id, scores) in stored.Scores)
        {
            Rank(into, id, scores ?? []);
        }
    }

    /// <summary>Whether merging <paramref name="stored"/> would change <paramref name="into"/>.</summary>
    private static bool HoldsMore(Ledger stored, Ledger into) =>
        stored.Steps.Any(each => each.Value > into.Steps.GetValueOrDefault(each.Key))
        || stored.Scores.Any(each =>
            each.Value?.Exists(entry => WouldRank(entry, into.Scores.GetValueOrDefault(each.Key))) == true);

    /// <summary>
    /// An entry joins a board that lacks it if there is room, or if it beats the last; a tie stays out.
    /// </summary>
    private static bool WouldRank(ScoreEntry entry, List<ScoreEntry>? board) =>
        board is null
        || (!board.Contains(entry) && (board.Count < ScoresKept || entry.Score > board.Min(kept => kept.Score)));

    /// <summary>What the file holds; a damaged one is set aside and reads as none.</summary>
    private static Ledger? ReadFile(string path, out bool isDamaged)
    {
        var stored = JsonFile.TryRead<Ledger>(path, out isDamaged);
        if (isDamaged)
        {
            AtomicFile.TrySetAside(path);
        }

        return stored;
    }

    private void MergeFile()
    {
        if (path is null)
        {
            return;
        }

        var stored = ReadFile(path, out var isDamaged);
        HasStartedOver |= isDamaged;
        if (stored is not null)
        {
            Merge(ledger, stored);
        }
    }

    /// <summary>Takes a copy of the ledger as it stands, which the file is brought up to off the main thread.</summary>
    private void Write()
    {
        hasUnwrittenSteps = false;
        writes?.Write(Snapshot());
    }

    private Ledger Snapshot()
    {
        var scores = new Dictionary<string, List<ScoreEntry>?>(ledger.Scores.Count);
        foreach (var (id, entries) in ledger.Scores)
        {
            scores[id] = entries is null ? null : [.. entries];
        }

        return new Ledger(new Dictionary<string, int>(ledger.Steps), scores);
    }

    /// <summary>
    /// Runs on the writing thread. The file may hold more than this run knows of: it may have been out of reach at
    /// the start. That goes into the file, and back to the main thread's ledger.
    /// </summary>
    private WriteFailure WriteOut(Ledger record)
    {
        var stored = ReadFile(path!, out var isDamaged);
        if (stored is not null && HoldsMore(stored, record))
        {
            Merge(record, stored);
            MainThread.Post(() => Merge(ledger, stored));
        }

        if (isDamaged)
        {
            MainThread.Post(() => HasStartedOver = true);
        }

        return JsonFile.TryWrite(path!, record) ? WriteFailure.None : WriteFailure.Other;
    }

    private sealed record Ledger(Dictionary<string, int> Steps, Dictionary<string, List<ScoreEntry>?> Scores);
}
