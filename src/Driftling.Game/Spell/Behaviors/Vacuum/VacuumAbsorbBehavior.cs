namespace Driftling.Game.Spell;

/// <summary>
/// Switches the caster's pulling aura on for the cast, and feeds on the creatures in reach on every tick.
/// </summary>
public sealed class VacuumAbsorbBehavior : SpellBehaviorBase
{
    private const float MassPerDamage = 0.05f;
    private const float LeastMass = 0.01f;
    private const float ShakeStrength = 0.3f;
    private const float ShakeSeconds = 0.2f;

    public ParticleFXType ParticleFX { get; init; } = ParticleFXType.VacuumAbsorbAttackFX;

    public ParticleFXType AudioFX { get; init; } = ParticleFXType.VacuumAbsorbAttackAudio;

    /// <summary>A tick's damage in standard attacks.</summary>
    public float PerTickDamageMultiplier { get; init; } = 1;

    public float Distance { get; init; } = 15;

    /// <summary>Drains on all sides, and not only in the path of the mouth.</summary>
    public bool IsSphereRadius { get; init; }

    public override float GetDistance(CreatureBehaviour caster) => Distance;

    public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        ApplySelfEffect(source, immediate: true);
        source.ForceFieldAura?.active = true;
        ShowBurst(source, AudioFX, ParticleFX);
        return true;
    }

    public override void ExecuteOnTick(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        if (IsSphereRadius ? GatherTargetsAround(source) : GatherTargetsAhead(source, AnyAngle))
        {
            foreach (var victim in Targets)
            {
                float dealt = Hurt(
                    victim, source, source.StandardAttackDamage * PerTickDamageMultiplier, castId, spell.Id);
                source.AddMass(MathF.Max(LeastMass, dealt * MassPerDamage));
            }
        }

        Particles.ShakeCamera(ShakeStrength, ShakeSeconds, source.Transform.Position, 0, false);
    }

    public override void ExecuteOnCast(SpellDescriptor spell, CreatureBehaviour source, int castId) =>
        source.ForceFieldAura?.active = false;

    public override void ExecuteOnCancel(SpellDescriptor spell, CreatureBehaviour source, int castId) =>
        ExecuteOnCast(spell, source, castId);
}
