/*
 * Execute chooses by what the caster is attached to: one with a parent breaks out of its hold, one
 * that has attachments of its own gets false and does nothing, and a free one leaps. Both moves
 * only set motion going. The bite comes later, when ExecuteOnCollision is called for a contact and
 * IsFreshBite accepts it. BreakFree queues its forces in World.ApplyForces instead of moving the
 * bodies itself.
 */
namespace Driftling.Game.Spell;

/// <summary>Leaps straight ahead and bites what the mouth meets. It is also the way out of a grip.</summary>
public sealed class LeapAttackBehavior : ContactSpellBehavior
{
    private const float LeapSeconds = 0.5f;
    private const float BrakeStrength = 500;
    private const float SlowestEscape = 10;
    private const float FastestEscape = 15;

    /// <summary>The share of the escape speed with which a healthy leaper throws its holder back.</summary>
    private const float HolderRecoil = 0.25f;

    private const float EscapeTumble = 1000;

    public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        if (source.ParentCreature is { } holder)
        {
            BreakFree(source, holder);
        }
        else if (source.HasAttaches)
        {
            return false;
        }
        else
        {
            Leap(source);
        }

        source.JumpTrigger = true;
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
            // The bite grows with the speed at the moment of contact, so the same leap bites
            // harder at full speed than after braking.
            Bite(source, collider, hit, source.StandardAttackDamage + BitePerSpeed * source.Speed, attackKey);
        }
    }

    private void Leap(CreatureBehaviour source)
    {
        if (source.steering is { } steering)
        {
            var landing = steering.GetJumpTarget(source.Transform.Position, source.Transform.Forward);
            // The slide's time is LeapSeconds scaled by the caster's speed ratio: a ratio of 1.2
            // gives 0.6.
            steering.SlideTo(landing, source.Modifiers.SpeedRatio * LeapSeconds, 0, false, 1, false, true);
        }

        BrakeAtCloseQuarters(source, BrakeStrength);
    }

    private void BreakFree(CreatureBehaviour source, CreatureBehaviour holder)
    {
        CreatureBehaviour.Detach(source, GripImmunity);
        // The way out follows the holder's forward direction, not the caster's own. The clamp
        // keeps the speed within 10 to 15: a top speed of 4 escapes at 10, 12 at 12, and 30 at 15.
        var escape = holder.Transform.Forward * Math.Clamp(source.MaxMovementSpeed, SlowestEscape, FastestEscape);
        // The recoil runs against the escape and fades with the caster's health: at escape speed
        // 12 and 50 percent health it is 12 * 0.25 * 0.5 = 1.5.
        World.ApplyForces.Add(new ApplyForceInFixedUpdate
        {
            Object = holder,
            Force = -escape * HolderRecoil * (source.HealthPct / 100),
            ForceMode = ForceMode.VelocityChange,
        });
        World.ApplyForces.Add(new ApplyForceInFixedUpdate
        {
            Object = source,
            Force = escape,
            ForceMode = ForceMode.VelocityChange,
            Torque = new Vector3(Rng.InsideUnitCircle * EscapeTumble, 0),
            TorqueMode = ForceMode.Impulse,
        });
    }
}
