using System.Runtime.InteropServices;

namespace Driftling.Engine.Graphics;

/// <summary>Offsets of every vertex at one weight of a blend shape. Empty offsets mean "no change".</summary>
public sealed record BlendShapeFrame(float Weight, Vector3[] PositionDeltas, Vector3[] NormalDeltas);

/// <summary>A named change of a mesh's shape, given as frames in rising order of weight (usually 0..100).</summary>
public sealed class BlendShape(string name)
{
    private List<BlendShapeFrame> frames = [];

    /// <summary>
    /// The frames that the shape had before it was last cleared. A frame given again with the same offsets takes its
    /// old record back, so that a body that draws the same shapes in every life makes them only once. Frames are never
    /// changed once made, since a copied mesh shares them.
    /// </summary>
    private List<BlendShapeFrame> formerFrames = [];

    public string Name { get; } = name;

    public IReadOnlyList<BlendShapeFrame> Frames => frames;

    /// <summary>Empties the shape, keeping its frames at hand for <see cref="AddFrame(float, ReadOnlySpan{Vector3}, ReadOnlySpan{Vector3})"/>.</summary>
    internal void Restart()
    {
        (frames, formerFrames) = (formerFrames, frames);
        frames.Clear();
    }

    internal void AddFrame(float weight, ReadOnlySpan<Vector3> positionDeltas, ReadOnlySpan<Vector3> normalDeltas)
    {
        BlendShapeFrame? former = frames.Count < formerFrames.Count ? formerFrames[frames.Count] : null;
        AddFrame(
            former is not null && former.Weight == weight && Same(former.PositionDeltas, positionDeltas)
                && Same(former.NormalDeltas, normalDeltas)
                ? former
                : new BlendShapeFrame(weight, positionDeltas.ToArray(), normalDeltas.ToArray()));
    }

    internal void AddFrame(BlendShapeFrame frame)
    {
        if (frames.Count > 0 && frame.Weight <= frames[^1].Weight)
        {
            throw new ArgumentException($"The frames of blend shape '{Name}' must rise in weight.", nameof(frame));
        }

        frames.Add(frame);
    }

    /// <summary>Blends between the two frames around the weight; past the last frame the change carries on.</summary>
    internal void Apply(float weight, Span<Vector3> positions, Span<Vector3> normals)
    {
        int next = 0;
        while (next < frames.Count - 1 && frames[next].Weight < weight)
        {
            next++;
        }

        float from = next > 0 ? frames[next - 1].Weight : 0;
        float span = frames[next].Weight - from;
        float share = span == 0 ? 1 : (weight - from) / span;
        Add(frames[next], share, positions, normals);
        if (next > 0)
        {
            Add(frames[next - 1], 1 - share, positions, normals);
        }
    }

    /// <summary>Bit for bit, so that a frame taken back adds exactly what a new one would.</summary>
    private static bool Same(Vector3[] kept, ReadOnlySpan<Vector3> given) =>
        MemoryMarshal.AsBytes(kept.AsSpan()).SequenceEqual(MemoryMarshal.AsBytes(given));

    private static void Add(BlendShapeFrame frame, float share, Span<Vector3> positions, Span<Vector3> normals)
    {
        if (share != 0)
        {
            Add(frame.PositionDeltas, share, positions);
            Add(frame.NormalDeltas, share, normals);
        }
    }

    private static void Add(Vector3[] deltas, float share, Span<Vector3> values)
    {
        int count = Math.Min(deltas.Length, values.Length);
        for (int i = 0; i < count; i++)
        {
            values[i] += deltas[i] * share;
        }
    }
}
