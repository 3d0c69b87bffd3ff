/*
 * Open starts SDL's audio, ties a stream to the default device and unpauses it. From then on SDL
 * calls Feed whenever the stream wants data, and Feed reads the mix from the AudioOutput in
 * chunks. The native side knows that object only through a GC handle, which therefore has to
 * outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Driftling.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Driftling.Desktop.Windowing;

/// <summary>The sound device, which pulls the mix from its own thread. Close it before the window.</summary>
public sealed unsafe class Speakers : IDisposable
{
    /// <summary>
    /// Floats in a chunk, over all channels: 512 for each.
    /// </summary>
    private const int ChunkSamples = 512 * AudioOutput.Channels;

    private GCHandle<AudioOutput> handle;
    private SDL_AudioStream* stream;
    /// <summary>
    /// SDL opens a device stream paused, so this starts true, and Open's SetPaused(false) gets past
    /// the check for a change.
    /// </summary>
    private bool isPaused = true;

    private Speakers(AudioOutput output) => handle = new GCHandle<AudioOutput>(output);

    /// <summary>
    /// Valid until Dispose, which frees the handle.
    /// </summary>
    public AudioOutput Output => handle.Target;

    /// <summary>Null on a machine without sound.</summary>
    /// <param name="output">The mix to play, a new one by default.</param>
    public static Speakers? Open(AudioOutput? output = null)
    {
        // Has to come before SDL first touches the sound library, or its complaints are already
        // out.
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var speakers = new Speakers(output ?? new AudioOutput());
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioOutput.Channels,
            freq = AudioOutput.SampleRate,
        };
        speakers.stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioOutput>.ToIntPtr(speakers.handle));
        if (speakers.stream is null)
        {
            // The stream is null here; this is to free the handle.
            speakers.Dispose();
            return null;
        }

        speakers.SetPaused(false);
        return speakers;
    }

    public void SetPaused(bool paused)
    {
        if (paused != isPaused)
        {
            isPaused = paused;
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first: Feed may run until it is destroyed, and would look up a freed
        // handle.
        SDL_DestroyAudioStream(stream);
        stream = null;
        handle.Dispose();
    }

    /// <summary>Without a sound card, Linux's sound library would fill the terminal with complaints.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        // With this calling convention the caller clears the arguments away, so a handler that
        // declares none can stand in.
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint output, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // Whole chunks are written, so more than was asked for may go in and wait in the stream.
        // With two channels a chunk is 4096 bytes, and a wish for 5000 gets 8192.
        for (int fed = 0; fed < bytesWanted; fed += ChunkSamples * sizeof(float))
        {
            GCHandle<AudioOutput>.FromIntPtr(output).Target.Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
