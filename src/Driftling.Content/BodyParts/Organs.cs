namespace Driftling.Content.BodyParts;

/// <summary>The lights that glow inside a body. Lengths are in body radii.</summary>
/// <param name="Spacing">From one to the next along the spine.</param>
/// <param name="Size">The radius of each.</param>
/// <param name="Spread">0 for one row on the spine; more for two rows, that share of the way to the flanks.</param>
/// <param name="Stretch">How much longer than wide each one is.</param>
public readonly record struct Organs(float Spacing, float Size, float Spread = 0, float Stretch = 1)
{
    public static readonly Organs Beads = new(Spacing: 1.05f, Size: 0.27f);
    public static readonly Organs Pearls = new(Spacing: 2, Size: 0.42f);
    public static readonly Organs Portholes = new(Spacing: 1.5f, Size: 0.23f, Spread: 0.45f);
    public static readonly Organs Cord = new(Spacing: 1.5f, Size: 0.17f, Stretch: 3.6f);
    public static readonly Organs Ribs = new(Spacing: 1, Size: 0.5f, Stretch: 0.3f);
    public static readonly Organs Nucleus = new(Spacing: 100, Size: 0.8f, Stretch: 1.25f);
    public static readonly Organs Lungs = new(Spacing: 100, Size: 0.42f, Spread: 0.35f, Stretch: 2.8f);
}
