using Driftling.Services;
using Driftling.Services.Local;

namespace Driftling.Game.Tests.Session;

/// <summary>The whole game, started on a save of the test's choosing and worked by pointer as a player would.</summary>
public abstract class SessionTest : GameTest
{
    protected static GameManager Manager => GameManager.Instance;
    protected static CreatureProfile Creature => Manager.ActiveCreature;
    protected LocalGameServices GameServices => Services.Games;

    protected string SavePath => Path.Combine(DataFolder, GameManager.PlayerDataKey);
    protected string CloudFolder => Path.Combine(DataFolder, "cloud");
    /// <summary>What the save file holds once every save handed in so far has been written.</summary>
    protected PlayerProfile Saved
    {
        get
        {
            WriteBehind.WaitForAll();
            return ProfileText.Read(File.ReadAllText(SavePath));
        }
    }

    /// <summary>A player who has seen the opening and accepted the notice.</summary>
    protected static PlayerProfile Returning(int dna = 10)
    {
        var profile = new PlayerProfile { Preroll = true, Privacy = true, PrivacyRev = GameManager.PrivacyRev };
        profile.ActiveCreature.DNA = dna;
        return profile;
    }

    protected static bool Shows(string text) => UiProbe.VisibleTexts().Exists(shown => shown.Value.Contains(text));

    protected static void Drag(Vector2 from, Vector2 to)
    {
        Post(new InputEvent.MouseMoved(from));
        Post(new InputEvent.MouseButtonChanged(MouseButton.Left, true));
        for (var step = 1; step <= 4; step++)
        {
            Post(new InputEvent.MouseMoved(Mathx.Lerp(from, to, step / 4f)));
        }

        Post(new InputEvent.MouseButtonChanged(MouseButton.Left, false));
        Step(2);
    }

    protected static void Post(InputEvent input)
    {
        UserInput.Post(input);
        Step();
    }

    /// <summary>How often analytics have recorded an event.</summary>
    protected int Recorded(string name) =>
        File.ReadLines(Path.Combine(DataFolder, LocalAnalytics.FileName)).Count(line => line.Contains($"\"{name}\""));

    protected void StartWith(PlayerProfile profile, string? dataFolder = null)
    {
        Runtime.Stop();
        Directory.CreateDirectory(dataFolder ?? DataFolder);
        File.WriteAllText(
            Path.Combine(dataFolder ?? DataFolder, GameManager.PlayerDataKey), ProfileText.Write(profile));
        Restart(dataFolder);
    }

    /// <summary>Starts the game anew and waits until the player is signed in at the main menu.</summary>
    protected void Restart(string? dataFolder = null)
    {
        Launch(dataFolder: dataFolder);
        StepUntil(() => Manager.Authenticated);
        Step(2);
    }

    protected void EnterLevel()
    {
        Click("ButtonPlay");
        WaitForPlay();
    }

    /// <summary>Opens the mutations screen from the main menu, or from a paused level.</summary>
    protected void OpenMutations(bool inLevel)
    {
        if (inLevel)
        {
            EnterLevel();
        }

        Click(inLevel ? HUDHandler.Instance.Mutations.Name : "MutationsMenuButton");
        StepUntil(() => Manager.GameStatus == GameStatuses.Mutations);
    }

    protected void Click(string name)
    {
        WaitFor(name);

        // Panels pop in, which moves what is on them.
        StepSeconds(0.25f);
        Press(name);
        StepSeconds(0.25f);
    }

    protected void Answer(string question, string button = "ButtonMsgOK")
    {
        StepUntil(() => Shows(question));
        Click(button);
    }
}
