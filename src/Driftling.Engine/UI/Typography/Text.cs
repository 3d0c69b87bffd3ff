using Driftling.Engine.Graphics;

namespace Driftling.Engine.UI;

/// <summary>Text in Inter, with glyphs drawn at the window's own resolution.</summary>
public sealed class Text : Graphic, ILayoutContent
{
    private readonly TextLayout layout = new();
    private char[] characters = [];
    private int length;
    private string? value = "";
    private bool isUnread;

    public string Value
    {
        get => value ??= new string(characters, 0, length);
        set
        {
            SetValue(value);
            this.value = value;
        }
    }

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 16;

    public FontWeight Weight { get; set => isUnread |= Change(ref field, value); } = FontWeight.Regular;

    /// <summary>Extra room after each letter, as a share of the font size.</summary>
    public float Tracking { get; set => isUnread |= Change(ref field, value); }

    /// <summary>From baseline to baseline, as a share of the font size.</summary>
    public float LineHeight { get; set => Change(ref field, value); } = 1.35f;

    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Turn it off for anything that the player typed.</summary>
    public bool IsRich { get; set => isUnread |= Change(ref field, value); } = true;

    public TextOverflow Overflow { get; set => Change(ref field, value); }

    public float PreferredWidth => Layout.NaturalWidth * FontSize;

    /// <summary>Whether all of the text lies inside its rectangle, give or take the room between lines.</summary>
    public bool Fits
    {
        get
        {
            Vector2 room = RectTransform.Size;
            float size = FittedSize(room.X);
            float height = (((LinesIn(room.X).Count - 1) * LineHeight) + 1) * size;
            bool isTooWide = Overflow != TextOverflow.Wrap && Layout.NaturalWidth * size > room.X + 1;
            return length == 0 || (!isTooWide && height <= room.Y + 1);
        }
    }

    internal override Texture Texture => GlyphAtlas.Texture;

    private TextLayout Layout
    {
        get
        {
            if (isUnread)
            {
                isUnread = false;
                layout.Read(characters.AsSpan(0, length), Typeface.Of(Weight), Tracking, IsRich);
            }

            return layout;
        }
    }

    /// <summary>Sets the text without making a string, for numbers that change every frame.</summary>
    public void SetValue(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(characters.AsSpan(0, length)))
        {
            return;
        }

        if (characters.Length < text.Length)
        {
            characters = new char[text.Length * 2];
        }

        text.CopyTo(characters);
        length = text.Length;
        value = null;
        isUnread = true;
        Invalidate();
    }

    public float PreferredHeight(float width) => LinesIn(width).Count * LineHeight * FontSize;

    /// <summary>From the start of the first line to the gap before a letter, in canvas units.</summary>
    internal float OffsetOf(int letterIndex)
    {
        float offset = 0;
        for (int i = 0; i < Math.Min(letterIndex, Layout.Letters.Count); i++)
        {
            offset += Layout.Letters[i].Advance;
        }

        return offset * FittedSize(RectTransform.Size.X);
    }

    internal override void Paint(Painter painter, Color color)
    {
        Vector2 room = painter.Max - painter.Min;
        float size = FittedSize(room.X);
        List<TextLayout.Line> lines = LinesIn(room.X);
        float pitch = LineHeight * size;
        float top = painter.Max.Y - ((room.Y - (lines.Count * pitch)) * (1 - Alignment.Y));
        float baseline = top - ((pitch + (Typeface.CapHeight * size)) / 2);
        foreach (TextLayout.Line line in lines)
        {
            Vector2 pen = new(painter.Min.X + ((room.X - ((line.Width - Tracking) * size)) * Alignment.X), baseline);
            for (int i = line.Start; i < line.End; i++)
            {
                TextLayout.Letter letter = layout.Letters[i];
                Color ink = letter.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                GlyphAtlas.Paint(painter, letter.Character, Weight, size, pen, ink);
                pen.X += letter.Advance * size;
            }

            baseline -= pitch;
        }
    }

    private float FittedSize(float width) => Overflow == TextOverflow.Shrink && PreferredWidth > width + 0.5f
        ? Math.Max(1, MathF.Floor(width / Layout.NaturalWidth))
        : FontSize;

    private List<TextLayout.Line> LinesIn(float width)
    {
        Layout.Break(Overflow == TextOverflow.Wrap && width > 0 ? width / FontSize : float.PositiveInfinity);
        return layout.Lines;
    }
}
