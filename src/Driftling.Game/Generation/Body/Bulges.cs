using System.Buffers;

namespace Driftling.Game.Generation;

/// <summary>The blend shapes that widen a body around one bone.</summary>
public static class Bulges
{
    public const float FullWeight = 100;

    /// <summary>At full weight the skin at <paramref name="centreZ"/> moves out by two radii.</summary>
    public static void Add(
        Mesh mesh, string name, ReadOnlySpan<Vector3> vertices, float centreZ, CreatureSettings settings)
    {
        Vector3[] rented = ArrayPool<Vector3>.Shared.Rent(vertices.Length);
        Span<Vector3> deltas = rented.AsSpan(0, vertices.Length);
        float reach = settings.Length * settings.ScaleMultiplier;
        for (int i = 0; i < deltas.Length; i++)
        {
            float along = (vertices[i].Z - centreZ) / reach;
            deltas[i] = MathF.Abs(along) < 1
                ? vertices[i].WithZ(0).Normalized * (settings.Radius * (1 + float.CosPi(along)))
                : Vector3.Zero;
        }

        mesh.AddBlendShapeFrame(name, 0, []);
        mesh.AddBlendShapeFrame(name, FullWeight, deltas);
        ArrayPool<Vector3>.Shared.Return(rented);
    }

    /// <summary>Within 0..100, and 0 for what is not a number.</summary>
    public static float SafeWeight(float weight) => float.IsNaN(weight) ? 0 : Math.Clamp(weight, 0, FullWeight);
}
