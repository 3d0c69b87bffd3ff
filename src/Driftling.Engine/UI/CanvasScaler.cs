namespace Driftling.Engine.UI;

/// <summary>
/// Scales its canvas so that the reference resolution just fits the window. A window of another shape gives the
/// canvas more room along one side, never less, so what fits at the reference fits everywhere.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1280, 720);

    internal float ScaleFor(Vector2 screen) =>
        Math.Min(screen.X / ReferenceResolution.X, screen.Y / ReferenceResolution.Y);
}
