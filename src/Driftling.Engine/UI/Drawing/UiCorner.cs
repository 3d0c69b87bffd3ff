namespace Driftling.Engine.UI;

internal readonly record struct UiCorner(Vector2 Position, Vector2 Uv, Color Color)
{
    public static UiCorner Lerp(in UiCorner a, in UiCorner b, float t) => new(
        Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Color.Lerp(a.Color, b.Color, t));
}
