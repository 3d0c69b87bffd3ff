namespace Driftling.Engine.Particles;

/// <summary>What a caller decides about a particle it emits by hand. The rest comes from the system's style.</summary>
public readonly record struct ParticleSeed
{
    /// <summary>In the world. The emitter's shape is applied around it.</summary>
    public Vector3? Position { get; init; }

    public Color? Color { get; init; }

    /// <summary>Width and height.</summary>
    public Vector2? Size { get; init; }

    public Vector4 Custom1 { get; init; }

    public Vector4 Custom2 { get; init; }
}
