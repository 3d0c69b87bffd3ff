/*
 * Execute refuses the cast when nothing is around the caster, and otherwise only plays a sound.
 * The poison comes from ExecuteOnTick, which gathers the surroundings again and afflicts each
 * creature found.
 */
namespace Driftling.Game.Spell;

/// <summary>Poisons everything around the body, on every tick.</summary>
public sealed class PoisonSplashBehavior : SpellBehaviorBase
{
    public override float GetDistance(CreatureBehaviour caster) => 3 * JumpForce(caster);

    public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        if (!IsAnythingAround(source))
        {
            return false;
        }

        if (source.Fields.IsVisible)
        {
            ParticleFXList.AttackAudioFX(Particles, ParticleFXType.SplashPoison, source);
        }

        return true;
    }

    public override void ExecuteOnTick(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        if (source.Fields.IsVisible)
        {
            ParticleFXList.PoisonSplashShockwave(Particles, source.Transform, CenterOf(source));
        }

        // Nothing is kept from the check in Execute, so late arrivals are poisoned too and those
        // who left are spared.
        GatherTargetsAround(source);
        foreach (var victim in Targets)
        {
            Afflict(victim, source);
        }
    }
}
