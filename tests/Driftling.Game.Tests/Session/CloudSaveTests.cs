/*
 * Saves to and restores from a cloud that is a local folder, and checks both the messages and the
 * profile left behind. SaveToCloud and RestoreFromCloud click through the dialogs in the order
 * they appear, so a missing or extra box fails the test. Failures are set on the folder service by
 * step, and an unchanged profile is proved by comparing references.
 */
using Driftling.Content.Progression;
using Driftling.Services;
using Driftling.Services.Local;

namespace Driftling.Game.Tests.Session;

public sealed class CloudSaveTests : SessionTest
{
    private FolderSavedGames Cloud => (FolderSavedGames)GameServices.Cloud!;

    [Fact]
    public void ACloudSaveRestoresIntoAFreshDataFolder()
    {
        StartWith(Profiles.Played());
        Manager.SaveNow();
        // Changed after the local save and before the cloud save, so 1234 is the balance the cloud
        // copy must carry.
        Creature.DNA = 1234;
        SaveToCloud();

        var fresh = Path.Combine(DataFolder, "other machine");
        StartWith(Returning(), fresh);
        RestoreFromCloud();

        Assert.Equal(1234, Creature.DNA);
        Assert.Equal(6, Player.EntityFields.Level);
        // A restart on the new folder shows that the restore was also written there and not just
        // held in memory.
        Restart(fresh);
        Assert.Equal((1, 1234), (Manager.Profile.CreatureId, Creature.DNA));
    }

    [Fact]
    public void ARestoreTakesBackWhatWasBoughtSince()
    {
        var lagoon = Environments.Collection.Map["lagoon"];
        StartWith(Returning(dna: 50));
        SaveToCloud();
        // Both purchases come after the cloud save, so the restore has to drop them.
        Assert.True(DNAPurchaser.Instance.Purchase(lagoon, Creature));
        MutationManager.Instance.MutationToggle(MutationManager.Instance.MutationsList[0], out _);

        RestoreFromCloud();

        Assert.False(DNAPurchaser.Instance.IsPurchased(lagoon, Creature));
        Assert.False(MutationManager.Instance.HasMutation(MutationManager.Instance.MutationsList[0].Id));
    }

    [Fact]
    public void EveryFailureIsNamedAndLeavesTheProfileAlone()
    {
        StartWith(Returning());
        // Needs an empty cloud, so it runs before the save; the cases below need a save to get
        // past that message.
        Click("CloudLoadButton");
        Answer("No saved games found");
        SaveToCloud();
        var profile = Manager.Profile;

        (SavedGameStep Step, bool Throws, string Text)[] cases =
        [
            (SavedGameStep.Fetch, false, "Unable to fetch saved games"),
            (SavedGameStep.Fetch, true, "Unable to fetch saved games"),
            (SavedGameStep.Open, false, "Unable to open cloud save data"),
            (SavedGameStep.Open, true, "Unable initialize cloud save data"),
            (SavedGameStep.Read, false, "Restore status: TimeoutError"),
            (SavedGameStep.Read, true, "Unable to restore saved game"),
            (SavedGameStep.Commit, false, "Unable to store saved game"),
            (SavedGameStep.Commit, true, "Unable to store saved game"),
        ];
        foreach (var (step, throws, text) in cases)
        {
            // A step fails either by throwing or by answering TimeoutError, and some steps word
            // the two differently. Both calls return a bool, which lets the conditional join them.
            _ = throws ? Cloud.Throwing.Add(step) : Cloud.Failures.TryAdd(step, SavedGameStatus.TimeoutError);
            Click(step == SavedGameStep.Commit ? "CloudSaveButton" : "CloudLoadButton");
            if (step == SavedGameStep.Commit)
            {
                // A copy already exists, so saving asks about overwriting before it reaches the
                // commit that fails.
                Answer("overwrite existing cloud save");
            }

            Answer(text);
            // Cleared after each case, or an earlier failing step would hide the next one.
            Cloud.Throwing.Clear();
            Cloud.Failures.Clear();
        }

        var game = new SavedGame(GameManager.CloudSaveName, "", default);
        // The copy is valid JSON but holds only a version. It gets as far as the question, which
        // quotes the description "yesterday", and fails once the restore is confirmed.
        Cloud.Commit(game, new SavedGameUpdate(default, [], "yesterday"), "{\"version\":11}"u8.ToArray(), _ => { });
        Click("CloudLoadButton");
        Answer("Do you want to restore cloud save from yesterday?");
        Answer("Looks like save data is corrupted!");
        Assert.Same(profile, Manager.Profile);
    }

    [Fact]
    public void ADamagedCloudCopyIsCalledSoAndKept()
    {
        StartWith(Returning());
        Directory.CreateDirectory(CloudFolder);
        var copy = Path.Combine(CloudFolder, GameManager.CloudSaveName + FolderSavedGames.Extension);
        // JSON cut off in the middle is reported at once, without the question about restoring.
        File.WriteAllText(copy, "{\"Game\":");
        var profile = Manager.Profile;

        Click("CloudLoadButton");

        Answer("Looks like save data is corrupted!");
        Assert.Same(profile, Manager.Profile);
        // The damaged copy stays as it was, neither deleted nor overwritten.
        Assert.Equal("{\"Game\":", File.ReadAllText(copy));
    }

    [Fact]
    public void TheAnswerToACancelledRequestIsDropped()
    {
        StartWith(Returning());

        Manager.ShowSaveUI(GameManager.SaveGameRequest.Save);
        // Cancelled through the button itself straight after the request; the second that follows
        // gives a late answer time to arrive.
        SceneObject.Find("ButtonMsgCancel")!.Require<Button>().Click();
        StepSeconds(1);

        // Without the folder nothing was stored, and no box may appear for the dropped answer.
        Assert.False(Directory.Exists(CloudFolder));
        Assert.Null(UiProbe.PointOn("ButtonMsgOK"));
    }

    private void SaveToCloud()
    {
        Click("CloudSaveButton");
        Answer("Save successful");
    }

    private void RestoreFromCloud()
    {
        Click("CloudLoadButton");
        Answer("Do you want to restore cloud save from");
        Answer("Restore successful");
    }
}
