namespace Driftling.Game.Hud;

/// <summary>What a combat number counts, which decides its colour and its scale.</summary>
public enum ValueDisplayCategory
{
    None = 0,
    Damage = 1,
    Power = 2,
    DamageFromSpell = 3,
    Rage = 4,
}
