/*
 * Carries a cloud save or load through a chain of callbacks. ShowSaveUI has the player signed in
 * and lists the saves, OnSavedGamesListed decides whether to ask, and OpenSavedGame opens the one
 * file that both directions use. From there a save goes to CommitCloudSave and a load to
 * ReadCloudSave, which asks the player before RestoreCloudSave replaces the profile. Listing and
 * opening each take a number from cloudRequest, and an answer whose number is no longer current is
 * dropped.
 */
using System.Globalization;
using System.Text;
using Driftling.Services;

namespace Driftling.Game.Session;

// Copying the profile to the cloud and back. A request lists, opens, then commits or reads, and tells the player
// how it went; no failure on the way touches the local profile.
public sealed partial class GameManager
{
    public const string CloudSaveName = "player_cloud.dat";

    private const string CorruptedCloudText = "Looks like save data is corrupted!";

    /// <summary>Names the one live request. Answers that carry another number were cancelled or superseded.</summary>
    private int cloudRequest;

    public enum SaveGameRequest
    {
        Load = 0,
        Save = 1,
    }

    /// <summary>
    /// Writes UTF-8 without a byte order mark. QueueSave uses it for the local save too, so a
    /// change here alters both.
    /// </summary>
    public static byte[] StringToBytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Bytes that are not valid UTF-8 become replacement characters instead of raising an
    /// exception, so spotting damage is left to the parsing in RestoreCloudSave.
    /// </summary>
    public static string BytesToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public void ShowSaveUI(SaveGameRequest request)
    {
        if (!Authenticated)
        {
            // The whole call is handed over as the continuation, so it starts again from the check
            // above with the same request.
            Authenticate(() => ShowSaveUI(request), silent: true);
            return;
        }

        if (GameServices.SavedGames is not { } cloud)
        {
            ReportCloudFailure(
                "CloudInitError", "savedGameClient client is null.", "Unable to create the saved games client");
            return;
        }

        var token = BeginCloudWait();
        try
        {
            cloud.FetchAll((status, games) =>
            {
                // A late answer, after a cancel or a newer request, ends here without a dialog.
                if (token == cloudRequest)
                {
                    OnSavedGamesListed(cloud, request, status, games.Count > 0);
                }
            });
        }
        catch (Exception exception)
        {
            ReportCloudFailure("CloudFetchError", exception.ToString(), "Unable to fetch saved games");
        }
    }

    public void OpenSavedGame(ISavedGames cloud, SaveGameRequest request)
    {
        var token = BeginCloudWait();
        try
        {
            cloud.Open(CloudSaveName, (status, game) =>
            {
                if (token == cloudRequest)
                {
                    OnSavedGameOpened(cloud, request, status, game);
                }
            });
        }
        catch (Exception exception)
        {
            ReportCloudFailure("CloudOpenError", exception.ToString(), "Unable initialize cloud save data");
        }
    }

    private static void ReportCloudFailure(string eventName, string reason, string text)
    {
        Analytics.LogEvent(eventName, "message", reason);
        Dialogs.Inform(text);
    }

    private static void OnCloudSaveCommitted(SavedGameStatus status)
    {
        if (status == SavedGameStatus.Success)
        {
            Dialogs.Inform("Save successful");
        }
        else
        {
            ReportCloudFailure("CloudSaveError", status.ToString(), "Unable to store saved game");
        }
    }

    /// <summary>
    /// Shows the wait box and returns the number that the answer must match. From 4, the request
    /// gets 5; a cancel makes the field 6, so the answer carrying 5 is ignored.
    /// </summary>
    private int BeginCloudWait()
    {
        Dialogs.Wait("Loading, please wait...", cancel: () => cloudRequest++);
        return ++cloudRequest;
    }

    /// <summary>
    /// The any flag counts every listed save, whatever its name. After a good listing, a save asks
    /// first if something is there, and a load ends if nothing is; the other two combinations go
    /// straight on to opening.
    /// </summary>
    private void OnSavedGamesListed(ISavedGames cloud, SaveGameRequest request, SavedGameStatus status, bool any)
    {
        if (status != SavedGameStatus.Success)
        {
            ReportCloudFailure("CloudFetchError", status.ToString(), "Unable to fetch saved games");
        }
        else if (request == SaveGameRequest.Save && any)
        {
            Dialogs.Confirm(
                "Are you sure you want to overwrite existing cloud save game?", () => OpenSavedGame(cloud, request));
        }
        else if (request == SaveGameRequest.Load && !any)
        {
            Dialogs.Inform("No saved games found");
        }
        else
        {
            OpenSavedGame(cloud, request);
        }
    }

    private void OnSavedGameOpened(ISavedGames cloud, SaveGameRequest request, SavedGameStatus status, SavedGame? game)
    {
        // A success without a game counts as a failure, so the branches below can rely on game.
        if (status != SavedGameStatus.Success || game is null)
        {
            ReportCloudFailure("CloudOpenError", status.ToString(), "Unable to open cloud save data");
        }
        else if (request == SaveGameRequest.Save)
        {
            CommitCloudSave(cloud, game);
        }
        else if (game.IsDamaged)
        {
            // Kept where it is: the copy is the player's, and storing a new one sets it aside.
            ReportCloudFailure("CloudLoadError", "The cloud save is damaged.", CorruptedCloudText);
        }
        else
        {
            ReadCloudSave(cloud, game);
        }
    }

    private void CommitCloudSave(ISavedGames cloud, SavedGame game)
    {
        try
        {
            // Runs first so that the play time and, with a live player in a level, the creature's
            // level, XP and HP are current before the update and the bytes are made from the
            // profile.
            SaveNow();
            var update = new SavedGameUpdate(
                TimeSpan.FromSeconds(Profile.TotalTimePlayed),
                CoverPicture.Capture(),
                LocalNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
            cloud.Commit(game, update, StringToBytes(ProfileText.Write(Profile)), OnCloudSaveCommitted);
        }
        catch (Exception exception)
        {
            ReportCloudFailure("CloudSaveError", exception.ToString(), "Unable to store saved game");
        }
    }

    private void ReadCloudSave(ISavedGames cloud, SavedGame game)
    {
        try
        {
            cloud.Read(game, (status, data) =>
            {
                if (status == SavedGameStatus.Success)
                {
                    Dialogs.Confirm(
                        $"Do you want to restore cloud save from {game.Description}?", () => RestoreCloudSave(data));
                }
                else
                {
                    Dialogs.Inform($"Restore status: {status}");
                }
            });
        }
        catch (Exception exception)
        {
            ReportCloudFailure("CloudLoadError", exception.ToString(), "Unable to restore saved game");
        }
    }

    private void RestoreCloudSave(byte[] data)
    {
        PlayerProfile profile;
        try
        {
            // Parsed into a local first: if this throws, the method returns before RestoreProfile
            // and the current profile stays in use.
            profile = ProfileText.Read(BytesToString(data));
        }
        catch (Exception exception)
        {
            Log.Warning($"The cloud save is unreadable: {exception.Message}");
            Dialogs.Inform(CorruptedCloudText);
            return;
        }

        RestoreProfile(profile);
        MenuManager.Instance.ResetPlayerModel();
        SaveNow();
        Dialogs.Inform("Restore successful");
    }
}
