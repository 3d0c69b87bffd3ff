namespace Driftling.Engine.Physics;

/// <summary>
/// A shape that follows its own transform and belongs to the nearest body on its object or above. Without a body it is
/// static. Every shape is a core (a point, a segment or triangles) padded by a radius.
/// </summary>
public abstract class Collider : Component
{
    private ColliderGroup? group;

    /// <summary>The group of this collider alone, kept for whenever it is static again.</summary>
    private ColliderGroup? alone;
    private List<Collider>? ignored;

    /// <summary>Made once, since a handler made anew to be taken off again would be garbage.</summary>
    private Action? markStale;
    private bool isStale = true;

    /// <summary>The root's count of moves when the shape was placed.</summary>
    private int rootMovesSeen;

    private protected Collider()
    {
    }

    /// <summary>A trigger reports the solid colliders inside it and stops none of them.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Rehome();
        }
    }

    public RigidBody? Body => group is null ? GetInParent<RigidBody>() : group.Body;

    public Bounds Bounds => Placed().CoreBounds with { Size = CoreBounds.Size + new Vector3(2f * Padding) };

    /// <summary>Names one unbroken stay in the simulation, and is 0 outside it.</summary>
    internal int Presence { get; private set; }

    internal Bounds CoreBounds { get; private protected set; }

    internal float Padding { get; private protected set; }

    /// <summary>The point itself if it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 core = Placed().ClosestOnCore(point);
        return core + Vector3.ClampMagnitude(point - core, Padding);
    }

    /// <summary>Brings the world-space shape up to date with the transform.</summary>
    internal Collider Placed()
    {
        if (isStale || group is null || Transform.RootMoves != rootMovesSeen)
        {
            Place();
            isStale = false;
            rootMovesSeen = Transform.RootMoves;
        }

        return this;
    }

    internal abstract Vector3 ClosestOnCore(Vector3 point);

    /// <summary>How far a sphere that starts clear of the shape travels along a ray before it touches.</summary>
    internal virtual float? Sweep(in Ray ray, float radius, float maxDistance) =>
        Geometry.March(this, ray, radius, maxDistance);

    /// <summary>
    /// The outward direction of the surface at a point that lies on it, where the point alone does not say: a shape
    /// without padding is as thin as its core. <paramref name="toward"/> picks the side.
    /// </summary>
    internal virtual Vector3 NormalAt(Vector3 point, Vector3 toward) => toward;

    internal bool Ignores(Collider other) => ignored?.Contains(other) ?? false;

    internal void SetIgnored(Collider other, bool ignore)
    {
        ignored?.Remove(other);
        if (ignore)
        {
            (ignored ??= []).Add(other);
        }
    }

    /// <summary>Moves to the group that this collider's state and its place in the tree now call for.</summary>
    internal void Rehome()
    {
        RigidBody? body = IsActiveAndEnabled ? GetInParent<RigidBody>() : null;
        body = body is { IsActiveAndEnabled: true } ? body : null;
        if (IsActiveAndEnabled && group is not null && group.Body == body && group.IsTrigger == IsTrigger)
        {
            return;
        }

        group?.Remove(this);
        group = !IsActiveAndEnabled ? null
            : body is null ? Alone()
            : IsTrigger ? body.Triggers
            : body.Solids;
        group?.Add(this);
        Presence = group is null ? 0 : Stage.Current.NextId();
        MarkStale();
    }

    private protected abstract void Place();

    private ColliderGroup Alone() =>
        alone is { IsTrigger: var isTrigger } && isTrigger == IsTrigger ? alone : alone = new ColliderGroup(null, IsTrigger);

    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        MarkStale();
    }

    protected override void OnCreate() => Transform.WentStale += markStale ??= MarkStale;

    protected override void OnDestroy() => Transform.WentStale -= markStale;

    protected override void OnEnable() => Rehome();

    protected override void OnParentChanged() => Rehome();

    protected override void OnDisable()
    {
        Rehome();
        while (ignored is [.., var other])
        {
            PhysicsWorld.IgnoreCollision(this, other, ignore: false);
        }
    }

    private void MarkStale()
    {
        isStale = true;
        group?.MarkStale();
    }
}
