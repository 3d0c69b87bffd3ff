using Driftling.Content.Effects;
using Driftling.Content.Levels;
using Driftling.Content.Progression;

namespace Driftling.Content;

/// <summary>
/// The composition root: one run of the whole game, from its first screen. The window, the playtest tool and the tests
/// all play through this, and differ only in who posts the input and who draws the frames.
/// </summary>
public sealed class GameRun : IDisposable
{
    public GameRun(RunOptions options)
    {
        Runtime.Start(options);
        SessionObjects.Install(options.DataFolder, options.CloudFolder, options.Services);
        EffectsRig.RegisterAssets();
        SceneCatalogue.Register();
        SceneLoader.LoadNow(LevelManager.MenuScene);
    }

    /// <summary>The player has chosen to quit.</summary>
    public bool HasQuit => Application.IsQuitting;

    /// <param name="realSeconds">The time that has passed since the previous frame.</param>
    public void Step(double realSeconds) => FrameLoop.Step(realSeconds);

    /// <summary>Runs the quit callbacks, which save.</summary>
    public void Dispose() => Runtime.Stop();
}
