using System.Globalization;

namespace Driftling.Game.Worlds;

/// <summary>A tile's place on the map. <see cref="Y"/> counts along the world's z axis.</summary>
public readonly record struct TileMapIdentifier(int X, int Y)
{
    public static TileMapIdentifier GetByPosition(Vector3 position) => GetByPosition(position.X, position.Z);

    public static TileMapIdentifier GetByPosition(Vector2 position) => GetByPosition(position.X, position.Y);

    public static TileMapIdentifier GetByPosition(float x, float y) =>
        new((int)MathF.Floor(x / WorldConstants.TileSize), (int)MathF.Floor(y / WorldConstants.TileSize));

    /// <summary>The tile's centre.</summary>
    public static Vector3 Origin(TileMapIdentifier identifier) =>
        new Vector3(identifier.X + 0.5f, 0, identifier.Y + 0.5f) * WorldConstants.TileSize;

    /// <summary>In tiles.</summary>
    public float Distance(TileMapIdentifier other) => MathF.Sqrt(DistanceSquared(other));

    public float DistanceSquared(TileMapIdentifier other) => new Vector2(X - other.X, Y - other.Y).LengthSquared();

    public override string ToString() => ToString("<X, Y>");

    /// <summary>Replaces every x and y of the format, in either case, by that coordinate.</summary>
    /// <exception cref="FormatException">The format has neither.</exception>
    public string ToString(string format)
    {
        if (format.AsSpan().IndexOfAny("xXyY") < 0)
        {
            throw new FormatException("The format " + format + " does not contain X or Y.");
        }

        return format
            .Replace("x", X.ToString(CultureInfo.InvariantCulture), StringComparison.OrdinalIgnoreCase)
            .Replace("y", Y.ToString(CultureInfo.InvariantCulture), StringComparison.OrdinalIgnoreCase);
    }
}
