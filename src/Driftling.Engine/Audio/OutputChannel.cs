namespace Driftling.Engine.Audio;

/// <param name="Gains">Left and right.</param>
internal readonly record struct ChannelSettings(Vector2 Gains, float Pitch, bool Loops);

/// <summary>
/// Resamples one clip into the mix. Every change of level glides, so nothing the game does can click.
/// </summary>
internal sealed class OutputChannel
{
    private const float GlideSeconds = 0.008f;
    private const float GlidePerSample = 1f / (GlideSeconds * AudioOutput.SampleRate);

    /// <summary>A loop that was still being made when it should have begun comes in over a second.</summary>
    private const float LateEntryPerSample = 1f / AudioOutput.SampleRate;

    private const float Inaudible = 1e-4f;

    private AudioClip? clip;
    private double position;
    private Vector2 gains;
    private float entry;
    private bool isHeld;

    // What has gone out of this clip so far, for the output's log. The start stays negative until a sample is mixed.
    private long startFrame = -1;
    private long endFrame;
    private float peak;
    private float fromSeconds;
    private float startPitch;

    public ChannelSettings Settings { get; set; }

    public bool IsFree => !isHeld && clip is null;

    public void Open(AudioClip newClip, double from, ChannelSettings settings)
    {
        clip = newClip;
        position = from;
        Settings = settings;
        isHeld = true;
        startFrame = -1;
        peak = 0f;
        entry = settings.Loops && newClip.ReadyData is null ? 0f : 1f;

        // A clip's own attack is kept sharp; only one joined midway needs easing in.
        gains = from == 0 ? settings.Gains : Vector2.Zero;
    }

    /// <summary>A sound that ended by the game's clock still plays out here: the device runs a little behind.</summary>
    public void Release(bool cutShort)
    {
        isHeld = false;
        Settings =
            Settings with { Gains = cutShort ? Vector2.Zero : Settings.Gains, Loops = cutShort && Settings.Loops };
    }

    /// <param name="firstFrame">The place of the buffer's first frame in the output.</param>
    /// <param name="log">Where to note the clip once it has finished sounding, if anywhere.</param>
    public void MixInto(Span<float> buffer, long firstFrame, List<HeardSound>? log)
    {
        if (clip is null)
        {
            return;
        }

        var current = clip;
        var isSilent = Settings.Gains == Vector2.Zero && MathF.Max(gains.X, gains.Y) < Inaudible;
        if (isSilent || current.ReadyData is not { } data)
        {
            Idle(current, buffer.Length / AudioOutput.Channels);
        }
        else
        {
            if (startFrame < 0)
            {
                (startFrame, fromSeconds, startPitch) =
                    (firstFrame, (float)(position / current.SampleRate), Settings.Pitch);
            }

            var goesOn = Mix(current, data, buffer, out var frames);
            endFrame = firstFrame + frames;
            if (!goesOn)
            {
                clip = null;
            }
        }

        if (clip is null && HeardSoFar(current) is { } heard)
        {
            log?.Add(heard);
        }
    }

    /// <summary>What this channel has sent out of its clip so far, if it has a clip and any of it was mixed.</summary>
    public HeardSound? HeardSoFar() => clip is { } current ? HeardSoFar(current) : null;

    private HeardSound? HeardSoFar(AudioClip current) =>
        startFrame >= 0 ? new HeardSound(current.Name, startFrame, endFrame, peak, fromSeconds, startPitch) : null;

    /// <summary>A muted clip keeps time; one that is still being made waits to be heard from its start.</summary>
    private void Idle(AudioClip current, int frames)
    {
        gains = Vector2.Zero;
        if (current.ReadyData is not null)
        {
            position += StepOf(current) * frames;
        }

        if (!isHeld || !Wrap(current))
        {
            clip = null;
        }
    }

    /// <summary>Returns false once the clip has run out, after <paramref name="frames"/> of the buffer.</summary>
    private bool Mix(AudioClip current, float[] data, Span<float> buffer, out int frames)
    {
        var step = StepOf(current);
        var target = Settings.Gains;
        for (var i = 0; i + 1 < buffer.Length; i += AudioOutput.Channels)
        {
            var index = (int)position;
            var fraction = (float)(position - index);
            var left = Interpolate(current, data, index, fraction, 0);
            var right = current.Channels == 2 ? Interpolate(current, data, index, fraction, 1) : left;

            gains += (target - gains) * GlidePerSample;
            entry = MathF.Min(1f, entry + LateEntryPerSample);
            var added = new Vector2(left * gains.X, right * gains.Y) * entry;
            buffer[i] += added.X;
            buffer[i + 1] += added.Y;
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(added.X), MathF.Abs(added.Y)));

            position += step;
            if (!Wrap(current))
            {
                frames = (i / AudioOutput.Channels) + 1;
                return false;
            }
        }

        frames = buffer.Length / AudioOutput.Channels;
        return true;
    }

    private double StepOf(AudioClip current) => (double)Settings.Pitch * current.SampleRate / AudioOutput.SampleRate;

    /// <summary>Returns false past the end of a clip that does not loop.</summary>
    private bool Wrap(AudioClip current)
    {
        if (position >= current.Samples && Settings.Loops)
        {
            position %= current.Samples;
        }

        return position < current.Samples;
    }

    /// <summary>A cubic through four neighbours: straight lines would make low-rate clips hiss.</summary>
    private float Interpolate(AudioClip current, float[] data, int index, float t, int side)
    {
        var before = SampleAt(current, data, index - 1, side);
        var from = data[index * current.Channels + side];
        var to = SampleAt(current, data, index + 1, side);
        var after = SampleAt(current, data, index + 2, side);
        var cubic = 3f * (from - to) + after - before;
        var square = 2f * before - 5f * from + 4f * to - after;
        return from + 0.5f * t * (to - before + t * (square + t * cubic));
    }

    private float SampleAt(AudioClip current, float[] data, int index, int side)
    {
        if ((uint)index >= (uint)current.Samples)
        {
            if (!Settings.Loops)
            {
                return 0f;
            }

            index = (index + current.Samples) % current.Samples;
        }

        return data[index * current.Channels + side];
    }
}
