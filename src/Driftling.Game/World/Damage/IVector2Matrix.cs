namespace Driftling.Game.Worlds;

/// <summary>A point on the unit square from which several values are derived.</summary>
public interface IVector2Matrix
{
    Vector2 Value { get; set; }

    /// <summary>Derives the values from <see cref="Value"/>.</summary>
    void Evaluate();

    /// <summary>The derived values as the lines that the editor shows.</summary>
    string GetStringValue();
}
