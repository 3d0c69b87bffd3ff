/*
 * Everything happens within Execute: the targets ahead are gathered once, and each is afflicted,
 * hurt, knocked back and sent tumbling. There is no contact or tick to wait for. With nobody ahead
 * it returns false before any visual is shown.
 */
namespace Driftling.Game.Spell;

/// <summary>A wave from the mouth that hurts everything ahead at once and throws it back.</summary>
public sealed class SplashAttackBehavior : SpellBehaviorBase
{
    private const float KnockBackDistance = 10;
    private const float ScatterImpulse = 5;

    public ParticleFXType ParticleFX { get; init; } = ParticleFXType.SplashAttackFX;

    public override float GetDistance(CreatureBehaviour caster) => 3 * JumpForce(caster);

    public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        if (!GatherTargetsAhead(source, AnyAngle))
        {
            return false;
        }

        foreach (var victim in Targets)
        {
            Afflict(victim, source);
            // The whole wave hurts under the cast's own id, since each victim is struck once per
            // cast.
            Hurt(victim, source, source.PowerAttackDamage, castId, spell.Id);
            KnockBack(source, victim, KnockBackDistance);
            Scatter(victim);
        }

        ShowBurst(source, ParticleFXType.PowerAttack1, ParticleFX);
        return true;
    }

    private void Scatter(CreatureBehaviour victim)
    {
        // Flattening keeps the push level and at most 5 strong. The same vector serves as torque,
        // so a harder push also means a harder spin.
        var impulse = (Rng.InsideUnitSphere * ScatterImpulse).WithY(0);
        World.ApplyForces.Add(new ApplyForceInFixedUpdate
        {
            Object = victim,
            Force = impulse,
            ForceMode = ForceMode.Impulse,
            Torque = impulse,
            TorqueMode = ForceMode.Impulse,
        });
    }
}
