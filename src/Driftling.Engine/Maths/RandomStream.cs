namespace Driftling.Engine.Maths;

/// <summary>Random numbers that depend on the seed alone, on every machine and every version of .NET.</summary>
public sealed class RandomStream(int seed)
{
    private const int FloatBits = 24;

    private ulong state = (ulong)seed;

    /// <summary>
    /// A stream of its own that starts from where this one stands, told apart by the salt. It draws nothing from this
    /// one, which goes on as if it had not been asked.
    /// </summary>
    public RandomStream Branch(int salt) => new(0) { state = Mix(state ^ ((ulong)salt * 0x9e3779b97f4a7c15)) };

    /// <summary>Starts again from a seed, as a new stream of that seed would.</summary>
    public void Reseed(int seed) => state = (ulong)seed;

    /// <summary>From 0 up to 1.</summary>
    public float Value => (Next() >> (64 - FloatBits)) / (float)(1 << FloatBits);

    public Vector2 OnUnitCircle
    {
        get
        {
            (float sine, float cosine) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cosine, sine);
        }
    }

    public Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public Vector3 OnUnitSphere
    {
        get
        {
            float z = Range(-1f, 1f);
            return new Vector3(OnUnitCircle * MathF.Sqrt(1f - z * z), z);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Every orientation is equally likely.</summary>
    public Quaternion Rotation
    {
        get
        {
            float share = Value;
            Vector2 first = OnUnitCircle * MathF.Sqrt(share);
            Vector2 second = OnUnitCircle * MathF.Sqrt(1f - share);
            return new Quaternion(first.X, first.Y, second.X, second.Y);
        }
    }

    /// <summary>The ends may come in either order.</summary>
    public float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>Includes the first end and leaves out the second. Equal ends give that number.</summary>
    public int Range(int from, int to) => (int)(from + (long)(((long)to - from) * ((Next() >> 32) / 4294967296.0)));

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A random identifier, shaped as version 4 asks.</summary>
    public Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        BitConverter.TryWriteBytes(bytes, Next());
        BitConverter.TryWriteBytes(bytes[8..], Next());
        bytes[7] = (byte)(bytes[7] & 0x0f | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3f | 0x80);
        return new Guid(bytes);
    }

    private static ulong Mix(ulong bits)
    {
        bits = (bits ^ bits >> 30) * 0xbf58476d1ce4e5b9;
        bits = (bits ^ bits >> 27) * 0x94d049bb133111eb;
        return bits ^ bits >> 31;
    }

    private ulong Next() => Mix(state += 0x9e3779b97f4a7c15);
}
