/*
 * Checks how the running game saves, loads and refuses profiles, across restarts, unreadable
 * files, failed writes and quitting. Saves pass through the WriteBehind queue, and the Saved
 * property empties that queue before it reads the file, so a test that must see the disk earlier
 * reads the file itself. Writes are made to fail by putting a folder or a link at the path of the
 * next save. The last test feeds damaged text to the loader and plays whatever it accepts.
 */
using System.Text.Json.Nodes;

namespace Driftling.Game.Tests.Session;

public sealed class SavingTests : SessionTest
{
    private const string Unreadable = "Unable to read saved game data.";
    private const string DiskFull = "Your progress could not be saved: the disk is full.";
    private const string NotWritable = "Your progress could not be saved: the save folder cannot be written to.";
    private const string QuitUnsaved = "Quit anyway?";
    private const string SavedAgain = "Your progress is saved again.";

    [Fact]
    public void ProgressSettingsAndAchievementsSurviveARestart()
    {
        StartWith(Returning());
        Creature.DNA = 77;
        Manager.Profile.Settings.Audio.Music = 0.2f;
        Manager.ReportProgress(AchievementIds.HalfHour, 100);
        Manager.IncrementAchievement(AchievementIds.Kills, 12);
        Manager.ReportScore(4321);

        Restart();

        Assert.Equal((77, 0.2f), (Creature.DNA, Manager.Profile.Settings.Audio.Music));
        Assert.True(Manager.HasAchievement(AchievementIds.HalfHour));
        Assert.Equal(12, GameServices.Progress().Single(each => each.Achievement.Id == AchievementIds.Kills).Steps);
        Click("CloudLeaderboard");
        Assert.True(Shows("4,321"));
    }

