namespace Driftling.Game.Session;

/// <summary>
/// A different water: the colour grading that the camera applies while the item is the active environment.
/// </summary>
public sealed class EnvironmentStoreItem : DNAStoreItem
{
    public EnvironmentStoreItem() => ProductType = DNAStoreItemType.Environment;

    public bool LutEnable { get; init; }

    /// <summary>
    /// The lookup texture. It doubles as the item's icon: a strip of every colour as this water shows it.
    /// </summary>
    public Texture? Lut
    {
        get;
        init => (field, Icon) = (value, value is null ? null : new Sprite(value) { PixelsPerUnit = 125f });
    }

    public bool ColorEnable { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>-1 (grey) to 1; 0 leaves the colours alone.</summary>
    public float Saturation { get; init; }
}
