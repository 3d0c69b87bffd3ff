namespace Driftling.Engine.Graphics;

/// <summary>A rectangle of a texture, in pixels from its bottom left, to show in the world or the interface.</summary>
public record Sprite(Texture Texture, Rect Rect)
{
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    /// <summary>The point that sits on the object, 0..1 across the rectangle.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The pixels at the left, bottom, right and top that a sliced image does not stretch.</summary>
    public Vector4 Border { get; init; }

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(Rect.Width, Rect.Height);

    public Vector2 UvMin => new Vector2(Rect.X, Rect.Y) / Texture.Size;

    public Vector2 UvMax => UvMin + Size / Texture.Size;
}
