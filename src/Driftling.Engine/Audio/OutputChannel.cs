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

    public ChannelSettings Settings { get; set; }

    public bool IsFree => !isHeld && clip is null;

    public void Open(AudioClip newClip, double from, ChannelSettings settings)
    {
        clip = newClip;
        position = from;
        Settings = settings;
        isHeld = true;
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

    public void MixInto(Span<float> buffer)
    {
        if (clip is null)
        {
            return;
        }

        var isSilent = Settings.Gains == Vector2.Zero && MathF.Max(gains.X, gains.Y) < Inaudible;
        if (isSilent || clip.ReadyData is not { } data)
        {
            Idle(clip, buffer.Length / AudioOutput.Channels);
        }
        else if (!Mix(clip, data, buffer))
        {
            clip = null;
        }
    }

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

    private bool Mix(AudioClip current, float[] data, Span<float> buffer)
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
            buffer[i] += left * gains.X * entry;
            buffer[i + 1] += right * gains.Y * entry;

            position += step;
            if (!Wrap(current))
            {
                return false;
            }
        }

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
