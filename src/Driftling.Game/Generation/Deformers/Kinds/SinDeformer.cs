/*
 * Offsets vertices along one axis by a sine read at their coordinate on another. PreModify settles
 * the phase and offset for the pass, and Deform then uses them for each vertex.
 */
using Warpel.Math.Trig;

namespace Warpel.Deformers;

/// <summary>Sways the mesh along one axis, by a wave that runs along another.</summary>
public sealed class SinDeformer : VertexDeformer
{
    private const float LeastFrequency = 0.0001f;

    private Vector3 axisOffset;
    private float speedOffset;

    public float Offset { get; set; }

    public float Speed { get; set; }

    public bool UsePosition { get; set; }

    public bool UseRotation { get; set; }

    public bool UseScale { get; set; }

    /// <summary>The way vertices move.</summary>
    public Axis Along { get; set; } = Axis.X;

    /// <summary>The way the wave runs.</summary>
    public Axis By { get; set; } = Axis.Y;

    public Sin Sin { get; } = new() { amplitude = 0.25f, frequency = 5f };

    private Vector3 Direction => Vector3.Zero.WithElement((int)Along, 1f);

    public override void Restart()
    {
        // Speed, Offset, the axes and the flags keep their last values, so whoever restacks this
        // must set them.
        speedOffset = 0;
        Sin.Restart();
    }

    public override void PreModify()
    {
        speedOffset += Manager.SyncedDeltaTime * Speed;
        // Offset is divided by the frequency below, so an exact zero is replaced.
        if (Sin.frequency == 0f)
        {
            Sin.frequency = LeastFrequency;
        }

        axisOffset = Direction * (Offset / Sin.frequency);
    }

    protected override Vector3 Deform(Vector3 vertex, Vector3 normal, in TransformData pose, in Bounds bounds)
    {
        // The sample only decides where the wave is read. The object's position, rotation and
        // scale enter it in that order, while the vertex itself is moved from where it stood.
        var sample = vertex + axisOffset;
        sample = UsePosition ? sample + pose.position : sample;
        sample = UseRotation ? pose.rotation * sample : sample;
        sample = UseScale ? sample * pose.localScale : sample;
        return vertex + Direction * Sin.Solve(sample[(int)By], Offset + speedOffset);
    }
}
