namespace Driftling.Game.Menu;

/// <summary>A badge on a button, hidden until it is asked for.</summary>
public sealed class ButtonTag : Component
{
    public required Image Image { get; init; }

    public bool IsVisible { get; set; }

    protected override void OnUpdate() => Image.Enabled = IsVisible;
}
