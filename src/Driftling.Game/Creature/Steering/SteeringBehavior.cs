namespace Driftling.Game.Creature;

/// <summary>
/// Turns a creature's move requests into physics, inside the physics step. It never decides where to go: input and
/// minds set the target, and spells ask for slides.
/// </summary>
public sealed partial class SteeringBehavior : Component, IPooledPart
{
    /// <summary>Within this many units of the target the thrust fades out.</summary>
    private const float ArrivalRadius = 1.5f;

    private const float ThrashReach = 15;
    private const float ThrashRate = 10;
    private const float DistractedThrust = 5;
    private const float DistractedSkid = 0.5f;
    private const float CombatWobbleDegrees = 35;
    private const float CalmWobbleDegreesPerSecond = 360;

    private CreatureBehaviour? creature;

    public LocomotorTemplate locomotor { get; set; } = new();

    /// <summary>The share of full thrust by health in percent: the wounded are slow.</summary>
    public Curve healthSpeedRatio { get; set; } = new(new CurveKey(0, 0.25f), new CurveKey(100, 0.5f));

    public CreatureBehaviour obj => creature ??= SceneObject.Require<CreatureBehaviour>();

    private RigidBody body => field ??= SceneObject.Require<RigidBody>();

    private static SteeringSystem steeringSystem => SteeringSystem.Instance;

    // The transform is interpolated for the eye and lags behind; steering works from where the body really is.
    private Vector3 Forward => body.Rotation * Vector3.Forward;
    private Vector3 Right => body.Rotation * Vector3.Right;

    private bool IsDistracted => obj.Modifiers.DistractAmmount > 0;
    private bool IsThrashing => obj.HasAttaches && !obj.Fields.AttachWobbleStill;

    public void Initialize(CreatureBehaviour obj)
    {
        Enabled = true;
        creature = obj;
        jitterWobble ??= obj.hasSpine ? steeringSystem.JitterWobbleSpine : steeringSystem.JitterWobble;
        timePosition = Rng.Value * 100;
        timeRotation = Rng.Value * 100;
        body.AngularDrag = locomotor.angularDrag;
        body.Drag = locomotor.mindrag;
    }

    public void UpdateManaged() => steeringSystem.QueueUpdate(obj);

    public void MoveRotate()
    {
        if (obj.Fields.MoveEvent || Clock.Time < obj.Fields.AutoMoveTime)
        {
            MoveTo(obj.MoveTarget);
            obj.timings.lastMove = Clock.Time;
            obj.Fields.MoveEvent = false;
        }
    }

    /// <summary>Steers toward a point, whatever its height.</summary>
    public void MoveTo(Vector3 vector)
    {
        if (body.IsKinematic)
        {
            float speed = obj.Modifiers.MoveSpeedRatio * obj.Modifiers.SpeedRatio;
            body.MovePosition(body.Position + Forward * (speed * Clock.Delta));
            return;
        }

        Vector3 target = vector.WithY(WorldConstants.SpawnHeight);
        if (IsThrashing)
        {
            target += (Right * MathF.Sin(Clock.Time * ThrashRate) + Forward) * ThrashReach;
        }

        if (!obj.CreatureFlags.IsRotationFixed)
        {
            Rotate(target, 0);
        }

        if (obj.CreatureFlags.CanMove && !TryMoveUnseen(target))
        {
            body.AddForce(Thrust(target) + Skid(), ForceMode.Acceleration);
        }
    }

    /// <summary>The acceleration that takes the creature to a point.</summary>
    public Vector3 Seek(Vector3 target)
    {
        Vector3 offset = target - body.Position;
        float arrival = MathF.Min(1, offset.Length() / ArrivalRadius);
        Vector3 force = offset.Normalized * (obj.MovementSpeed * obj.Modifiers.SpeedRatio * arrival);

        float limit = obj.MaxMovementSpeed;
        if (limit > 0)
        {
            force = force.Limit(limit);
        }

        return force * ((1 - obj.CreatureFields.Egg) * healthSpeedRatio.Evaluate(obj.HealthPct));
    }

    /// <summary>
    /// Turns toward a point. A <paramref name="constantSpeed"/> above 0 is the share of the way to turn.
    /// </summary>
    public void Rotate(Vector3 vector, float constantSpeed = 0)
    {
        Vector3 look = obj.CreatureFlags.IsSteeringBodyRotationFixed ? Forward : (vector - body.Position).Normalized;
        if (look == Vector3.Zero)
        {
            // Right on top of its target, it would otherwise swing round to face north.
            look = Forward;
        }

        if (IsDistracted)
        {
            look = Vector3.MoveTowards(look, -look, 1000 * Clock.Delta);
        }

        Quaternion rotation = Mathx.Slerp(body.Rotation, Quaternion.LookRotation(look), TurnShare(constantSpeed));
        if (wobble is not null && obj.Fields.IsVisible)
        {
            float limit = obj.IsInCombat ? CombatWobbleDegrees : CalmWobbleDegreesPerSecond * Clock.Delta;
            rotation = Quaternion.RotateTowards(body.Rotation, Wobble(wobble, rotation), limit);
        }

        body.MoveRotation(rotation);
    }

    public void Rotate(Quaternion direction, float constantSpeed = 0) =>
        body.MoveRotation(Mathx.Slerp(body.Rotation, direction, TurnShare(constantSpeed)));

    /// <summary>The steering force away from neighbours that are nearer than the given distance.</summary>
    public Vector3 Separate(List<CreatureBehaviour> neighboors, float seprationDistance)
    {
        Vector3 away = Vector3.Zero;
        foreach (CreatureBehaviour other in neighboors)
        {
            Vector3 offset = body.Position - other.Transform.Position;
            float distance = offset.Length();
            if (other != obj && distance > 0 && distance < seprationDistance)
            {
                away += offset / (distance * distance);
            }
        }

        return away == Vector3.Zero
            ? Vector3.Zero
            : (away.Normalized * obj.MaxMovementSpeed - body.Velocity).Limit(2 * locomotor.jumpforce);
    }

    private float TurnShare(float constantSpeed) =>
        constantSpeed > 0 ? constantSpeed : Clock.Delta * obj.TurnMovementSpeed * obj.Modifiers.SpeedRatio;

    private Vector3 Thrust(Vector3 target)
    {
        Vector3 force = IsDistracted ? Forward.WithY(0) * DistractedThrust : Seek(target);
        return obj.Fields.IsClose ? WobbleMovement(force) : force;
    }

    private Vector3 Skid()
    {
        float share = locomotor.allowSkid ? locomotor.skidMultiplier : IsDistracted ? DistractedSkid : 0;
        return Right * (Vector3.Dot(Right, body.Velocity) * share);
    }

    /// <summary>
    /// Far creatures get a turn only now and then, so while nobody can see them they make up the lost way in one hop.
    /// </summary>
    private bool TryMoveUnseen(Vector3 target)
    {
        if (obj.Fields.IsClose || obj.Fields.IsVisible)
        {
            return false;
        }

        float lostTime = MathF.Min(1, Clock.Time - obj.timings.lastMove);
        float share = lostTime * Clock.Delta * obj.MovementSpeed * obj.Modifiers.SpeedRatio;
        float reach = obj.MaxMovementSpeed;
        Vector3 next = body.Position + (target - body.Position).Limit(reach) * share;
        Vector3 afterNext = next + (target - next).Limit(reach) * share;
        if (obj.world.IsOnScreen(body.Position) || obj.world.IsOnScreen(next) || obj.world.IsOnScreen(afterNext))
        {
            return false;
        }

        body.MovePosition(next);
        return true;
    }
}
