namespace Driftling.Content.Screens;

/// <summary>Shows a button's badge for as long as a condition holds.</summary>
internal sealed class LiveTag(ButtonTag tag, Func<bool> holds) : Component
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        bool shown = holds();
        if (tag.IsVisible != shown)
        {
            tag.IsVisible = shown;
        }
    }
}
