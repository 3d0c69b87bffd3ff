namespace Driftling.Engine.Particles;

/// <summary>
/// How a system's particles are born, move and look. Emission lies in the emitter's own x-z plane with z ahead.
/// Times are seconds, angles degrees, and lengths grow with the emitter's scale.
/// </summary>
public sealed record ParticleStyle
{
    public int MaxParticles { get; init; } = 256;

    /// <summary>From playing to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>How long the system emits, unless it loops.</summary>
    public float Duration { get; init; }

    public bool Loop { get; init; }

    /// <summary>Particles born at once when emission starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Whether particles ride along with the emitter instead of staying where they were born.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Whether the system runs on while the game is paused.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>The centre of emission, relative to the emitter.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>How far from the centre a particle is born.</summary>
    public Between Radius { get; init; }

    /// <summary>The middle of the fan of directions, clockwise from ahead.</summary>
    public float Direction { get; init; }

    /// <summary>The width of the fan of directions.</summary>
    public float Spread { get; init; } = 360f;

    /// <summary>Whether a burst is spaced evenly over the fan instead of at random.</summary>
    public bool IsEvenlySpread { get; init; }

    /// <summary>Units a second away from the centre; negative falls inward.</summary>
    public Between Speed { get; init; }

    public Between Lifetime { get; init; } = 1f;

    /// <summary>The share of speed lost each second, as an exponent.</summary>
    public float Drag { get; init; }

    /// <summary>In the simulation's space, whichever way the emitter faces.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>Degrees a second that particles are carried around the centre.</summary>
    public float Swirl { get; init; }

    /// <summary>Units a second of wandering, like a bubble's.</summary>
    public float Wobble { get; init; }

    public Between Size { get; init; } = 1f;

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1f;

    /// <summary>The size's factor over a particle's life, 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Each particle's colour lies between this and <see cref="OtherColor"/>.</summary>
    public Color Color { get; init; } = Color.White;

    public Color? OtherColor { get; init; }

    public float Opacity { get; init; } = 1f;

    /// <summary>The opacity's factor over a particle's life, 0 to 1.</summary>
    public Curve? OpacityOverLife { get; init; }

    public ParticleAlignment Alignment { get; init; }

    /// <summary>Seconds of travel added to the height of a particle that is aligned to its velocity.</summary>
    public float Stretch { get; init; }

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>The first of the sprite sheet's cells that a particle may show.</summary>
    public int Cell { get; init; }

    public int CellCount { get; init; } = 1;
}
