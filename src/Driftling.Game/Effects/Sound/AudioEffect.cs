namespace Driftling.Game.Effects;

/// <summary>
/// On an effect's template: the event that is played on its sound source in place of the source's clip.
/// </summary>
public sealed class AudioEffect : Component
{
    public required AudioEvent AudioEvent { get; init; }
}
