namespace Driftling.Content.BodyParts;

// The ways in which strands are put together.
public static partial class Sketches
{
    private static Sketch Grow(Strand stem, Func<Strand, IEnumerable<SketchElement>> shoots) =>
        new([stem, .. shoots(stem)]);

    private static Sketch Join(params Sketch[] sketches) => new([.. sketches.SelectMany(sketch => sketch.Elements)]);

    private static Sketch Tipped(Strand stem, float radius, Tissue tissue) => new(stem, stem.Tip(radius, tissue));

    private static Sketch Feathered(Strand shaft, int pairs, float barb) => Grow(shaft, stem => Pairs(
        pairs, (t, side) => stem.Branch(0.2f + 0.72f * t, side * 48, barb * (1.15f - 0.6f * t), 0.055f)));

    /// <summary>One shoot for each side, -1 and 1, at even steps of 0..1.</summary>
    private static IEnumerable<SketchElement> Pairs(int count, Func<float, int, SketchElement> shoot) =>
        Enumerable.Range(0, count * 2).Select(i => shoot(i / 2 / (count - 1f), i % 2 * 2 - 1));
}
