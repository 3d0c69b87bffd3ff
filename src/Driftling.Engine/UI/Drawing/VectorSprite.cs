using Driftling.Engine.Graphics;
using SkiaSharp;

namespace Driftling.Engine.UI;

/// <summary>
/// A white figure that the interface draws from its outline, sharp at any size. Elsewhere it is a sprite.
/// </summary>
public sealed record VectorSprite : Sprite
{
    private const int TextureSide = 96;

    /// <param name="outline">The area to fill, within the unit square, with y down.</param>
    public VectorSprite(SKPath outline)
        : base(PixelTexture.Paint(TextureSide, TextureSide, canvas => Draw(canvas, outline))) => Outline = outline;

    internal SKPath Outline { get; }

    private static void Draw(SKCanvas canvas, SKPath outline)
    {
        using SKPaint ink = new() { IsAntialias = true, Color = SKColors.White };
        canvas.Scale(TextureSide);
        canvas.DrawPath(outline, ink);
    }
}
