namespace Driftling.Game.Worlds;

/// <summary>
/// Smooth noise around 0. Walking through it along each of six directions, drawn once per run, gives six unrelated
/// signals.
/// </summary>
public static class NoiseGenerators
{
    private static readonly RunScoped<State> Run = new(() => new State());

    public static Vector2 NoiseVector0 => Run.Value.Directions[0];

    public static Vector2 NoiseVector1 => Run.Value.Directions[1];

    public static Vector2 NoiseVector2 => Run.Value.Directions[2];

    public static Vector2 NoiseVector3 => Run.Value.Directions[3];

    public static Vector2 NoiseVector4 => Run.Value.Directions[4];

    public static Vector2 NoiseVector5 => Run.Value.Directions[5];

    /// <summary>From -0.5 to 0.5.</summary>
    public static float FbmSimple(Vector2 coord) => Perlin.Noise(coord.X, coord.Y) - 0.5f;

    /// <summary>A sum of octaves, each twice as fine and half as strong as the last.</summary>
    public static float Fbm(Vector2 coord, int octave)
    {
        float sum = 0;
        float amplitude = 1;
        for (int i = 0; i < octave; i++)
        {
            sum += amplitude * FbmSimple(coord);
            coord *= 2;
            amplitude /= 2;
        }

        return sum;
    }

    /// <summary>One value for everybody in a frame: the first caller's arguments decide it.</summary>
    public static float FbmUniform(Vector2 coord, int octave)
    {
        State state = Run.Value;
        if (state.UniformFrame != Clock.Frame)
        {
            state.UniformFrame = Clock.Frame;
            state.UniformValue = Fbm(coord, octave);
        }

        return state.UniformValue;
    }

    private sealed class State
    {
        public Vector2[] Directions { get; } = [.. Enumerable.Range(0, 6).Select(_ => RandomDirection())];

        public int UniformFrame { get; set; } = -1;

        public float UniformValue { get; set; }

        private static Vector2 RandomDirection()
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * Rng.Value);
            return new Vector2(cos, sin);
        }
    }
}
