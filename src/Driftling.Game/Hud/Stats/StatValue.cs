namespace Driftling.Game.Hud;

/// <summary>A stat as a row of the stats panels: how it is named, shown and priced.</summary>
public readonly record struct StatValue()
{
    public StatId Id { get; init; }
    public string Name { get; init; } = "";

    /// <summary>Completes the sentence "Affects ...".</summary>
    public string Description { get; init; } = "";

    /// <summary>DNA for one point, before the surcharge for the points already bought.</summary>
    public int Cost { get; init; }

    /// <summary>What one bought point adds, in the rules' units.</summary>
    public float Increment { get; init; }

    /// <summary>Shown, but not for sale.</summary>
    public bool Readonly { get; init; }

    /// <summary>A click opens no stat box.</summary>
    public bool DisplayOnly { get; init; }

    /// <summary>The row's mark is always shown.</summary>
    public bool Frame { get; init; }

    /// <summary>The row shows the span from the stat <see cref="Min"/> to the stat <see cref="Max"/>.</summary>
    public bool Range { get; init; }

    public StatId Min { get; init; }
    public StatId Max { get; init; }

    // When given, these stand in for the name and for the value.
    public Func<CreatureBehaviour, string>? NameValue { get; init; }
    public Func<CreatureBehaviour, string>? TextValue { get; init; }

    /// <summary>A factor from the rules' units to the shown ones; 0 for none.</summary>
    public int DisplayMultiplier { get; init; }

    /// <summary>The shown value at which the bar is full. Without <see cref="HasLimit"/> the bar stays empty.</summary>
    public float DisplayMaxValue { get; init; }

    public bool HasLimit { get; init; }
    public bool IsPercent { get; init; }
    public bool HideIfZero { get; init; }
    public bool HideIfOne { get; init; }

    /// <summary>The value is green above <see cref="NormalValue"/> and red below it, both in shown units.</summary>
    public bool ColorValue { get; init; }

    public float NormalValue { get; init; }

    /// <summary>Only a value below normal is coloured.</summary>
    public bool OnlyNegative { get; init; }

    /// <summary>Less is better.</summary>
    public bool ReverseColors { get; init; }

    /// <summary>A click opens a box to type in.</summary>
    public bool InputField { get; init; }

    public int InputFieldMaxChars { get; init; }
    public Func<string>? InputFieldMessageText { get; init; }
    public Func<string>? InputFieldDefaultText { get; init; }
    public Action? InputFieldOnOk { get; init; }
    public Action? InputFieldOnCancel { get; init; }
}
