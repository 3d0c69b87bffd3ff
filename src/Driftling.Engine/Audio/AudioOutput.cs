namespace Driftling.Engine.Audio;

/// <summary>
/// The mix as a device pulls it. <see cref="Read"/> may be called from the device's own thread, so sound flows on
/// through a slow frame or a scene load.
/// </summary>
public sealed class AudioOutput
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private const int MostSoundsAtOnce = 48;

    private readonly Lock gate = new();
    private readonly OutputChannel[] channels = new OutputChannel[MostSoundsAtOnce];
    private readonly Limiter limiter = new(SampleRate);
    private readonly List<HeardSound>? heard;
    private long framesRead;

    /// <param name="keepsLog">Whether to note every clip that reaches the device, for <see cref="TakeHeard"/>.</param>
    public AudioOutput(bool keepsLog = false)
    {
        heard = keepsLog ? [] : null;
        for (var i = 0; i < channels.Length; i++)
        {
            channels[i] = new OutputChannel();
        }
    }

    /// <summary>The frames handed to the device so far.</summary>
    public long FramesRead
    {
        get
        {
            lock (gate)
            {
                return framesRead;
            }
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right interleaved.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            var heardFrom = framesRead + limiter.DelayFrames;
            foreach (var channel in channels)
            {
                channel.MixInto(buffer, heardFrom, heard);
            }

            limiter.Process(buffer);
            framesRead += buffer.Length / Channels;
        }
    }

    /// <summary>
    /// Moves the clips that have finished sounding into the list, in the order they ended; with
    /// <paramref name="andPlaying"/>, also those still sounding, as they stand. Nothing unless the output keeps a log.
    /// </summary>
    public void TakeHeard(List<HeardSound> into, bool andPlaying = false)
    {
        lock (gate)
        {
            if (heard is null)
            {
                return;
            }

            into.AddRange(heard);
            heard.Clear();
            if (andPlaying)
            {
                // The limiter still holds the last few frames, which the device never took.
                var heardUpTo = framesRead;
                into.AddRange(channels.Select(channel => channel.HeardSoFar())
                    .OfType<HeardSound>()
                    .Where(sound => sound.StartFrame < heardUpTo)
                    .Select(sound => sound with { EndFrame = Math.Min(sound.EndFrame, heardUpTo) }));
            }
        }
    }

    /// <summary>Null when every channel is taken.</summary>
    internal OutputChannel? Open(AudioClip clip, double position, ChannelSettings settings)
    {
        lock (gate)
        {
            foreach (var channel in channels)
            {
                if (channel.IsFree)
                {
                    channel.Open(clip, position, settings);
                    return channel;
                }
            }

            return null;
        }
    }

    internal void Adjust(OutputChannel channel, ChannelSettings settings)
    {
        lock (gate)
        {
            channel.Settings = settings;
        }
    }

    internal void Release(OutputChannel channel, bool cutShort)
    {
        lock (gate)
        {
            channel.Release(cutShort);
        }
    }
}
