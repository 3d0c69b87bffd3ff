namespace Driftling.Content.Progression;

/// <summary>
/// The waters on sale. Each repaints the deep-blue scenery by its brightness, from the depths to the shafts of light.
/// </summary>
public static class Environments
{
    /// <summary>The scenery is dark: this brightness is already its brightest.</summary>
    private const float BrightestWater = 0.45f;

    private const int PictureWidth = 256;
    private const int PictureHeight = 128;

    /// <summary>The water as it is. Every creature owns it from birth.</summary>
    public static EnvironmentStoreItem OpenSea { get; } = new()
    {
        Id = "open_sea",
        DisplayName = "Open Sea",
        Description = "The blue that every creature is born in.",
        Picture = Paint(color => color, 0),
    };

    public static DNAStoreCollection Collection { get; } = new(
    [
        OpenSea,
        Water("kelp_forest", "Canopy Green", "Green light under a living roof.", 8, 0x010a04, 0x0c4a1e, 0x8fd65a),
        Water("lagoon", "Sunlit Shallows", "Warm and bright.", 12, 0x02303a, 0x0c7078, 0x9af0dc),
        Water("twilight", "Twilight Zone", "The last violet of the sun.", 16, 0x07021a, 0x34177a, 0xb58cff),
        Water("amber_delta", "Amber Delta", "River silt, lit like honey.", 20, 0x0f0701, 0x5c3a0c, 0xf2c063),
        Water("red_tide", "Red Tide", "A bloom that stains the whole sea.", 25, 0x0e0105, 0x5e0f22, 0xff7d78),
        Water("under_ice", "Under the Ice", "Pale, cold and very still.", 30, 0x0b1420, 0x3a526e, 0xe2f0ff),
        Water("abyss", "Lightless", "Nothing shines here but life.", 40, 0x000000, 0x08090d, 0x3c4250),
    ]);

    private static EnvironmentStoreItem Water(
        string id, string name, string description, int cost, uint deep, uint middle, uint light)
    {
        Color Grade(Color color)
        {
            var brightness = (0.2f * color.R + 0.55f * color.G + 0.25f * color.B) / BrightestWater;
            return brightness < 0.5f
                ? Color.Lerp(Color.Hex(deep), Color.Hex(middle), brightness * 2f)
                : Color.Lerp(Color.Hex(middle), Color.Hex(light), (brightness - 0.5f) / 1.2f);
        }

        return new EnvironmentStoreItem
        {
            Id = id,
            DisplayName = name,
            Description = description,
            Cost = cost,
            LutEnable = true,
            Lut = ColorGrading.BakeLut(Grade),
            Picture = Paint(Grade, cost),
        };
    }

    /// <summary>A patch of water with caustics, a shaft of light and a few motes, as the grade would show it.</summary>
    private static Sprite Paint(Func<Color, Color> grade, int seed) =>
        new(PixelTexture.Generate(PictureWidth, PictureHeight, uv => grade(UngradedWater(uv, seed))));

    private static Color UngradedWater(Vector2 uv, int seed)
    {
        var (x, y) = (uv.X * 2f + seed * 3.7f, uv.Y + seed);
        var ridge = 1f - MathF.Abs(2f * Perlin.Noise(x * 2.6f, y * 2.6f) - 1f);
        var shaft = MathF.Pow(Perlin.Noise((x + uv.Y * 0.4f) * 4f, 0.5f), 3f) * uv.Y;
        var mote = Mathx.InverseLerp(0.84f, 0.95f, Perlin.Noise(x * 17f, y * 17f));
        var light = 0.12f + 0.3f * uv.Y + 0.16f * MathF.Pow(ridge, 12f) + 0.7f * shaft + 0.6f * mote;
        return Color.Lerp(Color.Hex(0x010a14), Color.Hex(0x0c7f9c), light);
    }
}
