/*
 * Checks the camera's geometry and which renderers it finds visible. The shared camera hangs 50
 * above the origin and looks straight down with a long lens, so positions at y = -100 lie 150 in
 * front of it. Geometry tests turn points from one space to another and compare; visibility tests
 * move or switch something, step a frame and read IsVisible.
 */
using Driftling.Engine.Graphics;

namespace Driftling.Engine.Tests.Graphics;

public sealed class CameraTests : EngineTest
{
    /// <summary>
    /// With a focal length of 150, a sensor 34 wide sees exactly 34 units across at a distance of
    /// 150, so the view's edges are at x = -17 and 17 there.
    /// </summary>
    private readonly Camera camera = new() { IsPhysical = true, FocalLength = 150, SensorSize = new(34, 24) };

    public CameraTests() =>
        new SceneObject("Camera").Add(camera).Transform.SetPose(new Vector3(0, 50, 0), Quaternion.Euler(90, 0, 0));

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void APhysicalLensFitsItsSensorsWidthAndShowsPlusZAtTheTop(int width, int height)
    {
        Display.Resize(width, height);
        // The width is fixed by the sensor and the height follows the display: 9.5625 at 1280 by
        // 720, 12.75 at 800 by 600.
        var topRight = new Vector3(17, -100, 17f * height / width);

        AssertNear(new Vector3(width, height, 150), camera.WorldToScreenPoint(topRight), 0.01f);
        AssertNear(topRight, camera.ViewportToWorldPoint(new Vector3(1, 1, 150)));
        // This comes from the sensor's own height, 2 * atan(12 / 150), whatever the shape of the
        // display.
        Assert.Equal(9.148f, camera.FieldOfView, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MatricesRaysAndTheFrustumAgreeWithViewportPoints(bool orthographic)
    {
        camera.IsOrthographic = orthographic;
        // Viewport 0.75 and 0.1 become 0.5 and -0.8 in clip space, and pixel 960, 72 on a display
        // of 1280 by 720.
        Vector3 point = camera.ViewportToWorldPoint(new Vector3(0.75f, 0.1f, 80));

        Vector4 clip = Vector4.Transform(new Vector4(point, 1), camera.ViewMatrix * camera.ProjectionMatrix);
        Ray ray = camera.ScreenPointToRay(new Vector2(960, 72));

        AssertNear(new Vector3(0.5f, -0.8f, 0), new Vector3(clip.X, clip.Y, 0) / clip.W);
        // Going along the ray by the plain distance meets the point only if the direction has
        // length one.
        AssertNear(point, ray.Origin + ray.Direction * Vector3.Distance(ray.Origin, point));
        Assert.True(camera.Frustum.Contains(point));
        // One point lies just past the right edge and the next one too far away.
        Assert.False(camera.Frustum.Contains(camera.ViewportToWorldPoint(new Vector3(1.01f, 0.5f, 80))));
        Assert.False(camera.Frustum.Contains(camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 1010))));
    }

    [Fact]
    public void VisibilityFollowsBoundsLayersAndSwitchesWithoutADevice()
    {
        var ball = new SceneObject("Ball");
        MeshRenderer renderer = ball.Add(new MeshRenderer { Mesh = Primitives.Sphere });
        Witness witness = ball.Add<Witness>();

        // The view ends at x = 17 here. With its centre 0.4 outside, the ball still reaches in; at
        // 1 outside it does not, until it is made three times larger.
        Assert.True(IsVisibleAfter(() => ball.Transform.Position = new Vector3(17.4f, -100, 0)));
        Assert.False(IsVisibleAfter(() => ball.Transform.Position = new Vector3(18, -100, 0)));
        Assert.True(IsVisibleAfter(() => ball.Transform.LocalScale = new Vector3(3)));
        Assert.False(IsVisibleAfter(() => camera.CullingMask = Layers.Mask("Creature")));
        Assert.True(IsVisibleAfter(() => ball.Layer = Layers.Named("Creature")));
        Assert.False(IsVisibleAfter(() => renderer.Enabled = false));
        Assert.Equal([true, false, true, false, true, false], witness.Reports);

        bool IsVisibleAfter(Action change)
        {
            change();
            // Visibility is worked out during a frame, so a change shows only after a step.
            Step();
            return renderer.IsVisible;
        }
    }

    [Fact]
    public void AnEffectWithoutParticlesIsSeenByNoCamera()
    {
        var effect = new SceneObject("Effect");
        effect.Transform.Position = new Vector3(0, -100, 0);
        var system = effect.Add(new Driftling.Engine.Particles.ParticleSystem
        {
            Style = new() { Burst = 1, Lifetime = 0.5f, Speed = 0f },
            PlayOnEnable = false,
        });
        // There is no device here, so visibility has to be watched to be kept up to date.
        var renderer = effect.Add(new Driftling.Engine.Particles.ParticleRenderer { IsWatched = true });
        Step();
        Assert.False(renderer.IsVisible);

        system.Play();
        Step(2);
        Assert.True(renderer.IsVisible);
        // Longer than the particle's life of half a second, so none is left to see.
        StepSeconds(1f);
        Assert.Equal((0, false), (system.Count, renderer.IsVisible));
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    public void WithoutADeviceOnlyRenderersWhoseVisibilityIsReadAreHeldAgainstTheCameras(
        bool hasDevice, bool isWatched, bool seen)
    {
        Rendering.Device = hasDevice ? new NullGraphicsDevice() : null;
        var ball = new SceneObject("Ball");
        MeshRenderer renderer = ball.Add(new MeshRenderer { Mesh = Primitives.Sphere });
        ball.Transform.Position = new Vector3(0, -100, 0);
        Step();
        renderer.IsWatched = isWatched;
        Step();
        Assert.Equal(seen, renderer.IsVisible);

        // Once it is no longer watched, a frame without a device leaves what it was.
        (renderer.IsWatched, ball.Transform.Position) = (false, new Vector3(500, -100, 0));
        Step();
        // The ball is now far out of view. With a device the frame notices that, but without one
        // the earlier answer stays.
        Assert.Equal(seen && !hasDevice, renderer.IsVisible);
    }

    private sealed class Witness : Component, IVisibilityListener
    {
        public List<bool> Reports { get; } = [];

        public void OnVisibilityChanged(bool isVisible) => Reports.Add(isVisible);
    }
}
