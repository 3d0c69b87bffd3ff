namespace Driftling.Game.Menu;

/// <summary>
/// Marks a dialog that stands over the menus. While it is enabled the back and submit keys are its own, so that they
/// cannot start a level or quit the game behind it.
/// </summary>
public sealed class ModalLayer : Component
{
    private static readonly RunScoped<List<ModalLayer>> Open = new(() => []);

    public Action? Back { get; set; }

    public Action? Submit { get; set; }

    /// <summary>The one that was opened last.</summary>
    internal static ModalLayer? Topmost => Open.Value.Count > 0 ? Open.Value[^1] : null;

    protected override void OnEnable() => Open.Value.Add(this);

    protected override void OnDisable() => Open.Value.Remove(this);
}
