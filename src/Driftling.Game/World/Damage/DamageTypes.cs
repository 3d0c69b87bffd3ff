/*
 * Selects a hit's armor factor; Irresistible and Heal also change a god's health.
 */
namespace Driftling.Game.Worlds;

public enum DamageTypes
{
    Piercing = 0,
    Physical = 1,
    Poison = 2,
    Heal = 3,
    Electric = 4,
    Irresistible = 5,
    None = 6,
    Absorption = 7,
}
