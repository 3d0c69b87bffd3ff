namespace Driftling.Engine.UI;

/// <summary>Overrules what an element would ask of the layout group that it stands in.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Negative for no preference.</summary>
    public float PreferredWidth { get; set; } = -1;

    /// <summary>Negative for no preference.</summary>
    public float PreferredHeight { get; set; } = -1;

    /// <summary>Above 0, the element takes this share of the room that the others leave in a row or column.</summary>
    public float Flexible { get; set; }

    /// <summary>The element hangs by its own anchors, as if there were no group.</summary>
    public bool IgnoresLayout { get; set; }
}
