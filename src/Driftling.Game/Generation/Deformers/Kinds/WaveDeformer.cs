namespace Warpel.Deformers;

/// <summary>A swell with sharp crests that travels along the axis frame's x at the speed of real water.</summary>
public sealed class WaveDeformer() : AxisDeformer("WaveAxis", Vector3.Zero)
{
    private const float Gravity = 9.8f;
    private const float ShortestWave = 0.001f;

    public float Steepness { get; set; } = 0.25f;

    public float WaveLength { get; set => field = MathF.Max(value, ShortestWave); } = 2f;

    public float Speed { get; set; } = 1f;

    /// <summary>Radians.</summary>
    public float Offset { get; set; }

    protected override Vector3 FrameScale => Axis.LocalScale;

    protected override Vector3 Deform(Vector3 point, in AxisExtent extent)
    {
        var waveNumber = MathF.Tau / WaveLength;
        var travelled = MathF.Sqrt(Gravity / waveNumber) * Manager.SyncedTime * Speed;
        var (sin, cos) = MathF.SinCos(waveNumber * (point.X - travelled) + Offset);
        return point + new Vector3(cos, sin, 0f) * (Steepness / waveNumber);
    }
}
