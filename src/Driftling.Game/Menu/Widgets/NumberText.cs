using System.Globalization;

namespace Driftling.Game.Menu;

internal static class NumberText
{
    /// <summary>At most two decimals, halves to even, and never a "-0".</summary>
    public static string Of(float value) => (MathF.Round(value, 2) + 0f).ToString(CultureInfo.InvariantCulture);
}
