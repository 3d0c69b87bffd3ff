namespace Driftling.Engine.Graphics;

public enum TextureFilter
{
    Nearest,
    Bilinear,

    /// <summary>Bilinear within the nearest of a chain of smaller copies, for textures that are drawn shrunk.</summary>
    Mipmapped,
}

public enum TextureWrap
{
    Clamp,
    Repeat,
}

/// <summary>An image that shaders sample. Coordinate (0, 0) is its bottom left corner.</summary>
public abstract class Texture(int width, int height) : GraphicsResource
{
    public int Width { get; protected set; } = Math.Max(1, width);

    public int Height { get; protected set; } = Math.Max(1, height);

    public Vector2 Size => new(Width, Height);

    public TextureFilter Filter { get; init; } = TextureFilter.Bilinear;

    public TextureWrap Wrap { get; init; } = TextureWrap.Clamp;
}
