namespace Driftling.Content.Effects;

/// <summary>Turns the <see cref="MoteShapes"/> into the cells of a texture, several at a time.</summary>
internal static class MotePainter
{
    private const int CellsPerSide = 5;
    private const int CellPixels = 208;
    private const int SidePixels = CellsPerSide * CellPixels;

    public static SpriteSheet PaintSheet()
    {
        var texture = new PixelTexture(SidePixels, SidePixels, PixelFormat.Alpha) { Filter = TextureFilter.Mipmapped };
        Parallel.ForEach(Enum.GetValues<Mote>(), mote => PaintCell(texture.Pixels, mote));
        texture.MarkChanged();
        return new SpriteSheet(texture, CellsPerSide);
    }

    private static void PaintCell(Span<byte> pixels, Mote mote)
    {
        var shape = MoteShapes.Of(mote);
        var (row, column) = Math.DivRem((int)mote, CellsPerSide);
        for (var y = 0; y < CellPixels; y++)
        {
            PaintLine(pixels.Slice((row * CellPixels + y) * SidePixels + column * CellPixels, CellPixels), y, shape);
        }
    }

    /// <summary>Every shape fades to nothing within its cell's circle, so no quad ever shows an edge.</summary>
    private static void PaintLine(Span<byte> line, int y, Func<Vector2, float> shape)
    {
        for (var x = 0; x < line.Length; x++)
        {
            var point = new Vector2(x + 0.5f, y + 0.5f) * (2f / CellPixels) - Vector2.One;
            var rim = Mathx.Clamp01((0.98f - point.Length()) * 12f);
            line[x] = rim > 0f ? (byte)(255f * rim * Mathx.Clamp01(shape(point)) + 0.5f) : (byte)0;
        }
    }
}
