using System.Text;
using Driftling.Services.Storage;

namespace Driftling.Game.Session;

// Loading, saving and replacing the profile.
public sealed partial class GameManager
{
    public const int ProfileVersion = 11;
    public const string PlayerDataKey = "player.dat";
    public const string PlayerDataKeyNext = "player_next.dat";

    /// <summary>Seconds of game time within which a burst of requests makes one write.</summary>
    private const float AutoSaveInterval = 0.5f;

    private const string UnreadableSaveText =
        "Unable to read saved game data.\r\nIf you click OK your progress will be lost.";

    /// <summary>Real seconds between tries while saving fails.</summary>
    private const float SaveRetryInterval = 10f;

    private const string SavedAgainText = "Your progress is saved again.";

    private const string QuitUnsavedText =
        "Your progress could not be saved. If you quit now, what you did since the last save will be lost.\n"
        + "Quit anyway?";

    private float lastAutoSave;
    private float lastSaveTime;
    private bool isAskingAboutUnreadableSave;
    private SaveOnQuit? saveOnQuit;

    /// <summary>What stood in the way of the last write, or of the folder when the game started.</summary>
    private WriteFailure saveFailure;

    private float nextSaveRetry;

    private readonly WriteBehindFile<ProfileSave> profileWrites = new(WriteProfile);

    /// <summary>A write has failed since the last one that succeeded, so quitting now would lose something.</summary>
    public bool HasUnsavedProgress { get; private set; }

    public static string SaveDataPath => Path.Combine(Application.DataFolder, PlayerDataKey);
    public static string SaveDataPathNext => Path.Combine(Application.DataFolder, PlayerDataKeyNext);

    /// <summary>
    /// Whether the profile's digest fits its contents. Throws for a version that this game cannot read.
    /// </summary>
    public static bool ValidateProfile(PlayerProfile profile) =>
        profile.Hash == profile.GenerateHashCode(profile.Version);

    /// <summary>
    /// Saves, unless that was just done. Game time stands still in a pause, so where a skipped write would lose
    /// something, call <see cref="SaveNow"/>.
    /// </summary>
    public void AutoSave()
    {
        if (Clock.Time - lastAutoSave >= AutoSaveInterval)
        {
            SaveNow();
        }
    }

    /// <summary>Brings the record up to date with the live player and the time played, and always writes.</summary>
    public void SaveNow()
    {
        if (!IsReady)
        {
            return;
        }

        var played = Clock.RealTime - lastSaveTime;
        if (!LevelManager.IsInMenu && World.Current?.activePlayer is { } player)
        {
            var creature = ActiveCreature;
            creature.Level = player.EntityFields.Level;
            creature.XP = player.EntityFields.Experience;
            creature.HP = player.health;
            creature.TimePlayed += played;
        }

        Profile.TotalTimePlayed += played;
        lastSaveTime = Clock.RealTime;
        lastAutoSave = Clock.Time;
        QueueSave();
        GameServices.Flush();
    }

    /// <summary>Writes the profile as it stands, and waits until it is on the disk. True when it is.</summary>
    public bool SaveToDisk()
    {
        QueueSave();
        return WaitForSaves();
    }

    /// <summary>
    /// Blocks until every save handed in so far has reached the disk or failed, and takes in how the last one went.
    /// True when it succeeded. Whoever reads the file back, or must know that nothing is lost, waits here first.
    /// </summary>
    public bool WaitForSaves()
    {
        profileWrites.WaitForWrites();
        TakeSaveOutcome();
        return !HasUnsavedProgress;
    }

    /// <summary>
    /// Takes a copy of the profile as it stands, which is written away from the main thread, so that a save in the
    /// middle of play does not wait for the disk. A failure leaves the old file whole; the player is told once the
    /// write has failed, and the game tries again every few seconds until it succeeds.
    /// </summary>
    private void QueueSave() =>
        profileWrites.Write(new ProfileSave(SaveDataPath, SaveDataPathNext, StringToBytes(ProfileText.Write(Profile))));

    private static WriteFailure WriteProfile(ProfileSave save)
    {
        _ = AtomicFile.TryWrite(save.Path, save.StagingPath, save.Content, out var failure);
        return failure;
    }

    /// <summary>Tells what the last finished write did to the record of unsaved progress and to the player.</summary>
    private void TakeSaveOutcome()
    {
        if (profileWrites.TryTakeOutcome(out var failure))
        {
            HasUnsavedProgress = failure != WriteFailure.None;
            NoteSaveFolder(failure);
        }
    }

