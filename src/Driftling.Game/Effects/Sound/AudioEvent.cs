namespace Driftling.Game.Effects;

/// <summary>An authored sound that knows how to play itself. Shared, and never changed in play.</summary>
public abstract record AudioEvent
{
    /// <summary>Every clip that it might play.</summary>
    public abstract IEnumerable<AudioClip> AllClips { get; }

    public abstract void Play(AudioSource source);
}
