namespace Driftling.Content.Screens;

public enum ButtonStyle
{
    /// <summary>A dark pill with a thin edge.</summary>
    Secondary,

    /// <summary>Filled with the accent: a screen's one first action.</summary>
    Primary,

    /// <summary>Only a label until it is hovered.</summary>
    Quiet,
}
