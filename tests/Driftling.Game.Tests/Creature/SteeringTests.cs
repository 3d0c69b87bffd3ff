/*
 * Drives bodies through SteeringBehavior and checks where physics takes them: swimming, righting,
 * knock-backs, slides and a hatchling's leap. Tests give an order or disturb the body, step the
 * level, then compare position, velocity or heading with the start. Most act on the player, which
 * the constructor has left alone in the water.
 */
using Driftling.Content.Species;

namespace Driftling.Game.Tests.Creature;

public class SteeringTests : EmptyWaterTest
{
    public SteeringTests() => EnterEmptyWater();

    private static SteeringBehavior Steering => Player.Require<SteeringBehavior>();

    private static Vector3 Velocity => Player.Require<RigidBody>().Velocity;

    [Fact]
    public void ASwimmerTurnsToItsTargetReachesItsGaitSSpeedAndCoastsToRest()
    {
        SwimToward(Player, Vector3.Left, seconds: 3);

        Assert.InRange(-Velocity.X, Gaits.Player.Speed * 0.9f, Gaits.Player.Speed * 1.1f);
        Assert.True(Vector3.Angle(Player.Transform.Forward, Vector3.Left) < 20);

        // SwimToward renews the target before each frame, so once it returns nothing drives the
        // swimmer on and its speed must die away.
        StepSeconds(2);
        Assert.True(Velocity.Length() < 0.5f);
    }

    [Fact]
    public void ABodyThatIsKnockedOverAndOutOfItsPlaneReturnsToIt()
    {
        RigidBody body = Player.Require<RigidBody>();
        body.Position += Vector3.Up * 3;
        body.Rotation = Quaternion.Euler(40, 0, 70);
        StepSeconds(3);

        Assert.Equal(WorldConstants.SpawnHeight, Player.Transform.Position.Y, 0.3f);
        Assert.True(Vector3.Angle(Player.Transform.Up, Vector3.Up) < 12);
    }

    [Fact]
    public void AKnockBackCannotBeLeaptOutOfUntilItHasRunItsTime()
    {
        Vector3 start = Player.Transform.Position;
        Steering.KnockBackTo(start + Vector3.Right * 10);
        // This slide is asked for while the knock-back still runs and must be ignored, so the body
        // ends to the right. The identical call after 1.1 seconds is obeyed and carries it past
        // its start to the left.
        Steering.SlideTo(start + Vector3.Left * 10, duration: 1, priority: 1);
        StepSeconds(1.1f);
        Assert.True(Player.Transform.Position.X > start.X + 3);

        Steering.SlideTo(start + Vector3.Left * 10, duration: 1, priority: 1);
        StepSeconds(1);
        Assert.True(Player.Transform.Position.X < start.X - 5);
    }

    [Fact]
    public void AHatchlingCannotLeapInItsEggAndGetsItsShellBackInItsNextLife()
    {
        // The second round shows that hatching leaves nothing behind: the shell must again be
        // whole, visible and attached to the hatchling.
        for (int life = 0; life < 2; life++)
        {
            CreatureBehaviour hatchling = Spawn(GameObjectType.Player_59, 8, 0);
            ShellBehavior shell = hatchling.Require<ShellBehavior>();
            Vector3 position = hatchling.Transform.Position;
            // A jump target equal to its own position means no leap.
            AssertNear(position, hatchling.Require<SteeringBehavior>().GetJumpTarget(position, Vector3.Forward));

            Step(2);
            Assert.True(shell is { Separated: false, Renderer.Enabled: true });
            Assert.Same(hatchling.Transform, shell.Renderer.Transform.Root);

            StepSeconds(3.1f);
            Assert.True(shell is { Separated: true, Renderer.Enabled: false });
            Despawn(hatchling);
        }
    }
}
