namespace Driftling.Engine.Navigation;

public enum NavigationPathStatus
{
    /// <summary>No path was found, or none has been asked for yet.</summary>
    Invalid,

    Complete,

    /// <summary>The path ends where the navigable area does, short of the goal.</summary>
    Partial,
}

/// <summary>The reusable result of <see cref="NavigationMesh.CalculatePath"/>.</summary>
public sealed class NavigationPath
{
    private readonly List<Vector3> corners = [];

    public NavigationPathStatus Status { get; private set; }

    public IReadOnlyList<Vector3> Corners => corners;

    internal void Clear()
    {
        corners.Clear();
        Status = NavigationPathStatus.Invalid;
    }

    internal void SetLine(Vector3 from, Vector3 to, NavigationPathStatus status)
    {
        corners.Add(from);
        corners.Add(to);
        Status = status;
    }
}
