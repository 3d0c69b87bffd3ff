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

    public RigidBody? Body { get; } = body;

    public bool IsTrigger { get; } = isTrigger;

    public List<Collider> Colliders { get; } = [];

    public bool IsDetected => Body?.DetectCollisions ?? true;

    public bool IsDynamic => Body is { IsKinematic: false };

    /// <summary>Reading it also brings every collider of the group up to date.</summary>
    public Bounds Bounds => isStale || measuredIn.Root.RootMoves != measuredIn.Moves ? Measure() : bounds;

    public void MarkStale() => isStale = true;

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
        measuredIn = (Colliders[0].Transform.Root, Colliders[0].Transform.RootMoves);
        return bounds;
    }
}
