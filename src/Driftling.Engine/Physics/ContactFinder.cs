using System.Numerics;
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

    /// <summary>Marks an empty slot of the cell table and the end of a cell's list.</summary>
    private const int None = -1;

    private readonly List<(Bounds Box, ColliderGroup Group)> sweep = [];
    private readonly List<float> leftEdges = [];
    private readonly List<(int X, int Z, int EndX, int EndZ)> spans = [];
    private readonly List<int> large = [];

    /// <summary>Whether each box is one of <see cref="large"/>.</summary>
    private readonly List<bool> isLarge = [];

    /// <summary>The box of each entry of the grid, and the next entry of its cell: each cell's list runs up the boxes.</summary>
    private readonly List<(int Box, int Next)> entries = [];

    /// <summary>An open table of the occupied cells, found by their coordinates, each with its first entry.</summary>
    private (long Cell, int First)[] cells = new (long, int)[64];

    /// <summary>The boxes that one box meets later in the order along x.</summary>
    private readonly List<int> later = [];

    public void Find(List<ColliderGroup> groups, ContactTracker tracker)
    {
        SortAlongX(groups);
        Span<(Bounds Box, ColliderGroup Group)> boxes = CollectionsMarshal.AsSpan(sweep);
        FillGrid(boxes);
        for (int i = 0; i < boxes.Length; i++)
        {
            foreach (int j in Later(i))
            {
                if (boxes[i].Box.Intersects(boxes[j].Box) && CanMeet(boxes[i].Group, boxes[j].Group))
                {
                    FindBetween(boxes[i].Group, boxes[j].Group, tracker);
                }
            }
        }
    }

    private static int Cell(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -1e6f, 1e6f);

    private static long Key(int cellX, int cellZ) => ((long)cellX << 32) | (uint)cellZ;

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

    /// <summary>
    /// Puts each box that is not large into the cells that it covers. Boxes go in from the last, each at the head of its
    /// cells' lists, so that every list runs in the order of the boxes.
    /// </summary>
    private void FillGrid(Span<(Bounds Box, ColliderGroup Group)> boxes)
    {
        spans.Clear();
        large.Clear();
        isLarge.Clear();
        entries.Clear();
        int count = 0;
        for (int i = 0; i < boxes.Length; i++)
        {
            Bounds box = boxes[i].Box;
            (int x, int z, int endX, int endZ) = (Cell(box.Min.X), Cell(box.Min.Z), Cell(box.Max.X), Cell(box.Max.Z));
            spans.Add((x, z, endX, endZ));
            float covered = (endX - x + 1f) * (endZ - z + 1f);
            bool tooLarge = !(covered <= MostCellsPerBox);
            isLarge.Add(tooLarge);
            if (tooLarge)
            {
                large.Add(i);
            }
            else
            {
                count += (int)covered;
            }
        }

        PrepareCells(count);
        for (int i = boxes.Length - 1; i >= 0; i--)
        {
            if (isLarge[i])
            {
                continue;
            }

            (int x, int z, int endX, int endZ) = spans[i];
            for (int cellX = x; cellX <= endX; cellX++)
            {
                for (int cellZ = z; cellZ <= endZ; cellZ++)
                {
                    ref int first = ref Slot(Key(cellX, cellZ)).First;
                    entries.Add((i, first));
                    first = entries.Count - 1;
                }
            }
        }
    }

    /// <summary>Empties the table, with room for twice as many cells as there will be entries at most.</summary>
    private void PrepareCells(int entryCount)
    {
        int size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(64, entryCount * 2));
        if (cells.Length < size)
        {
            cells = new (long, int)[size];
        }

        cells.AsSpan().Fill((0, None));
    }

    /// <summary>The table's slot for a cell, taken for it if the cell is new.</summary>
    private ref (long Cell, int First) Slot(long cell)
    {
        int mask = cells.Length - 1;
        int index = (int)((ulong)(cell * unchecked((long)0x9E3779B97F4A7C15UL)) >> 40) & mask;
        while (cells[index].First != None && cells[index].Cell != cell)
        {
            index = (index + 1) & mask;
        }

        cells[index].Cell = cell;
        return ref cells[index];
    }

    /// <summary>
    /// The boxes after one in the order along x that share a cell with it, each once, in that order. A pair is counted
    /// in the cell where both boxes begin; a large box is held against every other.
    /// </summary>
    private List<int> Later(int box)
    {
        later.Clear();
        if (isLarge[box])
        {
            for (int other = box + 1; other < spans.Count; other++)
            {
                later.Add(other);
            }

            return later;
        }

        foreach (int other in large)
        {
            if (other > box)
            {
                later.Add(other);
            }
        }

        (int x, int z, int endX, int endZ) = spans[box];
        for (int cellX = x; cellX <= endX; cellX++)
        {
            for (int cellZ = z; cellZ <= endZ; cellZ++)
            {
                for (int entry = Slot(Key(cellX, cellZ)).First; entry != None; entry = entries[entry].Next)
                {
                    int other = entries[entry].Box;
                    (int otherX, int otherZ, _, _) = spans[other];
                    if (other > box && Math.Max(x, otherX) == cellX && Math.Max(z, otherZ) == cellZ)
                    {
                        later.Add(other);
                    }
                }
            }
        }

        CollectionsMarshal.AsSpan(later).Sort();
        return later;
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
