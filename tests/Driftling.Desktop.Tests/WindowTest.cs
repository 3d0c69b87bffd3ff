using Driftling.Desktop.Windowing;
using Driftling.Game.Tests;

namespace Driftling.Desktop.Tests;

/// <summary>
/// A test with a real window, which needs a display. It starts in an empty run, and may launch the game.
/// </summary>
public abstract class WindowTest(int width = 320, int height = 180) : GameTest
{
    protected GameWindow Window { get; } = new(width, height);

    public override void Dispose()
    {
        Window.Dispose();
        GC.SuppressFinalize(this);
        base.Dispose();
    }

    protected static float Difference(Color a, Color b) => (a - b).ToVector4().AsVector3().Length();

    protected static void AssertColor(Color expected, Color actual) =>
        Assert.True(Difference(expected, actual) < 0.02f, $"Expected {expected}, but got {actual}.");

    /// <summary>Shows frames until something from outside the process has had its effect.</summary>
    protected void ShowUntil(Func<bool> condition)
    {
        DateTime deadline = OutsideWorld.UtcNow.AddSeconds(60);
        while (!condition())
        {
            Assert.True(OutsideWorld.UtcNow < deadline, "It did not happen within a minute.");
            Window.Step();
        }
    }
}
