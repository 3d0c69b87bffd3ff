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

    public AudioOutput()
    {
        for (var i = 0; i < channels.Length; i++)
        {
            channels[i] = new OutputChannel();
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right interleaved.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
            {
                channel.MixInto(buffer);
            }

            limiter.Process(buffer);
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
