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

    /// <summary>A stream of its own, so that a spinning prop leaves the game's chance alone; else the shared one.</summary>
    public RandomStream? Stream { get; init; }

    private RandomStream Chance => Stream ?? Rng.Stream;

    private RigidBody Body => field ??= Require<RigidBody>();

    protected override void OnUpdate()
    {
        if (Clock.Time - lastRoll > delay)
        {
            Body.AddTorque(Chance.InsideUnitSphere * Chance.Range(MinForce, MaxForce), ForceMode.Impulse);
            delay = Chance.Range(MinDelay, MaxDelay);
            lastRoll = Clock.Time;
        }
    }
}
