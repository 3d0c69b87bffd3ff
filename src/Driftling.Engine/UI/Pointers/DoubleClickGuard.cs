namespace Driftling.Engine.UI;

/// <summary>
/// A button that changes the screen may leave another control under the pointer. This keeps the second half of a
/// double click from pressing it.
/// </summary>
internal static class DoubleClickGuard
{
    private const float Seconds = 0.35f;
    private const float Pixels = 4;

    private static readonly RunScoped<(SceneObject Element, Vector2 Point, float Time)?> LastClick = new(() => null);

    public static void NoteClick(SceneObject element, Vector2 point) =>
        LastClick.Value = (element, point, Clock.RealTime);

    public static bool Shields(SceneObject? element, Vector2 point) => LastClick.Value is { } last
        && last.Element != element
        && Clock.RealTime - last.Time < Seconds
        && Vector2.Distance(last.Point, point) <= Pixels;
}
