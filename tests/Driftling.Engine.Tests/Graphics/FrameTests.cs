/*
 * Checks what a frame sends to the graphics device, and in which order. Recorder takes the
 * device's place and writes down the material name of each draw and the colour of each clear. The
 * helpers name a material after its object, so the tests can compare the calls with a plain list
 * of names. A test sets up cameras and things, steps a frame and reads the lists.
 */
using Driftling.Engine.Graphics;

namespace Driftling.Engine.Tests.Graphics;

public sealed class FrameTests : EngineTest
{
    private readonly Recorder device = new();

    /// <summary>
    /// The device must be in place before a test steps its first frame.
    /// </summary>
    public FrameTests() => Rendering.Device = device;

    [Fact]
    public void ThingsAreDrawnByQueueThenOrderThenFromFarToNear()
    {
        new SceneObject("Camera").Add<Camera>();
        // Farthest of those in view, it would be drawn first among the transparent ones if its
        // sorting order did not come before distance.
        AddQuad("on top", StandardShaders.Transparent, 30).SortingOrder = 1;
        AddQuad("near", StandardShaders.Transparent, 10);
        AddQuad("far", StandardShaders.Transparent, 20);
        AddQuad("solid", StandardShaders.Opaque, 5);
        AddQuad("behind the camera", StandardShaders.Opaque, -5);

        Step();

        Assert.Equal(["solid", "far", "near", "on top"], device.Calls);
    }

    [Fact]
    public void CamerasStackByDepthWithTheirEffectsAndTheInterfaceBetweenTheStages()
    {
        Display.SetResolution(640, 360);
        // Layers are added out of order on purpose, so the result cannot come from the order of
        // creation.
        AddLayer("score", 0, CameraStage.OverInterface);
        AddLayer("creature", 2, CameraStage.Scene);
        AddLayer("number", 0, CameraStage.UnderInterface);
        AddLayer("water", 1, CameraStage.Scene).SceneObject.Add(new ColorGrading { ColorEnable = true });
        Rendering.Overlay.Use(new Material(StandardShaders.Transparent) { Name = "button" });
        Rendering.Overlay.AddQuad(default, Vector3.Right, Vector3.Up, Vector2.Zero, Vector2.One, Color.White);

        Step();

        // Scene cameras go by depth, and the grading of "water" runs before "creature" is drawn.
        // Then come the stage under the interface, the interface itself and the stage over it. The
        // 640 is the width set above.
        Assert.Equal(["water", "Colour grading at 640", "creature", "number", "button", "score"], device.Calls);
    }

