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

    private float lastAutoSave;
    private float lastSaveTime;
    private bool isAskingAboutUnreadableSave;
    private SaveOnQuit? saveOnQuit;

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
        SaveToDisk();
        GameServices.Flush();
    }

    /// <summary>Writes the profile as it stands. A failure leaves the old file whole and is only logged.</summary>
    public void SaveToDisk() =>
        AtomicFile.TryWrite(SaveDataPath, SaveDataPathNext, StringToBytes(ProfileText.Write(Profile)));

    /// <summary>
    /// Loads the save or begins a new profile. An unreadable file is left alone until the player gives it up.
    /// </summary>
    public void LoadFromDisk()
    {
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
}
