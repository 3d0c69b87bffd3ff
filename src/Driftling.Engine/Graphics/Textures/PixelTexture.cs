namespace Driftling.Engine.Graphics;

public enum PixelFormat
{
    /// <summary>Four bytes a pixel; the colour is not multiplied by the alpha.</summary>
    Rgba,

    /// <summary>One byte a pixel, which shaders read as white with that alpha.</summary>
    Alpha,
}

/// <summary>A texture whose pixels the game holds, in rows from the bottom up.</summary>
public sealed partial class PixelTexture : Texture
{
    private readonly byte[] pixels;

    public PixelTexture(int width, int height, PixelFormat format = PixelFormat.Rgba)
        : base(width, height)
    {
        Format = format;
        pixels = new byte[Width * Height * BytesPerPixel];
    }

    public static PixelTexture White { get; } = Generate(1, 1, _ => Color.White);

    public PixelFormat Format { get; }

    public int BytesPerPixel => Format == PixelFormat.Rgba ? 4 : 1;

    /// <summary>Call <see cref="GraphicsResource.MarkChanged"/> after writing here.</summary>
    public Span<byte> Pixels => pixels;

    /// <summary>Asks for the colour at the centre of each pixel, given as a texture coordinate.</summary>
    public static PixelTexture Generate(
        int width,
        int height,
        Func<Vector2, Color> colorAt,
        TextureWrap wrap = TextureWrap.Clamp,
        TextureFilter filter = TextureFilter.Bilinear)
    {
        var texture = new PixelTexture(width, height) { Wrap = wrap, Filter = filter };
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                texture.SetPixel(x, y, colorAt(new Vector2(x + 0.5f, y + 0.5f) / texture.Size));
            }
        }

        return texture;
    }

    /// <summary>A point outside the texture reads the nearest edge.</summary>
    public Color GetPixel(int x, int y)
    {
        int at = Offset(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
        return Format == PixelFormat.Alpha
            ? new Color(1, 1, 1, pixels[at] / 255f)
            : new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f, pixels[at + 3] / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        int at = Offset(x, y);
        if (Format == PixelFormat.Rgba)
        {
            pixels[at++] = ToByte(color.R);
            pixels[at++] = ToByte(color.G);
            pixels[at++] = ToByte(color.B);
        }

        pixels[at] = ToByte(color.A);
        MarkChanged();
    }

    private static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);

    private int Offset(int x, int y) => (y * Width + x) * BytesPerPixel;
}