    [Fact]
    public void SpritesOfOneTextureShareADrawCallAndAFrameAllocatesNothing()
    {
        SceneObject camera = new SceneObject("Camera").Add<Camera>().SceneObject;
        camera.Add(new PostProcessing { Bloom = true });
        AddQuad("solid", StandardShaders.Opaque, 5);
        for (int i = 0; i < 3; i++)
        {
            // Three sprites at three distances, alike only in their texture.
            SpriteRenderer sprite =
                camera.AddChild("Sprite").Add(new SpriteRenderer { Sprite = new(PixelTexture.White) });
            sprite.Transform.Position = Vector3.Forward * (5 + i);
        }

        Step();
        Assert.Single(device.Calls, "Transparent");

        // Recorder makes strings and grows lists, which would count as the frame's own
        // allocations.
        Rendering.Device = new NullGraphicsDevice();
        // A few frames go by first, so that what is made on first use is not measured.
        Step(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ACameraThatKeepsItsLastPictureDrawsNothingButStillSees()
    {
        MeshRenderer depths = AddQuad("depths", StandardShaders.Opaque, 10);
        Camera camera = new SceneObject("Camera").Add(new Camera { Target = new RenderTarget(64, 64, TargetFormat.Rgba8) });

        camera.KeepsLastPicture = true;
        Step();
        Assert.Empty(device.Calls);
        // Drawing is skipped, but the renderer is still held against the camera's view.
        Assert.True(depths.IsVisible);

        camera.KeepsLastPicture = false;
        Step();
        Assert.Equal(["depths"], device.Calls);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    public void OnlyASheetThatFillsTheViewSolidlyAndFirstSparesTheCameraWipingTheColour(
        bool fills, bool isBlended, bool wipesColor)
    {
        new SceneObject("Camera").Add(new Camera { Clear = CameraClear.ColorAndDepth, BackgroundColor = Color.Red });
        new SceneObject("Sheet").Add(new Sheet(fills)
        {
            Material = new Material(isBlended ? StandardShaders.Transparent : StandardShaders.Opaque) { Name = "sheet" },
        });
        // It comes after the sheet in every case: by queue if the sheet is opaque, by distance (10
        // against 20) if it is blended.
        AddQuad("in front", StandardShaders.Transparent, 10);

        Step();

        Assert.Equal(["sheet", "in front"], device.Calls);
        // A null colour means the clear left the colour alone, which is expected when the sheet
        // both fills the view and is opaque.
        Assert.Equal([wipesColor ? Color.Red : null], device.Clears);
    }

    [Fact]
    public void AnEffectThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        new SceneObject("Camera").Add<Camera>().SceneObject.Add<FaultyEffect>();

        Step();

        Assert.Contains(nameof(FaultyEffect), Assert.Single(Errors));
        Errors.Clear();
    }

    private static MeshRenderer AddQuad(string name, Shader shader, float distance)
    {
        var quad = new SceneObject(name);
        quad.Transform.Position = Vector3.Forward * distance;
        // The name goes on the material too, since that is what Recorder writes down.
        return quad.Add(new MeshRenderer { Mesh = Primitives.Quad, Material = new Material(shader) { Name = name } });
    }

    private static Camera AddLayer(string name, float depth, CameraStage stage)
    {
        // A layer of its own and a mask for just that layer let this camera see its own quad and
        // no other.
        AddQuad(name, StandardShaders.Opaque, 10).SceneObject.Layer = Layers.Named(name);
        return new SceneObject("Camera")
            .Add(new Camera { Depth = depth, Stage = stage, CullingMask = Layers.Mask(name) });
    }

    private sealed class FaultyEffect : ImageEffect
    {
        public override void OnRenderImage(RenderTarget source, RenderTarget destination) =>
            throw new InvalidOperationException();
    }

    /// <summary>Far behind everything else.</summary>
    private sealed class Sheet(bool fills) : BatchRenderer
    {
        public override Bounds Bounds => new(Vector3.Forward * 20, Vector3.One);

        /// <summary>
        /// Only the claim differs between the cases; the quad that is drawn stays the same.
        /// </summary>
        public override bool FillsView => fills;

        protected override void Build(TriangleBatch batch, Camera camera) =>
            batch.AddQuad(Vector3.Forward * 20, Vector3.Right, Vector3.Up, Vector2.Zero, Vector2.One, Color.White);
    }

    private sealed class Recorder : NullGraphicsDevice
    {
        public List<string> Calls { get; } = [];

        public List<Color?> Clears { get; } = [];

        public override void Clear(Color? color, bool depth) => Clears.Add(color);

        public override void Draw(in MeshDraw draw, ReadOnlySpan<Matrix4x4> bones) => Calls.Add(draw.Material.Name);

        /// <summary>
        /// One entry per section, so things that share a section count as a single call.
        /// </summary>
        public override void Draw(TriangleBatch batch) =>
            Calls.AddRange(batch.Sections.ToArray().Select(section => section.Style.Material.Name));

        /// <summary>
        /// The target's width is added to show at which resolution an effect ran.
        /// </summary>
        public override void Blit(Texture? source, RenderTarget destination, Material material, int pass) =>
            Calls.Add($"{material.Name} at {destination.Width}");
    }
}
