using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Driftling.Engine.Physics;

/// <summary>
/// Hands touches to the solver, and remembers them from step to step to tell begin, stay and end apart.
/// </summary>
internal sealed class ContactTracker(Jitter2.World solver)
{
    private readonly Dictionary<(int, int), (Meeting Meeting, long Step)> known = [];
    private readonly List<Meeting> current = [];
    private readonly List<Meeting> ended = [];
    private long step;

    public void BeginStep()
    {
        step++;
        current.Clear();
        ended.Clear();
    }

    /// <summary>Two colliders touch, and these are the closest points of their cores.</summary>
    public void Report(Collider first, Collider second, Vector3 onFirst, Vector3 onSecond)
    {
        Vector3 normal = (onSecond - onFirst).Normalized;
        normal = normal == Vector3.Zero ? Vector3.UnitX : normal;
        onFirst += normal * first.Padding;
        onSecond -= normal * second.Padding;
        Vector3 relativeVelocity = (second.Body?.Velocity ?? default) - (first.Body?.Velocity ?? default);
        var contact = new Contact(first, second, (onFirst + onSecond) * 0.5f, -normal, relativeVelocity);

        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(
            known, (first.Presence, second.Presence), out bool wasKnown);
        entry = (new Meeting(contact, wasKnown ? MeetingPhase.Stay : MeetingPhase.Begin), step);
        current.Add(entry.Meeting);

        if (!entry.Meeting.IsTrigger)
        {
            solver.RegisterContact(
                (ulong)first.Presence,
                (ulong)second.Presence,
                first.Body?.Solver ?? solver.NullBody,
                second.Body?.Solver ?? solver.NullBody,
                onFirst,
                onSecond,
                normal);
        }
    }

    /// <summary>Ends whatever was not reported in this step.</summary>
    public void EndUnreported()
    {
        foreach (((int First, int Second) pair, (Meeting meeting, long lastSeen)) in known)
        {
            if (lastSeen == step)
            {
                continue;
            }

            known.Remove(pair);
            ended.Add(meeting with { Phase = MeetingPhase.End });
            if (solver.GetArbiter((ulong)pair.First, (ulong)pair.Second, out Arbiter? arbiter))
            {
                solver.Remove(arbiter);
            }
        }
    }

    /// <summary>Ends come first, so a pooled collider that left and came back is heard of in that order.</summary>
    public void Announce()
    {
        ended.ForEach(static meeting => meeting.Announce());
        foreach (Meeting meeting in current)
        {
            int told = meeting.Announce();
            if (meeting.Phase == MeetingPhase.Begin && told < meeting.SidesTold)
            {
                known[meeting.Pair] = (meeting with { SidesTold = told }, step);
            }
        }
    }
}
