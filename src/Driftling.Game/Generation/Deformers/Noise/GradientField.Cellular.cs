/*
 * Places one feature point in each lattice cell and turns the distances from the sample to the
 * points around it into a noise value. Cellular scans the neighbouring cells, keeps the four
 * smallest distances in order through InsertInOrder, and picks its result by the return type.
 * LookUp instead samples a second field at the nearest point.
 */
namespace Driftling.Game.Generation.Deformers;

// Noise from the distances to one jittered feature point per lattice cell.
public sealed partial class GradientField
{
    private const float FarAway = 999999;

    private float Cellular(Vector3 p, bool flat)
    {
        Span<float> distances = [FarAway, FarAway, FarAway, FarAway];
        var (cellX, cellY, cellZ) = (NoiseLattice.Round(p.X), NoiseLattice.Round(p.Y), NoiseLattice.Round(p.Z));
        var depth = flat ? 0 : 1;
        var nearestPoint = Vector3.Zero;
        var nearestValue = 0f;

        for (var x = cellX - 1; x <= cellX + 1; x++)
        {
            for (var y = cellY - 1; y <= cellY + 1; y++)
            {
                for (var z = cellZ - depth; z <= cellZ + depth; z++)
                {
                    // The direction is a unit vector, so the point lies exactly cellularJitter
                    // away from its lattice point.
                    var point = new Vector3(x, y, z) + NoiseLattice.Direction(seed, x, y, z, flat) * cellularJitter;
                    var distance = CellularDistance(point - p);
                    // This test has to come before the insertion, which overwrites the smallest
                    // distance.
                    if (distance < distances[0])
                    {
                        nearestPoint = point;
                        nearestValue = NoiseLattice.Value(seed, x, y, z);
                    }

                    InsertInOrder(distances, distance);
                }
            }
        }

        var (near, far) = (distances[CellularDistanceRanks.Near], distances[CellularDistanceRanks.Far]);
        return cellularReturnType switch
        {
            CellularReturnType.CellValue => nearestValue,
            CellularReturnType.NoiseLookup => LookUp(nearestPoint, flat),
            CellularReturnType.Distance => distances[0],
            CellularReturnType.Distance2 => far,
            CellularReturnType.Distance2Add => far + near,
            CellularReturnType.Distance2Sub => far - near,
            CellularReturnType.Distance2Mul => far * near,
            CellularReturnType.Distance2Div when far > 0 => near / far,
            _ => 0,
        };
    }

    /// <summary>
    /// The default stays squared: an offset of (3, 4, 0) gives 25, against 7 for Manhattan and 32
    /// for Natural.
    /// </summary>
    private float CellularDistance(Vector3 offset) => cellularDistanceFunction switch
    {
        CellularDistanceFunction.Manhattan => Vector3.Sum(Vector3.Abs(offset)),
        CellularDistanceFunction.Natural => Vector3.Sum(Vector3.Abs(offset)) + offset.LengthSquared(),
        _ => offset.LengthSquared(),
    };

    /// <summary>
    /// Without a lookup field the result is 0. The lookup applies its own frequency to a point that
    /// is already scaled.
    /// </summary>
    private float LookUp(Vector3 point, bool flat) =>
        (flat ? cellularNoiseLookup?.GetNoise(point.X, point.Y)
              : cellularNoiseLookup?.GetNoise(point.X, point.Y, point.Z, symmetry: 0)) ?? 0;

    private static void InsertInOrder(Span<float> ascending, float value)
    {
        // The larger of each pair is carried on to the next rank and the last one drops out: 2
        // into 1, 3, 5, 9 leaves 1, 2, 3, 5.
        for (var rank = 0; rank < ascending.Length; rank++)
        {
            (ascending[rank], value) = (MathF.Min(ascending[rank], value), MathF.Max(ascending[rank], value));
        }
    }
}
