namespace Driftling.Engine.Audio;

/// <summary>
/// One playing of a clip as the game sees it: timed by the engine's clock, whether or not it is heard.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip)
{
    public AudioSource Source { get; set; } = source;

    public AudioClip Clip { get; set; } = clip;

    /// <summary>In samples of the clip.</summary>
    public double Position { get; set; }

    public float Volume { get; set; }

    public bool IsOneShot { get; set; }

    /// <summary>Started in this frame, whose time passed before it began.</summary>
    public bool IsNew { get; set; }

    /// <summary>The output's channel that sounds this voice, while it has one.</summary>
    public OutputChannel? Channel { get; set; }

    public bool Loops => !IsOneShot && Source.Loop;

    /// <summary>Returns false once the clip has run out.</summary>
    public bool Advance(float realSeconds)
    {
        if (IsNew)
        {
            IsNew = false;
            return true;
        }

        Position += (double)realSeconds * Clip.SampleRate * MathF.Max(0f, Source.Pitch);
        if (Loops)
        {
            Position %= Clip.Samples;
        }

        return Position < Clip.Samples;
    }
}
