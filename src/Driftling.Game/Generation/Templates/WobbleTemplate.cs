namespace Driftling.Game.Generation;

public enum LocomotorWobbleType
{
    None = 0,
    Sine = 1,
    Noise = 2,
    SineAndNoise = 3,
}

/// <summary>A rhythm laid over a creature's heading or its thrust.</summary>
public sealed record WobbleTemplate
{
    public LocomotorWobbleType wobbleType { get; init; }

    /// <summary>
    /// Sold in the DNA store: a player's creature swims this way only once it has bought the item. None when every
    /// creature may.
    /// </summary>
    public DNAStoreItem? StoreItem { get; init; }

    /// <summary>Whether the active creature may swim this way.</summary>
    public bool IsOwned =>
        StoreItem is not { } item || DNAPurchaser.Instance.IsPurchased(item, GameManager.Instance.ActiveCreature);

    /// <summary>The wobble is at full strength from a speed of 1 / this. With 0 it always is.</summary>
    public float wobbleVelocityScale { get; init; } = 0.1f;

    /// <summary>Degrees for a heading, a factor for thrust.</summary>
    public float wobbleAmmount { get; init; } = 25;

    /// <summary>Radians per second.</summary>
    public float wobbleTime { get; init; } = 1;

    public Vector3 moveRotationComponents { get; init; } = new(0.1f, 1, 0.1f);
    public bool absoluteSine { get; init; }

    /// <summary>The sine stands still at <see cref="wobbleTime"/>.</summary>
    public bool constantTime { get; init; }

    public bool discardNegativeValues { get; init; }

    /// <summary>0 is all sine, 1 all noise.</summary>
    public float SineVsNoise { get; init; } = 0.5f;

    public bool ScaleWithSize { get; init; }
    public Curve? SizeScaleCurve { get; init; }
}
