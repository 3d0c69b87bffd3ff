namespace Driftling.Game.Generation;

/// <summary>A permanent upgrade as the shop offers it. What it does is up to the systems that ask for its id.</summary>
public sealed record Mutation
{
    /// <summary>Stands in for a gap in a tier, so that the shop's grid keeps its columns.</summary>
    public static readonly Mutation Empty = new();

    public MutationId Id { get; init; }
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";

    /// <summary>DNA, before the surcharge for the mutations already owned.</summary>
    public int Cost { get; init; }

    public Sprite? Image { get; init; }
    public Color Tint { get; init; } = Color.White;

    /// <summary>The mutation that must be owned first; <see cref="MutationId.Unknown"/> for none.</summary>
    public MutationId PreRequest { get; init; }
}
