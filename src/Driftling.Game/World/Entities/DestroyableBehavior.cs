namespace Driftling.Game.Worlds;

/// <summary>Health for scenery that is not an entity.</summary>
public sealed class DestroyableBehavior : Component
{
    public float health;
    public float maxHealth;
    public bool isDead;
}
