/*
 * Moves vertices along the axis frame's z by a sine of their squared distance from the axis.
 * PreModify advances the phase once a pass, and Deform then reads it for each vertex.
 */
using Warpel.Math.Trig;

namespace Warpel.Deformers;

/// <summary>Rings that spread from the axis, as from a drop.</summary>
public sealed class RippleDeformer() : AxisDeformer("RippleAxis", new Vector3(-90f, 0f, 0f))
{
    private const float LeastFrequency = 0.001f;

    private float speedOffset;
    private float finalOffset;

    public float Speed { get; set; }

    public float Falloff { get; set; } = 1f;

    public Curve FalloffCurve { get; set; } = Curve.EaseInOut(0f, 1f, 1f, 0f);

    public float Offset { get; set; }

    public Vector2 PositionOffset { get; set; }

    public Sin Sin { get; } = new() { amplitude = 0.2f, frequency = 1f };

    public override void Restart()
    {
        (speedOffset, finalOffset) = (0, 0);
        Sin.Restart();
    }

    public override void PreModify()
    {
        base.PreModify();
        // The frequency is a divisor below, so it is held away from zero with its sign kept:
        // -0.0005 becomes -0.001.
        if (MathF.Abs(Sin.frequency) < LeastFrequency)
        {
            Sin.frequency = Sin.frequency < 0f ? -LeastFrequency : LeastFrequency;
        }

        // The phase builds up from pass to pass, so a new Speed alters only what follows and the
        // wave does not jump.
        speedOffset += Speed * Manager.SyncedDeltaTime / Sin.frequency;
        finalOffset = speedOffset + Offset / Sin.frequency;
    }

    /// <summary>
    /// Deform divides by the squared radius, which is next to nothing for a mesh that lies on the
    /// axis.
    /// </summary>
    protected override bool CanDeform(in AxisExtent extent) => extent.HasWidth;

    protected override Vector3 Deform(Vector3 point, in AxisExtent extent)
    {
        var spread = (point.AsVector2() + PositionOffset).LengthSquared();
        var wave = Sin.Solve(spread / (extent.Radius * extent.Radius) + finalOffset, 0f);
        return point + Vector3.UnitZ * (wave * FalloffCurve.Evaluate(spread * Falloff));
    }
}
