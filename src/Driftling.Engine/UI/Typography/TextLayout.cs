/*
 * Read turns characters into letters with an advance and a colour, then breaks them without a
 * width limit to find the natural width. Break cuts the same letters into lines for a given width
 * and can be repeated without another Read. Lines hold index ranges into Letters, so both lists
 * belong together, and after a Read the lines stay unwrapped until Break gets a finite width.
 */
namespace Driftling.Engine.UI;

/// <summary>A text's letters, measured and broken into lines. All lengths are shares of the font size.</summary>
internal sealed class TextLayout
{
    /// <summary>Keeps a text that was given exactly its preferred width from wrapping on a rounding error.</summary>
    private const float Slack = 0.01f;

    private readonly Stack<Color> openColors = new();
    private float brokenAt = float.NaN;

    public List<Letter> Letters { get; } = [];

    /// <summary>
    /// One list, refilled whenever the width changes, so use it before breaking at another width.
    /// </summary>
    public List<Line> Lines { get; } = [];

    /// <summary>The longest line when nothing wraps.</summary>
    public float NaturalWidth { get; private set; }

    public void Read(ReadOnlySpan<char> text, Typeface face, float tracking, bool isRich)
    {
        Letters.Clear();
        openColors.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            if (isRich && text[i] == '<' && RichText.ReadTag(text[i..], out Color? tagColor) is > 0 and var length)
            {
                Apply(tagColor);
                // The loop adds the last step itself: "<color=red>" is 11 long, so i moves 10
                // here. A '<' that starts no valid tag becomes an ordinary letter.
                i += length - 1;
            }
            else if (text[i] == '\n' || !(char.IsControl(text[i]) || char.IsLowSurrogate(text[i])))
            {
                // A surrogate pair shows as one '?', as its low half is skipped above. Control
                // characters except the newline are dropped.
                char character = char.IsSurrogate(text[i]) ? '?' : text[i];
                float advance = character == '\n' ? 0 : face.Advance(character) + tracking;
                Letters.Add(new Letter(character, advance, openColors.TryPeek(out Color open) ? open : null));
            }
        }

        // NaN equals no width, so the next Break cannot keep lines of the old letters.
        brokenAt = float.NaN;
        Break(float.PositiveInfinity);
        NaturalWidth = 0;
        foreach (Line line in Lines)
        {
            NaturalWidth = Math.Max(NaturalWidth, line.Width);
        }
    }

    /// <summary>Breaks at spaces, and inside a word only when it is longer than a line.</summary>
    public void Break(float width)
    {
        if (width == brokenAt)
        {
            return;
        }

        brokenAt = width;
        Lines.Clear();
        for (int start = 0; start < Letters.Count;)
        {
            Line line = LineFrom(start, width + Slack);
            Lines.Add(line);
            // Only one space or newline is swallowed per break. "a\n\nb" thus keeps its empty
            // middle line, while a final newline adds no line.
            bool endsAtGap = line.End < Letters.Count && Letters[line.End].Character is ' ' or '\n';
            start = endsAtGap ? line.End + 1 : line.End;
        }
    }

    private void Apply(Color? tagColor)
    {
        if (tagColor is { } color)
        {
            openColors.Push(color);
        }
        else
        {
            // A closing tag returns to the enclosing colour; a stray one does nothing.
            openColors.TryPop(out _);
        }
    }

    private Line LineFrom(int start, float room)
    {
        Line? toLastSpace = null;
        float width = 0;
        int end = start;
        for (; end < Letters.Count && Letters[end].Character != '\n'; end++)
        {
            if (Letters[end].Character == ' ')
            {
                // Noted before the width check, so a space that does not fit can itself end the
                // line. With advances of 1 and a width of 3, "ab cd" overflows at 'c' and returns
                // "ab", width 2.
                toLastSpace = new Line(start, end, width);
            }

            // The first letter is accepted however narrow the room, or Break would never advance.
            if (end > start && width + Letters[end].Advance > room)
            {
                return toLastSpace ?? new Line(start, end, width);
            }

            width += Letters[end].Advance;
        }

        return new Line(start, end, width);
    }

    /// <param name="Color">Null outside every colour tag.</param>
    internal readonly record struct Letter(char Character, float Advance, Color? Color);

    /// <summary>
    /// End is exclusive, and Width includes the tracking after the last letter.
    /// </summary>
    internal readonly record struct Line(int Start, int End, float Width);
}
