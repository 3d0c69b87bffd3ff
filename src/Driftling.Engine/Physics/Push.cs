namespace Driftling.Engine.Physics;

/// <summary>The forces, or the torques, added to a body since the last step.</summary>
internal struct Push
{
    private Vector3 force;
    private Vector3 impulse;
    private Vector3 velocityChange;
    private Vector3 acceleration;

    public void Add(Vector3 amount, ForceMode mode)
    {
        switch (mode)
        {
            case ForceMode.Force: force += amount; break;
            case ForceMode.Impulse: impulse += amount; break;
            case ForceMode.VelocityChange: velocityChange += amount; break;
            case ForceMode.Acceleration: acceleration += amount; break;
        }
    }

    /// <summary>The share that mass or inertia resists.</summary>
    public readonly Vector3 Momentum(float step) => impulse + force * step;

    /// <summary>The share that moves every body alike.</summary>
    public readonly Vector3 Velocity(float step) => velocityChange + acceleration * step;
}
