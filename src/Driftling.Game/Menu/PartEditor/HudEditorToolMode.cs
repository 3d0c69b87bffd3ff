namespace Driftling.Game.Menu;

/// <summary>What a part tool's main button does.</summary>
public enum HudEditorToolMode
{
    None = 0,

    /// <summary>Applies the preview to the creature.</summary>
    Attach = 1,

    /// <summary>Chooses this part among several, or deletes it once it is the only one.</summary>
    Detach = 2,

    Custom = 3,

    /// <summary>Puts the preview away.</summary>
    Deactivate = 4,

    /// <summary>Lifts the part off the creature, to be placed again.</summary>
    Shift = 5,
}
