/*
 * Turns one interface rectangle into painter polygons, taken from a sprite, a shape or a flat
 * colour. Paint converts FillAmount and FillMethod into a wedge and hands it to PaintWithin, which
 * stores it on the painter and picks the way to draw; the painter then cuts what it is given to
 * that wedge. Texture and PaintWithin must sort the cases alike, because the texture coordinates
 * emitted belong to the texture named there.
 */
using Driftling.Engine.Graphics;

namespace Driftling.Engine.UI;

/// <summary>Shows a sprite, else a shape, else a plain rectangle, whole or filled in part.</summary>
public sealed class Image : Graphic
{
    /// <summary>A sprite with a border is sliced: its corners keep their size, one texel to a canvas unit.</summary>
    public Sprite? Sprite { get; set => Change(ref field, value); }

    public Shape? Shape { get; set => Change(ref field, value); }

    public FillMethod FillMethod { get; set => Change(ref field, value); }

    public float FillAmount { get; set => Change(ref field, Mathx.Clamp01(value)); } = 1;

    /// <summary>Fits the sprite inside the rectangle and does not stretch it.</summary>
    public bool PreservesAspect { get; set => Change(ref field, value); }

    /// <summary>Shows nothing, and not a rectangle, while there is no sprite: for icons that are set later.</summary>
    public bool NeedsSprite { get; set => Change(ref field, value); }

    /// <summary>
    /// Shapes and plain rectangles sample the atlas at SolidUv, and vector icons are painted from
    /// it, so these cases share one texture.
    /// </summary>
    internal override Texture Texture => Sprite is null or VectorSprite ? GlyphAtlas.Texture : Sprite.Texture;

    internal override void Paint(Painter painter, Color color)
    {
        // The negated comparison also treats NaN as empty.
        if (!(FillAmount > 0) || (NeedsSprite && Sprite is null))
        {
            return;
        }

        Vector2 center = (painter.Min + painter.Max) / 2;
        Vector2 reached = Mathx.Lerp(painter.Min, painter.Max, FillAmount);
        // A wedge is the overlap of two half-planes and cannot hold more than half a turn, so 0.75
        // is painted as 0 to 0.5 and then 0.5 to 0.75.
        if (FillAmount is > 0.5f and < 1 && FillMethod == FillMethod.Radial)
        {
            PaintWithin(Wedge.Slice(center, 0, 0.5f), painter, color);
            PaintWithin(Wedge.Slice(center, 0.5f, FillAmount), painter, color);
            return;
        }

        // The full case must come first: a slice from 0 to 1 would have opposite edges and keep
        // only the vertical line through the centre.
        Wedge wedge = FillMethod switch
        {
            _ when FillAmount >= 1 => default,
            FillMethod.Radial => Wedge.Slice(center, 0, FillAmount),
            FillMethod.LeftToRight => Wedge.LeftOf(reached.X),
            _ => Wedge.Below(reached.Y),
        };
        PaintWithin(wedge, painter, color);
    }

    internal override void PaintOutline(Painter painter, Color color, float width)
    {
        const float HaloPerWidth = 6;
        if (Sprite is not null || Shape is null)
        {
            base.PaintOutline(painter, color, width);
            return;
        }

        RoundedBox box = new(painter, Shape);
        // With a width of 2 the ring covers 0 to 2 outside the edge, and the halo goes on from 2
        // to 14 at half the opacity.
        box.Halo(width, width * HaloPerWidth, color.WithAlpha(color.A / 2));
        box.Ring(0, width, color);
    }

    private static void PaintSliced(Painter painter, Sprite sprite, Color color)
    {
        Vector2 low = new(sprite.Border.X, sprite.Border.Y);
        Vector2 high = new(sprite.Border.Z, sprite.Border.W);
        // Borders too large for the rectangle shrink to fit, on each axis alone: 10 + 10 in a
        // width of 15 gives 0.75, so each takes 7.5 and the middle gets nothing. The floor of one
        // avoids dividing by zero where there is no border.
        Vector2 squeeze = Vector2.Min(Vector2.One, (painter.Max - painter.Min) / Vector2.Max(low + high, Vector2.One));
        Vector2 texel = Vector2.One / sprite.Texture.Size;
        ReadOnlySpan<Vector2> lines =
            [painter.Min, painter.Min + (low * squeeze), painter.Max - (high * squeeze), painter.Max];
        ReadOnlySpan<Vector2> uvs =
            [sprite.UvMin, sprite.UvMin + (low * texel), sprite.UvMax - (high * texel), sprite.UvMax];
        // Patches run in rows from the bottom left: patch 5 is row 1, column 2. Each entry of
        // lines and uvs holds a column line in X and a row line in Y.
        for (int patch = 0; patch < 9; patch++)
        {
            (int y, int x) = Math.DivRem(patch, 3);
            painter.Quad(
                new Vector2(lines[x].X, lines[y].Y),
                new Vector2(lines[x + 1].X, lines[y + 1].Y),
                new Vector2(uvs[x].X, uvs[y].Y),
                new Vector2(uvs[x + 1].X, uvs[y + 1].Y),
                color);
        }
    }

    private void PaintWithin(Wedge wedge, Painter painter, Color color)
    {
        painter.Wedge = wedge;
        if (Sprite is null && Shape is not null)
        {
            new RoundedBox(painter, Shape).Paint(Shape, color);
        }
        else if (Sprite is null)
        {
            Vector2 uv = GlyphAtlas.SolidUv;
            painter.Quad(painter.Snap(painter.Min), painter.Snap(painter.Max), uv, uv, color);
        }
        else if (Sprite is VectorSprite icon)
        {
            GlyphAtlas.Paint(painter, icon, color);
        }
        else if (Sprite.Border != Vector4.Zero)
        {
            PaintSliced(painter, Sprite, color);
        }
        else
        {
            PaintWhole(painter, Sprite, color);
        }
    }

    private void PaintWhole(Painter painter, Sprite sprite, Color color)
    {
        Vector2 size = painter.Max - painter.Min;
        if (PreservesAspect)
        {
            // The tighter axis decides: a 100 by 50 rect in a 200 by 200 element gives min(2, 4) =
            // 2.
            size = sprite.Size * Math.Min(size.X / sprite.Rect.Width, size.Y / sprite.Rect.Height);
        }

        // Only the lower left is snapped, and the size is added after, so snapping cannot stretch
        // the sprite.
        Vector2 min = painter.Snap((painter.Min + painter.Max - size) / 2);
        painter.Quad(min, min + size, sprite.UvMin, sprite.UvMax, color);
    }
}
