namespace Driftling.Game.Worlds;

/// <summary>The cause of a death. Each is one bit, so that authored data can name several causes at once.</summary>
[Flags]
public enum DeathTypes
{
    Generic = 0,
    Eaten = 1,
    Detonated = 2,
    Lasered = 4,
    Crushed = 8,

    /// <summary>A silent despawn: no effects, no rewards.</summary>
    System = 16,
    Electrocuted = 32,
    Poisoned = 64,
}
