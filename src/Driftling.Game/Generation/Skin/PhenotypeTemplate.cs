namespace Driftling.Game.Generation;

public readonly record struct RandomMaterialColor(string PropertyName, Color Color);

/// <summary>Colours that belong together, each for one property of the skin's shader.</summary>
public sealed record MaterialColorCollection(IReadOnlyList<RandomMaterialColor> Colors)
{
    public void ApplyTo(PropertyBlock block)
    {
        // By index, as at every spawn a loop over the interface would box its enumerator.
        for (int i = 0; i < Colors.Count; i++)
        {
            block.SetColor(Colors[i].PropertyName, Colors[i].Color);
        }
    }
}

/// <summary>The colour sets that one kind of creature may be born with.</summary>
public sealed record PhenotypeTemplate(IReadOnlyList<MaterialColorCollection> Colors)
{
    public bool WeightedColors { get; init; }

    /// <summary>One for each set, when <see cref="WeightedColors"/> is on.</summary>
    public IReadOnlyList<float> ColorWeights { get; init; } = [];

    public int PickIndex() => WeightedColors ? MathExtensions.Sample(ColorWeights) : Rng.Range(0, Colors.Count);
}
