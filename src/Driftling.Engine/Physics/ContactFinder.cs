using System.Runtime.InteropServices;

namespace Driftling.Engine.Physics;

/// <summary>
/// Finds the pairs of colliders that touch. The groups' boxes go into a grid on the swimming plane, so that a box meets
/// only its neighbours however many there are; the pairs are then met in the order of the boxes along x, which is the
/// order in which the solver has always been told of them.
/// </summary>
internal sealed class ContactFinder
{
    /// <summary>Shapes this near count as touching, so that a resting contact does not flicker.</summary>
    private const float Skin = 0.01f;

    /// <summary>About the size of a large creature: most boxes fall into one to four cells.</summary>
    private const float CellSize = 8f;

    /// <summary>A box over more cells than this is held against every other box instead.</summary>
    private const float MostCellsPerBox = 64;

    /// <summary>How a cell and a box share one number: see <see cref="Entry"/>.</summary>
    private const int CellBits = 21;
    private const int BoxBits = 64 - 1 - (2 * CellBits);
    private const int CellOffset = 1 << (CellBits - 1);

    private readonly List<(Bounds Box, ColliderGroup Group)> sweep = [];
    private readonly List<float> leftEdges = [];
    private readonly List<(int X, int Z, int EndX, int EndZ)> spans = [];
    private readonly List<long> entries = [];
    private readonly List<int> large = [];
    private readonly List<long> pairs = [];

    public void Find(List<ColliderGroup> groups, ContactTracker tracker)
    {
        SortAlongX(groups);
        Span<(Bounds Box, ColliderGroup Group)> boxes = CollectionsMarshal.AsSpan(sweep);
        FillGrid(boxes);
        CollectPairs();
        Span<long> found = CollectionsMarshal.AsSpan(pairs);
        found.Sort();
        foreach (long pair in found)
        {
            (int i, int j) = ((int)(pair >> 32), (int)(uint)pair);
            if (boxes[i].Box.Intersects(boxes[j].Box) && CanMeet(boxes[i].Group, boxes[j].Group))
            {
                FindBetween(boxes[i].Group, boxes[j].Group, tracker);
            }
        }
    }

    private static long Pair(int first, int second) =>
        first < second ? ((long)first << 32) | (uint)second : ((long)second << 32) | (uint)first;

    private static int Cell(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -1e6f, 1e6f);

    /// <summary>
    /// A cell and a box in one number, so that sorting them gathers each cell's boxes in the order of the boxes:
    /// 21 bits for each of the cell's coordinates, which <see cref="Cell"/> keeps within a million of zero, and the
    /// box's index in the rest.
    /// </summary>
    private static long Entry(int cellX, int cellZ, int box) =>
        ((long)(cellX + CellOffset) << (CellBits + BoxBits)) | ((long)(cellZ + CellOffset) << BoxBits) | (uint)box;

    private static long CellOf(long entry) => entry >> BoxBits;

    private static int BoxOf(long entry) => (int)(entry & ((1L << BoxBits) - 1));

    private void FillGrid(Span<(Bounds Box, ColliderGroup Group)> boxes)
    {
        entries.Clear();
        spans.Clear();
        large.Clear();
        for (int i = 0; i < boxes.Length; i++)
        {
            Bounds box = boxes[i].Box;
            (int x, int z, int endX, int endZ) = (Cell(box.Min.X), Cell(box.Min.Z), Cell(box.Max.X), Cell(box.Max.Z));
            spans.Add((x, z, endX, endZ));
            float count = (endX - x + 1f) * (endZ - z + 1f);
            if (!(count <= MostCellsPerBox))
            {
                large.Add(i);
                continue;
            }

            for (int cellX = x; cellX <= endX; cellX++)
            {
                for (int cellZ = z; cellZ <= endZ; cellZ++)
                {
                    entries.Add(Entry(cellX, cellZ, i));
                }
            }
        }

        CollectionsMarshal.AsSpan(entries).Sort();
    }

    /// <summary>Each pair once: in the cell where both boxes begin, and a large box against every other.</summary>
    private void CollectPairs()
    {
        pairs.Clear();
        ReadOnlySpan<long> sorted = CollectionsMarshal.AsSpan(entries);
        for (int first = 0, end; first < sorted.Length; first = end)
        {
            long cell = CellOf(sorted[first]);
            end = first + 1;
            while (end < sorted.Length && CellOf(sorted[end]) == cell)
            {
                end++;
            }

            (int cellX, int cellZ) = ((int)(cell >> CellBits) - CellOffset, (int)(cell & ((1L << CellBits) - 1)) - CellOffset);
            for (int a = first; a < end; a++)
            {
                int boxA = BoxOf(sorted[a]);
                (int ax, int az, _, _) = spans[boxA];
                for (int b = a + 1; b < end; b++)
                {
                    int boxB = BoxOf(sorted[b]);
                    (int bx, int bz, _, _) = spans[boxB];
                    if (Math.Max(ax, bx) == cellX && Math.Max(az, bz) == cellZ)
                    {
                        pairs.Add(Pair(boxA, boxB));
                    }
                }
            }
        }

        foreach (int big in large)
        {
            for (int other = 0; other < spans.Count; other++)
            {
                bool isLarge = large.BinarySearch(other) >= 0;
                if (other != big && !(isLarge && other < big))
                {
                    pairs.Add(Pair(big, other));
                }
            }
        }
    }

    private static bool CanMeet(ColliderGroup first, ColliderGroup second)
    {
        if (first.Body == second.Body)
        {
            return false;
        }

        return first.IsTrigger || second.IsTrigger
            ? first.IsTrigger != second.IsTrigger
            : (first.IsDynamic || second.IsDynamic) && !HingeJoint.KeepsApart(first.Body, second.Body);
    }

    private static void FindBetween(ColliderGroup firstGroup, ColliderGroup secondGroup, ContactTracker tracker)
    {
        foreach (Collider one in firstGroup.Colliders)
        {
            foreach (Collider another in secondGroup.Colliders)
            {
                // The solver knows a contact by its pair in one fixed order.
                (Collider first, Collider second) = one.Presence < another.Presence ? (one, another) : (another, one);
                (Vector3 onFirst, Vector3 onSecond) = Geometry.ClosestBetween(first, second);
                float reach = first.Padding + second.Padding + Skin;
                if (Vector3.DistanceSquared(onFirst, onSecond) <= reach * reach && !first.Ignores(second))
                {
                    tracker.Report(first, second, onFirst, onSecond);
                }
            }
        }
    }

    private void SortAlongX(List<ColliderGroup> groups)
    {
        sweep.Clear();
        leftEdges.Clear();
        foreach (ColliderGroup group in groups)
        {
            if (group.IsDetected)
            {
                Bounds box = group.Bounds;
                box.Expand(Skin);
                sweep.Add((box, group));
                leftEdges.Add(box.Min.X);
            }
        }

        CollectionsMarshal.AsSpan(leftEdges).Sort(CollectionsMarshal.AsSpan(sweep));
    }
}
