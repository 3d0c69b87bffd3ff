/*
 * Execute shows the gathering and puts the self effect on the caster, and it succeeds without
 * looking for a target. Subclasses do the launching in ExecuteOnCast: they call ShowLaunch for the
 * visuals and Launch for each projectile.
 */
namespace Driftling.Game.Spell;

/// <summary>What the spells that gather poison during the cast, and launch it at the end, have in common.</summary>
public abstract class PoisonLaunchBehavior : SpellBehaviorBase
{
    private const float FlightSeconds = 2;

    public override float GetDistance(CreatureBehaviour caster) => 10 * JumpForce(caster);

    public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        if (source.Fields.IsVisible)
        {
            ParticleFXList.PoisonDartAttackStart(Particles, source.Transform, source.Mouth);
        }

        ApplySelfEffect(source);
        return true;
    }

    protected void ShowLaunch(CreatureBehaviour source)
    {
        if (source.Fields.IsVisible)
        {
            ParticleFXList.AttackAudioFX(Particles, ParticleFXType.PoisonDartAudio, source);
            ParticleFXList.PoisonDartAttack(Particles, source.Transform, source.Mouth);
        }
    }

    /// <returns>The projectile, or null when the pool has run dry.</returns>
    protected static CreatureBehaviour? Launch(
        CreatureBehaviour source,
        GameObjectType type,
        float size,
        Vector3 position,
        Quaternion rotation,
        Vector3 velocity)
    {
        // The check comes before the caster is touched, so a failed spawn does not set off its
        // melee trigger.
        if (ProjectileBehavior.Spawn(source, type, size, position, rotation, FlightSeconds) is not { } projectile)
        {
            return null;
        }

        source.MeleeTrigger = true;
        // The projectile is told to pass through the caster before it gets its velocity, because
        // it starts at or inside the caster's body.
        projectile.Self.PassThrough(source);
        projectile.Launch(velocity);
        return projectile.Self;
    }
}
