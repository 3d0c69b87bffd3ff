/*
 * Execute plays the sound for a visible caster and succeeds even with nobody ahead. ExecuteOnTick
 * does the work, looking ahead anew each time and afflicting whoever is there; no direct damage is
 * dealt here.
 */
namespace Driftling.Game.Spell;

/// <summary>Poisons everything in the path of the mouth, on every tick.</summary>
public sealed class PoisonSpitBehavior : SpellBehaviorBase
{
    public override float GetDistance(CreatureBehaviour caster) => 3 * JumpForce(caster);

    public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        if (source.Fields.IsVisible)
        {
            ParticleFXList.AttackAudioFX(Particles, ParticleFXType.ShockwavePoison, source);
        }

        return true;
    }

    public override void ExecuteOnTick(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        if (source.Fields.IsVisible)
        {
            ParticleFXList.PoisonAttackShockwave(Particles, source.Transform);
        }

        // The result can be ignored: with no targets the loop simply has nothing to do.
        GatherTargetsAhead(source, AnyAngle);
        foreach (var victim in Targets)
        {
            Afflict(victim, source);
        }
    }
}
