namespace Driftling.Engine.Particles;

/// <summary>
/// The run's switched-on particle systems, moved once a frame after everything that could place them. Most of them
/// sit idle in their pools, with nothing to move and nothing to emit: only the stirring ones are visited, in the
/// order in which they were switched on. A looping trail that is quiet dozes out of the list until it is stirred.
/// </summary>
public sealed class ParticleWorld
{
    private const int Seed = 7919;

    private static readonly RunScoped<ParticleWorld> Run = new(() => new ParticleWorld());

    /// <summary>By <see cref="ParticleSystem.WorldOrder"/>, which grows with each system switched on.</summary>
    private readonly List<ParticleSystem> stirring = [];

    private long switchedOn;

    /// <summary>The seconds that systems have been run on by, for winding on the clocks of those that dozed.</summary>
    private double gameSeconds;

    private double realSeconds;

    public static ParticleWorld Current => Run.Value;

    /// <summary>A stream of their own, so that the look of an effect never changes how a fight goes.</summary>
    internal RandomStream Random { get; } = new(Seed);

    public void Update()
    {
        (gameSeconds, realSeconds) = (gameSeconds + Clock.Delta, realSeconds + Clock.RealDelta);
        int kept = 0;
        for (int i = 0; i < stirring.Count; i++)
        {
            ParticleSystem system = stirring[i];
            system.Simulate(system.Style.UsesRealTime ? Clock.RealDelta : Clock.Delta);
            if (system.IsIdle)
            {
                system.IsStirring = false;
                continue;
            }

            if (system.IsBeingQuiet() && system.CanDoze)
            {
                system.IsStirring = false;
                system.Doze(gameSeconds, realSeconds);
                continue;
            }

            // Most stir on from one frame to the next, and need not be written over themselves.
            if (kept != i)
            {
                stirring[kept] = system;
            }

            kept++;
        }

        stirring.RemoveRange(kept, stirring.Count - kept);
    }

    internal void Add(ParticleSystem system) => system.WorldOrder = ++switchedOn;

    internal void Remove(ParticleSystem system)
    {
        system.Wake(gameSeconds, realSeconds);
        system.WorldOrder = 0;
        if (system.IsStirring)
        {
            system.IsStirring = false;
            stirring.Remove(system);
        }
    }

    /// <summary>A switched-on system that may have work in the next frame: it is moved from then on until idle.</summary>
    internal void Stir(ParticleSystem system)
    {
        if (system.IsStirring || system.WorldOrder == 0)
        {
            return;
        }

        system.Wake(gameSeconds, realSeconds);
        system.IsStirring = true;
        int place = stirring.Count;
        while (place > 0 && stirring[place - 1].WorldOrder > system.WorldOrder)
        {
            place--;
        }

        stirring.Insert(place, system);
    }
}
