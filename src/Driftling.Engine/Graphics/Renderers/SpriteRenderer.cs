/*
 * Shows a sprite as a single coloured quad. Placement gives the quad's centre and half size in the
 * object's own units, and both Bounds and Build start from it, so a change there moves the box and
 * the picture together.
 */
namespace Driftling.Engine.Graphics;

/// <summary>Draws a sprite in its object's x-y plane.</summary>
public sealed class SpriteRenderer : BatchRenderer
{
    /// <summary>
    /// One material serves all sprite renderers that are not given their own, so a change to it
    /// shows in each of them.
    /// </summary>
    private static readonly Material Plain = new(StandardShaders.Transparent);

    public SpriteRenderer() => Material = Plain;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            (Vector2 center, Vector2 half) = Placement();
            var extent = new Extent();
            extent.Add(new Bounds(new Vector3(center, 0), new Vector3(half * 2, 0)), Transform.LocalToWorld);
            return extent.ToBounds();
        }
    }

    protected override Texture? MainTexture => Sprite?.Texture;

    protected override void Build(TriangleBatch batch, Camera camera)
    {
        if (Sprite is null)
        {
            return;
        }

        Vector3 right = Transform.TransformVector(Vector3.UnitX);
        Vector3 up = Transform.TransformVector(Vector3.UnitY);
        (Vector2 center, Vector2 half) = Placement();
        Vector3 position = Transform.Position + right * center.X + up * center.Y;
        batch.AddQuad(position, right * half.X, up * half.Y, Sprite.UvMin, Sprite.UvMax, Color);
    }

    private (Vector2 Center, Vector2 Half) Placement()
    {
        if (Sprite is null)
        {
            return default;
        }

        Vector2 size = Sprite.Size / Sprite.PixelsPerUnit;
        // A sprite of 200 by 100 pixels at 100 a unit is 2 by 1; a pivot of (0, 0) puts its centre
        // at (1, 0.5).
        return ((new Vector2(0.5f) - Sprite.Pivot) * size, size / 2);
    }
}
