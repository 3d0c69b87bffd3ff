/*
 * Checks which clip an audio event puts on a source, when it declines to play, and how fades move
 * volume and pan. The tests work on one source, which has a clip of its own from the start, and
 * tell clips apart by name. Time passes only where a test steps the engine.
 */
namespace Driftling.Game.Tests.Effects;

public sealed class AudioEventTests : EngineTest
{
    private readonly AudioSource source = new SceneObject("Source").Add(new AudioSource { Clip = Clip("Own") });

    [Fact]
    public void ARandomEventNeverRepeatsItsLastClip()
    {
        var sound = new RandomAudioEvent { Clips = [Clip("a"), Clip("b"), Clip("c")] };

        var played = PlayMany(sound, 60);

        Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal(3, played.Distinct().Count());
    }

    [Fact]
    public void EventsWithOneIdShareTheirReplayLimit()
    {
        var first = new RandomAudioEvent { Clips = [Clip("a")], Id = 5, Delay = 2f };
        first.Play(source);

        StepSeconds(1f);
        (first with { Clips = [Clip("b")] }).Play(source);
        // The second event has its own clip but the same Id, so the first one's two seconds still
        // bind it. The next event has no Id and plays at once.
        Assert.False(source.IsPlaying);
        new RandomAudioEvent { Clips = [Clip("c")], Delay = 2f }.Play(source);
        Assert.True(source.IsPlaying);

        StepSeconds(1.5f);
        // Now 2.5 seconds after the first play. The refused attempt at 1 second did not restart
        // the limit, or it would last until 3.
        first.Play(source);
        Assert.Equal(("a", true), (source.Clip?.Name, source.IsPlaying));
    }

    [Fact]
    public void ACompositeEventChoosesByWeight()
    {
        var sound = new CompositeAudioEvent(
            new CompositeEntry(new RandomAudioEvent { Clips = [Clip("rare")] }, 1f),
            new CompositeEntry(new RandomAudioEvent { Clips = [Clip("common")] }, 3f));

        // A weight of 1 out of 4 makes 200 of 800 plays the expected count; the margin of 40 is
        // over three standard deviations.
        Assert.InRange(PlayMany(sound, 800).Count(name => name == "rare"), 160, 240);
    }

    [Fact]
    public void FadesRunWhilePausedAndTheLatestRequestWins()
    {
        source.Volume = 0.8f;
        var fader = source.SceneObject.Add(new FadeAudio { AudioSource = source, FadeInTime = 2f });
        // Game time all but stands still, so the fades below must run on real time.
        Clock.Scale = 1e-9f;
        Step();

        fader.FadeIn();
        StepSeconds(1f);
        Assert.Equal(0.4f, source.Volume, 0.02f);

        // The fade-out starts from the 0.4 reached so far, hence 0.2 at its half. The later
        // fade-in still climbs to 0.8, the volume the source had at first.
        fader.FadeOut(1f);
        StepSeconds(0.5f);
        Assert.Equal(0.2f, source.Volume, 0.02f);
        StepSeconds(0.6f);
        Assert.Equal((0f, false), (source.Volume, source.IsPlaying));

        fader.FadeIn(0.1f);
        StepSeconds(0.2f);
        Assert.Equal((0.8f, true), (source.Volume, source.IsPlaying));
    }

    [Fact]
    public void APanSweepCrossesOverAndEndsInTheCentre()
    {
        Step();
        source.SceneObject.Add(new FadePanAudio { AudioSource = source }).PlayFromRight();

        StepSeconds(1.5f);
        // The pan has crossed to the left by now and must come back to exactly 0.
        Assert.Equal(-0.5f, source.Pan, 0.05f);
        StepSeconds(1f);
        Assert.Equal(0f, source.Pan);
    }

    private static AudioClip Clip(string name) => new(name, 10f, 8000, 1, _ => { });

    private string?[] PlayMany(AudioEvent sound, int times) =>
    [
        .. Enumerable.Range(0, times).Select(_ =>
        {
            sound.Play(source);
            return source.Clip?.Name;
        }),
    ];
}
