namespace Driftling.Engine.Physics;

/// <summary>
/// Lets the simulation move an object, with the colliders on it and below it as its shape. Between steps the transform
/// shows an interpolated pose. Setting the transform teleports the body; switching the object off stops it.
/// </summary>
public sealed partial class RigidBody : Component
{
    private const float MinMass = 1e-7f;

    private Push forces;
    private Push torques;

    public RigidBody()
    {
        Solids = new ColliderGroup(this, isTrigger: false);
        Triggers = new ColliderGroup(this, isTrigger: true);
    }

    public float Mass
    {
        get;
        set => field = IsSound(value) ? MathF.Max(MinMass, value) : field;
    } = 1f;

    /// <summary>The share of its speed that the body loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 7f;

    public bool UseGravity { get; set; }

    /// <summary>A kinematic body goes only where it is put, and pushes the others aside.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
            {
                Halt();
            }

            field = value;
        }
    }

    /// <summary>While false, the body has no contacts and no query finds it.</summary>
    public bool DetectCollisions { get; set; } = true;

    public BodyConstraints Constraints { get; set; }

    /// <summary>From the body's origin, along its axes, unscaled.</summary>
    public Vector3 CenterOfMass { get; set; }

    public Vector3 WorldCenterOfMass => Position + Rotation * CenterOfMass;

    /// <summary>Of the centre of mass, in units a second.</summary>
    public Vector3 Velocity
    {
        get;
        set => field = IsSound(value) ? value : field;
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = IsSound(value) ? value : field;
    }

    internal ColliderGroup Solids { get; }

    internal ColliderGroup Triggers { get; }

    /// <summary>The working joints at either end of which this body is.</summary>
    internal List<HingeJoint> Joints { get; } = [];

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsKinematic && IsSound(force))
        {
            forces.Add(force, mode);
        }
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!IsKinematic && IsSound(torque))
        {
            torques.Add(torque, mode);
        }
    }

    public void AddForceAtPosition(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(point - WorldCenterOfMass, force), mode);
    }

    /// <summary>
    /// Pushes away from a point, fading to nothing at the radius. With a radius of 0 it does not fade.
    /// </summary>
    /// <param name="upwards">How far below the point the push seems to come from.</param>
    public void AddExplosionForce(
        float force, Vector3 point, float radius, float upwards = 0f, ForceMode mode = ForceMode.Force)
    {
        Vector3 away = WorldCenterOfMass - point;
        float strength = radius > 0f ? Mathx.Clamp01(1f - away.Length() / radius) : 1f;
        AddForce((away + Vector3.Up * upwards).Normalized * force * strength, mode);
    }

    protected override void OnEnable()
    {
        TakePoseFromTransform();
        Simulation.Current.Add(this);
        RehomeColliders(Transform);
    }

    protected override void OnDisable()
    {
        Halt();
        Simulation.Current.Remove(this);
        RehomeColliders(Transform);
    }

    protected override void OnDestroy() => Simulation.Current.Discard(this);

    private static void RehomeColliders(Transform branch)
    {
        IReadOnlyList<Component> components = branch.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            (components[i] as Collider)?.Rehome();
        }

        for (int i = 0; i < branch.ChildCount; i++)
        {
            RehomeColliders(branch.GetChild(i));
        }
    }

    private void Halt()
    {
        Velocity = AngularVelocity = Vector3.Zero;
        forces = torques = default;
    }

    private bool IsSound(float value) => IsSound(new Vector3(value));

    /// <summary>One NaN would spread through every contact to every body, so it is refused where it comes in.</summary>
    private bool IsSound(Vector3 value)
    {
        if (!value.IsReal)
        {
            Log.Error($"{this} was given the value {value}.{Environment.NewLine}{Environment.StackTrace}");
        }

        return value.IsReal;
    }
}
