namespace Driftling.Game.Generation;

/// <summary>Tunes the random parts on one bone of a body that was not generated.</summary>
public sealed class CreatureBodyPartConfig : Component
{
    public bool DisablePart { get; init; }

    /// <summary>In radii of the bone.</summary>
    public Vector3 OffsetDistance { get; init; } = Vector3.UnitX;

    /// <summary>Added to the offset's x and y, where they are above 0.</summary>
    public FloatRange OffsetDistanceVariance { get; init; }

    /// <summary>How many parts the bone gets; both ends included.</summary>
    public IntRange Quanity { get; init; } = new(1, 1);

    public FloatRange ScaleVariance { get; init; } = new(1, 1);

    public Vector3 Radius { get; private set; } = Vector3.One;

    /// <summary>Drawn anew each time it is read.</summary>
    public Vector3 Offset => new Vector3(Vary(OffsetDistance.X), Vary(OffsetDistance.Y), OffsetDistance.Z) * Radius;

    public void Refresh() => Radius = new Vector3(Get<SphereCollider>()?.Radius ?? Get<CapsuleCollider>()?.Radius ?? 1);

    protected override void OnCreate() => Refresh();

    private float Vary(float distance) => distance > 0 && OffsetDistanceVariance is { Max: > 0 } or { Min: < 0 }
        ? distance + OffsetDistanceVariance.Random()
        : distance;
}
