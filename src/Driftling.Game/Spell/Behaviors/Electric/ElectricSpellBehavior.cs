namespace Driftling.Game.Spell;

/// <summary>What a shock does to each creature that it reaches.</summary>
public abstract class ElectricSpellBehavior : SpellBehaviorBase
{
    private const float KnockBackDistance = 2;
    private const float SparkSeconds = 2;

    /// <summary>The victim lets go of whatever it holds, and is afflicted, hurt and jolted back.</summary>
    protected void Shock(CreatureBehaviour victim, CreatureBehaviour source, float damage, int castId, SpellId spellId)
    {
        CreatureBehaviour.Detach(victim.ChildCreature, GripImmunity);
        Afflict(victim, source);
        Hurt(victim, source, damage, castId, spellId);
        KnockBack(source, victim, KnockBackDistance);
    }

    protected void ShowSparks(Vector3 position) =>
        Particles.Create(ParticleFXType.ElectricSpellHit, position, Quaternion.Identity, null, SparkSeconds);
}
