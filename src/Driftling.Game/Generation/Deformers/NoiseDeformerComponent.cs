/*
 * Moves vertices by noise in two steps that a deriving deformer runs for each vertex:
 * CalculateSampleCoordinate gives the point to sample, and TransformNoise turns the sample into a
 * displacement. Both read fields that PreModify sets, so it has to run before each pass. An
 * override that leaves out the base call keeps the old strength, zero at first, and stops the
 * drift.
 */
namespace Warpel.Deformers;

/// <summary>What noise-driven deformers share: where a vertex samples, and how the sample moves it.</summary>
public abstract class NoiseDeformerComponent : DeformerComponent
{
    private const float LeastFrequency = 0.0001f;

    public bool abs;
    public bool usePosition;
    public bool useRotation;
    public bool useScale;
    public float globalMagnitude = 1;
    public Vector3 magnitude = Vector3.One;
    public Vector3 offset;

    /// <summary>How fast the pattern drifts, per game second.</summary>
    public Vector3 speed;

    public NoiseSpace space = NoiseSpace.Normal;

    private Vector3 strength;
    private Vector3 speedOffset;

    public abstract float GetFrequency();

    public override void PreModify()
    {
        strength = magnitude * globalMagnitude;
        float frequency = GetFrequency();
        // Dividing by the frequency makes low-frequency noise drift further: speed 2 at frequency
        // 0.5 adds 4 per second.
        speedOffset += speed * Manager.SyncedDeltaTime
            / (Mathx.Sign(frequency) * MathF.Max(MathF.Abs(frequency), LeastFrequency));
    }

    protected Vector3 CalculateSampleCoordinate(Vector3 vertex, in TransformData transformData)
    {
        Vector3 point = vertex + speedOffset + offset;
        point = useRotation ? transformData.rotation * point : point;
        point = usePosition ? point + transformData.position : point;
        return useScale ? point * transformData.localScale : point;
    }

    protected Vector3 TransformNoise(float noise, Vector3 position, Vector3 normal, Vector3 tangent) =>
        TransformNoise(new Vector3(noise), position, normal, tangent);

    protected Vector3 TransformNoise(Vector3 noise, Vector3 position, Vector3 normal, Vector3 tangent)
    {
        Vector3 push = (abs ? Vector3.Abs(noise) : noise) * strength;
        // Local subtracts the strength, so a sample of 1 leaves the vertex in place and 0 moves it
        // by minus the strength.
        return position + space switch
        {
            NoiseSpace.Spherical => position * push,
            NoiseSpace.Local => push - strength,
            NoiseSpace.Normal => normal * push,
            _ => tangent * push,
        };
    }
}
