/*
 * Runs a routine that logs its own progress through a real-time wait and a nested game-time wait,
 * and checks what a nearly stopped clock and a switched-off object do to it, then how the clock
 * treats an overlong frame.
 */
namespace Driftling.Engine.Tests.Timing;

public class RoutineTests : EngineTest
{
    private readonly Host host = new SceneObject("Host").Add<Host>();
    private readonly List<string> reached = [];

    [Fact]
    public void RealWaitsPassInAPauseAndGameWaitsDoNot()
    {
        Clock.Scale = 1e-9f;
        // StartRoutine runs Steps up to its first yield before it returns, so "began" is there
        // without a frame.
        host.StartRoutine(Steps());
        Assert.Equal(["began"], reached);

        StepSeconds(5f);
        Assert.Equal(["began", "real"], reached);

        Clock.Scale = 1f;
        StepSeconds(1.1f);
        Assert.Equal(["began", "real", "nested", "game"], reached);
    }

    [Fact]
    public void SwitchingTheObjectOffEndsItsRoutinesForGood()
    {
        Routine routine = host.StartRoutine(Steps());

        host.SceneObject.SetActive(false);
        host.SceneObject.SetActive(true);
        StepSeconds(5f);

        Assert.False(routine.IsRunning);
        Assert.Equal(["began"], reached);
    }

    [Fact]
    public void ALongFrameMovesTheGameByATenthOfASecond()
    {
        // The 2 s count in full as real time, but game time gains only 0.1 s, which makes five
        // physics steps.
        FrameLoop.Step(2.0);

        Assert.Equal((0.1f, 2f, 5L), (Clock.Time, Clock.RealTime, Clock.PhysicsSteps));
    }

    private IEnumerator<Wait> Steps()
    {
        reached.Add("began");
        yield return Wait.RealSeconds(1f);
        reached.Add("real");
        yield return Wait.For(Nested());
        reached.Add("game");
    }

    private IEnumerator<Wait> Nested()
    {
        yield return Wait.Seconds(1f);
        reached.Add("nested");
    }

    private sealed class Host : Component;
}
