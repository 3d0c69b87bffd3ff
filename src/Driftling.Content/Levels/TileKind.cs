using Driftling.Content.Art;
using Driftling.Content.Species;
using static Driftling.Game.Worlds.GameObjectType;

namespace Driftling.Content.Levels;

/// <summary>A kind of water: its scenery, and what its colonies are like. Counts include both ends.</summary>
public sealed record TileKind(TileMapPrefabs Label)
{
    private static readonly FloatRange CellSize = (0.9f, 1.25f);

    public IntRange Algae { get; init; } = (6, 9);

    public IntRange Embers { get; init; } = (3, 5);

    public IntRange Bacilli { get; init; } = (2, 4);

    /// <summary>The share of algae that are DNA cells instead.</summary>
    public float DnaShare { get; init; } = 0.015f;

    /// <summary>The share of embers that are sparks instead.</summary>
    public float SparkShare { get; init; } = 0.04f;

    /// <summary>
    /// The share of embers that are purses of roe instead: enough that the player meets a few in every level, and
    /// that a swallower of the deep comes across one now and then.
    /// </summary>
    public float RoeShare { get; init; } = 0.1f;

    /// <summary>The share of bacilli that are fury spores instead.</summary>
    public float FuryShare { get; init; } = 0.05f;

    public IntRange Diatoms { get; init; } = (1, 1);

    /// <summary>The share of diatoms that are slime webs instead.</summary>
    public float WebShare { get; init; } = 0.1f;

    public IntRange Urchins { get; init; } = (1, 1);

    /// <summary>So many more members in each colony of a species that lives in groups.</summary>
    public int ShoalBonus { get; init; }

    public TileMapTemplate Template =>
        field ??= new TileMapTemplate(Label, new ObjectTemplate(Label.ToString(), Build));

    private static CreatureOptions Colony(GameObjectType type, FloatRange size, IntRange count) => new()
    {
        GameObjectType = [type],
        RandomScale = new RandomScale(true, size),
        RandomColony = new RandomColony(true, (count.Min, count.Max + 1)),
    };

    private static CreatureOptions Colony(Obstacle obstacle, IntRange count) =>
        Colony(obstacle.Type, obstacle.Size, count);

    /// <summary>Makes that share of the colony's members, taken from its first type, of the rarity instead.</summary>
    private static CreatureOptions Laced(CreatureOptions colony, GameObjectType rarity, float share)
    {
        float[] shares = colony.RandomDistribution.Enabled ? colony.RandomDistribution.Distribution : [1];
        return colony with
        {
            GameObjectType = [.. colony.GameObjectType, rarity],
            RandomDistribution = new RandomDistribution(true, [shares[0] - share, .. shares[1..], share]),
        };
    }

    private void Build(SceneObject root)
    {
        root.Add(new TileMap { CreatureOptions = Colonies() });
        Water.Decorate(root, Label - TileMapPrefabs.Deepwater);
    }

    private CreatureOptions[] Colonies() =>
    [
        Laced(Colony(FoodCell, CellSize, Algae), DnaCell, DnaShare),
        Laced(Laced(Colony(PowerCell, CellSize, Embers), ElectricCell, SparkShare), Roe.Type, RoeShare),
        Laced(Colony(FoodBacila, CellSize, Bacilli), BonusCell, FuryShare),
        Laced(Colony(Obstacles.Diatom, Diatoms), Obstacles.SlimeWeb.Type, WebShare),
        Colony(Obstacles.Eddy, (1, 1)),
        Colony(Obstacles.ToxicBloom, (1, 1)),
        Colony(Obstacles.Urchin, Urchins),
        .. Obstacles.Features.Select(feature => Colony(feature, (1, 1))),
        Colony(Remains.Type, Remains.Size, (1, 1)),
        .. Bestiary.Colonies.Select(Swollen),
    ];

    private CreatureOptions Swollen(CreatureOptions colony) =>
        colony.RandomColony is { Enabled: true, Range: { Min: > 1 } members }
            ? colony with { RandomColony = new(true, (members.Min + ShoalBonus, members.Max + ShoalBonus)) }
            : colony;
}
