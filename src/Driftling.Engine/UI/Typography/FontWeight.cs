namespace Driftling.Engine.UI;

/// <summary>The cuts of Inter that come with the game.</summary>
public enum FontWeight
{
    Thin,
    Light,
    Regular,
    Medium,
    SemiBold,
    Bold,
}
