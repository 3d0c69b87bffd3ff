namespace Driftling.Game.Worlds;

/// <summary>A push that waits for the world's next physics step.</summary>
public record struct ApplyForceInFixedUpdate
{
    public required GameObjectEntity Object;
    public Vector3 Force;
    public ForceMode ForceMode;
    public Vector3 Torque;
    public ForceMode TorqueMode;

    /// <summary>The push repeats in every step while the frame count is below this; 0 pushes once.</summary>
    public int Frame;
}
