using Warpel.Deformers;

namespace Driftling.Content.BodyParts;

/// <summary>
/// The build of a wild body beyond its plan: plumper or leaner, and by its outline tapered, blunt or wrung. The skin is
/// bare when they work on it, a tube along z from the tail's tip, before its bulges.
/// </summary>
internal static class SkinShapes
{
    /// <summary>Each copy of a kind draws its own build, from a stream of its own that leaves the game's untouched.</summary>
    public static void Add(SceneObject skin, BodyPlan plan)
    {
        using Rng.SeededScope own = Rng.Seeded(skin.InstanceId * 7919);
        skin.Add(new ScaleAlongNormalDeformer { Amount = plan.Radius * Rng.Range(-0.06f, 0.16f) });
        if (plan.Bones.Max >= 6)
        {
            // Long bodies thin out toward the tail, some much more than others.
            Along(skin, new TaperDeformer { Top = Rng.Range(0.55f, 0.85f), Bottom = 1, Curve = Curve.Constant(1) });
        }

        if (plan.Bones.Max <= 2)
        {
            // Short round bodies are squared off at the ends like a barrel.
            Along(skin, new CylindrifyDeformer { Strength = Rng.Range(0.2f, 0.55f) });
        }

        if (plan.Swim == Strokes.Wriggle)
        {
            // Wrung, so that the lumps run round the body like the thread of a screw.
            Along(skin, new TwistDeformer { Angle = Rng.Range(90f, 240f) * (Rng.Value < 0.5f ? -1 : 1) });
        }
    }

    /// <summary>The deformer's frame is the skin's own, so its z runs from tail to head.</summary>
    private static void Along(SceneObject skin, AxisDeformer deformer)
    {
        skin.Add(deformer);
        deformer.Axis = skin.AddChild(deformer.GetType().Name).Transform;
    }
}