    /// <summary>
    /// True when quitting loses nothing. Otherwise tries once more to save and, failing that, asks the player, and
    /// calls <paramref name="quit"/> only if they still want to go.
    /// </summary>
    public bool MayQuit(Action quit)
    {
        WaitForSaves();
        if (HasUnsavedProgress)
        {
            SaveNow();
            WaitForSaves();
        }

        if (!HasUnsavedProgress)
        {
            return true;
        }

        Dialogs.Confirm(QuitUnsavedText, quit);
        return false;
    }

    /// <summary>
    /// Called every frame: takes in how the last write went, and while saving fails, tries again now and then.
    /// </summary>
    internal void RetryFailedSave()
    {
        TakeSaveOutcome();
        if (saveFailure == WriteFailure.None || Clock.RealTime < nextSaveRetry)
        {
            return;
        }

        if (HasUnsavedProgress)
        {
            SaveNow();
        }
        else
        {
            NoteSaveFolder(AtomicFile.Probe(SaveDataPathNext));
        }
    }

    /// <summary>A folder that cannot be written is worth knowing of before the player has played in it.</summary>
    private void CheckSaveFolder() => NoteSaveFolder(AtomicFile.Probe(SaveDataPathNext));

    /// <summary>Tells the player when saving begins to fail, fails for another reason, or works again.</summary>
    private void NoteSaveFolder(WriteFailure failure)
    {
        if (failure != WriteFailure.None)
        {
            nextSaveRetry = Clock.RealTime + SaveRetryInterval;
        }

        if (failure != saveFailure)
        {
            Notices.Post(failure == WriteFailure.None ? SavedAgainText : SaveFailureText(failure));
            saveFailure = failure;
        }
    }

    private static string SaveFailureText(WriteFailure failure) => failure switch
    {
        WriteFailure.DiskFull => "Your progress could not be saved: the disk is full. The game will keep trying.",
        WriteFailure.ReadOnly =>
            "Your progress could not be saved: the save folder cannot be written to. The game will keep trying.",
        _ => "Your progress could not be saved. The game will keep trying.",
    };

    /// <summary>
    /// Loads the save or begins a new profile. An unreadable file is left alone until the player gives it up.
    /// </summary>
    public void LoadFromDisk()
    {
        WaitForSaves();
        PlayerProfile profile;
        try
        {
            profile = ProfileText.Read(File.ReadAllText(SaveDataPath, Encoding.UTF8));
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            // Not asked of File.Exists, which also denies a file that it merely cannot reach.
            profile = new PlayerProfile();
        }
        catch (Exception exception)
        {
            AskAboutUnreadableSave(exception);
            return;
        }

        WithdrawUnreadableSaveQuestion();
        RestoreProfile(profile);
        CheckSaveFolder();
    }

    public void RestoreSave() => LoadFromDisk();

    public void ResetProfile() => RestoreProfile(new PlayerProfile());

    public void RestoreProfile(PlayerProfile profile)
    {
        PlayerProfile = profile;
        DNAPurchaser.Instance.ForgetPurchases();
        MutationManager.Current?.ClearCache();
        _ = new CoroutineTask(ApplySettingsOnStart(), autoStart: true);
        if (!saveOnQuit.IsAlive())
        {
            saveOnQuit = SaveOnQuit.Create();
        }
    }

    /// <summary>
    /// Start-up comes round again every few frames while the box is open; the box is shown, and the fault reported,
    /// once.
    /// </summary>
    private void AskAboutUnreadableSave(Exception exception)
    {
        if (isAskingAboutUnreadableSave || PlayerProfile is not null)
        {
            return;
        }

        isAskingAboutUnreadableSave = true;
        Analytics.LogEvent("LoadFromDiskError", "exception", exception.ToString());
        Dialogs.Confirm(UnreadableSaveText, GiveUpUnreadableSave, () => MenuManager.Instance.Quit());
    }

    private void GiveUpUnreadableSave()
    {
        isAskingAboutUnreadableSave = false;
        AtomicFile.TrySetAside(SaveDataPath);
        ResetProfile();
    }

    /// <summary>The file has become readable after all, and an OK now would throw good progress away.</summary>
    private void WithdrawUnreadableSaveQuestion()
    {
        if (isAskingAboutUnreadableSave)
        {
            isAskingAboutUnreadableSave = false;
            Dialogs.Hide();
        }
    }

    /// <summary>The bytes of one save and where they go, taken on the main thread.</summary>
    private sealed record ProfileSave(string Path, string StagingPath, byte[] Content);
}
