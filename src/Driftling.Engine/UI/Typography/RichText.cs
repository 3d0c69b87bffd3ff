namespace Driftling.Engine.UI;

/// <summary>
/// The markup that texts understand: <c>&lt;color=#rrggbb&gt;</c> or a colour's name, and its closing tag.
/// </summary>
internal static class RichText
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>
    /// Returns the length of the tag that the text starts with, or 0 when it starts with none. The colour is null for
    /// a closing tag.
    /// </summary>
    public static int ReadTag(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text.StartsWith(Closing))
        {
            return Closing.Length;
        }

        if (!text.StartsWith(Opening) || text.IndexOf('>') is not (> 0 and var end))
        {
            return 0;
        }

        color = ParseColor(text[Opening.Length..end]);
        return color is null ? 0 : end + 1;
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        ReadOnlySpan<char> digits = value switch
        {
            "white" => "ffffff",
            "black" => "000000",
            "grey" or "gray" => "808080",
            "red" => "ff0000",
            "orange" => "ffa500",
            "yellow" => "ffff00",
            "lime" => "00ff00",
            "green" => "008000",
            "cyan" => "00ffff",
            "blue" => "0000ff",
            "magenta" => "ff00ff",
            ['#', .. var hex] => hex,
            _ => [],
        };
        return Color.TryParse(digits, out Color color) ? color : null;
    }
}
