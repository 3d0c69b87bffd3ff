namespace Driftling.Engine.Scenes;

/// <summary>Sorts components by execution order, and the older first among equals.</summary>
internal sealed class CallingOrder : IComparer<Component>
{
    public static readonly CallingOrder Instance = new();

    /// <summary>The same order as a delegate, with which a list sorts without allocating.</summary>
    public static readonly Comparison<Component> Comparison = Instance.Compare;

    public int Compare(Component? x, Component? y) => (x?.SortKey ?? 0).CompareTo(y?.SortKey ?? 0);
}
