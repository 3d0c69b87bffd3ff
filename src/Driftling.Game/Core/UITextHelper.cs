/*
 * Turns a number of seconds into short text for the player, by splitting a rounded TimeSpan into
 * units and appending them from the largest down.
 */
using System.Globalization;
using System.Text;

namespace Driftling.Game.Core;

public static class UITextHelper
{
    /// <summary>For example "1 h 2 min 5 sec". Units that are zero are left out.</summary>
    public static string FormatDuration(float seconds)
    {
        if (seconds == 0)
        {
            return "Instant";
        }

        // Rounding comes before the split so that it can carry: 59.9996 becomes 60000 ms, which
        // counts as one minute.
        var duration = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero));
        var text = new StringBuilder();
        AppendUnit(text, duration.Days, " d ");
        AppendUnit(text, duration.Hours, " h ");
        AppendUnit(text, duration.Minutes, " min ");
        if (duration.Milliseconds > 0)
        {
            // Hundredths are cut, not rounded: 1.239 leaves 239 / 10 = 23 and reads "1.23 sec".
            text.Append(CultureInfo.InvariantCulture, $"{duration.Seconds}.{duration.Milliseconds / 10:00} sec");
        }
        else
        {
            AppendUnit(text, duration.Seconds, " sec");
        }

        return text.ToString();
    }

    private static void AppendUnit(StringBuilder text, int count, string unit)
    {
        if (count > 0)
        {
            text.Append(count).Append(unit);
        }
    }
}
