/*
 * Checks the camera's full-screen effects by the draw calls they make, without drawing anything.
 * The constructor puts a BlitRecorder in place of the graphics device, so each Step renders the
 * camera and leaves its passes, targets, materials and areas in the recorder's lists. The tests
 * read those lists, or the values an effect has set on its material.
 */
using Driftling.Content.Shaders;

namespace Driftling.Game.Tests.Effects;

public sealed class ScreenEffectTests : EngineTest
{
    private readonly SceneObject camera;
    private readonly BlitRecorder device = new();

    public ScreenEffectTests()
    {
        camera = new SceneObject("Camera").Add<Camera>().SceneObject;
        Rendering.Device = device;
    }

    /// <summary>
    /// High quality blurs at four times the width, so its reach in pixels is four times as large
    /// too: 7.5425 against 1.8856. It needs five steps of pass 0 where the low one needs a single
    /// step.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 2, 0, 0, 0, 0, 0, 1, 3 }, 1280, 7.5425f, 0.657f)]
    [InlineData(false, new[] { 2, 0, 1, 3 }, 320, 1.8856f, 0.787f)]
    public void TheBloomTakesAsManyStepsAsItsRadiusNeeds(
        bool high, int[] passes, int width, float reach, float fraction)
    {
        camera.Add(new VideoBloom(ScreenShaders.Bloom) { HighQuality = high });

        Step();

        Assert.Equal(passes, device.Blits.Select(blit => blit.Pass));
        (_, RenderTarget medium, Material lastStep) = device.Blits[^2];
        Assert.Equal(width, medium.Width);
        // The last step but one finishes the medium bloom, and the final one mixes it into the
        // picture. For a reach of 1.8856 the expected vector is (-1.8856, 0.4714, -0.4714,
        // -1.8856).
        Assert.Equal(0, Vector4.Distance(new Vector4(-4, 1, -1, -4) * reach / 4, lastStep.GetVector("_Param0")), 1e-3f);
        Assert.Equal(fraction, lastStep.GetFloat("_Param2"), 1e-3f);
        Assert.Same(medium, device.Blits[^1].Material.GetTexture("_MediumBloom"));
        Assert.Null(device.Blits[^1].Material.GetTexture("_LargeBloom"));
    }

    [Fact]
    public void TheLargeBloomCarriesOnFromTheMediumOneAndNoAmountOnlyCopies()
    {
        VideoBloom bloom = camera.Add(new VideoBloom(ScreenShaders.Bloom)
        {
            LargeAmount = 1,
            BlendMode = VideoBloom.BlendingMode.Screen,
        });
        Step();
        // The first seven passes are those of the medium bloom. The large one adds four more of
        // pass 0 and one of pass 1 without a second pass 2, so it starts from the medium result.
        Assert.Equal([2, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 4], device.Blits.Select(blit => blit.Pass));

        // The list grows with every frame, so it is emptied before the frame that must add
        // nothing.
        device.Blits.Clear();
        bloom.masterAmount = 0;
        Step();
        Assert.Empty(device.Blits);
    }

    [Fact]
    public void AFourthDropletTakesTheFirstOnesPlace()
    {
        ShockwaveEffect ripple = camera.Add(new ShockwaveEffect(ScreenShaders.Ripple));
        for (int i = 1; i <= 4; i++)
        {
            ripple.Emit(0.9f, i / 10f);
            StepSeconds(0.5f);
        }

        // Each vector holds the place, with x multiplied by the 16:9 aspect (0.9 becomes 1.6), and
        // then the age. The fourth droplet sits in the first slot, 0.5 seconds old; the second
        // keeps its slot and has reached 1.5.
        AssertNear(new Vector3(1.6f, 0.4f, 0.5f), ripple.material.GetVector("_Drop1").AsVector3());
        AssertNear(new Vector3(1.6f, 0.2f, 1.5f), ripple.material.GetVector("_Drop2").AsVector3());
    }

    [Fact]
    public void ARippleIsWorkedOnlyAroundItsRingUntilTheRingHasLeftThePicture()
    {
        ShockwaveEffect ripple = camera.Add(new ShockwaveEffect(ScreenShaders.Ripple));
        ripple.Emit(0.5f, 0.5f);
        StepSeconds(0.2f);
        Rect early = device.Areas[^1];
        Assert.True(early.Contains(new Vector2(0.5f, 0.5f)) && early.Width < 0.5f && early.Height < 0.7f, $"{early}");

        StepSeconds(2.2f);
        Assert.True(ripple.IsRippling);
        // After 2.4 seconds the ripple still counts as running, but its ring is outside the
        // picture, so the area to work on has shrunk to nothing.
        Assert.Equal(0, device.Areas[^1].Width);
    }

    [Fact]
    public void TheDisplacementTargetFollowsTheScreenAtHalfItsSize()
    {
        var material = new Material(ScreenShaders.Displacement);
        camera.Require<Camera>().Target = new RenderTarget(8, 8);
        camera.Add(new RenderTextureUpdate { RenderMaterial = material });
        Step();

        // The frame before this has already sized the target for the old screen, so the change
        // itself is tested. The odd width rounds down: 1081 becomes 540.
        Display.Resize(1081, 2340);
        Step();

        Assert.Equal(new Vector2(540, 1170), material.GetTexture("_DisplacementTex")?.Size);
    }

    [Fact]
    public void ALaterScenesMaterialReadsTheMapOfItsOwnCamera()
    {
        camera.Require<Camera>().Target = new RenderTarget(8, 8);
        camera.Add(new RenderTextureUpdate { RenderMaterial = new Material(ScreenShaders.Displacement) });
        Step();
        camera.Destroy();

        var next = new SceneObject("Next camera").Add(new Camera { Target = new RenderTarget(8, 8) });
        var material = new Material(ScreenShaders.Displacement);
        next.SceneObject.Add(new RenderTextureUpdate { RenderMaterial = material });
        Step();

        // The first camera and its map are gone by now; the new material must get the new camera's
        // target, which has also grown from 8 by 8 to half the screen.
        Assert.Same(next.Target, material.GetTexture("_DisplacementTex"));
        Assert.Equal(new Vector2(Display.Width / 2, Display.Height / 2), next.Target!.Size);
    }

    private sealed class BlitRecorder : NullGraphicsDevice
    {
        public List<(int Pass, RenderTarget Destination, Material Material)> Blits { get; } = [];

        public List<Rect> Areas { get; } = [];

        /// <summary>
        /// The material is cloned because an effect may set new values on the same one for its next
        /// pass, which would change what was recorded.
        /// </summary>
        public override void Blit(Texture? source, RenderTarget destination, Material material, int pass) =>
            Blits.Add((pass, destination, material.Clone()));

        public override void Blit(
            Texture? source, RenderTarget destination, Material material, int pass, in Rect area, in Rect reads)
        {
            Areas.Add(area);
            base.Blit(source, destination, material, pass, area, reads);
        }
    }
}
