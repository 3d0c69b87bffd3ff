/*
 * Physics steps advance a noise clock, and trigger contacts turn it into a force and torque queued
 * in the world's ApplyForces, not applied here.
 */
using static Driftling.Game.Worlds.NoiseGenerators;

namespace Driftling.Game.Worlds;

/// <summary>A trigger volume that pushes and twists the creatures in it, once for each of their colliders.</summary>
public sealed class WaterFlowForce : Component, ITriggerListener
{
    private float timeRotation;

    public WaterFlowTemplate WaterFlowTemplate { get; init; } = new();

    public void OnTriggerStay(Collider other)
    {
        if (CollisionManager.GetCreatureFromCollider(other) is not { IsCollider: false } creature
            || !(creature.Fields.IsClose || creature.Fields.IsVisible))
        {
            return;
        }

        WaterFlowTemplate flow = WaterFlowTemplate;
        // The sine spans -1 to 1, so the push reverses; at TimeSpeed 2 a full cycle takes about
        // 3.14 seconds.
        float swell = MathF.Sin(Clock.Time * flow.TimeSpeed) * flow.Magnitude * Clock.FixedStep;
        creature.world.ApplyForces.Add(new ApplyForceInFixedUpdate
        {
            Object = creature,
            Force = Wander(NoiseVector0, NoiseVector1, NoiseVector2) * flow.Force * swell,
            Torque = Wander(NoiseVector3, NoiseVector4, NoiseVector5) * flow.Torque * swell,
        });
    }

    protected override void OnPhysicsStep() => timeRotation += Clock.FixedStep * WaterFlowTemplate.NoiseSpeed;

    /// <summary>
    /// At timeRotation 0 all three samples hit the same noise point; they part as it grows, each
    /// within -0.5 to 0.5.
    /// </summary>
    private Vector3 Wander(Vector2 x, Vector2 y, Vector2 z) =>
        new(FbmSimple(x * timeRotation), FbmSimple(y * timeRotation), FbmSimple(z * timeRotation));
}
