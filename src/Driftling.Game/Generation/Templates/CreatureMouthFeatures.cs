namespace Driftling.Game.Generation;

/// <summary>Where a creature's mouth is and how much it takes in.</summary>
public record struct CreatureMouthFeatures
{
    /// <summary>The mouth's radius, in halves of the creature's scale.</summary>
    public float MouthBoundsIncrement;

    /// <summary>The mouth lies half this many units ahead of the head.</summary>
    public float MouthBoundsForwardOffset;

    /// <summary>How far ahead of the mouth a held creature sits, in half mouth radii.</summary>
    public float MouthBoundsAttachesForwardOffset;

    public static CreatureMouthFeatures Default => new()
    {
        MouthBoundsIncrement = 1,
        MouthBoundsForwardOffset = 1,
        MouthBoundsAttachesForwardOffset = 1,
    };
}
