namespace Warpel.Deformers;

/// <summary>Gives a skin its lumps.</summary>
public sealed class NoiseDeformer : NoiseDeformerComponent
{
    private const int RandomSeeds = 1_000_000;

    public GradientField.NoiseType noiseType = GradientField.NoiseType.Value;
    public GradientField.Interp interp = GradientField.Interp.Linear;
    public float frequency = 1;
    public int octaves = 2;
    public float lacunarity = 2;
    public float gain = 0.5f;

    /// <summary>At 1 the two flanks mirror each other.</summary>
    public float symmetry;

    /// <summary>0 draws a new seed for every pass.</summary>
    public int Seed;

    private readonly GradientField noise = new(1337);

    public override float GetFrequency() => frequency;

    public override void PreModify()
    {
        base.PreModify();
        noise.SetSeed(Seed == 0 ? Rng.Range(0, RandomSeeds) : Seed);
        noise.SetNoiseType(noiseType);
        noise.SetFrequency(frequency);
        noise.SetFractalOctaves(octaves);
        noise.SetFractalLacunarity(lacunarity);
        noise.SetFractalGain(gain);
        noise.SetInterp(interp);
    }

    public override MeshData Modify(MeshData meshData, TransformData transformData, Bounds bounds)
    {
        Vector3[] vertices = meshData.vertices;
        for (int i = 0; i < vertices.Length; i++)
        {
            Vector3 at = CalculateSampleCoordinate(vertices[i], transformData);
            float sample = noise.GetNoise(at.X, at.Y, at.Z, symmetry);
            Vector3 moved = TransformNoise(sample, vertices[i], meshData.normals[i], tangent: Vector3.Zero);

            // A damaged save can hold any frequency, and one bad vertex would hide the whole creature.
            vertices[i] = float.IsFinite(Vector3.Sum(moved)) ? moved : vertices[i];
        }

        return meshData;
    }
}
