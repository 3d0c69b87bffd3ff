namespace Driftling.Content.Art;

/// <summary>The colours, shapes and sizes that every screen shares. Lengths are pixels at 1280×720.</summary>
public static class Theme
{
    /// <summary>The height of an ordinary control, and the least for anything to press.</summary>
    public const float ControlHeight = 44;

    /// <summary>The height of a screen's first action.</summary>
    public const float PrimaryHeight = 56;

    public const float PanelRadius = 16;
    public const float CardRadius = 10;

    public static readonly Color Text = Color.Hex(0xe6f7ff);
    public static readonly Color MutedText = Color.Hex(0x8fb4c6);
    public static readonly Color Accent = Color.Hex(0x3fe0ff);

    /// <summary>The darkest blue: panels, and text on the accent.</summary>
    public static readonly Color Deep = Color.Hex(0x061826);

    public static readonly Color Edge = Accent.WithAlpha(0.3f);
    public static readonly Color Health = Color.Hex(0x74e35f);
    public static readonly Color Energy = Color.Hex(0xff8424);
    public static readonly Color Danger = Color.Hex(0xff5a6e);
    public static readonly Color Gold = Color.Hex(0xffd166);

    public static readonly Shape Panel = new()
    {
        Radius = PanelRadius,
        Fill = Color.Hex(0x082234, 0.82f),
        FillEnd = Deep.WithAlpha(0.78f),
        Border = 1,
        BorderColor = Edge,
    };

    /// <summary>A panel that stands over other interface, which must not show through.</summary>
    public static readonly Shape Dialog = Panel with
    {
        Fill = Color.Hex(0x0a283c),
        FillEnd = Deep,
        BorderColor = Accent.WithAlpha(0.5f),
        Glow = 40,
        GlowColor = Accent.WithAlpha(0.12f),
    };

    /// <summary>A row or tile inside a panel.</summary>
    public static readonly Shape Card = new()
    {
        Radius = CardRadius,
        Fill = Accent.WithAlpha(0.05f),
        Border = 1,
        BorderColor = Accent.WithAlpha(0.16f),
    };

    /// <summary>The groove of a bar, a slider or a text field.</summary>
    public static readonly Shape Groove = Shape.Round with
    {
        Fill = Deep.WithAlpha(0.75f),
        Border = 1,
        BorderColor = Edge,
    };

    /// <summary>A glowing ring in the image's own colour.</summary>
    public static readonly Shape Ring = Shape.Round with
    {
        Fill = Color.Clear,
        Border = 2,
        Glow = 10,
        GlowColor = Color.White.WithAlpha(0.25f),
    };

    /// <summary>A soft spot of light in the image's own colour, to lay behind something.</summary>
    public static readonly Sprite Haze = new(PixelTexture.Generate(128, 128, uv =>
    {
        float nearness = Mathx.Clamp01(1 - ((uv * 2) - Vector2.One).LengthSquared());
        return Color.White.WithAlpha(nearness * nearness * nearness);
    }));
}
