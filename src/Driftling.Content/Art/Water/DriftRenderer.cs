/*
 * Adds the quads of each depth to one batch, in array order and with one shared additive material,
 * for whichever camera is drawing; a depth level with or above that camera adds nothing.
 */
namespace Driftling.Content.Art;

/// <summary>Draws several depths of drifting things in one colour.</summary>
internal sealed class DriftRenderer : EndlessRenderer
{
    private readonly Drift[] depths;
    private readonly Color color;

    public DriftRenderer(Drift[] depths, Color color)
    {
        this.depths = depths;
        this.color = color;
        Material = WaterShaders.Glow;
    }

    protected override void Build(TriangleBatch batch, Camera camera)
    {
        foreach (Drift depth in depths)
        {
            depth.AddTo(batch, WaterShaders.Glow, camera, color);
        }
    }
}
