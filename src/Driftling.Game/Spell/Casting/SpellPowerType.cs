namespace Driftling.Game.Spell;

/// <summary>The pool that pays for a cast.</summary>
public enum SpellPowerType
{
    Energy = 0,
    Rage = 1,
    Health = 2,
}
