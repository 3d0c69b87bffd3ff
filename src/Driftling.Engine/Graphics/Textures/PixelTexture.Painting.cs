/*
 * Paints a texture's pixels through a Skia canvas and encodes them as PNG. Repaint draws on a
 * temporary bitmap, converts that to the texture's own pixel layout, and copies it over with the
 * rows reversed, because Skia's rows start at the top and the texture's at the bottom. EncodePng
 * makes the same flip the other way.
 */
using SkiaSharp;

namespace Driftling.Engine.Graphics;

public sealed partial class PixelTexture
{
    /// <summary>
    /// Draws a texture on a clear canvas, in pixels from its top left. For load time, not for frames.
    /// </summary>
    public static PixelTexture Paint(
        int width,
        int height,
        Action<SKCanvas> draw,
        TextureFilter filter = TextureFilter.Mipmapped,
        TextureWrap wrap = TextureWrap.Clamp)
    {
        var texture = new PixelTexture(width, height) { Filter = filter, Wrap = wrap };
        texture.Repaint(draw);
        return texture;
    }

    /// <summary>Replaces the picture with a new drawing.</summary>
    public void Repaint(Action<SKCanvas> draw)
    {
        // Skia's canvas draws on premultiplied pixels, so an RGBA picture needs a second bitmap,
        // into which ReadPixels divides the alpha out again.
        using var painted = new SKBitmap(ImageInfo.WithAlphaType(SKAlphaType.Premul));
        using (var canvas = new SKCanvas(painted))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }

        using var straight = new SKBitmap(ImageInfo);
        using SKPixmap source = painted.PeekPixels();
        source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        CopyUpsideDown(straight.GetPixelSpan(), pixels);
        if (Format == PixelFormat.Rgba)
        {
            TintClearPixels();
        }

        MarkChanged();
    }

    public byte[] EncodePng()
    {
        using var bitmap = new SKBitmap(ImageInfo);
        CopyUpsideDown(pixels, bitmap.GetPixelSpan());
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private SKImageInfo ImageInfo => Format == PixelFormat.Rgba
        ? new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul)
        : new SKImageInfo(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul);

    /// <summary>
    /// With a height of 4, row 0 lands in row 3 and row 1 in row 2. Both spans must hold their rows
    /// without padding.
    /// </summary>
    private void CopyUpsideDown(ReadOnlySpan<byte> from, Span<byte> to)
    {
        int row = Width * BytesPerPixel;
        for (int y = 0; y < Height; y++)
        {
            from.Slice(y * row, row).CopyTo(to[((Height - 1 - y) * row)..]);
        }
    }

    /// <summary>Clear pixels come out black, and filtering would smear that into every edge as a dark fringe.</summary>
    private void TintClearPixels()
    {
        Vector4 sum = Vector4.Zero;
        for (int at = 0; at < pixels.Length; at += 4)
        {
            // Weighting by alpha lets faint pixels count for little; W gathers the sum of the
            // alphas.
            sum += new Vector4(pixels[at], pixels[at + 1], pixels[at + 2], 1) * pixels[at + 3];
        }

        // Red 200 at alpha 255 and red 100 at alpha 85 give 59500 / 340 = 175. In a wholly clear
        // picture the divisor is 1 and the mean stays black.
        Vector4 mean = Vector4.Min(Vector4.Round(sum / Math.Max(sum.W, 1)), new Vector4(255));
        for (int at = 0; at < pixels.Length; at += 4)
        {
            if (pixels[at + 3] == 0)
            {
                (pixels[at], pixels[at + 1], pixels[at + 2]) = ((byte)mean.X, (byte)mean.Y, (byte)mean.Z);
            }
        }
    }
}
