/*
 * Launches a real level, brings about one event such as a blow, a death or a pause, and checks
 * which screen effects switch on and what they do to the picture. The effects are reached through
 * Moments, which needs the level's main camera, so each test launches first and lets the level run
 * before it acts. Where a picture is judged, the test captures it before and after the event and
 * compares an average over a region, as single pixels of a living level are not predictable.
 */
using Driftling.Game.Effects;

namespace Driftling.Desktop.Tests.OpenGl;

/// <summary>The screen effects of the main camera, each in its moment of a real level in the real window.</summary>
public sealed class ScreenMomentTests() : WindowTest(640, 360)
{
    /// <summary>
    /// Looked up at each use, so it follows whichever camera is the main one at that time.
    /// </summary>
    private ScreenMoments Moments => Camera.Main!.Require<ScreenMoments>();

    [Fact]
    public void AnOrdinaryMomentLeavesThePictureToTheMaterials()
    {
        LaunchToLevel();
        StepSeconds(3);
        Window.Step();

        Assert.All(
            new ImageEffect[]
            {
                Moments.Ripple, Moments.LowHealth, Moments.Grey, Moments.Outlines, Moments.DrawnEffects,
                Moments.Displacement,
            },
            effect => Assert.False(effect.Enabled, effect.GetType().Name));
    }

    [Fact]
    public void ABlowRipplesAndAHealRingsAroundThePlayer()
    {
        LaunchToLevel();
        StepSeconds(3);
        Window.Step();

        Player.health -= Player.maxHealth * 0.1f;
        Window.Step();
        Assert.True(Moments.Ripple is { Enabled: true, IsRippling: true });

        // Captured after the blow and just before the heal, so that the gain in green is the
        // ring's and not the ripple's.
        float before = Greenness(Window.StepAndCapture());
        Player.health += Player.maxHealth * 0.1f;
        Window.Step();
        Assert.True(Moments.DrawnEffects.Enabled);
        // The ring covers few of the pixels in the average, hence the small margin.
        Assert.True(Greenness(Window.StepAndCapture()) > before + 0.002f, "The heal drew no green ring.");

        // Both effects have to switch themselves off again once they have run out.
        StepSeconds(4);
        Assert.False(Moments.Ripple.Enabled || Moments.DrawnEffects.Enabled);
    }

    [Fact]
    public void TheRippleHasItsProgramsForEveryCountOfDropletsBuiltBeforeTheFirstBlow()
    {
        LaunchToLevel();
        StepSeconds(3);
        Window.Step();
        Assert.False(Moments.Ripple.Enabled);
        int built = Window.ProgramCountOf(Content.Shaders.ScreenShaders.Ripple);
        // One, two and three droplets each take a program of their own. Building one at the first
        // blow would hold up that frame, so all have to be there while the ripple is still off.
        Assert.True(built >= 3, $"Only {built} ripple programs were built before the first blow.");

        // One droplet, then two and three at once.
        for (int blow = 0; blow < 3; blow++)
        {
            // The blows are five frames apart, so the earlier droplets are still running when the
            // next one starts. They land at 0.3, 0.5 and 0.7 across the picture.
            Moments.Ripple.Emit(0.3f + 0.2f * blow, 0.5f);
            for (int frame = 0; frame < 5; frame++)
            {
                Window.Step();
            }
        }

        Assert.True(Moments.Ripple.IsRippling);
        Assert.Equal(built, Window.ProgramCountOf(Content.Shaders.ScreenShaders.Ripple));
    }

    [Fact]
    public void LowHealthDarkensTheEdgesAndDeathDrainsTheColour()
    {
        LaunchToLevel();
        StepSeconds(3);
        // Both measures are taken from the healthy player, and the later pictures are held against
        // them.
        float redness = Redness(Window.StepAndCapture());
        float colour = Saturation(Window.StepAndCapture());

        Player.health = Player.maxHealth * 0.05f;
        Window.Step();
        Assert.True(Redness(Window.StepAndCapture()) > redness + 0.03f, "Low health did not redden the edges.");

        Player.Die(DeathTypes.Crushed, null, 0);
        // The colour drains over time, so the picture is judged only after 150 frames.
        for (int frame = 0; frame < 150; frame++)
        {
            Window.Step();
        }

        Assert.True(Saturation(Window.StepAndCapture()) < colour * 0.3f, "Death left the colour in the water.");
    }

