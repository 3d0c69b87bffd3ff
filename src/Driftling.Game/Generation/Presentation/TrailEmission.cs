namespace Driftling.Game.Generation;

/// <summary>Emitters that follow a creature in world space and emit in proportion to its speed.</summary>
public sealed class TrailEmission : Component
{
    private const float MovingInterval = 0.1f;
    private const float RestingInterval = 0.25f;
    private const float LeastSpeed = 3;
    private const float HighestRate = 100;

    /// <summary>The creature size that the emitters are authored for.</summary>
    private const float UsualSize = 3;

    private CreatureBehaviour? creature;
    private bool hasStarted;
    private float nextUpdate;

    public float exhaustRate { get; init; } = 1;

    public IReadOnlyList<ParticleSystem> Systems { get; init; } = [];

    /// <summary>For each emitter, the particles per unit travelled.</summary>
    public IReadOnlyList<int> SystemsExhaust { get; init; } = [];

    public void Init(CreatureBehaviour owner)
    {
        creature = owner;
        owner.Trail = this;
    }

    public void UpdateTrail()
    {
        if (Clock.Time < nextUpdate)
        {
            return;
        }

        SceneObject.SetActive(creature != null);
        if (creature == null || !hasStarted)
        {
            return;
        }

        float speed = creature.body?.Velocity.Length() ?? 0;
        speed = speed < LeastSpeed ? 0 : speed;
        bool isSilent = creature.Fields.IsDead
            ? creature.IsDeathCompleted || creature.deathType == DeathTypes.System
            : !creature.Fields.IsVisible;

        for (int i = 0; i < Systems.Count; i++)
        {
            ParticleSystem emitter = Systems[i];
            emitter.Transform.Position = creature.Transform.Position;
            emitter.Transform.LocalScale = new Vector3(creature.size / UsualSize);
            emitter.RateOverTime = isSilent ? 0 : Math.Clamp(speed * SystemsExhaust[i], 0, HighestRate) * exhaustRate;
        }

        nextUpdate = Clock.Time + (speed == 0 ? RestingInterval : MovingInterval);
    }

    public void OnDeath()
    {
        nextUpdate = 0;
        UpdateTrail();
    }

    protected override void OnStart()
    {
        hasStarted = true;
        for (int i = 0; i < Systems.Count; i++)
        {
            Systems[i].Transform.SetParent(null);
        }
    }

    /// <summary>The emitters stay behind when the creature goes back to its pool, and must not bubble on.</summary>
    protected override void OnDisable()
    {
        // By index: a loop over the list as an interface would box its enumerator at every death.
        for (int i = 0; i < Systems.Count; i++)
        {
            Systems[i].RateOverTime = 0;
        }
    }
}
