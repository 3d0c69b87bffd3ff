namespace Driftling.Game.Creature;

/// <summary>The shape of a boss's pattern.</summary>
public enum EmitType
{
    /// <summary>A volley at the target.</summary>
    Shoot = 0,

    /// <summary>An even ring around the boss.</summary>
    Circle = 1,

    /// <summary>The primary weapon, at twice its damage, swept through a circle.</summary>
    Weapon = 2,

    RandomDirection = 3,
}
