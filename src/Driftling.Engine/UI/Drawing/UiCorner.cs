/*
 * Holds one polygon corner, and blends two where Painter cuts the edge between them.
 */
namespace Driftling.Engine.UI;

internal readonly record struct UiCorner(Vector2 Position, Vector2 Uv, Color Color)
{
    public static UiCorner Lerp(in UiCorner a, in UiCorner b, float t) => new(
        Mathx.LerpUnclamped(a.Position, b.Position, t), Mathx.LerpUnclamped(a.Uv, b.Uv, t), Color.Lerp(a.Color, b.Color, t));
}
