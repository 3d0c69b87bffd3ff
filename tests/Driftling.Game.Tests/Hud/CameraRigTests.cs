/*
 * Tests where the camera settles in a launched level under each follow style. Every test sets a
 * style or point, or keeps the default, then steps long enough for the smoothed movement to arrive
 * before comparing positions.
 */
using Driftling.Game.Tests.Menu;

namespace Driftling.Game.Tests.Hud;

public sealed class CameraRigTests : MenuTest
{
    public CameraRigTests() => LaunchToLevel();

    private static TopDownCamera Rig => World.Instance.cam;

    [Fact]
    public void AFixedPointComesBeforeTheTargetAndTheManualStyleBeforeBoth()
    {
        Vector3 point = Rig.Transform.Position + new Vector3(10, 20, 0);
        Rig.Point = point;
        StepSeconds(3);
        AssertNear(point, Rig.Transform.Position, 0.01f);
        Assert.Equal(147.9f, Rig.BackCamera.FocalLength, 0.01f);

        (Rig.Style, Rig.Point) = (CameraFollowStyle.Manual, point * 2);
        StepSeconds(1);
        // The point has been doubled, yet the camera must stay at the old one, since the manual
        // style ignores both point and target.
        AssertNear(point, Rig.Transform.Position, 0.01f);
    }

    [Fact]
    public void ACreatureOfTheUsualLengthIsFollowedFromTheUsualHeight()
    {
        StepSeconds(2);
        Assert.Equal(Rig.Distance, Rig.Transform.Position.Y, 0.5f);
    }

    [Fact]
    public void TheDebugStyleSteersAFreeCameraHighAboveThePlayer()
    {
        World.Instance.SetStyle(PlayStyle.Debug);
        Vector3 start = Rig.Anchor;

        UserInput.Post(new InputEvent.MouseMoved(new Vector2(Display.Width, Display.Height / 2)));
        StepSeconds(2);

        // The mouse at the right edge pushes the anchor along X and the camera trails it, so it
        // ends between 20 units from the start and the anchor.
        Assert.InRange(Rig.Transform.Position.X, start.X + 20, Rig.Anchor.X);
        Assert.Equal(start.Y, Rig.Transform.Position.Y, 1f);
    }

    [Fact]
    public void TheBackStyleLooksAtItsTargetFromAHundredUnitsBehindAndAbove()
    {
        Rig.Style = CameraFollowStyle.Back;
        StepSeconds(2);

        Vector3 toPlayer = Player.Transform.Position - Rig.Transform.Position;
        // As far back as it is high, so the camera looks down at 45 degrees.
        Assert.Equal(100, toPlayer.WithY(0).Length(), 1f);
        Assert.Equal(-100, toPlayer.Y, 1f);
    }
}
