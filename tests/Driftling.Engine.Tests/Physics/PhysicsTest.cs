/*
 * Gives physics tests a ready-made ball and a way to step the world directly, without frames.
 */
using Driftling.Engine.Physics;

namespace Driftling.Engine.Tests.Physics;

public abstract class PhysicsTest : EngineTest
{
    protected static RigidBody Ball(Vector3 position, float radius = 0.5f)
    {
        var ball = new SceneObject("Ball");
        ball.Transform.Position = position;
        ball.Add(new SphereCollider { Radius = radius });
        // Without angular drag, a spin changes only by what the test applies.
        return ball.Add(new RigidBody { AngularDrag = 0f });
    }

    protected static void Simulate(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            PhysicsWorld.Simulate(Clock.FixedStep);
        }
    }
}
