namespace Driftling.Engine.UI;

/// <summary>While enabled, rims the graphic on its object: a glowing ring for a shape, a border for the rest.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.Black;

    /// <summary>In canvas units.</summary>
    public float Width { get; set; } = 1;
}
