namespace Driftling.Engine.Particles;

/// <summary>
/// The run's switched-on particle systems, moved once a frame after everything that could place them.
/// </summary>
public sealed class ParticleWorld
{
    private const int Seed = 7919;

    private static readonly RunScoped<ParticleWorld> Run = new(() => new ParticleWorld());

    private readonly List<ParticleSystem> systems = [];

    public static ParticleWorld Current => Run.Value;

    /// <summary>A stream of their own, so that the look of an effect never changes how a fight goes.</summary>
    internal RandomStream Random { get; } = new(Seed);

    public void Update()
    {
        foreach (var system in systems)
        {
            system.Simulate(system.Style.UsesRealTime ? Clock.RealDelta : Clock.Delta);
        }
    }

    internal void Add(ParticleSystem system) => systems.Add(system);

    internal void Remove(ParticleSystem system) => systems.Remove(system);
}
