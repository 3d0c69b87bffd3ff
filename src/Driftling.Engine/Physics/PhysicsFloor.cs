using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Driftling.Engine.Physics;

/// <summary>
/// The solver alone, finding and solving its own contacts, on copies of the solid bodies of the world as it stands: the
/// least that one step of such a world can cost. A bench holds its frames against it, since it is measured on the same
/// machine in the same minute. Its bodies never touch the world's.
/// </summary>
public sealed class PhysicsFloor : IDisposable
{
    private const float Step = 0.02f;

    private readonly Jitter2.World solver = new() { Gravity = JVector.Zero, AllowDeactivation = false };
    private readonly List<(SolverBody Body, Vector3 Position, Vector3 Velocity)> copies = [];

    public PhysicsFloor()
    {
        foreach (ColliderGroup group in Simulation.Current.Groups)
        {
            if (group.IsTrigger || !group.IsDetected)
            {
                continue;
            }

            // Each of our colliders rides a bone of its own, so to the solver alone each would be a body.
            foreach (Collider collider in group.Colliders)
            {
                Copy(collider, group.Body);
            }
        }
    }

    /// <summary>How many bodies the floor steps, static ones included.</summary>
    public int Bodies => copies.Count;

    /// <summary>Puts every copy back where it started, so that repeated steps measure one world.</summary>
    public void Reset()
    {
        foreach ((SolverBody body, Vector3 position, Vector3 velocity) in copies)
        {
            body.Position = position;
            body.Orientation = JQuaternion.Identity;
            if (body.MotionType != MotionType.Static)
            {
                body.Velocity = velocity;
                body.AngularVelocity = JVector.Zero;
            }
        }
    }

    /// <summary>One physics step of the game's length.</summary>
    public void StepOnce() => solver.Step(Step, multiThread: false);

    public void Dispose() => solver.Dispose();

    private static RigidBodyShape ShapeOf(Collider collider, Vector3 origin)
    {
        Vector3 offset = collider.CoreBounds.Center - origin;
        switch (collider)
        {
            case CapsuleCollider capsule when capsule.Span.LengthSquared() > 1e-8f:
                Vector3 axis = capsule.Span.Normalized;
                Vector3 turn = Vector3.Cross(Vector3.UnitY, axis);
                JMatrix rotation = turn.LengthSquared() < 1e-8f
                    ? JMatrix.Identity
                    : JMatrix.CreateRotationMatrix(turn.Normalized, MathF.Acos(Math.Clamp(axis.Y, -1f, 1f)));
                return new TransformedShape(
                    new CapsuleShape(MathF.Max(collider.Padding, 1e-3f), capsule.Span.Length()), offset, rotation);
            case SphereCollider or CapsuleCollider:
                return new TransformedShape(new SphereShape(MathF.Max(collider.Padding, 1e-3f)), offset);
            default:
                Vector3 size = Vector3.Max(collider.Bounds.Size, new Vector3(1e-2f));
                return new TransformedShape(new BoxShape(size), offset);
        }
    }

    private void Copy(Collider collider, RigidBody? owner)
    {
        Vector3 center = collider.Placed().CoreBounds.Center;
        SolverBody body = solver.CreateRigidBody();
        body.Damping = (0f, 0f);
        body.AddShape(ShapeOf(collider, center));
        body.MotionType = owner switch
        {
            null => MotionType.Static,
            { IsKinematic: true } => MotionType.Kinematic,
            _ => MotionType.Dynamic,
        };
        Vector3 velocity = owner?.Velocity ?? Vector3.Zero;
        copies.Add((body, center, velocity));
        body.Position = center;
        if (body.MotionType != MotionType.Static)
        {
            body.Velocity = velocity;
        }
    }
}
