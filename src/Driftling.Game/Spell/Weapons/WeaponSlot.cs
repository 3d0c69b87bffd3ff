/*
 * Numbers four weapon positions from 0 to 3, in order.
 */
namespace Driftling.Game.Spell;

public enum WeaponSlot
{
    Primary = 0,
    Secondary = 1,
    Tertiary = 2,
    Quaternary = 3,
}
