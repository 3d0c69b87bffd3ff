namespace Driftling.Game.Worlds;

/// <summary>An entity's tunables, copied from its creature template at every spawn.</summary>
public record struct GameObjectEntityFields
{
    public int Level;
    public int Team;
    public float Experience;
    public float ExperienceMax;
    public float BaseAttack;
    public float BaseHealth;
    public float BaseEnergyRegeneration;
    public float BonusHealthAI;
    public float BaseSpeed;
    public float BaseArmor;
    public float BaseCriticalHitChance;
    public float BaseSize;

    /// <summary>A last factor on all damage that the entity deals.</summary>
    public float DamageCurve;

    public static GameObjectEntityFields Default => new() { DamageCurve = 1 };
}
