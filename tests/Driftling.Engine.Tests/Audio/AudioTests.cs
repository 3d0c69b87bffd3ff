/*
 * Checks playback, mixing and logging of sound by reading the samples an AudioOutput would hand to
 * a device. Most tests make a source with SourceOf, give it a Tone of known pitch and loudness,
 * and gather the result with Listen, which steps the engine before it reads each buffer. The
 * output belongs to AudioEngine.Current, so later calls to Listen in a test carry on the same
 * stream. Samples are interleaved, left before right.
 */
using Driftling.Engine.Audio;
using Driftling.Engine.Graphics;

namespace Driftling.Engine.Tests.Audio;

public sealed class AudioTests : EngineTest
{
    /// <summary>
    /// Counts sample frames, not single samples; a buffer needs this many for each channel.
    /// </summary>
    private const int SamplesPerFrame = AudioOutput.SampleRate / 60;

    private static readonly AudioMixerGroup Master = new("Master");
    private static readonly AudioMixerGroup Music = new("Music", Master);
    private static readonly AudioMixerGroup Effects = new("Effects", Master);

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 0.25f)]
    public void WithoutADeviceASourceEndsByRealTimeAndItsClipIsNeverMade(float pitch, float seconds)
    {
        // The clip's maker fails the test if it is ever run, which proves that no samples are
        // asked for.
        var source = SourceOf(new AudioClip("Unheard", 0.5f, 8000, 1, _ => Assert.Fail("Nobody listens.")));
        source.Pitch = pitch;
        // Game time all but stands still, so a source that followed it would still be playing at
        // the end.
        Clock.Scale = 1e-9f;
        source.Play();

        // Half a second at pitch 2 lasts 0.25 s. The source is looked at 0.05 s before that end
        // and 0.05 s after it.
        StepSeconds(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        StepSeconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void OneShotsCountAsPlayingAndSwitchingOffEndsEverything()
    {
        var source = SourceOf(Tone(0.5f));
        source.PlayOneShot(Tone(0.5f));
        Assert.True(source.IsPlaying);

        source.Loop = true;
        source.Play();
        source.Time = 0.2f;
        // Two seconds are four whole rounds of the half-second clip, so the position comes back to
        // 0.2.
        StepSeconds(2f);
        Assert.Equal(0.2f, source.Time, 0.03f);

        source.SceneObject.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AVolumeChangesItsOwnGroupAndThoseUnderIt()
    {
        var quiet = new AudioMixerSnapshot("Quiet", new Dictionary<AudioMixerGroup, float> { [Effects] = -40f });
        var level = new AudioMixerSnapshot("Level", new Dictionary<AudioMixerGroup, float>());
        var mixer = AudioEngine.Current.Mixer = new AudioMixer([Master, Music, Effects], level, quiet);

        mixer.SetVolume("Music", float.NegativeInfinity);
        // -20 dB is a gain of 0.1, which reaches Effects through its parent, while Music stays at
        // zero.
        mixer.SetVolume("Master", -20f);
        Assert.Equal(0f, mixer.GainOf(Music));
        Assert.Equal(0.1f, mixer.GainOf(Effects), 1e-4f);

        mixer.TransitionTo(mixer.FindSnapshot("Quiet"), 1f);
        // Halfway to -40 dB, Effects stands at -20, and Master's -20 makes it -40 in all, a gain
        // of 0.01. Blending gains instead of decibels would give about 0.05.
        StepSeconds(0.5f);
        Assert.Equal(0.01f, mixer.GainOf(Effects), 1e-4f);
    }

    [Fact]
    public void ACrowdOfLoudSoundsStaysUnderTheCeilingWithoutBeingClipped()
    {
        var source = SourceOf(null);
        for (var i = 0; i < 60; i++)
        {
            // Simply added up, sixty of these in step would peak at 54.
            source.PlayOneShot(Tone(0.9f));
        }

        var heard = Listen(20);

        Assert.InRange(heard.Max(MathF.Abs), 0.7f, Decibels.ToGain(-1f));
        // A clean sine that peaks at the ceiling of about 0.89 is above 0.8 for some 29% of the
        // time. The limit of 2400 in 8000 is 30%, so a wave with its tops cut flat goes over it.
        Assert.True(heard.TakeLast(8000).Count(sample => MathF.Abs(sample) > 0.8f) < 2400, "The wave is flattened.");
    }

    [Fact]
    public void SeekingMutingAndStoppingDoNotClick()
    {
        var source = SourceOf(Tone(0.5f));
        source.Loop = true;
        source.Play();

        var heard = Listen(40);
        // One wave is 120 samples long, so 1030 lands 8.58 waves in, at a different point of the
        // wave from where playback was.
        source.TimeSamples = 1030;
        heard.AddRange(Listen(5));
        source.Volume = 0f;
        heard.AddRange(Listen(9));
        source.Volume = 1f;
        heard.AddRange(Listen(5));
        source.Stop();
        heard.AddRange(Listen(10));

        // The largest step a sine takes between two sample frames is its amplitude times its angle
        // per frame.
        var steepestOfTheTone = 0.5f * MathF.Tau * 200f / AudioOutput.SampleRate;
        // Neighbours in one channel are two samples apart, hence the skip of 2.
        var steepest = heard.Zip(heard.Skip(2), (first, next) => MathF.Abs(next - first)).Max();
        // The lower bound proves that the tone was heard at all; the upper one leaves a little
        // room for fades but none for a jump.
        Assert.InRange(steepest, 0.9f * steepestOfTheTone, 1.3f * steepestOfTheTone);
        Assert.Equal(0f, heard[^1]);
    }

    [Theory]
    [InlineData(0f, true, true)]
    [InlineData(20f, false, true)]
    [InlineData(45f, false, false)]
    public void ASpatialSourceIsHeardByItsPlaceInTheViewNotItsDepth(float x, bool isLeft, bool isRight)
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
        camera.Add<Camera>();
        camera.Transform.SetPose(new Vector3(0f, 50f, 0f), Quaternion.Euler(90f, 0f, 0f));
        // The camera looks straight down from 150 above the source. At x = 0 both sides hear it in
        // spite of that depth, and moving it sideways first silences the left and then both.
        var source = SourceOf(Tone(0.5f));
        source.SpatialBlend = 1f;
        source.Transform.Position = new Vector3(x, -100f, 0f);
        source.Play();

        var heard = Listen(5).Chunk(2).ToArray();

        Assert.Equal((isLeft, isRight), (heard.Max(pair => pair[0]) > 0.1f, heard.Max(pair => pair[1]) > 0.1f));
    }

    [Fact]
    public void TheLogNamesEachClipThatReachedTheDeviceWhereTheRecordingHasIt()
    {
        // Set before the first Listen, which would otherwise make an output of its own.
        var output = AudioEngine.Current.Output = new AudioOutput(keepsLog: true);
        var heard = Listen(3);
        var loop = SourceOf(Tone(0.2f));
        loop.Loop = true;
        // Played without being audible, the loop must not turn up in the log.
        loop.Volume = 0f;
        loop.Play();
        SourceOf(null).PlayOneShot(Tone(0.5f));
        heard.AddRange(Listen(40));

        var logged = new List<HeardSound>();
        output.TakeHeard(logged);
        var tone = Assert.Single(logged);
        // The log counts sample frames, while the list holds one entry per channel.
        var start = (int)tone.StartFrame * AudioOutput.Channels;
        Assert.Equal("Tone", tone.Clip);
        Assert.All(heard[..start], sample => Assert.Equal(0f, sample));
        // A sine begins at zero, so the first few samples are searched, not just the first.
        Assert.Contains(heard[start..(start + 8)], sample => sample != 0f);
        Assert.Equal(0.5f, tone.Peak, 0.01f);
        Assert.Equal(AudioOutput.SampleRate / 2, tone.EndFrame - tone.StartFrame, 2f);

        loop.Volume = 1f;
        heard.AddRange(Listen(5));
        // The loop can be heard now but has not ended, so nothing is added unless playing sounds
        // are asked for too. Those end, for now, at the last frame read.
        output.TakeHeard(logged);
        Assert.Single(logged);
        output.TakeHeard(logged, andPlaying: true);
        Assert.Equal(output.FramesRead, logged[^1].EndFrame);
        Assert.Equal(0.2f, logged[^1].Peak, 0.01f);
    }

    private static AudioSource SourceOf(AudioClip? clip) =>
        new SceneObject("Source").Add(new AudioSource { Clip = clip });

    /// <summary>Half a second at 200 Hz, already made.</summary>
    private static AudioClip Tone(float amplitude)
    {
        const int Rate = 24000;
        var clip = new AudioClip("Tone", 0.5f, Rate, 1, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] = amplitude * MathF.Sin(MathF.Tau * 200f * i / Rate);
            }
        });
        clip.GetData();
        return clip;
    }

    private static List<float> Listen(int frames)
    {
        var output = AudioEngine.Current.Output ??= new AudioOutput();
        var (heard, buffer) = (new List<float>(), new float[SamplesPerFrame * AudioOutput.Channels]);
        for (var i = 0; i < frames; i++)
        {
            Step();
            output.Read(buffer);
            heard.AddRange(buffer);
        }

        return heard;
    }
}
