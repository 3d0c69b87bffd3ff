namespace Driftling.Game.Hud;

/// <summary>Gives its body a random spin now and then.</summary>
public sealed class RandomRoll : Component
{
    private float delay;
    private float lastRoll;

    public float MinForce { get; init; }

    public float MaxForce { get; init; } = 1f;

    public float MinDelay { get; init; }

    public float MaxDelay { get; init; } = 1f;

    private RigidBody Body => field ??= Require<RigidBody>();

    protected override void OnUpdate()
    {
        if (Clock.Time - lastRoll > delay)
        {
            Body.AddTorque(Rng.InsideUnitSphere * Rng.Range(MinForce, MaxForce), ForceMode.Impulse);
            delay = Rng.Range(MinDelay, MaxDelay);
            lastRoll = Clock.Time;
        }
    }
}
