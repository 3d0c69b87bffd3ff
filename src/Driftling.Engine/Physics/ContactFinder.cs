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

    private readonly List<(Bounds Box, ColliderGroup Group)> sweep = [];
    private readonly List<float> leftEdges = [];
    private readonly List<(int X, int Z, int EndX, int EndZ)> spans = [];
    private readonly Dictionary<long, List<int>> cells = [];
    private readonly Stack<List<int>> spareCells = [];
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

    private void FillGrid(Span<(Bounds Box, ColliderGroup Group)> boxes)
    {
        foreach (List<int> cell in cells.Values)
        {
            cell.Clear();
            spareCells.Push(cell);
        }

        cells.Clear();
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
                    long key = ((long)cellX << 32) | (uint)cellZ;
                    if (!cells.TryGetValue(key, out List<int>? cell))
                    {
                        cells[key] = cell = spareCells.TryPop(out List<int>? spare) ? spare : [];
                    }

                    cell.Add(i);
                }
            }
        }
    }

    /// <summary>Each pair once: in the cell where both boxes begin, and a large box against every other.</summary>
    private void CollectPairs()
    {
        pairs.Clear();
        foreach ((long key, List<int> cell) in cells)
        {
            (int cellX, int cellZ) = ((int)(key >> 32), (int)(uint)key);
            for (int a = 0; a < cell.Count; a++)
            {
                (int ax, int az, _, _) = spans[cell[a]];
                for (int b = a + 1; b < cell.Count; b++)
                {
                    (int bx, int bz, _, _) = spans[cell[b]];
                    if (Math.Max(ax, bx) == cellX && Math.Max(az, bz) == cellZ)
                    {
                        pairs.Add(Pair(cell[a], cell[b]));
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
