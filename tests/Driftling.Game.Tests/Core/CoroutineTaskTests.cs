/*
 * Pins down when a CoroutineTask runs its body, its closing action and its successor. Each test
 * lets the task add words to the list heard, steps the engine and compares the list, which checks
 * order and count together.
 */
namespace Driftling.Game.Tests.Core;

public sealed class CoroutineTaskTests : EngineTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void AnActionRunsOnceAndNeverInTheFrameOfTheCall()
    {
        CoroutineTask.Run(() => heard.Add("run"));
        Assert.Empty(heard);

        Step(10);
        Assert.Equal(["run"], heard);
    }

    [Fact]
    public void ADelayPassesInAFrozenGameAndThenStartsItsLastSuccessor()
    {
        Clock.Scale = World.StaticGameTime;
        // The delay is half a second: 0.45 seconds must pass in silence, and 0.65 in all must be
        // enough.
        CoroutineTask task = CoroutineTask.Delay(0.5f).EndWith(() => heard.Add("end"));
        task.Finished += stopped => heard.Add($"finished {stopped}");
        // A task holds one successor, so the next call displaces this one.
        task.ContinueWith(Say("replaced"));
        task.ContinueWith(Say("successor"));

        StepSeconds(0.45f);
        Assert.Empty(heard);

        StepSeconds(0.2f);
        Assert.Equal(["finished False", "end", "successor"], heard);
    }

    [Fact]
    public void APausedTaskWaitsAndAStoppedOneEndsInSilence()
    {
        CoroutineTask task = new CoroutineTask(Say("one", "two", "three")).EndWith(() => heard.Add("end"));
        task.ContinueWith(Say("successor"));
        StepUntil(() => heard.Count == 1);

        task.Pause();
        Step(5);
        Assert.Equal(["one"], heard);

        task.Unpause();
        Step();
        task.Stop();
        Step(5);
        Assert.Equal(["one", "two"], heard);
    }

    /// <summary>
    /// Says one word per frame, which leaves room to pause or stop between words.
    /// </summary>
    private IEnumerator<Wait> Say(params string[] words)
    {
        foreach (string word in words)
        {
            heard.Add(word);
            yield return Wait.NextFrame;
        }
    }
}
