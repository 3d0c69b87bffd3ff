/*
 * Holds the shared swimming waves as fixed values, each set by its swing in degrees, its beats and
 * its wavelength.
 */
namespace Driftling.Content.BodyParts;

/// <summary>Ways of swimming.</summary>
public static class Strokes
{
    /// <summary>No wave at all, for what drifts or rows.</summary>
    public static readonly SwimWave Stiff = default;

    public static readonly SwimWave Glide = new(Degrees: 14, Beats: 0.8f, Wavelength: 9);
    public static readonly SwimWave Fish = new(Degrees: 30, Beats: 1.8f, Wavelength: 6);
    public static readonly SwimWave Flutter = new(Degrees: 42, Beats: 3.2f, Wavelength: 5);
    public static readonly SwimWave Eel = new(Degrees: 42, Beats: 1.3f, Wavelength: 6);
    /// <summary>
    /// SkinShapes compares a plan's wave with this one to decide whether to twist the skin.
    /// </summary>
    public static readonly SwimWave Wriggle = new(Degrees: 55, Beats: 2, Wavelength: 4.5f);
}
