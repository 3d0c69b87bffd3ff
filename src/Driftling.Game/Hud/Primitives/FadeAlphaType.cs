namespace Driftling.Game.Hud;

/// <summary>What a <see cref="FadeAlpha"/> writes its alpha to.</summary>
public enum FadeAlphaType
{
    None = 0,
    Image = 1,
    CanvasGroup = 2,
    Video = 3,
    Text = 4,
    TextMesh = 5,
}
