/*
 * Checks that a PhysicsFloor can be stepped and reset without moving or slowing the world's
 * bodies.
 */
using Driftling.Engine.Physics;

namespace Driftling.Engine.Tests.Physics;

public class PhysicsFloorTests : PhysicsTest
{
    [Fact]
    public void TheFloorCopiesSolidCollidersAndLeavesTheWorldAlone()
    {
        RigidBody[] balls = [Ball(Vector3.Zero), Ball(new Vector3(0.8f, 0f, 0f)), Ball(new Vector3(5f, 0f, 0f))];
        balls[0].SceneObject.Add(new CapsuleCollider { Height = 3f, Axis = CapsuleAxis.Z });
        balls[1].SceneObject.Add(new SphereCollider { Radius = 4f, IsTrigger = true });
        new SceneObject("Wall").Add(new CapsuleCollider { Height = 9f, Axis = CapsuleAxis.X });
        balls[2].Velocity = Vector3.UnitX;

        using var floor = new PhysicsFloor();
        for (int i = 0; i < 20; i++)
        {
            floor.StepOnce();
        }

        floor.Reset();
        floor.StepOnce();

        // Five solid colliders count: three ball spheres, the capsule on ball 0 and the wall. The
        // trigger is left out. Balls 0 and 1 overlap by 0.2, so a solver acting on them would
        // shift them.
        Assert.Equal(5, floor.Bodies);
        Assert.Equal([Vector3.Zero, new Vector3(0.8f, 0f, 0f), new Vector3(5f, 0f, 0f)], balls.Select(b => b.Position));
        Assert.Equal(Vector3.UnitX, balls[2].Velocity);
    }
}
