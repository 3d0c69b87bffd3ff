namespace Driftling.Content.Art;

/// <summary>One depth of drifting things: an endless grid, with one of them somewhere in each square.</summary>
/// <param name="Shape">What they look like.</param>
/// <param name="Y">The height of their plane. Creatures swim at -100, and deeper things pass more slowly.</param>
/// <param name="Spacing">The side of a square.</param>
/// <param name="Size">The range of their widths.</param>
/// <param name="Opacity">That of the brightest.</param>
internal sealed record Drift(Texture Shape, float Y, float Spacing, (float Min, float Max) Size, float Opacity)
{
    /// <summary>A camera that sees more squares than this is too far away to make the things out.</summary>
    private const int MostSquares = 1500;

    private static readonly Vector2 Current = Vector2.Normalize(new Vector2(1, 0.45f));

    /// <summary>Units a second with the current.</summary>
    public float Speed { get; init; } = 0.22f;

    /// <summary>Adds those in view; with an area, only those whose squares have their middle in it.</summary>
    public void AddTo(TriangleBatch batch, Material material, Camera camera, Color color, Rect? area = null)
    {
        Vector3 eye = camera.Transform.Position;
        Vector2 flow = Current * (Speed * Clock.RealTime);
        Vector2 middle = new Vector2(eye.X, eye.Z) - flow;
        Vector2 reach = camera.HalfViewAt(eye.Y - Y) * 1.05f + new Vector2(Size.Max * 0.75f);
        Vector2 first = Vector2.Round((middle - reach) / Spacing, MidpointRounding.ToNegativeInfinity);
        Vector2 last = (middle + reach) / Spacing;
        if (eye.Y <= Y || (last.X - first.X) * (last.Y - first.Y) > MostSquares)
        {
            return;
        }

        batch.Use(material, Shape);
        for (int row = (int)first.Y; row <= last.Y; row++)
        {
            for (int column = (int)first.X; column <= last.X; column++)
            {
                Vector2 square = new Vector2(column + 0.5f, row + 0.5f) * Spacing + flow;
                if (area?.Contains(square) != false)
                {
                    AddOne(batch, square, WaterNoise.Hash(column, row, (int)Y), color);
                }
            }
        }
    }

    private void AddOne(TriangleBatch batch, Vector2 square, Vector4 luck, Color color)
    {
        float time = Clock.RealTime;
        float phase = luck.W * 400;
        var sway = new Vector2(MathF.Sin(time * 0.31f + phase), MathF.Cos(time * 0.23f + phase * 1.7f));
        Vector2 place = square + (luck.AsVector2() - new Vector2(0.5f)) * (Spacing * 0.9f) + sway * 0.35f;

        float half = float.Lerp(Size.Min, Size.Max, luck.Z) / 2;
        (float sin, float cos) = MathF.SinCos(phase + sway.X * 0.08f);
        Vector3 right = new Vector3(cos, 0, sin) * half;
        Vector3 up = new Vector3(-sin, 0, cos) * (half * Shape.Height / Shape.Width);

        float shimmer = float.Lerp(0.45f, 1, luck.W) * (0.8f + 0.2f * MathF.Sin(time * 0.7f + phase * 3));
        batch.AddQuad(
            new Vector3(place.X, Y, place.Y), right, up, Vector2.Zero, Vector2.One, color.WithAlpha(Opacity * shimmer));
    }
}
