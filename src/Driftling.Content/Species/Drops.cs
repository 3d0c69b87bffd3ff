using static Driftling.Game.Worlds.GameObjectType;

namespace Driftling.Content.Species;

/// <summary>
/// What the dead leave in the water. Beating something far above one's level tips the odds toward the rare.
/// </summary>
public static class Drops
{
    public static readonly ObjectCreationListTemplate[] Morsel = [Mixed(1, 1, dna: 6)];
    public static readonly ObjectCreationListTemplate[] Meal = [Mixed(1, 2, dna: 9)];
    public static readonly ObjectCreationListTemplate[] Feast = [Mixed(2, 3, dna: 14)];
    public static readonly ObjectCreationListTemplate[] Sparks = [.. Meal, Only(ElectricCell, 0, 1)];
    public static readonly ObjectCreationListTemplate[] Rods = [.. Morsel, Only(FoodBacila, 1, 2)];

    /// <summary>What a creature bursts into when it dies carrying a spark.</summary>
    public static readonly ObjectCreationListTemplate Burst =
        Only(PowerCell, 2, 3) with { Trigger = ObjectCreationListTrigger.DeathWithEffect };

    /// <summary>What a purse of roe lets out when it is bitten open.</summary>
    public static readonly ObjectCreationListTemplate[] Clutch =
        [Only(DnaCell, 2, 3) with { Radius = 1.5f }, Only(FoodCell, 2, 4) with { Radius = 1.5f }];

    /// <summary>For what is hard to catch.</summary>
    public static readonly ObjectCreationListTemplate[] Prize = [Mixed(1, 2, dna: 70)];

    public static readonly ObjectCreationListTemplate[] Spoils =
        [Mixed(4, 6, dna: 10), Only(DnaCell, 2, 3), Only(BonusCell, 1, 1)];

    public static readonly ObjectCreationListTemplate[] Hoard =
        [Mixed(8, 12, dna: 10), Only(DnaCell, 6, 8), Only(BonusCell, 1, 2)];

    /// <summary>
    /// Cells around a player who has just entered a level, since the first colonies take some seconds to come in view.
    /// </summary>
    public static readonly ObjectCreationListTemplate[] FirstMeal = [Scattered(FoodCell, 6), Scattered(PowerCell, 4)];

    /// <summary>Its young swim out of it.</summary>
    public static ObjectCreationListTemplate Brood(GameObjectType young, int min, int max, float size) =>
        Only(young, min, max) with { MinSize = size, MaxSize = size, InheritRotation = true };

    /// <param name="dna">The weight of a DNA cell, against 100 for all the others.</param>
    private static ObjectCreationListTemplate Mixed(int min, int max, float dna) => Only(FoodCell, min, max) with
    {
        Types = [FoodCell, PowerCell, BonusCell, DnaCell],
        RandomDistribution = true,
        Distribution = [62, 35, 3, dna],
        BonusDistributionMinor = [60, 32, 8, dna * 2],
        BonusDistributionMajor = [55, 30, 15, dna * 4],
    };

    private static ObjectCreationListTemplate Scattered(GameObjectType type, int count) =>
        Only(type, count, count) with { Trigger = ObjectCreationListTrigger.Start, Radius = 22 };

    private static ObjectCreationListTemplate Only(GameObjectType type, int min, int max) => new()
    {
        Trigger = ObjectCreationListTrigger.Death,
        DeathType = ~DeathTypes.System,
        Types = [type],
        CountMin = min,
        CountMax = max,
        InheritPosition = true,
        Team = (int)type,
        Radius = 1,
        MinSize = 0.9f,
        MaxSize = 1.2f,
        AddRandomVelocityForceMin = 3,
        AddRandomVelocityForceMax = 9,
    };
}
