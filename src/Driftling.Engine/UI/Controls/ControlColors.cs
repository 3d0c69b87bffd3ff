namespace Driftling.Engine.UI;

/// <summary>The tint of a graphic in each state of its control.</summary>
public readonly record struct ControlColors(Color Normal, Color Hovered, Color Pressed, Color Disabled)
{
    public static ControlColors Default { get; } =
        new(new Color(0.9f, 0.9f, 0.9f), Color.White, new Color(0.7f, 0.7f, 0.7f), new Color(0.5f, 0.5f, 0.5f, 0.5f));
}
