namespace Driftling.Game.Hud;

/// <summary>Keeps a component switched on exactly while another object is active.</summary>
public sealed class DependencyActiveBehavior : Component
{
    public required SceneObject Source { get; init; }

    public required Component Target { get; init; }

    protected override void OnLateUpdate() => Target.Enabled = Source.ActiveInHierarchy;
}
