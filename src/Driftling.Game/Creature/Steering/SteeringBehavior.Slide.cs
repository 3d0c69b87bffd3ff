namespace Driftling.Game.Creature;

// Slides: the timed bursts of speed behind leaps, charges and knock-backs.
public sealed partial class SteeringBehavior
{
    private const int KnockBackPriority = 2;
    private const float KnockBackSeconds = 1;

    private float slideTime;
    private float slidingTime;
    private int slidePriory;
    private bool slideKnockback;
    private bool slideForceByDistance;
    private bool slideLeap;
    private float slideForceMultiplier = 1;
    private float drag;

    /// <summary>The zero vector when there is no slide.</summary>
    public Vector3 slideTarget { get; private set; }

    /// <summary>Seconds for which the slide may push. Bumping into things cuts it short.</summary>
    public float slideDuration { get; set; }

    public bool IsSliding => slideTarget != Vector3.Zero && Clock.Time < slideTime + slideDuration;

    /// <summary>Starts a slide, unless one of higher priority is running.</summary>
    /// <param name="forceByDistance">Pushes by the whole offset to the target, so that it eases in.</param>
    /// <param name="knockBack">Pushes as an impulse, so that heavy bodies give way less.</param>
    /// <param name="leap">Ends as soon as the target is no longer ahead.</param>
    public void SlideTo(
        Vector3 target,
        float duration,
        int priority = 0,
        bool forceByDistance = false,
        float forceMultiplier = 1,
        bool knockBack = false,
        bool leap = false)
    {
        if (IsSliding && slidePriory > priority)
        {
            return;
        }

        slideTarget = target;
        slideDuration = duration;
        slidePriory = priority;
        slideForceByDistance = forceByDistance;
        slideForceMultiplier = forceMultiplier;
        slideKnockback = knockBack;
        slideLeap = leap;
        slideTime = Clock.Time;
        slidingTime = 0;
        drag = 0;
    }

    public void KnockBackTo(Vector3 target) => SlideTo(target, KnockBackSeconds, KnockBackPriority, knockBack: true);

    /// <summary>Where a leap lands.</summary>
    public Vector3 GetJumpTarget(Vector3 origin, Vector3 forward)
    {
        float reach = (obj.JumpDistance + 0.1f * obj.MovementSpeed) * obj.Modifiers.SpeedRatio;
        return (origin + forward * (reach * (1 - obj.CreatureFields.Egg))).WithY(WorldConstants.SpawnHeight);
    }

    public void Slide()
    {
        if (slideTarget.IsEmpty2D())
        {
            RecoverDrag();
            return;
        }

        slidingTime += Clock.FixedStep;
        Vector3 offset = slideTarget - body.Position;
        bool hasOvershot = slideLeap && Vector3.Dot(offset, Forward) <= 0;
        if (slidingTime >= slideDuration || offset.LengthSquared() <= 1 || hasOvershot)
        {
            EndSlide();
            return;
        }

        body.Drag = drag = locomotor.maxdrag;
        float strength = (2 * locomotor.jumpforce + obj.size) * slideForceMultiplier;
        obj.world.ApplyForces.Add(new ApplyForceInFixedUpdate
        {
            Object = obj,
            Force = slideKnockback || slideForceByDistance ? offset : offset.Normalized * strength,
            ForceMode = slideKnockback ? ForceMode.Impulse : ForceMode.VelocityChange,
        });
    }

    /// <summary>The water lets go again over the second after a slide began.</summary>
    private void RecoverDrag()
    {
        if (MathF.Abs(drag - locomotor.mindrag) > 0.01f)
        {
            body.Drag = drag = Mathx.Lerp(locomotor.maxdrag, locomotor.mindrag, Clock.Time - slideTime);
        }
    }

    private void EndSlide()
    {
        slideTarget = Vector3.Zero;
        slideForceByDistance = false;
        slideForceMultiplier = 1;
    }

    /// <summary>A creature that was pooled in a leap or a knock-back comes back at rest in the water.</summary>
    public void ForgetLife()
    {
        EndSlide();
        (slideTime, slidingTime, slideDuration, drag) = (0, 0, 0, 0);
        (slidePriory, slideKnockback, slideLeap) = (0, false, false);
    }
}
