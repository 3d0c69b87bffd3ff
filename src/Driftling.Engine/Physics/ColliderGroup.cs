namespace Driftling.Engine.Physics;

/// <summary>
/// A body's solid colliders, or its triggers, or one static collider. Contacts and queries test a whole group's box
/// before they look at any shape in it.
/// </summary>
internal sealed class ColliderGroup(RigidBody? body, bool isTrigger)
{
    private const float SphereInertia = 0.4f;
    private const float MinInertia = 1e-4f;

    private Bounds bounds;
    private bool isStale = true;

    /// <summary>The root of the colliders' tree, which moves without telling them, and its count of moves when measured.</summary>
    private (Transform Root, int Moves) measuredIn;

    /// <summary>Where the root stood when the group was measured.</summary>
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) measuredAt;

    public RigidBody? Body { get; } = body;

    public bool IsTrigger { get; } = isTrigger;

    public List<Collider> Colliders { get; } = [];

    public bool IsDetected => Body?.DetectCollisions ?? true;

    /// <summary>Where the group's box stood in the last step's order along x, which the next step's sort starts from.</summary>
    public int SweepPlace { get; set; } = -1;

    public bool IsDynamic => Body is { IsKinematic: false };

    /// <summary>Reading it also brings every collider of the group up to date.</summary>
    public Bounds Bounds => isStale || measuredIn.Root.RootMoves != measuredIn.Moves ? Measure() : bounds;

    public void MarkStale() => isStale = true;

    /// <summary>
    /// Whether the group's box, brought up to date, meets a region. A group that only its root has moved since it was
    /// measured has moved as one piece, so it lies within its old box's reach around where the root took the old box's
    /// middle: if that misses the region, so does the box, and it need not be measured anew.
    /// </summary>
    public bool Meets(Bounds region)
    {
        if (!isStale && measuredIn.Root.RootMoves != measuredIn.Moves && measuredIn.Root is var root
            && root.LocalScale == measuredAt.Scale)
        {
            Quaternion turn = root.Rotation * measuredAt.Rotation.Inverted;
            Vector3 middle = root.Position + (turn * (bounds.Center - measuredAt.Position));

            // The reach is that of the turned box, with room for rounding in how the bones are worked out again.
            float reach = bounds.Extents.Length();
            reach += 1e-3f + (1e-4f * (reach + Vector3.Abs(middle).MaxComponent));
            if (!new Bounds(middle, new Vector3(2f * reach)).Intersects(region))
            {
                return false;
            }
        }

        return Bounds.Intersects(region);
    }

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        if (Colliders.Count == 1)
        {
            Simulation.Current.Groups.Add(this);
        }
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        isStale = true;
        if (Colliders.Count == 0)
        {
            Simulation.Current.Groups.Remove(this);
        }
    }

    /// <summary>About the body's own axes, taking each collider for a ball whose mass goes with its volume.</summary>
    public Vector3 InertiaPerMass(Quaternion bodyRotation)
    {
        if (Colliders.Count == 0)
        {
            return Vector3.One;
        }

        Vector3 middle = Bounds.Center;
        Vector3 inertia = Vector3.Zero;
        float volume = 0f;
        Quaternion toBody = bodyRotation.Inverted;
        foreach (Collider collider in Colliders)
        {
            float radius = collider.Padding + collider.CoreBounds.Extents.MaxComponent;
            float share = radius * radius * radius;
            Vector3 offset = toBody * (collider.CoreBounds.Center - middle);
            Vector3 fromAxesSquared = new Vector3(offset.LengthSquared()) - offset * offset;
            inertia += share * (new Vector3(SphereInertia * radius * radius) + fromAxesSquared);
            volume += share;
        }

        return volume > 0f ? Vector3.Max(inertia / volume, new Vector3(MinInertia)) : Vector3.One;
    }

    private Bounds Measure()
    {
        bounds = Colliders[0].Bounds;
        for (int i = 1; i < Colliders.Count; i++)
        {
            bounds.Encapsulate(Colliders[i].Bounds);
        }

        isStale = false;
        Transform root = Colliders[0].Transform.Root;
        measuredIn = (root, root.RootMoves);
        measuredAt = (root.Position, root.Rotation, root.LocalScale);
        return bounds;
    }
}
