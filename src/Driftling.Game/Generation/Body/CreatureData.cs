namespace Driftling.Game.Generation;

/// <summary>What a generated body remembers of its rest pose.</summary>
public sealed class CreatureData
{
    /// <summary>From the tail to the head.</summary>
    public List<Bone> bones { get; } = [];
}
