namespace Driftling.Engine.Particles;

/// <summary>One live particle, in its system's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Where the top of the sprite points; zero for the top of the screen.</summary>
    public Vector3 Heading;

    /// <summary>Width and height at birth.</summary>
    public Vector2 Size;

    public Color Color;

    /// <summary>Radians, clockwise on screen.</summary>
    public float Rotation;

    /// <summary>Radians a second.</summary>
    public float Spin;

    public float Age;
    public float Lifetime;

    /// <summary>Radians; keeps neighbours from wobbling in step.</summary>
    public float Phase;

    /// <summary>The cell of the renderer's sprite sheet.</summary>
    public int Cell;

    /// <summary>Handed to the shader untouched.</summary>
    public Vector4 Custom1;

    /// <summary>Handed to the shader untouched.</summary>
    public Vector4 Custom2;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;
}
