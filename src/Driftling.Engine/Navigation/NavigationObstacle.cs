namespace Driftling.Engine.Navigation;

/// <summary>The box, in its object's own space, that something solid takes up in the navigable area.</summary>
public sealed class NavigationObstacle : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;
}
