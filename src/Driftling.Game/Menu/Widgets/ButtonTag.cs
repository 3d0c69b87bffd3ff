namespace Driftling.Game.Menu;

/// <summary>A badge on a button, hidden until it is asked for.</summary>
public sealed class ButtonTag : Component
{
    private bool isDirty = true;

    public required Image Image { get; init; }

    public bool IsVisible
    {
        get;
        set
        {
            field = value;
            isDirty = true;
        }
    }

    protected override void OnUpdate()
    {
        if (isDirty)
        {
            Image.Enabled = IsVisible;
            isDirty = false;
        }
    }
}
