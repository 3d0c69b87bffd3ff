namespace Driftling.Game.Creature;

/// <summary>Hears a creature's animation events, passes them on to its bones, and swells its head for a bite.</summary>
public sealed class AttackEventListener : Component, IAnimationEventListener
{
    private float runtime;

    /// <summary>The bone that swells: the leading one.</summary>
    public Transform? TargetBone { get; set; }

    public required AttackAnimationPreset AnimationPreset { get; init; }

    /// <summary>Seconds after an accepted event before a special attack or a grip restarts the pulse.</summary>
    public float AlterAttackDelay { get; init; } = 0.25f;

    /// <summary>The last event received, until its pulse has run down.</summary>
    public AnimationEvents eventId { get; private set; }

    /// <summary>The frame of the last accepted event; a change tells the bones to start over.</summary>
    public int frameId { get; private set; }

    public bool IsRunning { get; private set; }

    /// <summary>Game time of the last accepted event; 0 before any.</summary>
    public float AttackStartTime { get; private set; }

    /// <summary>The pulse's progress, 0..1.</summary>
    public float AttackAnimationDuration { get; private set; }

    public Vector3 AttackAnimationScale { get; private set; } = Vector3.One;

    void IAnimationEventListener.OnAnimationEvent(int value) => EventHandlerMethod((AnimationEvents)value);

    public void EventHandlerMethod(AnimationEvents _event)
    {
        eventId = _event;
        if (RuleOf(_event) is { } rule)
        {
            Census.Note(rule);
        }

        bool restarts = _event switch
        {
            AnimationEvents.Attack or AnimationEvents.Jump => true,
            AnimationEvents.AttackAlter or AnimationEvents.Attach => Clock.Time - AttackStartTime > AlterAttackDelay,
            _ => false,
        };

        if (restarts)
        {
            runtime = 0;
            AttackStartTime = Clock.Time;
            frameId = Clock.Frame;
        }
    }

    private static PlayRule? RuleOf(AnimationEvents animationEvent) => animationEvent switch
    {
        AnimationEvents.Attack => PlayRule.AnimationAttack,
        AnimationEvents.AttackAlter => PlayRule.AnimationAttackAlter,
        AnimationEvents.Jump => PlayRule.AnimationJump,
        AnimationEvents.Attach => PlayRule.AnimationAttach,
        _ => null,
    };

    protected override void OnUpdate()
    {
        if (AttackStartTime > 0 && Clock.Time - AttackStartTime < AnimationPreset.duration)
        {
            Pulse();
        }
        else if (runtime > 0)
        {
            runtime = MathF.Max(0, runtime - Clock.Delta);
            IsRunning = runtime > 0;
        }
        else
        {
            eventId = AnimationEvents.None;
        }
    }

    private void Pulse()
    {
        IsRunning = true;
        runtime += Clock.Delta;
        AttackAnimationDuration = runtime / AnimationPreset.duration;
        AttackAnimationScale =
            Vector3.One + AnimationPreset.Scale * AnimationPreset.AnimationCurve.Evaluate(AttackAnimationDuration);
        if (eventId == AnimationEvents.Attack)
        {
            TargetBone?.LocalScale = AttackAnimationScale;
        }
    }
}
