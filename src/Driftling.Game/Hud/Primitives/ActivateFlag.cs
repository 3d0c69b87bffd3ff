namespace Driftling.Game.Hud;

/// <summary>Whether a fade switches its object on before fading in, or off after fading out.</summary>
public enum ActivateFlag
{
    Nothing = -1,
    Disable = 0,
    Enable = 1,
}
