namespace Driftling.Content.Art;

/// <summary>
/// The endless water behind everything. It is laid out around the camera from world coordinates alone, so it has no
/// seams and keeps no state. All that is blurred anyway is drawn small, by a camera of its own, and then stretched over
/// the screen; only the motes are drawn at full size.
/// </summary>
public static class Water
{
    /// <summary>The layer that a scene's background camera must take in.</summary>
    public const string LayerName = "Background";

    /// <summary>The layer of the water's own camera, which all others must leave out.</summary>
    internal const string DeepLayerName = "DeepWater";

    /// <summary>What each kind of tile adds: a wash of colour, and the shapes that live far down in it.</summary>
    private static readonly (Color Wash, Drift Life)[] Regions =
    [
        (new(1.05f, 1.08f, 1.08f), new(WaterShapes.Leviathan, Y: -260, Spacing: 62, Size: (34, 52), Opacity: 0.17f)),
        (new(1.05f, 1.14f, 1.03f), new(WaterShapes.Frond, Y: -240, Spacing: 40, Size: (24, 38), Opacity: 0.15f)),
        (new(1.05f, 0.99f, 1.16f), new(WaterShapes.Radiolarian, Y: -230, Spacing: 36, Size: (12, 22), Opacity: 0.16f)),
        (new(1.5f, 0.97f, 1.12f), new(WaterShapes.Jelly, Y: -250, Spacing: 42, Size: (18, 30), Opacity: 0.17f)),
    ];

    private static readonly Drift[] Blurred =
    [
        new(WaterShapes.Leviathan, Y: -340, Spacing: 95, Size: (50, 80), Opacity: 0.11f) { Speed = 0.5f },
        new(WaterShapes.Haze, Y: -290, Spacing: 24, Size: (4, 10), Opacity: 0.12f),
        new(WaterShapes.Cell, Y: -190, Spacing: 20, Size: (3.5f, 7), Opacity: 0.22f),
    ];

    private static readonly Drift[] Motes =
    [
        new(WaterShapes.Mote, Y: -220, Spacing: 5.5f, Size: (0.2f, 0.34f), Opacity: 0.3f),
        new(WaterShapes.Mote, Y: -155, Spacing: 5.2f, Size: (0.17f, 0.3f), Opacity: 0.42f),
        new(WaterShapes.Mote, Y: -108, Spacing: 5f, Size: (0.14f, 0.24f), Opacity: 0.55f),
        new(WaterShapes.Haze, Y: -55, Spacing: 9f, Size: (0.5f, 1.1f), Opacity: 0.09f),
    ];

    /// <summary>Makes a scene's water.</summary>
    public static SceneObject Build(WaterStyle style)
    {
        var water = new SceneObject("Water") { Layer = Layers.Named(LayerName) };
        SceneObject depths = water.AddChild("Depths");
        depths.Layer = Layers.Named(DeepLayerName);
        Material light = WaterShaders.DepthsMaterial(style);
        depths.Add(new WaterSheet { Material = light });
        LightCookie.AddTo(water, light);
        depths.Add(new DriftRenderer(Blurred, style.Light));

        RenderTarget image = depths.Add(new DeepWaterCamera()).Image;
        water.Add(new WaterSheet { Material = new Material(WaterShaders.Backdrop) { MainTexture = image } });
        water.Add(new DriftRenderer(Motes, Color.Lerp(style.Light, Color.White, 0.55f)));
        return water;
    }

    /// <summary>Gives a map tile, whose root lies at its centre, the character of one of four kinds.</summary>
    public static void Decorate(SceneObject tile, int kind)
    {
        (Color wash, Drift life) = Regions[kind % Regions.Length];
        SceneObject region = tile.AddChild("Water region");
        region.Layer = Layers.Named(DeepLayerName);
        region.Add(new WaterRegion(wash, life));
        SeedPods.Scatter(tile);
    }

    public static class Styles
    {
        public static WaterStyle Menu { get; } = new(0x010a12, 0x04303f, 0x2fa8c8);

        public static WaterStyle Lagoon { get; } = new(0x010b14, 0x043145, 0x2fa8cc);

        public static WaterStyle Kelp { get; } = new(0x010d0e, 0x06352e, 0x4cc08c) { Shafts = 1.5f };

        public static WaterStyle Abyss { get; } = new(0x01040b, 0x061b34, 0x3474c8) { Caustics = 0.7f, Shafts = 0.4f };
    }
}
