namespace Driftling.Game.Spell;

/// <summary>The source's pool that keeps an effect going.</summary>
public enum EffectPowerType
{
    Energy = 0,
    Rage = 1,
    Health = 2,
}
