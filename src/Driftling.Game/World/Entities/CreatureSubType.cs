namespace Driftling.Game.Worlds;

/// <summary>What eating a creature does for the eater.</summary>
public enum CreatureSubType
{
    None = 0,
    FoodCell = 1,
    PowerCell = 2,
    DnaCell = 3,
    BonusCell = 4,
    Bacila = 5,
    ShieldCell = 6,
    DummyTarget = 7,
    Toxic = 8,
    ElectricCell = 9,
}
