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

    /// <summary>
    /// How much nearer than touching a collider must come to another group's box to be tested against its colliders.
    /// Touching calls for the skin; the rest is room to spare for rounding.
    /// </summary>
    private const float ColliderReach = 4f * Skin;

    private readonly List<(Bounds Box, ColliderGroup Group)> sweep = [];
    private readonly List<(Bounds Box, ColliderGroup Group)> unsorted = [];
    private readonly List<float> leftEdges = [];
    private readonly List<int> order = [];

    /// <summary>This step's boxes in the order of the last step, as places in <see cref="unsorted"/>.</summary>
    private readonly List<int> lastOrder = [];

    /// <summary>For each place of the last step's order, the box that holds it now, if any.</summary>
    private readonly List<int> byLastPlace = [];

    /// <summary>The boxes that were not in the last step's order.</summary>
    private readonly List<int> newcomers = [];

    /// <summary>
    /// The places in either group of a pair of the colliders that come near the other's box. Places rather than the
    /// colliders themselves, since storing a collider into a list checks its type every time.
    /// </summary>
    private readonly List<int> nearFirst = [];
    private readonly List<int> nearSecond = [];
    private readonly List<(int X, int Z, int EndX, int EndZ)> spans = [];
    private readonly List<int> large = [];

    /// <summary>Whether each box is one of <see cref="large"/>.</summary>
    private readonly List<bool> isLarge = [];

    /// <summary>The box of each entry of the grid, and the next entry of its cell: each cell's list runs up the boxes.</summary>
    private readonly List<(int Box, int Next)> entries = [];

    /// <summary>
    /// Where each box's own entries begin. A box goes into its cells in the order in which its neighbours are looked for,
    /// so the entry of its k-th cell comes k after this, and what follows it in that cell's list are the later boxes.
    /// </summary>
    private readonly List<int> firstEntries = [];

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
            foreach (int j in Later(i, boxes))
            {
                FindBetween(boxes[i], boxes[j], tracker);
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

    /// <summary>
    /// Tests every collider of one group against every collider of the other, save those that do not come near the
    /// other group's box: a creature is many balls, and where two creatures touch, most of their balls are far apart.
    /// </summary>
    private void FindBetween(
        (Bounds Box, ColliderGroup Group) firstGroup, (Bounds Box, ColliderGroup Group) secondGroup, ContactTracker tracker)
    {
        List<Collider> firsts = firstGroup.Group.Colliders;
        List<Collider> seconds = secondGroup.Group.Colliders;
        List<int> near = Near(secondGroup.Group, firstGroup.Box, nearSecond);
        foreach (int onePlace in Near(firstGroup.Group, secondGroup.Box, nearFirst))
        {
            Collider one = firsts[onePlace];
            foreach (int anotherPlace in near)
            {
                Collider another = seconds[anotherPlace];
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
    /// The places of a group's colliders, in their order, that come near enough to a box to touch what lies in it.
    /// </summary>
    /// <remarks>
    /// A pair touches only where the two shapes come within the skin, so each shape's box, grown by its padding, comes
    /// within the skin of the other's, and the other's lies inside its group's box.
    /// </remarks>
    private static List<int> Near(ColliderGroup group, Bounds box, List<int> near)
    {
        near.Clear();
        box.Expand(ColliderReach);
        List<Collider> colliders = group.Colliders;
        for (int place = 0; place < colliders.Count; place++)
        {
            if (colliders.Count == 1 || colliders[place].Bounds.Intersects(box))
            {
                near.Add(place);
            }
        }

        return near;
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
        CollectionsMarshal.SetCount(firstEntries, boxes.Length);
        for (int i = boxes.Length - 1; i >= 0; i--)
        {
            if (isLarge[i])
            {
                continue;
            }

            firstEntries[i] = entries.Count;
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
    /// The boxes after one in the order along x that share a cell with it, overlap it and can meet it, each once, in that
    /// order. A pair is counted in the cell where both boxes begin; a large box is held against every other.
    /// </summary>
    private List<int> Later(int box, Span<(Bounds Box, ColliderGroup Group)> boxes)
    {
        later.Clear();
        if (isLarge[box])
        {
            for (int other = box + 1; other < spans.Count; other++)
            {
                Consider(box, other, boxes);
            }

            return later;
        }

        foreach (int other in large)
        {
            if (other > box)
            {
                Consider(box, other, boxes);
            }
        }

        (int x, int z, int endX, int endZ) = spans[box];
        int own = firstEntries[box];
        for (int cellX = x; cellX <= endX; cellX++)
        {
            for (int cellZ = z; cellZ <= endZ; cellZ++)
            {
                for (int entry = entries[own++].Next; entry != None; entry = entries[entry].Next)
                {
                    int other = entries[entry].Box;
                    (int otherX, int otherZ, _, _) = spans[other];
                    if (Math.Max(x, otherX) == cellX && Math.Max(z, otherZ) == cellZ)
                    {
                        Consider(box, other, boxes);
                    }
                }
            }
        }

        CollectionsMarshal.AsSpan(later).Sort();
        return later;
    }

    private void Consider(int box, int other, Span<(Bounds Box, ColliderGroup Group)> boxes)
    {
        if (boxes[box].Box.Intersects(boxes[other].Box) && CanMeet(boxes[box].Group, boxes[other].Group))
        {
            later.Add(other);
        }
    }

    /// <summary>
    /// Sorts the boxes by their left edges. Only the places are moved as the edges are sorted, and the boxes follow after:
    /// the sort decides by the edges alone, so the order is what it would be with the boxes moved along.
    /// </summary>
    private void SortAlongX(List<ColliderGroup> groups)
    {
        unsorted.Clear();
        leftEdges.Clear();
        order.Clear();
        foreach (ColliderGroup group in groups)
        {
            if (group.IsDetected)
            {
                Bounds box = group.Bounds;
                box.Expand(Skin);
                order.Add(unsorted.Count);
                unsorted.Add((box, group));
                leftEdges.Add(box.Min.X);
            }
        }

        if (!SortFromLastOrder())
        {
            CollectionsMarshal.AsSpan(leftEdges).Sort(CollectionsMarshal.AsSpan(order));
        }

        sweep.Clear();
        foreach (int place in order)
        {
            sweep.Add(unsorted[place]);
            unsorted[place].Group.SweepPlace = sweep.Count - 1;
        }
    }

    /// <summary>
    /// Boxes move little from one step to the next, so this step's order is found from the last step's with few moves.
    /// Where no two edges are equal there is only one order by the edges, whichever way it is found; where two are, or
    /// an edge is not a number, the full sort decides as it always has, and this gives up.
    /// </summary>
    /// <returns>Whether the order was found.</returns>
    private bool SortFromLastOrder()
    {
        CollectionsMarshal.SetCount(byLastPlace, sweep.Count);
        CollectionsMarshal.AsSpan(byLastPlace).Fill(None);
        newcomers.Clear();
        for (int place = 0; place < unsorted.Count; place++)
        {
            int last = unsorted[place].Group.SweepPlace;
            if (last >= 0 && last < sweep.Count && sweep[last].Group == unsorted[place].Group)
            {
                byLastPlace[last] = place;
            }
            else
            {
                newcomers.Add(place);
            }
        }

        lastOrder.Clear();
        foreach (int place in byLastPlace)
        {
            if (place != None)
            {
                lastOrder.Add(place);
            }
        }

        lastOrder.AddRange(newcomers);
        ReadOnlySpan<float> edges = CollectionsMarshal.AsSpan(leftEdges);
        Span<int> sorting = CollectionsMarshal.AsSpan(lastOrder);

        // Beyond this many moves the full sort would be quicker.
        int movesLeft = 8 * sorting.Length;
        for (int i = 0; i < sorting.Length; i++)
        {
            int moving = sorting[i];
            float edge = edges[moving];
            if (float.IsNaN(edge))
            {
                return false;
            }

            int to = i;
            for (; to > 0 && edges[sorting[to - 1]] > edge; to--)
            {
                sorting[to] = sorting[to - 1];
                if (--movesLeft < 0)
                {
                    return false;
                }
            }

            sorting[to] = moving;
        }

        for (int i = 1; i < sorting.Length; i++)
        {
            if (edges[sorting[i]] == edges[sorting[i - 1]])
            {
                return false;
            }
        }

        order.Clear();
        order.AddRange(lastOrder);
        return true;
    }
}
