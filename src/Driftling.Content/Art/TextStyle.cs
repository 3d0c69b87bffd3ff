namespace Driftling.Content.Art;

/// <summary>The few kinds of text that screens are set in. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, FontWeight Weight)
{
    /// <summary>The game's name, and the word that ends a level.</summary>
    public static readonly TextStyle Display = new(72, FontWeight.Light);

    /// <summary>The name of a screen.</summary>
    public static readonly TextStyle Title = new(32, FontWeight.Light) { Tracking = 0.04f };

    public static readonly TextStyle Heading = new(22, FontWeight.SemiBold);

    /// <summary>Over a group of rows; written in capitals.</summary>
    public static readonly TextStyle Section = new(13, FontWeight.SemiBold) { Color = Theme.Accent, Tracking = 0.14f };

    /// <summary>Buttons, and values that should stand out.</summary>
    public static readonly TextStyle Strong = new(17, FontWeight.SemiBold);

    public static readonly TextStyle Label = new(16, FontWeight.Medium);

    /// <summary>Sentences, which wrap. The other kinds shrink when they must.</summary>
    public static readonly TextStyle Body = new(16, FontWeight.Regular) { Overflow = TextOverflow.Wrap };

    public static readonly TextStyle Caption = Body with { Size = 14, Color = Theme.MutedText };

    public Color Color { get; init; } = Theme.Text;

    public float Tracking { get; init; }

    public TextOverflow Overflow { get; init; } = TextOverflow.Shrink;
}
