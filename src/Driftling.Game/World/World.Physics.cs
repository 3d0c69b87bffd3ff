namespace Driftling.Game.Worlds;

public sealed partial class World
{
    private List<ApplyForceInFixedUpdate> applyForcesNext = new(25);

    /// <summary>Pushes for the next physics step. Those on entities far from view are dropped.</summary>
    public List<ApplyForceInFixedUpdate> ApplyForces { get; private set; } = new(25);

    private bool IsSimulating => LevelManager.IsInMenu || IsVictory || IsDefeat
        || Status is GameStatuses.Playing or GameStatuses.Victory or GameStatuses.Defeat;

    protected override void OnPhysicsStep()
    {
        if (!IsFrozen && IsSimulating)
        {
            ApplyQueuedForces();
            PhysicsWorld.Simulate(Clock.FixedStep);
        }
    }

    private void ApplyQueuedForces()
    {
        foreach (ApplyForceInFixedUpdate push in ApplyForces)
        {
            // A pooled body would save the push up for its next life.
            if (push.Object is not { body: { IsActiveAndEnabled: true } body } entity
                || !(entity.Fields.IsClose || entity.Fields.IsVisible))
            {
                continue;
            }

            body.AddForce(push.Force, push.ForceMode);
            body.AddTorque(push.Torque, push.TorqueMode);
            if (Clock.Frame < push.Frame)
            {
                applyForcesNext.Add(push);
            }
        }

        ApplyForces.Clear();
        (ApplyForces, applyForcesNext) = (applyForcesNext, ApplyForces);
    }

    /// <summary>Drops the pushes still queued for an entity's last life: a part of its reset, and of nothing else.</summary>
    internal void CancelPushes(GameObjectEntity entity)
    {
        for (int i = ApplyForces.Count - 1; i >= 0; i--)
        {
            if (ApplyForces[i].Object == entity)
            {
                ApplyForces.RemoveAt(i);
            }
        }
    }
}
