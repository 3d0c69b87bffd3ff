namespace Driftling.Engine.Physics;

/// <summary>How a push of size F changes the velocity of a mass m in a step of dt.</summary>
public enum ForceMode
{
    /// <summary>F × dt / m.</summary>
    Force,

    /// <summary>F / m.</summary>
    Impulse,

    /// <summary>F.</summary>
    VelocityChange,

    /// <summary>F × dt.</summary>
    Acceleration,
}
