namespace Driftling.Engine.Graphics;

/// <summary>Landmarks of the drawing order within one camera. Any number between them will do.</summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Opaque = 2000;

    /// <summary>From here on, things of one queue and sorting order are drawn from far to near.</summary>
    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
