namespace Driftling.Game.Hud;

/// <summary>How a stat's value is written in the stats panels.</summary>
internal static class StatText
{
    private const string ColorStatRed = "ff2b2b";
    private const string ColorStatGreen = "80ff00";
    private const string ColorStatWhite = "ffffff";

    public static string Name(in StatValue stat, CreatureBehaviour creature) =>
        stat.NameValue?.Invoke(creature) ?? stat.Name;

    /// <summary>From the rules' units to the player's: health, for one, is shown a hundredfold.</summary>
    public static float Displayed(in StatValue stat, float value) =>
        stat.DisplayMultiplier == 0 ? value : value * stat.DisplayMultiplier;

    public static bool IsHidden(in StatValue stat, float value) =>
        (stat.HideIfZero && value == 0f) || (stat.HideIfOne && value == 1f);

    public static string Unit(in StatValue stat) => stat.IsPercent ? "%" : "";

    public static string Number(in StatValue stat, float value) => NumberText.Of(Displayed(stat, value));

    public static string Range(in StatValue stat, CreatureBehaviour creature)
    {
        var stats = StatManager.Instance;
        return $"{Number(stat, stats.GetStat(creature, stat.Min))}-{Number(stat, stats.GetStat(creature, stat.Max))}";
    }

    /// <summary>
    /// The value with its unit, coloured by whether it is better or worse than normal if the stat asks.
    /// </summary>
    public static string Value(in StatValue stat, float value)
    {
        var text = Number(stat, value) + Unit(stat);
        return stat.ColorValue ? $"<color=#{ColorOf(stat, Displayed(stat, value))}>{text}</color>" : text;
    }

    public static string Bonus(in StatValue stat, float bonus) =>
        bonus > 0f ? $"<color=#{ColorStatGreen}> +{Number(stat, bonus)}{Unit(stat)}</color>" : "";

    private static string ColorOf(in StatValue stat, float displayed)
    {
        var isAbove = displayed > stat.NormalValue;
        if (displayed == stat.NormalValue || (isAbove && stat.OnlyNegative))
        {
            return ColorStatWhite;
        }

        return isAbove != stat.ReverseColors ? ColorStatGreen : ColorStatRed;
    }
}
