namespace Driftling.Engine.UI;

/// <summary>Everything from outside a graphic that its triangles depend on.</summary>
/// <param name="Clip">Left, bottom, right and top in screen pixels.</param>
/// <param name="Opacity">The product of the canvas groups above.</param>
internal readonly record struct PaintState(
    Matrix3x2 ToScreen,
    Vector2 Size,
    Vector2 Pivot,
    Vector4 Clip,
    float CanvasScale,
    float Opacity,
    Color Color,
    Color OutlineColor,
    float OutlineWidth,
    int AtlasEdition);
