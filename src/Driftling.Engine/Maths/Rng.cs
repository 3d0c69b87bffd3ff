namespace Driftling.Engine.Maths;

/// <summary>The run's shared <see cref="RandomStream"/>, seeded by the host.</summary>
public static class Rng
{
    private static Func<Guid> newGuid = new RandomStream(0).NextGuid;

    public static RandomStream Stream { get; private set; } = new(0);

    public static float Value => Stream.Value;

    public static Vector2 OnUnitCircle => Stream.OnUnitCircle;

    public static Vector2 InsideUnitCircle => Stream.InsideUnitCircle;

    public static Vector3 OnUnitSphere => Stream.OnUnitSphere;

    public static Vector3 InsideUnitSphere => Stream.InsideUnitSphere;

    public static Quaternion Rotation => Stream.Rotation;

    public static void Seed(int seed) => Stream = new RandomStream(seed);

    /// <summary>An identifier for something that is saved. It takes nothing from <see cref="Stream"/>.</summary>
    public static Guid NewGuid() => newGuid();

    internal static void StartIdentifiers(Func<Guid>? host, int seed) => newGuid = host ?? new RandomStream(seed).NextGuid;

    /// <summary>
    /// Draws from a stream of its own until the scope is disposed, so that one seed makes the same choices each time,
    /// and the shared stream goes on as if nothing had been drawn.
    /// </summary>
    public static SeededScope Seeded(int seed)
    {
        var scope = new SeededScope(Stream);
        Stream = new RandomStream(seed);
        return scope;
    }

    /// <summary>
    /// Draws from a stream that its owner keeps until the scope is disposed, and the shared stream goes on as if
    /// nothing had been drawn. Unlike <see cref="Seeded"/> it makes nothing.
    /// </summary>
    public static SeededScope Drawing(RandomStream own)
    {
        var scope = new SeededScope(Stream);
        Stream = own;
        return scope;
    }

    public readonly struct SeededScope(RandomStream outer) : IDisposable
    {
        public void Dispose() => Stream = outer;
    }

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float from, float to) => Stream.Range(from, to);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int from, int to) => Stream.Range(from, to);

    public static bool Chance(float probability) => Stream.Chance(probability);

    public static T Pick<T>(IReadOnlyList<T> items) => Stream.Pick(items);
}