    [Fact]
    public void PauseGreysThePictureAndOutlinesWhatIsInIt()
    {
        LaunchToLevel();
        StepSeconds(3);
        float colour = Saturation(Window.StepAndCapture());

        World.Instance.Paused = true;
        // Gives the grey time to come in before the picture is judged.
        for (int frame = 0; frame < 40; frame++)
        {
            Window.Step();
        }

        Assert.True(Moments.Outlines.Enabled);
        Assert.True(Saturation(Window.StepAndCapture()) < colour * 0.6f, "The paused water kept its colour.");
    }

    [Fact]
    public void ACurrentInViewBendsTheWater()
    {
        LaunchToLevel();
        StepSeconds(3);
        // The displacement has to be off first, or finding it on later would not show that the
        // spawned object caused it.
        Assert.False(Moments.Displacement.Enabled);

        World.Instance.Spawn(
            GameObjectType.Player_35B, 12, 12, Player.Transform.Position + new Vector3(8, 0, 0), ignoreBounds: true);
        for (int frame = 0; frame < 60; frame++)
        {
            Window.Step();
        }

        Assert.True(Moments.Displacement.Enabled);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void AtHighQualityTheBloomSettingGlowsInTwoRadii(int quality, bool twoRadii)
    {
        LaunchToLevel();
        SettingsVideo video = GameManager.Instance.Profile.Settings.Video;
        (video.Bloom, video.Quality) = (true, quality);
        // The changed settings take effect only when they are applied.
        GameManager.Instance.ApplySettings();
        StepSeconds(1);
        Window.Step();

        // Exactly one of the two blooms may run: quality 2 uses the one in Moments and switches
        // off that of the camera's post-processing, and quality 1 does the reverse. Both at once
        // would glow twice.
        Assert.Equal((twoRadii, !twoRadii), (Moments.Bloom.Enabled, World.Instance.cam!.PostProcessing.Bloom));
    }

    /// <summary>The mean of green over red and blue, across the middle of the picture.</summary>
    private static float Greenness(PixelTexture picture) => Mean(
        picture,
        picture.Width / 4,
        picture.Height / 4,
        picture.Width / 2,
        picture.Height / 2,
        c => c.G - (c.R + c.B) / 2);

    /// <summary>
    /// Reads the corner of the picture, 80 by 45 pixels, where darkened edges show first. Grey
    /// pixels count as zero, so a change in brightness alone does not count.
    /// </summary>
    private static float Redness(PixelTexture picture) =>
        Mean(picture, 0, 0, picture.Width / 8, picture.Height / 8, c => c.R - c.B);

    /// <summary>Along the left edge, where the pause menu leaves the water in view.</summary>
    private static float Saturation(PixelTexture picture) => Mean(
        picture,
        0,
        0,
        picture.Width / 10,
        picture.Height,
        c => MathF.Max(c.R, MathF.Max(c.G, c.B)) - MathF.Min(c.R, MathF.Min(c.G, c.B)));

    /// <summary>
    /// Takes every second pixel in both directions, which is enough for an average and reads a
    /// quarter of them. The sum is divided to match: an area of 320 by 180 gives 160 * 90 = 14400
    /// samples, which is 57600 / 4.
    /// </summary>
    private static float Mean(PixelTexture picture, int x0, int y0, int width, int height, Func<Color, float> measure)
    {
        float sum = 0;
        for (int y = y0; y < y0 + height; y += 2)
        {
            for (int x = x0; x < x0 + width; x += 2)
            {
                sum += measure(picture.GetPixel(x, y));
            }
        }

        return sum / (width * height / 4f);
    }
}
