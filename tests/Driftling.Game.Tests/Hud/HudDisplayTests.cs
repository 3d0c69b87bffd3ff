/*
 * Runs the HUD in a launched level and compares its labels, bars and arrow with values written
 * straight into the player and the profile. The constructor starts the level, so each test begins
 * with a live player. Tests then switch off or empty whatever in the level could disturb the value
 * they watch, and step time until the display has caught up.
 */
using Driftling.Game.Tests.Menu;

namespace Driftling.Game.Tests.Hud;

public sealed class HudDisplayTests : MenuTest
{
    public HudDisplayTests() => LaunchToLevel();

    [Fact]
    public void NumbersBeyondTheSharedTablesAreWordedOnTheSpot()
    {
        Profile.ActiveCreature.DNA = 12345;
        Player.EntityFields.Level = 1000;
        Step(2);

        Assert.Equal(("12345", "LVL: 1000"), (Shown("DnaText"), Shown("Level")));
    }

    [Fact]
    public void ABarEasesDownSnapsWhenFullAndThenPaintsNothing()
    {
        // The paint count at the end means something only if frames are really drawn, which takes
        // a device.
        Rendering.Device = new NullGraphicsDevice();
        World.Instance.Enabled = false;
        (Player.health, Player.maxHealth) = (20, 20);
        Step(2);
        Assert.Equal("2000/2000", Shown("HealthText"));

        Player.health = 10;
        Step(2);
        // Two frames after the drop from 20 to 10 the bar has started down but must not have
        // arrived.
        Assert.InRange(SliderNamed("HealthSlider").Value, 11, 19.9f);
        StepSeconds(2);
        Assert.Equal("1000/2000", Shown("HealthText"));

        // With the clock stopped and two seconds to settle, nothing on the HUD changes, so 30 more
        // frames may not add a paint.
        Clock.Scale = 0;
        StepSeconds(2);
        int painted = UiFrame.Current.PaintCount;
        Step(30);
        Assert.Equal(painted, UiFrame.Current.PaintCount);
    }

    [Fact]
    public void ExperienceLostByADeathIsShownOnceMoreAndDrainsAway()
    {
        World.Instance.Enabled = false;
        (Player.EntityFields.Experience, Profile.ActiveCreature.XPLost) = (2, 6);
        Slider bar = SliderNamed("XpSlider");

        StepSeconds(1);
        // The bar starts from 2 + 6 = 8, is on its way down after a second and rests at the real
        // 2, with the loss cleared.
        Assert.InRange(bar.Value, 4, 7);

        StepSeconds(3);
        Assert.Equal(2, bar.Value, 0.01f);
        Assert.Equal(0, Profile.ActiveCreature.XPLost);
    }

    /// <summary>
    /// The rows bracket the reach: a cell 40 away lights the arrow, one 60 away does not, and
    /// without the mutation even 40 shows nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 40, 1)]
    [InlineData(true, 60, 0)]
    [InlineData(false, 40, 0)]
    public void TheArrowPointsOutNearbyDnaToACreatureThatSensesIt(bool senses, float distance, float alpha)
    {
        Profile.ActiveCreature.Mutations = senses ? [(int)MutationId.DNADetector] : [];
        // The mutations were replaced directly in the profile, so answers cached for the old set
        // must go.
        MutationManager.Instance.ClearCache();
        UserInput.Post(new InputEvent.MouseMoved(Display.Size / 2));
        StepSeconds(1.5f);

        // Only the cell placed here may draw the arrow, not one that the level's own spawns or fights left nearby.
        World.Instance.Level!.MaxFood = 0;
        foreach (GameObjectEntity cell in World.Instance.AllGameObjects.Where(entity => entity.type == GameObjectType.DnaCell).ToList())
        {
            World.Instance.Return(cell);
        }

        Vector3 place = Player.Transform.Position + (Vector3.Forward * distance);
        Assert.NotNull(World.Instance.Spawn(GameObjectType.DnaCell, 1, 1, place, ignoreBounds: true));
        StepSeconds(0.6f);

        Image arrow = SceneObject.FindAllOfType<Image>().Single(image => image.Name == "NavigationArrow");
        Assert.Equal(alpha, arrow.Color.A);
        Assert.True(alpha == 0 || (arrow.Transform.Right.Y > 0.9f && arrow.Transform.Position.Y > 500));
    }

    [Fact]
    public void TheCameraKeepsThePlayerInViewAndClampedShakesStayWithinTheirLimits()
    {
        UserInput.Post(new InputEvent.MouseMoved(new Vector2(1000, 500)));
        StepSeconds(5);
        Vector3 seen = World.Instance.mainCamera.WorldToViewportPoint(Player.Transform.Position);
        AssertNear(new Vector3(0.5f, 0.5f, 0), seen.WithZ(0), 0.2f);

        CameraShake shaker = World.Instance.cam.ShakeClamped;
        shaker.ShakeCamera(0.4f, 0.7f, clamped: true);
        shaker.ShakeCamera(0.4f, 0.7f, clamped: true);
        // Added up, the two shakes would come to 0.8 and 1.4, and the clamp holds them to 0.5 and
        // 1.
        Assert.Equal((0.5f, 1f), (shaker.ShakeAmount, shaker.ShakeDuration));
    }
}
