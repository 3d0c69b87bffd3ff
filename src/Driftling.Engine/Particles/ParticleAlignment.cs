namespace Driftling.Engine.Particles;

/// <summary>Sprites always face the camera; this says where their tops point.</summary>
public enum ParticleAlignment
{
    /// <summary>To the top of the screen.</summary>
    Screen,

    /// <summary>Away from the emitter, the way the particle was sent.</summary>
    Outward,

    /// <summary>Along the particle's motion, stretched by its speed.</summary>
    Velocity,
}
