/*
 * Strikes twice in one cast. Execute shoves the enemies in reach outward as the cast starts, and
 * ExecuteOnCast hurts and pulls in those it finds at completion. The second step searches afresh,
 * so its victims can differ from the first, and a cancelled cast never gets to it.
 */
namespace Driftling.Game.Spell;

/// <summary>
/// Blows the creatures around away, then sucks them back in, hurt and reeling, when the cast completes.
/// </summary>
public sealed class VacuumAttackBehavior : SpellBehaviorBase
{
    private const float BlastImpulse = 15;
    private const float PullImpulse = 50;
    private const float Tumble = 15;

    public ParticleFXType ParticleFX { get; init; } = ParticleFXType.SplashAttackFX;

    /// <summary>
    /// A jump force of 4 gives a reach of 14; a caster without steering counts as 0 and still
    /// reaches 2.
    /// </summary>
    public override float GetDistance(CreatureBehaviour caster) => 3 * JumpForce(caster) + 2;

    public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        // With nothing but food in reach the cast is refused, so neither cost nor cooldown is
        // charged.
        if (!GatherTargetsAround(source))
        {
            return false;
        }

        foreach (var victim in Targets)
        {
            Shove(victim, DirectionBetween(source, victim) * BlastImpulse, Tumble);
        }

        ShowBurst(source, ParticleFXType.VacuumAudioFXStart, ParticleFXType.VacuumAttackFXStart);
        return true;
    }

    public override void ExecuteOnCast(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        var found = CombatHelper.GetHostileCreaturesSphere(source, GetDistance(source), false);
        if (source.Fields.IsVisible || found.Count > 0)
        {
            ParticleFXList.SplashAttackFX(Particles, ParticleFX, source.Transform);
        }

        if (source.Fields.IsVisible)
        {
            ParticleFXList.AttackAudioFX(Particles, ParticleFXType.VacuumAudioFX, source);
        }

        foreach (var (victim, _, _) in found)
        {
            // Food takes no damage or effect, but the pull below still moves it.
            if (!victim.IsFood)
            {
                Hurt(victim, source, source.PowerAttackDamage, castId, spell.Id);
                victim.Modifiers.DistractAmmount = 1;
                victim.IsModifiersDirty = true;
                Afflict(victim, source);
            }

            Shove(victim, DirectionBetween(victim, source) * PullImpulse, Tumble);
        }
    }
}
