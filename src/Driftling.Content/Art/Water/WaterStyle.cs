namespace Driftling.Content.Art;

/// <summary>The mood of a scene's water. Keep it darker than anything that can be bitten.</summary>
/// <param name="Deep">The darkest water.</param>
/// <param name="Shallow">The brightest water.</param>
/// <param name="Light">The colour of caustics, shafts of light and drifting things.</param>
public sealed record WaterStyle(Color Deep, Color Shallow, Color Light)
{
    public WaterStyle(uint deep, uint shallow, uint light)
        : this(Color.Hex(deep), Color.Hex(shallow), Color.Hex(light))
    {
    }

    public float Caustics { get; init; } = 1;

    public float Shafts { get; init; } = 1;
}
