namespace Driftling.Game.Generation;

public enum ForceType
{
    /// <summary>Churns from within.</summary>
    RandomInShape = 0,

    /// <summary>Presses from behind, the harder the faster the body moves.</summary>
    Velocity = 1,

    /// <summary>Swells and relaxes every two seconds.</summary>
    PingPong = 2,
}

/// <summary>Keeps pushing the <see cref="MeshDeformer"/> on its object.</summary>
public sealed class MeshForce : Component
{
    private RigidBody? body;
    private SteeringBehavior? steering;
    private float start;

    public ForceType Type { get; init; }

    /// <summary>Pushes a frame.</summary>
    public int Count { get; init; } = 10;

    /// <summary>0 for the mesh's <see cref="Size"/>.</summary>
    public float RandomShapeRadius { get; init; } = 10f;

    public int RandomForceMin { get; init; }

    public int RandomForceMax { get; init; } = 100;

    public bool RandomInheritVelociy { get; init; } = true;

    public bool RandomInheritScale { get; init; } = true;

    /// <summary>The share of the size, around the centre, from which no push comes.</summary>
    public float RandomCenterDeadZoneRatio { get; init; }

    public float PingPongForce { get; init; } = 50f;

    public float VelocityForce { get; init; } = 10f;

    /// <summary>Game seconds after which the mesh sets in the shape that it has; 0 for never.</summary>
    public float Duration { get; init; }

    /// <summary>
    /// Where the random pushes are drawn from; none draws from the game's own stream. A push that is only for the eye
    /// need not change what the game draws next.
    /// </summary>
    public RandomStream? Stream { get; init; }

    /// <summary>0 takes the mesh's narrower side.</summary>
    public float Size { get; set; }

    private MeshDeformer Deformer => field ??= Require<MeshDeformer>();

    private float Speed => body?.Velocity.Length() ?? 0f;

    protected override void OnCreate()
    {
        body = GetInParent<RigidBody>();
        steering = Get<SteeringBehavior>();
        start = Clock.Time;
    }

    protected override void OnLateUpdate()
    {
        if (Duration > 0f && Clock.Time - start > Duration)
        {
            Deformer.UpdateBounds();
            Deformer.Enabled = Enabled = false;
            return;
        }

        if (Size == 0f && Require<MeshRenderer>().Mesh is { } mesh)
        {
            Size = MathF.Min(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) * Transform.WorldScale.X;
        }

        if (Stream is { } own)
        {
            // Pushes drawn from a stream of their own change nothing but the look, so an unseen mesh is spared them.
            if (Deformer.IsResting)
            {
                return;
            }

            using Rng.SeededScope drawing = Rng.Drawing(own);
            PushAll();
        }
        else
        {
            PushAll();
        }
    }

    private void PushAll()
    {
        for (var i = 0; i < Count; i++)
        {
            Push();
        }
    }

    private void Push()
    {
        switch (Type)
        {
            case ForceType.PingPong:
                Deformer.AddDeformingForce(Transform.Position, Mathx.PingPong(Clock.Time, 1f) * PingPongForce);
                break;
            case ForceType.Velocity:
                PushFromBehind();
                break;
            default:
                PushAtRandom();
                break;
        }
    }

    private void PushFromBehind()
    {
        var ray = new Ray(Transform.Position - Transform.Forward * Size, Transform.Forward);
        if (PhysicsWorld.Raycast(ray, out var hit, Size))
        {
            Deformer.AddDeformingForce(hit.Point, Speed * VelocityForce * Clock.Delta);
        }
    }

    private void PushAtRandom()
    {
        var offset = Rng.InsideUnitSphere * (RandomShapeRadius == 0f ? Size : RandomShapeRadius);
        if (RandomCenterDeadZoneRatio is > 0f and < 1f && offset.Length() < RandomCenterDeadZoneRatio * Size)
        {
            return;
        }

        var haste = RandomInheritVelociy && body is not null && steering is { locomotor.maxspeed: > 0f and var top }
            ? MathF.Min(Speed / top, 1f)
            : 1f;
        var scale = RandomInheritScale ? Transform.WorldScale.X : 1f;
        Deformer.AddDeformingForce(
            Transform.Position + offset, haste * scale * Rng.Range(RandomForceMin, RandomForceMax));
    }
}
