namespace Driftling.Game.Tests.Core;

public sealed class CoroutineTaskTests : EngineTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void An_action_runs_once_and_never_in_the_frame_of_the_call()
    {
        CoroutineTask.Run(() => heard.Add("run"));
        Assert.Empty(heard);

        Step(10);
        Assert.Equal(["run"], heard);
    }

    [Fact]
    public void A_delay_passes_in_a_frozen_game_and_then_starts_its_last_successor()
    {
        Clock.Scale = World.StaticGameTime;
        CoroutineTask task = CoroutineTask.Delay(0.5f).EndWith(() => heard.Add("end"));
        task.Finished += stopped => heard.Add($"finished {stopped}");
        task.ContinueWith(Say("replaced"));
        task.ContinueWith(Say("successor"));

        StepSeconds(0.45f);
        Assert.Empty(heard);

        StepSeconds(0.2f);
        Assert.Equal(["finished False", "end", "successor"], heard);
    }

    [Fact]
    public void A_paused_task_waits_and_a_stopped_one_ends_in_silence()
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

    private IEnumerator<Wait> Say(params string[] words)
    {
        foreach (string word in words)
        {
            heard.Add(word);
            yield return Wait.NextFrame;
        }
    }
}
