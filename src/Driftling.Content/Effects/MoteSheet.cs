namespace Driftling.Content.Effects;

/// <summary>One sheet and one material for every particle in the game, so that they all go out in one draw.</summary>
public static class MoteSheet
{
    private const int CellsPerSide = 5;
    private const int CellPixels = 208;

    /// <summary>Adds light, whitest where the shape is densest, and shines through whatever swims above it.</summary>
    private static readonly Shader Light = new("Particle light", new ShaderPass
    {
        Blend = Blending.Additive,
        DepthTest = false,
        Fragment = """
            uniform sampler2D _MainTex;

            vec4 fragment()
            {
                float density = texture(_MainTex, vUv).a;
                float heat = density * density * density;
                return vec4(vColor.rgb + 0.4 * heat * heat, density * vColor.a);
            }
            """,
    });

    public static SpriteSheet Sheet { get; } = new(Draw(), CellsPerSide);

    public static Material Material { get; } = new(Light) { Queue = RenderQueue.Transparent + 100 };

    private static PixelTexture Draw()
    {
        const int Side = CellsPerSide * CellPixels;
        var texture = new PixelTexture(Side, Side, PixelFormat.Alpha) { Filter = TextureFilter.Mipmapped };
        foreach (var mote in Enum.GetValues<Mote>())
        {
            var shape = MoteShapes.Of(mote);
            var (left, bottom) = ((int)mote % CellsPerSide * CellPixels, (int)mote / CellsPerSide * CellPixels);
            for (var y = 0; y < CellPixels; y++)
            {
                DrawRow(texture.Pixels.Slice((bottom + y) * Side + left, CellPixels), y, shape);
            }
        }

        texture.MarkChanged();
        return texture;
    }

    /// <summary>Every shape fades to nothing within its cell's circle, so no quad ever shows an edge.</summary>
    private static void DrawRow(Span<byte> row, int y, Func<Vector2, float> shape)
    {
        for (var x = 0; x < row.Length; x++)
        {
            var point = new Vector2(x + 0.5f, y + 0.5f) * (2f / CellPixels) - Vector2.One;
            var rim = Mathx.Clamp01((0.98f - point.Length()) * 12f);
            row[x] = rim > 0f ? (byte)(255f * rim * Mathx.Clamp01(shape(point)) + 0.5f) : (byte)0;
        }
    }
}
