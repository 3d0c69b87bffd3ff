namespace Driftling.Game.Spell;

/// <summary>The four spell buttons of the HUD, by the index of each.</summary>
public enum SpellSlot
{
    ClassSpell = 0,
    Gnaw = 1,
    PowerAttack = 2,
    Bite = 3,
}
