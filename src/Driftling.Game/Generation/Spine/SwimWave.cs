namespace Driftling.Game.Generation.Spine;

/// <summary>A wave that runs down a spine from head to tail. The default is none.</summary>
/// <param name="Degrees">How far each joint is drawn to either side at cruising speed.</param>
/// <param name="Beats">Strokes per second at cruising speed.</param>
/// <param name="Wavelength">In bones.</param>
public readonly record struct SwimWave(float Degrees, float Beats, float Wavelength)
{
    /// <summary>The bend in degrees of the joint so many bones behind the head, at a phase given in strokes.</summary>
    public float Bend(float phase, int joint) =>
        Degrees == 0 ? 0 : Degrees * MathF.Sin(MathF.Tau * (phase - joint / Wavelength));
}
