namespace Driftling.Game.Hud;

/// <summary>Shows and hides an element through the <see cref="Hud.FadeAlpha"/> on its object.</summary>
public sealed class UIElementController : Component
{
    public FadeAlpha FadeAlpha => field ??= Require<FadeAlpha>();

    /// <summary>Unset until the element is first shown or hidden.</summary>
    public bool? IsVisible { get; private set; }

    /// <summary>While set, the element cannot be shown.</summary>
    public bool IsDisabled { get; set; }

    /// <summary>Showing switches the object on at once; hiding switches it off when it has faded.</summary>
    public void SetVisible(bool value)
    {
        if ((value && IsDisabled) || IsVisible == value)
        {
            return;
        }

        IsVisible = value;
        FadeAlpha.ExecuteAlways();
        FadeAlpha.Fade(value, null, null, 0, value ? ActivateFlag.Enable : ActivateFlag.Disable);
    }
}
