/*
 * Execute first gathers the victims ahead into Targets, weakening and pulling them on the way,
 * then lunges at a random one of them and brakes. The damage is not dealt there but in
 * ExecuteOnCollision, when a contact is reported. A caster with attachments, or with nobody ahead,
 * gets false and neither lunges nor shows an effect.
 */
namespace Driftling.Game.Spell;

/// <summary>Draws the creatures ahead toward the jaws, lunges at one of them and bites hard.</summary>
public sealed class PowerAttackBehavior : ContactSpellBehavior
{
    private const float BrakeStrength = 1000;

    /// <summary>Only the lunge and the bite: the victims are neither afflicted nor drawn in.</summary>
    public bool NoVictimEffect { get; init; }

    public override float GetDistance(CreatureBehaviour caster) => 2 * JumpForce(caster);

    public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        // The attachment test must stay first: SeizeVictims already applies effects and pulls, and
        // the short circuit keeps a refused cast from touching anyone. Its true result also
        // guarantees RandomTarget a filled Targets.
        if (source.HasAttaches || !SeizeVictims(source))
        {
            return false;
        }

        Lunge(source, RandomTarget());
        BrakeAtCloseQuarters(source, BrakeStrength);
        if (source.Fields.IsVisible)
        {
            ParticleFXList.AttackAudioFX(Particles, ParticleFXType.PowerAttack2, source);
            ParticleFXList.PowerAttackShockwave(Particles, source.Transform);
        }

        return true;
    }

    public override void ExecuteOnCollision(
        SpellDescriptor spell,
        CreatureBehaviour source,
        CreatureBehaviour collider,
        Vector3 hit,
        DamageLogEntry attackKey)
    {
        if (IsFreshBite(source, hit, attackKey))
        {
            Bite(source, collider, hit, source.PowerAttackDamage + BitePerSpeed * source.Speed, attackKey);
        }

        // Pinning stands outside the test above, so a contact that is no fresh bite still pins.
        Pin(collider);
    }

    /// <summary>The effect and the pull are shared out among everything in the way, food included.</summary>
    private bool SeizeVictims(CreatureBehaviour source)
    {
        Targets.Clear();
        var found = CombatHelper.GetHostileCreaturesInFrontCast(source, GetDistance(source), false);
        foreach (var (victim, _, hit) in found)
        {
            if (IsAhead(source, victim, hit, LungeAngle))
            {
                // Added even under NoVictimEffect, because the lunge picks its target from this
                // list.
                Targets.Add(victim);
                if (!NoVictimEffect)
                {
                    // The share counts everything the cast found, also what IsAhead rejects: with
                    // 4 found and 3 ahead, each of the 3 gets a quarter of the duration and a
                    // quarter of the pull.
                    Seize(source, victim, share: 1f / found.Count);
                }
            }
        }

        return Targets.Count > 0;
    }

    private void Seize(CreatureBehaviour source, CreatureBehaviour victim, float share)
    {
        EffectsManager.Apply(Effect, source, victim, HeavyEffectDuration(source) * share);
        // Only a victim of equal or smaller mass is pulled. If either body is missing, the
        // comparison with null is false and the victim stays put, though the effect is already on
        // it.
        if (source.body?.Mass >= victim.body?.Mass)
        {
            victim.steering?.SlideTo(source.Transform.Position, 1, 1, false, share, false, false);
        }
    }
}
