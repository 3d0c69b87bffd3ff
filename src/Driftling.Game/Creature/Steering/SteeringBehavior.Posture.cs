/*
 * Controls a body's height and tilt through forces and torques. Stick pulls it towards the
 * swimming plane and upright, while RollTo only records a tumble that repeated calls to Roll
 * apply, then ease out. Both work on the same body, and the roll fields carry the request between
 * calls.
 */
namespace Driftling.Game.Creature;

// Keeping a body level in its plane, and tumbling it out of it.
public sealed partial class SteeringBehavior
{
    private const float PostureTolerance = 0.05f;
    private const float PostureDamping = 0.05f;
    private const float RightingTorque = 100;

    private Vector3 rollTarget;
    private ForceMode rollForce;
    private float rollShake;
    private float rollStartTime;
    private float rollEndTime;
    private float rollRecoveryDuration;

    /// <summary>Units above the swimming plane at which the body is held.</summary>
    public float stickPoistionOffset { get; set; }

    public void Stick()
    {
        if (obj.EntityFlags.StrictBodyConstraints || obj.EntityFlags.NoStick)
        {
            return;
        }

        float sunk = WorldConstants.SpawnHeight - body.Position.Y;
        if (locomotor.stickToWorld && MathF.Abs(sunk) > PostureTolerance)
        {
            // The velocity term damps bobbing: with no offset, a body 2 units low and rising at 4
            // gets 2 - 0.2 = 1.8.
            float lift = sunk + stickPoistionOffset - PostureDamping * body.Velocity.Y;
            body.AddForce(Vector3.Up * lift, ForceMode.VelocityChange);
        }

        Quaternion rotation = body.Rotation;
        // Pure yaw leaves X and Z at 0, so heading does not count as tilt. On one axis without
        // yaw, 0.05 is about 5.7 degrees.
        bool isTipped = MathF.Abs(rotation.X) > PostureTolerance || MathF.Abs(rotation.Z) > PostureTolerance;
        if (isTipped && !locomotor.allowFreeRoll)
        {
            Quaternion righting = Quaternion.FromTo(rotation * Vector3.Up, Vector3.Up);
            Vector3 torque = new Vector3(righting.X, righting.Y, righting.Z) - body.AngularVelocity * PostureDamping;
            body.AddTorque(torque * RightingTorque, ForceMode.Acceleration);
        }
    }

    /// <summary>Asks for a tumble about the body's own axes, which <see cref="Roll"/> carries out.</summary>
    public void RollTo(Vector3 target, ForceMode forceMode, float duration, float shakeAmmount, float recoveryDuration)
    {
        rollTarget = target;
        rollForce = forceMode;
        rollShake = shakeAmmount;
        rollRecoveryDuration = recoveryDuration;
        rollStartTime = Clock.Time;
        // A new request never shortens a running tumble: 1 second asked for with 3 left still ends
        // in 3, but with the new torque.
        rollEndTime = MathF.Max(rollEndTime, Clock.Time + duration);
    }

    public void Roll()
    {
        if (Clock.Time < rollEndTime)
        {
            float progress = Mathx.InverseLerp(rollStartTime, rollEndTime, Clock.Time);
            float shake = rollShake == 0 ? 1 : steeringSystem.ShakeCurve.Evaluate(progress) * rollShake;
            // Frozen axes would block the tumble, so they are released here and restored by
            // UpdateConstraints once it ends.
            body.Constraints = BodyConstraints.None;
            body.AddTorque(body.Rotation * (rollTarget * shake), rollForce);
            return;
        }

        obj.UpdateConstraints();
        float sinceEnd = Clock.Time - rollEndTime;
        // A recovery of 0 fails this test, so the division below never sees it.
        if (sinceEnd < rollRecoveryDuration)
        {
            // Keeps the heading and drops pitch and roll.
            Quaternion level = Quaternion.Euler(0, body.Rotation.EulerAngles.Y, 0);
            body.MoveRotation(Mathx.Slerp(body.Rotation, level, sinceEnd / rollRecoveryDuration));
        }
    }
}
