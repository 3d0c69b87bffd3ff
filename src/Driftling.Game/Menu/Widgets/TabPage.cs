namespace Driftling.Game.Menu;

/// <summary>One tab of a <see cref="TabControl"/>. It sits on the tab's button.</summary>
public sealed class TabPage : Component
{
    private TabControl? tabControl;

    /// <summary>The image that shows whether the tab is selected.</summary>
    public required Image Image { get; init; }

    /// <summary>The page that the tab shows, if it has one.</summary>
    public UIElementController? Container { get; init; }

    public void Bind(TabControl strip) => tabControl = strip;

    public void Select() => Container?.SetVisible(true);

    public void Deselect() => Container?.SetVisible(false);

    protected override void OnCreate() => SceneObject.Require<Button>().Clicked += OnClick;

    private void OnClick()
    {
        Get<UI_TweenScale>()?.Play();
        if (tabControl is not null)
        {
            MenuManager.Instance.FXMenuShow();
            tabControl.OnClick(this);
        }
    }
}
