namespace Driftling.Game.Spell;

/// <summary>Charges during the cast, then shocks the creatures all around at once and steals their energy.</summary>
public sealed class ElectricChargeBehavior : ElectricSpellBehavior
{
    private const int MostVictims = 10;
    private const float StolenEnergy = 5;
    private const float ReleaseSeconds = 1.2f;

    /// <summary>Shown around the caster as the charge is let go, on top of the sparks; none by default.</summary>
    public ParticleFXType ReleaseFX { get; init; }

    public override float GetDistance(CreatureBehaviour caster) => 3 * JumpForce(caster);

    public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId) => true;

    public override void ExecuteOnCast(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        int struck = 0;
        foreach (var (victim, part, _) in CombatHelper.GetHostileCreaturesSphere(source, GetDistance(source), false))
        {
            if (victim.IsFood || struck++ >= MostVictims)
            {
                continue;
            }

            source.AddPower(StolenEnergy, false);
            victim.AddPower(-StolenEnergy, false);
            if (victim.Fields.IsVisible)
            {
                ShowSparks(part.Transform.Position);
            }

            Shock(victim, source, source.PowerAttackDamage, castId, spell.Id);
        }

        ApplySelfEffect(source);
        if (source.Fields.IsVisible)
        {
            ParticleFXList.AttackAudioFX(Particles, ParticleFXType.ElectricSpark, source);
            ParticleFXList.AttackParticleFX(Particles, source.Transform);
            if (ReleaseFX != ParticleFXType.None)
            {
                Transform at = source.Transform;
                Particles.Create(ReleaseFX, at.Position, Quaternion.Identity, at, ReleaseSeconds);
            }
        }
    }
}
