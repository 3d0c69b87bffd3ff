namespace Driftling.Content.BodyParts;

/// <summary>The colours of one skin, as 0xRRGGBB.</summary>
/// <param name="Flesh">The body, which darkens toward the middle.</param>
/// <param name="Rim">The outline and the pattern.</param>
/// <param name="Glow">Organs and lamps.</param>
/// <param name="Horn">Jaws, spikes and the rings of the eyes.</param>
public sealed record Palette(uint Flesh, uint Rim, uint Glow, uint Horn)
{
    public MaterialColorCollection ToColors() => new(
    [
        new("_FleshColor", Color.Hex(Flesh)),
        new("_RimColor", Color.Hex(Rim)),
        new("_GlowColor", Color.Hex(Glow)),
        new("_HornColor", Color.Hex(Horn)),
    ]);

    /// <summary>A morph whose flesh has taken on some of its rim: a lighter, glassier animal.</summary>
    public Palette Paler() => this with { Flesh = Mix(Flesh, Rim, 0.4f), Glow = Mix(Glow, 0xffffff, 0.3f) };

    /// <summary>A morph of deeper flesh, whose lamps and horn trade colours.</summary>
    public Palette Duskier() => this with { Flesh = Mix(Flesh, 0x000000, 0.35f), Glow = Horn, Horn = Glow };

    private static uint Mix(uint from, uint to, float share)
    {
        uint Channel(int shift) =>
            (uint)MathF.Round(float.Lerp((from >> shift) & 0xff, (to >> shift) & 0xff, share)) << shift;
        return Channel(16) | Channel(8) | Channel(0);
    }
}

/// <summary>The cyan ones are the player's alone. The warmer the rest, the more dangerous they read.</summary>
public static class Palettes
{
    public static readonly Palette Glimmer = new(Flesh: 0x0c94d4, Rim: 0x4fe6ff, Glow: 0xc4fff6, Horn: 0xb4f0ea);
    public static readonly Palette Lagoon = new(Flesh: 0x06a8b4, Rim: 0x52ffe8, Glow: 0xe6ffd8, Horn: 0xd6f7df);
    public static readonly Palette Frost = new(Flesh: 0x3a86e0, Rim: 0x9adfff, Glow: 0xeaf8ff, Horn: 0xe0f0ff);

    public static readonly Palette Jade = new(Flesh: 0x14a052, Rim: 0x62f59a, Glow: 0xf0ffb0, Horn: 0xd2f5b8);
    public static readonly Palette Lime = new(Flesh: 0x5cab1c, Rim: 0xbcf85c, Glow: 0xfaffc4, Horn: 0xdcf59a);
    public static readonly Palette Moss = new(Flesh: 0x4a7a26, Rim: 0x9cd062, Glow: 0xffd66e, Horn: 0xd8c890);
    public static readonly Palette Sulphur = new(Flesh: 0x9ca410, Rim: 0xf4f456, Glow: 0xe0ffa8, Horn: 0xb6e87a);
    public static readonly Palette Pearl = new(Flesh: 0x8a7ea4, Rim: 0xf2e6ff, Glow: 0xffdcc0, Horn: 0xffd0e0);
    public static readonly Palette Indigo = new(Flesh: 0x3a34d0, Rim: 0x8f92ff, Glow: 0xffc6f4, Horn: 0xc8c4ff);
    public static readonly Palette Violet = new(Flesh: 0x7c3ad8, Rim: 0xcb9cff, Glow: 0xffe0ff, Horn: 0xeab4f4);
    public static readonly Palette Orchid = new(Flesh: 0xb82ab0, Rim: 0xff8cee, Glow: 0xfff0c8, Horn: 0xffc4e8);

    public static readonly Palette Amber = new(Flesh: 0xb07c14, Rim: 0xffd45e, Glow: 0xfff6c0, Horn: 0xf2d48a);
    public static readonly Palette Rust = new(Flesh: 0x9c4216, Rim: 0xf0975a, Glow: 0xffe89a, Horn: 0xe8cfa4);
    public static readonly Palette Coral = new(Flesh: 0xdc4c44, Rim: 0xffa48c, Glow: 0xfff0d0, Horn: 0xffd8c0);
    public static readonly Palette Rose = new(Flesh: 0xcc2856, Rim: 0xff7c94, Glow: 0xffd490, Horn: 0xf0ac58);
    public static readonly Palette Ember = new(Flesh: 0xd8400c, Rim: 0xffa03c, Glow: 0xfff08c, Horn: 0xffd070);
    public static readonly Palette Crimson = new(Flesh: 0xac0c20, Rim: 0xff5048, Glow: 0xffc060, Horn: 0xf4dcc0);
    public static readonly Palette Abyss = new(Flesh: 0x40188c, Rim: 0xd850c8, Glow: 0xff9848, Horn: 0xff7a68);

    public static readonly IReadOnlyList<Palette> All =
    [
        Glimmer, Lagoon, Frost, Jade, Lime, Moss, Sulphur, Pearl, Indigo, Violet, Orchid,
        Amber, Rust, Coral, Rose, Ember, Crimson, Abyss,
    ];
}
