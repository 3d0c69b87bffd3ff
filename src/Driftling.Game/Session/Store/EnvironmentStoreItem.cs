namespace Driftling.Game.Session;

/// <summary>A different water: the colour grading that the camera applies while the item is the active environment.</summary>
public sealed class EnvironmentStoreItem : DNAStoreItem
{
    public EnvironmentStoreItem() => ProductType = DNAStoreItemType.Environment;

    public bool LutEnable { get; init; }
    public Texture? Lut { get; init; }
    public bool ColorEnable { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>-100 (grey) to 100; 0 leaves the colours alone.</summary>
    public float Saturation { get; init; }
}
