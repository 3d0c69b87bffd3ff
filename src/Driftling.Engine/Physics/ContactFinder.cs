using System.Runtime.InteropServices;

namespace Driftling.Engine.Physics;

/// <summary>Finds the pairs of colliders that touch, by sweeping the groups' boxes along x.</summary>
internal sealed class ContactFinder
{
    /// <summary>Shapes this near count as touching, so that a resting contact does not flicker.</summary>
    private const float Skin = 0.01f;

    private readonly List<(Bounds Box, ColliderGroup Group)> sweep = [];
    private readonly List<float> leftEdges = [];

    public void Find(List<ColliderGroup> groups, ContactTracker tracker)
    {
        SortAlongX(groups);
        Span<(Bounds Box, ColliderGroup Group)> boxes = CollectionsMarshal.AsSpan(sweep);
        for (int i = 0; i < boxes.Length; i++)
        {
            float rightEdge = boxes[i].Box.Max.X;
            for (int j = i + 1; j < boxes.Length && leftEdges[j] <= rightEdge; j++)
            {
                if (boxes[i].Box.Intersects(boxes[j].Box) && CanMeet(boxes[i].Group, boxes[j].Group))
                {
                    FindBetween(boxes[i].Group, boxes[j].Group, tracker);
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