    [Fact]
    public void WhatChangesDuringAPauseIsKeptInTheBackgroundAndOnQuitting()
    {
        StartWith(Returning());
        OpenMutations(inLevel: true);
        Manager.AutoSave();

        Creature.DNA = 5;
        // A second automatic save within the pause leaves the file as it was, at 10.
        Manager.AutoSave();
        Assert.Equal(10, Saved.ActiveCreature.DNA);

        // Going into the background does write, and so does quitting below, where the 6 is not
        // saved explicitly.
        Application.SetInBackground(true);
        Assert.Equal(5, Saved.ActiveCreature.DNA);

        Creature.DNA = 6;
        Restart();
        Assert.Equal(6, Creature.DNA);
        Assert.InRange(Creature.TimePlayed, 1f, Manager.Profile.TotalTimePlayed);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"Creatures\":[{\"DNA\":")]
    [InlineData("{\"hash\":\"1\",\"version\":7}")]
    [InlineData("{\"hash\":\"1\",\"version\":11}")]
    public void AnUnreadableSaveIsLeftAloneUntilThePlayerGivesItUp(string text)
    {
        File.WriteAllText(SavePath, text);
        Launch();
        StepSeconds(2);
        Assert.Equal(1, Recorded("LoadFromDiskError"));
        // Cancelling quits and leaves the text untouched. Only OK on the second launch gives it
        // up: the text is kept under the .unreadable name and a new profile, with 10 DNA, takes
        // its place.
        Answer(Unreadable, "ButtonMsgCancel");
        Assert.True(Application.IsQuitting);

        Launch();
        Assert.Equal(text, File.ReadAllText(SavePath));
        Answer(Unreadable);
        StepUntil(() => GameManager.IsReady);

        Launch();
        Assert.Equal(10, Saved.ActiveCreature.DNA);
        Assert.Equal(text, File.ReadAllText(SavePath + ".unreadable"));
    }

    [Fact]
    public void TheProfileBegunOverAnUnreadableSaveIsNotReplacedByStartUp()
    {
        // Start-up repeats every six frames, and the answer may come in any of them.
        for (var frames = 0; frames < 6; frames++)
        {
            // The game of the round before must stop first, or it could write over the damaged
            // text.
            Runtime.Stop();
            File.WriteAllText(SavePath, "damaged");
            Launch();
            WaitFor("ButtonMsgOK");
            Step(frames);

            // Clicked on the object itself, because the Click helper steps half a second and would
            // lose the chosen frame.
            SceneObject.Find("ButtonMsgOK")!.Require<Button>().Click();
            var profile = Manager.Profile;
            Manager.SaveNow();
            // Twelve frames cover two rounds of start-up, either of which could load another
            // profile over this one.
            Step(12);

            Assert.Same(profile, Manager.Profile);
        }
    }

    [Fact]
    public void NoMomentBetweenTheMenuADeathAndTheNextLifeSavesLessThanWasEarned()
    {
        StartWith(Profiles.Played());
        Manager.Profile.CreatureId = 0;
        (Creature.Level, Creature.XP) = (30, 1000);
        MenuManager.Instance.ResetPlayerModel();

        // Press instead of Click, whose waiting would pass frames without a save.
        Press("ButtonPlay");
        SaveInEveryFrameUntil("MenuPause");
        Player.Die(DeathTypes.Crushed, null, 0);
        SaveInEveryFrameUntil("ButtonRestartLevel");
        Press("ButtonRestartLevel");
        SaveInEveryFrameUntil("MenuPause");

        Assert.Equal((1, 6), (Saved.ActiveCreature.Defeats, Saved.Creatures[1].Level));

        void SaveInEveryFrameUntil(string control) => StepUntil(
            () =>
            {
                // Saving comes before the check, so the state checked is the one just handed in.
                // XP may drop from 1000 through the death, but must stay above 900.
                Manager.SaveNow();
                Assert.True(Creature is { Level: 30, XP: > 900 }, $"{Status}: {Creature.Level}, {Creature.XP}");
                return UiProbe.PointOn(control) is not null;
            },
            withinSeconds: 20);
    }

    [Fact]
    public void ShowingACreatureCostsNoRecordAnything()
    {
        StartWith(Profiles.Played());
        BrowseAll();
        // Taken after one full round, so that anything set by a first showing does not count as a
        // change.
        var before = ProfileText.Write(Manager.Profile);

        BrowseAll();

        Assert.Equal(before, ProfileText.Write(Manager.Profile));

        static void BrowseAll()
        {
            for (var shown = 0; shown < PlayerProfile.CreatureSlots; shown++)
            {
                MenuManager.Instance.ChangePlayerModel(1);
                StepSeconds(0.2f);
            }
        }
    }

    [Fact]
    public void ASaveThatBecomesReadableTakesTheQuestionAway()
    {
        File.WriteAllText(SavePath, "still being copied");
        Launch();
        StepUntil(() => Shows(Unreadable));

        // The file is replaced while the question is open; the game has to notice by itself.
        File.WriteAllText(SavePath, ProfileText.Write(Returning(dna: 99)));
        StepSeconds(1);

        Assert.False(Shows(Unreadable));
        Assert.Equal(99, Creature.DNA);
    }

    [Fact]
    public void AWriteThatFailsHarmsNeitherTheGameNorTheSave()
    {
        StartWith(Returning(dna: 30));
        // A folder where the next save is to be written makes the write fail before the old file
        // is touched.
        Directory.CreateDirectory(GameManager.SaveDataPathNext);
        Creature.DNA = 31;

        Manager.SaveNow();

        Assert.Equal(30, Saved.ActiveCreature.DNA);
        Assert.Contains(Warnings, warning => warning.Contains(GameManager.PlayerDataKey));
    }

    [Fact]
    public void ASaveInPlayLeavesTheDiskToAnotherThreadAndTheNewestLands()
    {
        StartWith(Returning(dna: 30));
        EnterLevel();
        using var diskIsFree = new ManualResetEventSlim();
        // This job holds up the queue until the event is set, so both saves have to wait behind
        // it.
        WriteBehind.Enqueue(diskIsFree.Wait);

        Creature.DNA = 31;
        Manager.SaveNow();
        Creature.DNA = 32;
        Manager.SaveNow();
        Step();

        // Read directly, because Saved waits for the whole queue and would hang here.
        Assert.Equal(30, ProfileText.Read(File.ReadAllText(SavePath)).ActiveCreature.DNA);
        diskIsFree.Set();
        Assert.Equal(32, Saved.ActiveCreature.DNA);
    }

    [Fact]
    public void ASaveThatFailsIsToldRetriedAndAskedAboutBeforeQuitting()
    {
        StartWith(Returning(dna: 30));
        // On Linux a write to /dev/full fails as if the disk were full.
        File.CreateSymbolicLink(GameManager.SaveDataPathNext, "/dev/full");
        Creature.DNA = 31;

        Manager.SaveNow();

        Answer(DiskFull);
        Assert.Equal(30, Saved.ActiveCreature.DNA);

        // A folder that stays in the way, so that every try fails.
        Directory.CreateDirectory(GameManager.SaveDataPathNext);
        // Both ways of quitting must ask while the 31 is unsaved, and cancelling must keep the
        // game at the menu.
        Click("ButtonQuit2");
        Answer(QuitUnsaved, "ButtonMsgCancel");
        Application.RequestQuit();
        Answer(QuitUnsaved, "ButtonMsgCancel");
        Answer(NotWritable);
        Assert.False(Application.IsQuitting);
        Assert.Equal(GameStatuses.MainMenu, Status);

        Directory.Delete(GameManager.SaveDataPathNext);
        // With the folder gone, a retry has to succeed within eleven seconds with no further call
        // to save.
        StepSeconds(11);

        Answer(SavedAgain);
        Assert.Equal(31, Saved.ActiveCreature.DNA);
        Click("ButtonQuit2");
        StepUntil(() => Application.IsQuitting);
        Assert.False(Shows(QuitUnsaved));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsToldAtTheStartAndQuittingStillNeedsNoAnswer()
    {
        Directory.CreateDirectory(DataFolder);
        Directory.CreateDirectory(Path.Combine(DataFolder, GameManager.PlayerDataKeyNext));

        StartWith(Returning(dna: 12));

        Answer(NotWritable);
        Assert.Equal(12, Creature.DNA);
        // No progress has been made since loading, so quitting goes through at once, without a
        // step.
        Application.RequestQuit();
        Assert.True(Application.IsQuitting);
    }

    [Fact]
    public void ABoughtStatBelowNothingDoesNotStartTheCreatureDead()
    {
        var profile = Returning();
        profile.ActiveCreature.Stats = [new((int)StatId.HP, -30)];
        StartWith(profile);

        EnterLevel();
        StepSeconds(1);

        Assert.True(Player.health > 0, $"{Player.health}");
        Assert.Equal(0, Creature.Stats.Single().Value);
    }

    [Fact]
    public void MutatedSavesAreRefusedOrPlayable()
    {
        StartWith(Returning());
        // A fixed seed repeats the same edits on each run. Every third attempt, 1000 of the 3000,
        // breaks a character; the others change values.
        var random = new RandomStream(7);
        var text = ProfileText.Write(Profiles.Played());
        var loaded = 0;
        for (var attempt = 0; attempt < 3000; attempt++)
        {
            PlayerProfile? profile = null;
            var mutated = attempt % 3 == 0 ? WithBrokenText(text, random) : WithStrangeValues(text, random);
            if (Xunit.Record.Exception(() => profile = ProfileText.Read(mutated)) is null && profile is not null)
            {
                loaded++;
                Manager.RestoreProfile(profile);
                MenuManager.Instance.ResetPlayerModel();
                Step(2);
                Assert.True(Errors.Count == 0, $"{mutated}\n{Errors.FirstOrDefault()}");
                Assert.True(float.IsFinite(Player.RenderBounds.Size.Length()), mutated);
            }
        }

        // Guards the test itself: at least a tenth must load and at least a tenth be refused, or
        // the edits prove little.
        Assert.InRange(loaded, 300, 2700);
    }

    private static string WithBrokenText(string text, RandomStream random)
    {
        // About half the time the character is only removed; otherwise one from code 32 up takes
        // its place.
        var at = random.Range(0, text.Length);
        return text.Remove(at, 1).Insert(at, random.Value < 0.5f ? "" : $"{(char)random.Range(32, 127)}");
    }

    private static string WithStrangeValues(string text, RandomStream random)
    {
        string[] strange =
            ["null", "0", "-1", "13", "2147483647", "-2147483648", "1e38", "-1e38", "\"NaN\"", "[]", "{}", "\"\""];
        var file = JsonNode.Parse(text)!;
        for (var changes = random.Range(1, 3); changes > 0; changes--)
        {
            // Listed anew for each change, since a replacement may have removed nodes found
            // before. The root is not in the list, so every node has a parent to be replaced in.
            var values = Descendants(file).ToList();
            values[random.Range(0, values.Count)].ReplaceWith(JsonNode.Parse(strange[random.Range(0, strange.Length)]));
        }

        return file.ToJsonString();

        static IEnumerable<JsonNode> Descendants(JsonNode node) =>
            ((node as JsonObject)?.Select(entry => entry.Value) ?? (node as JsonArray) ?? [])
            .OfType<JsonNode>()
            .SelectMany(child => Descendants(child).Prepend(child));
    }
}
