using Driftling.Engine.Graphics;

namespace Driftling.Engine.Audio;

/// <summary>
/// Keeps the run's voices in step with the clock, and tells the output, if there is one, how each sounds.
/// </summary>
public sealed class AudioEngine
{
    /// <summary>A source at the edge of hearing is still a little in the far ear.</summary>
    private const float WidestSpatialPan = 0.8f;

    private static readonly RunScoped<AudioEngine> Run = new(() => new AudioEngine());

    private readonly List<Voice> voices = [];
    private readonly SceneScoped<Stack<Voice>> spareVoices = new(() => []);
    private readonly List<AudioClip> clipsToPrepare = [];

    public static AudioEngine Current => Run.Value;

    public AudioMixer? Mixer { get; set; }

    /// <summary>Where the sound goes. Without one everything plays and ends just the same, unheard.</summary>
    public AudioOutput? Output { get; set; }

    /// <summary>
    /// Has these clips made in the background as soon as there is an output, ahead of their first use.
    /// </summary>
    public void Preload(IEnumerable<AudioClip> clips) => clipsToPrepare.AddRange(clips);

    public void Update(float realSeconds)
    {
        Mixer?.Advance(realSeconds);
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].Advance(realSeconds))
            {
                End(i, cutShort: false);
            }
        }

        if (Output is not { } output)
        {
            return;
        }

        if (clipsToPrepare.Count > 0)
        {
            MakeInBackground([.. clipsToPrepare]);
            clipsToPrepare.Clear();
        }

        SendTo(output);
    }

    internal Voice Start(AudioSource source, AudioClip clip, double position, float volume, bool isOneShot)
    {
        var voice = spareVoices.Value.TryPop(out var spare) ? spare : new Voice(source, clip);
        voice.Source = source;
        voice.Clip = clip;
        voice.Position = position;
        voice.Volume = volume;
        voice.IsOneShot = isOneShot;
        voice.IsNew = true;
        voices.Add(voice);
        source.VoiceCount++;
        Census.NoteSound(clip);
        return voice;
    }

    internal void Stop(Voice voice) => End(voices.IndexOf(voice), cutShort: true);

    internal void StopAll(AudioSource source)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source)
            {
                End(i, cutShort: true);
            }
        }
    }

    private void End(int index, bool cutShort)
    {
        var voice = voices[index];
        voices.RemoveAt(index);
        if (voice.Channel is { } channel)
        {
            Output?.Release(channel, cutShort);
            voice.Channel = null;
        }

        voice.Source.OnVoiceEnded(voice);
        spareVoices.Value.Push(voice);
    }

    /// <summary>One after another on a single thread, which leaves the other cores to the first screen.</summary>
    private static void MakeInBackground(AudioClip[] clips) =>
        new Thread(() => Array.ForEach(clips, static clip => clip.GetData()))
        {
            Name = "Sound synthesis",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();

    private void SendTo(AudioOutput output)
    {
        var listener = Camera.Main?.Transform;
        foreach (var voice in voices)
        {
            var gains = GainsOf(voice, listener);
            var settings = new ChannelSettings(gains, MathF.Max(0f, voice.Source.Pitch), voice.Loops);
            if (voice.Channel is { } channel)
            {
                output.Adjust(channel, settings);
            }
            else if (gains != Vector2.Zero)
            {
                voice.Clip.Prepare();
                voice.Channel = output.Open(voice.Clip, voice.Position, settings);
            }
        }
    }

    /// <summary>Left and right. Panning only turns the far ear down, so a centred source keeps its level.</summary>
    private Vector2 GainsOf(Voice voice, Transform? listener)
    {
        var source = voice.Source;
        var gain = voice.Volume * source.Volume * (Mixer?.GainOf(source.Group) ?? 1f);
        var pan = source.Pan;
        if (listener is not null && source.SpatialBlend > 0f)
        {
            var offset = Vector3.ProjectOnPlane(source.Transform.Position - listener.Position, listener.Forward);
            var nearness = Mathx.InverseLerp(source.MaxDistance, source.MinDistance, offset.Length());
            gain *= float.Lerp(1f, nearness * nearness, source.SpatialBlend);
            var side = Math.Clamp(2f * Vector3.Dot(offset, listener.Right) / source.MaxDistance, -1f, 1f);
            pan += side * WidestSpatialPan * source.SpatialBlend;
        }

        return gain * new Vector2(Mathx.Clamp01(1f - pan), Mathx.Clamp01(1f + pan));
    }
}
