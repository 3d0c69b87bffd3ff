using Driftling.Content;
using Driftling.Content.Progression;

namespace Driftling.Game.Tests;

/// <summary>A test of the whole game without a window, played through the same input as a person's.</summary>
public abstract class GameTest : EngineTest
{
    private GameRun? run;

    protected static GameStatuses Status => GameManager.Instance.GameStatus;

    private LocalServices? services;

    /// <summary>The services that the latest launch handed to the game, for a test to set their faults.</summary>
    protected LocalServices Services => services ?? throw new InvalidOperationException("Nothing has launched.");

    protected static PlayerCreatureBehavior Player =>
        World.Instance.activePlayer ?? throw new InvalidOperationException("There is no player.");

    public override void Dispose()
    {
        run?.Dispose();
        base.Dispose();
    }

    /// <summary>Starts the game at its first screen. A game that was running quits first, and its files stay.</summary>
    protected void Launch(int seed = 1, bool touch = false, string? dataFolder = null)
    {
        run?.Dispose();
        services = LocalServices.In(dataFolder ?? DataFolder, Path.Combine(DataFolder, "cloud"));
        run = new GameRun(new RunOptions
        {
            DataFolder = dataFolder ?? DataFolder,
            Seed = seed,
            IsTouchSupported = touch,
            LogListener = Record,
            Services = Services.ToPlatform(),
        });
    }

    /// <summary>Starts the game as a player who has seen the preroll and accepted the privacy notice.</summary>
    protected void LaunchToMainMenu(int seed = 1, bool touch = false)
    {
        Launch(seed, touch);
        StepUntil(() => GameManager.Instance.PlayerProfile is not null);
        PlayerProfile profile = GameManager.Instance.Profile;
        (profile.Preroll, profile.Privacy, profile.PrivacyRev) = (true, true, GameManager.PrivacyRev);
        WaitFor("ButtonOptions");
    }

    protected void LaunchToLevel(int seed = 1, bool touch = false)
    {
        LaunchToMainMenu(seed, touch);
        Press("ButtonPlay");
        WaitForPlay();
    }

    protected void WaitForPlay() =>
        StepUntil(() => Status == GameStatuses.Playing && UiProbe.PointOn("MenuPause") is not null, withinSeconds: 20);

    /// <summary>Waits until the pointer can reach a control, and returns where.</summary>
    protected Vector2 WaitFor(string control, float withinSeconds = 10)
    {
        for (int frame = 0; frame < withinSeconds / FrameSeconds; frame++, Step())
        {
            if (UiProbe.PointOn(control) is { } point)
            {
                return point;
            }
        }

        string offered = string.Join(", ", UiProbe.Pressable().Select(entry => entry.Control.Name));
        throw new TimeoutException(
            $"\"{control}\" cannot be pressed in {Status}, only: {offered}. {Errors.FirstOrDefault()}");
    }

    protected void Press(string control) => Click(WaitFor(control));

    protected static void Click(Vector2 point)
    {
        UserInput.Post(new InputEvent.MouseMoved(point));
        UserInput.Post(new InputEvent.MouseButtonChanged(MouseButton.Left, true));
        UserInput.Post(new InputEvent.MouseButtonChanged(MouseButton.Left, false));
        Step(2);
    }

    protected static void Press(Key key)
    {
        UserInput.Post(new InputEvent.KeyChanged(key, true));
        Step();
        UserInput.Post(new InputEvent.KeyChanged(key, false));
        Step();
    }

    /// <summary>What the last frame showed in the text of this name; null if it showed none.</summary>
    protected static string? Shown(string text) => UiProbe.VisibleTexts().FindLast(shown => shown.Name == text)?.Value;
}
