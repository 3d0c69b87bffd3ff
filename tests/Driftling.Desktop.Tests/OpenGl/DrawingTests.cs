/*
 * Draws small scenes in a real window of 320 by 180 pixels and checks single pixels or whole
 * pictures. The tests place quads with AddQuad under the camera that the constructor sets up, let
 * the window draw a frame, and compare it with expected colours or byte for byte with another
 * frame of the same scene. The byte comparisons hold a way of drawing that saves work against one
 * that does not, so nothing else in the scene may change between their captures. AddPatternedWater
 * gives them a picture in which a shift shows, and WholePass is the ripple without its savings.
 */
using Driftling.Content.Shaders;
using Driftling.Game.Generation;
using SkiaSharp;

namespace Driftling.Desktop.Tests.OpenGl;

public sealed class DrawingTests : WindowTest
{
    /// <summary>
    /// The size is half the height of the view, so 18 units fill 180 rows. A point (x, y, z) lands
    /// on pixel (160 + 10x, 90 + 10z), with rows counted from the bottom: (10, 0, 5) is at (260,
    /// 140). Changing the size moves the pixels that the tests read.
    /// </summary>
    private readonly Camera camera = new() { IsOrthographic = true, OrthographicSize = 9 };

    /// <summary>The camera looks down on the origin, and a unit is ten pixels.</summary>
    public DrawingTests() =>
        new SceneObject("Camera").Add(camera).Transform.SetPose(Vector3.Up * 50, Quaternion.Euler(90, 0, 0));

    [Fact]
    public void TexturesStandUprightAndOnlyClockwiseFacesShowEvenWhenMirrored()
    {
        // Skia counts rows down from the top, so the clip turns the upper half red and leaves the
        // lower half blue. The quad's middle is row 140 of the picture, so if the texture stands
        // upright, red shows at 150 and blue at 130.
        PixelTexture redOverBlue = PixelTexture.Paint(8, 8, canvas =>
        {
            canvas.Clear(SKColors.Blue);
            canvas.ClipRect(new SKRect(0, 0, 8, 4));
            canvas.Clear(SKColors.Red);
        });
        AddQuad(new Vector3(10, 0, 5), Color.White).OwnMaterial().MainTexture = redOverBlue;
        // A negative scale on one axis reverses the winding of the corners. The renderer has to
        // allow for that, or this face would be dropped as a back.
        AddQuad(new Vector3(-10, 0, 0), Color.Green).Transform.LocalScale = new Vector3(-4, 4, 4);
        // Turned half round, this quad shows the camera its back, so the middle of the picture has
        // to stay black.
        AddQuad(Vector3.Zero, Color.Green).Transform.Rotation = Quaternion.Euler(180, 0, 0);

        PixelTexture picture = Window.StepAndCapture();

        AssertColor(Color.Red, picture.GetPixel(260, 150));
        AssertColor(Color.Blue, picture.GetPixel(260, 130));
        AssertColor(Color.Green, picture.GetPixel(60, 90));
        AssertColor(Color.Black, picture.GetPixel(160, 90));
    }

    [Fact]
    public void BonesBlendShapesAndPropertyBlocksReachThePicture()
    {
        // Cloned because Primitives.FlatQuad is shared by the other quads, and this one gets
        // weights and a shape of its own.
        Mesh mesh = Primitives.FlatQuad.Clone();
        mesh.SetBoneWeights([.. Enumerable.Repeat(BoneWeight.Rigid(1), 4)]);
        mesh.SetBindPoses([Matrix4x4.Identity, Matrix4x4.Identity]);
        mesh.AddBlendShapeFrame("Ahead", 100, [.. Enumerable.Repeat(Vector3.Forward * 4, 4)]);
        var body = new SceneObject("Body");
        SkinnedMeshRenderer skin = body.Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            Bones = [body.Transform, body.AddChild("Bone").Transform],
            Material = new Material(StandardShaders.Opaque),
        });
        AssertColor(Color.White, Window.StepAndCapture().GetPixel(160, 90));

        // The bone moves the quad 6 units right, 60 pixels. The shape moves it 4 units at weight
        // 100, so weight 50 gives 2 units, 20 pixels up. From (160, 90) it comes to (220, 110).
        // The quad is only ten pixels wide here, so if either move were missing, the pixel read
        // would miss it.
        skin.Bones[1].LocalPosition = Vector3.Right * 6;
        skin.SetBlendShapeWeight(0, 50);
        // The colour of the property block has to win over the material, which stays white.
        skin.Properties.SetColor("_Color", Color.Yellow);

        AssertColor(Color.Yellow, Window.StepAndCapture().GetPixel(220, 110));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void EdgesAreSmoothFromTheMiddleQualityUp(int quality, bool isSmooth)
    {
        Display.QualityLevel = quality;
        // This grey is about 242 as a byte and the quad is 0, so a value from 20 to 235 can only
        // come from a softened edge.
        camera.BackgroundColor = new Color(0.95f, 0.95f, 0.95f);
        // The turn makes the edges cross the pixel grid at a slant. Along the middle row the right
        // edge then lies 20 / cos 20°, about 21.3 pixels, from the centre, so column 178 is still
        // inside the quad and column 185 is outside.
        AddQuad(Vector3.Zero, Color.Black).Transform.Rotation = Quaternion.Euler(0, 20, 0);

        PixelTexture picture = Window.StepAndCapture();

        Assert.Equal(isSmooth, picture.Pixels.ContainsAnyInRange<byte>(20, 235));
        // Whether the samples or a filter smooth them, only the edges soften: the middle of the quad and the water far
        // from it stay exactly as drawn, up to the rim of the picture, and an edge stays where it was.
        Color water = picture.GetPixel(20, 20);
        Assert.Equal(Color.Black, picture.GetPixel(160, 90));
        Assert.Equal(Color.Black, picture.GetPixel(178, 90));
        Assert.Equal(water, picture.GetPixel(185, 90));
        Assert.Equal(water, picture.GetPixel(0, 0));
        Assert.Equal(water, picture.GetPixel(319, 179));
    }

    [Fact]
    public void ReplacedMeshesAndOutgrownTargetsLeaveTheGpu()
    {
        MeshRenderer quad = AddQuad(Vector3.Zero, Color.White);
        Window.Step();
        // Counted after a first frame, so that the count already holds what drawing this scene
        // needs.
        int atFirst = Window.GpuResourceCount;

        for (int i = 1; i <= 20; i++)
        {
            quad.Mesh = Primitives.FlatQuad.Clone();
            Display.SetResolution(i * 4, i * 2);
            Window.Step();
        }

        // Each replaced mesh is still held at this point, so twenty clones raise the count by at
        // least twenty. The room for two more is far too small for the render targets of twenty
        // sizes, so outgrown targets may not pile up.
        Assert.InRange(Window.GpuResourceCount, atFirst + 20, atFirst + 22);
        // Nothing is replaced or resized during these frames. By their end only the mesh in use
        // and the targets of the last size may be left, which brings the count back to the first
        // one.
        for (int frame = 0; frame < 360; frame++)
        {
            Window.Step();
        }

        Assert.Equal(atFirst, Window.GpuResourceCount);
    }

    /// <summary>
    /// Each row reads a pixel where its effect should show. The quads cover columns 140 to 180 and
    /// 240 to 280, so bloom is read 3 pixels outside an edge, antialiasing in a quad's corner,
    /// tilt-shift just above the upper quad's top, and the vignette in the picture's corner. Null
    /// asks for a split between red and blue instead of a change in brightness.
    /// </summary>
    [Theory]
    [InlineData("bloom", 183, 90, true)]
    [InlineData("vignette", 2, 2, false)]
    [InlineData("aberration", 280, 150, null)]
    [InlineData("antialiasing", 179, 109, false)]
    [InlineData("tilt-shift", 260, 171, true)]
    [InlineData("grading", 160, 90, false)]
    public void EachVideoSettingChangesThePictureWhereItShould(string setting, int x, int y, bool? isBrighter)
    {
        camera.BackgroundColor = new Color(0.2f, 0.2f, 0.2f);
        AddQuad(Vector3.Zero, Color.White);
        AddQuad(new Vector3(10, 0, 6), Color.White);
        // Has to be captured before the effect joins the camera, since the gains are measured
        // against it.
        PixelTexture plain = Window.StepAndCapture();
        // Halving green takes the white quad from 1 to 0.5 in that channel, a gain of -0.5 at the
        // middle.
        PixelTexture lessGreen = ColorGrading.BakeLut(color => color with { G = color.G / 2 });
        camera.SceneObject.Add<ImageEffect>(setting switch
        {
            "tilt-shift" => new TiltShift { Area = 1.5f, Spread = 2 },
            "grading" => new ColorGrading { LutEnable = true, Lut = lessGreen },
            _ => new PostProcessing
            {
                Bloom = setting == "bloom",
                Vignette = setting == "vignette",
                ChromaticAberration = setting == "aberration",
                Antialiasing = setting == "antialiasing",
            },
        });

        PixelTexture changed = Window.StepAndCapture();

        Color gain = changed.GetPixel(x, y) - plain.GetPixel(x, y);
        // Turns the three expectations into one number that must be positive: a green gain of -0.5
        // where darkening is expected becomes 0.5. The scene is only grey and white, so red and
        // blue start out equal and a difference between them comes from the effect.
        float expectedGain = isBrighter switch { true => gain.G, false => -gain.G, null => Math.Abs(gain.R - gain.B) };
        Assert.True(expectedGain > 0.02f, $"The pixel changed by {gain}.");
        // This pixel is 40 columns from the nearest quad and should keep its value. Only red is
        // compared, because the grading halves green here as well.
        Assert.Equal(plain.GetPixel(100, 90).R, changed.GetPixel(100, 90).R, 0.01f);
    }

    [Fact]
    public void OutlinesFindAnEdgeThatOnlyTheDepthShows()
    {
        // A black quad on black water has no edge in colour, so a red line at column 180, its
        // right edge, can only come from depth. The middle has to stay black, or the effect would
        // be painting surfaces instead of edges.
        AddQuad(Vector3.Zero, Color.Black);
        var material = new Material(Content.Shaders.ScreenShaders.Outlines) { Color = Color.Red };
        camera.SceneObject.Add(new OutlinesPostprocessed { postprocessMaterial = material });

        PixelTexture picture = Window.StepAndCapture();

        AssertColor(Color.Red, picture.GetPixel(180, 90));
        AssertColor(Color.Black, picture.GetPixel(160, 90));
    }

    [Fact]
    public void OutlinesAlsoFindTheEdgeOfGlassThatLeavesNoDepth()
    {
        camera.BackgroundColor = Color.Black;
        var glass = new Color(0.6f, 0.6f, 0.6f);
        // This material replaces the white one from AddQuad. Added to a black background, the
        // glass keeps exactly its own colour, 0.6, which the check at the middle relies on. With
        // no depth written, the outline has to be found in the colours.
        AddQuad(Vector3.Zero, Color.White).Material = new Material(StandardShaders.Additive) { Color = glass };
        var material = new Material(Content.Shaders.ScreenShaders.Outlines) { Color = Color.Red };
        camera.SceneObject.Add(new OutlinesPostprocessed { postprocessMaterial = material });

        PixelTexture picture = Window.StepAndCapture();

        AssertColor(Color.Red, picture.GetPixel(180, 90));
        AssertColor(glass, picture.GetPixel(160, 90));
        AssertColor(Color.Black, picture.GetPixel(200, 90));
    }

    [Fact]
    public void ACameraWithNothingInViewLeavesItsClearButAPictureDrawnOnIsClearedAgain()
    {
        int layer = Layers.Named("Test picture");
        // The layer splits the scene: the main camera leaves the quad out, and the picture camera
        // sees nothing but the quad.
        camera.CullingMask = ~(1 << layer);
        // Here 18 units fill 18 rows, so a unit is one pixel and the quad of 4 units covers the
        // middle, (16, 9).
        var picture = new RenderTarget(32, 18);
        Camera drawer = new SceneObject("Picture camera").Add(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = 9,
            CullingMask = 1 << layer,
            Clear = CameraClear.ColorAndDepth,
            BackgroundColor = Color.Blue,
            Target = picture,
        });
        drawer.Transform.SetPose(Vector3.Up * 50, Quaternion.Euler(90, 0, 0));
        MeshRenderer quad = AddQuad(Vector3.Zero, Color.Red);
        quad.SceneObject.Layer = layer;
        var read = new PixelTexture(picture.Width, picture.Height);

        // Reads the target itself and not the window, so the colour is what the picture camera
        // left there after this frame.
        Color MiddleAfterAFrame()
        {
            Window.Step();
            Rendering.ReadPixels(picture, read);
            return read.GetPixel(16, 9);
        }

        // Two empty frames in a row have to be blue, whether the second clears again or keeps the
        // first one's clear. After the red frame, hiding the quad must bring a new clear, or the
        // red would stay.
        quad.Enabled = false;
        AssertColor(Color.Blue, MiddleAfterAFrame());
        AssertColor(Color.Blue, MiddleAfterAFrame());
        quad.Enabled = true;
        AssertColor(Color.Red, MiddleAfterAFrame());
        quad.Enabled = false;
        AssertColor(Color.Blue, MiddleAfterAFrame());

        // Whatever else draws on the picture, the next clear wipes it; and a new background is a new clear.
        Rendering.Blit(PixelTexture.White, picture, new Material(StandardShaders.Copy));
        AssertColor(Color.Blue, MiddleAfterAFrame());
        drawer.BackgroundColor = Color.Green;
        AssertColor(Color.Green, MiddleAfterAFrame());
    }

    [Fact]
    public void WhatLiesBehindASolidSurfaceDrawnThisFrameIsHiddenAndOnlyThat()
    {
        // Seen from the camera at height 50, this quad is 40 units away, the later red one 50 and
        // the glass 55. If the last frame's depth were trusted as it stands, the red quad would be
        // dropped behind a surface that is no longer there.
        MeshRenderer earlier = AddQuad(Vector3.Up * 10, Color.White);
        AssertColor(Color.White, Window.StepAndCapture().GetPixel(160, 90));

        // Farther than what the last frame drew there, and in front of glass that is drawn after it.
        earlier.Enabled = false;
        AddQuad(Vector3.Zero, Color.Red);
        AddQuad(new Vector3(0, -5, 0), Color.White).Material = new Material(StandardShaders.Transparent)
        {
            Color = Color.Green,
        };
        // The same glass on columns 200 to 240, beside the red quad and not under it. It must
        // show, so that hiding the other one is not simply a loss of all glass.
        AddQuad(new Vector3(6, -5, 0), Color.White).Material = new Material(StandardShaders.Transparent)
        {
            Color = Color.Green,
        };
        PixelTexture picture = Window.StepAndCapture();

        AssertColor(Color.Red, picture.GetPixel(160, 90));
        AssertColor(Color.Green, picture.GetPixel(220, 90));
    }

    [Fact]
    public void AMapsEffectWorksOnlyAroundWhatItsCameraDrewAndTheRestIsCopiedAsItWas()
    {
        AddPatternedWater();
        int mapLayer = Layers.Named("Test map");
        camera.CullingMask = ~(1 << mapLayer);
        Camera drawer = new SceneObject("Map camera").Add(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = 9,
            CullingMask = 1 << mapLayer,
            Clear = CameraClear.ColorAndDepth,
            BackgroundColor = Color.Clear,
            Target = new RenderTarget(160, 90),
        });
        drawer.Transform.SetPose(Vector3.Up * 50, Quaternion.Euler(90, 0, 0));
        // A shift up and to the left, the same in every frame.
        AddQuad(new Vector3(8, 0, 3), new Color(0.3f, 0.7f, 0, 1)).SceneObject.Layer = mapLayer;
        var bending = new Material(Content.Shaders.ScreenShaders.Displacement);
        bending.SetTexture("_DisplacementTex", drawer.Target);
        bending.SetFloat("_Strength", 0.05f);
        // Both effects share one material and one map, and only the first is given the camera that
        // drew the map. They start disabled so that the first capture is the plain picture, and
        // then run one at a time, since together they would bend it twice.
        VFXDrawer around = camera.SceneObject.Add(new VFXDrawer { Material = bending, Drawer = drawer, Enabled = false });
        VFXDrawer everywhere = camera.SceneObject.Add(new VFXDrawer { Material = bending, Enabled = false });

        byte[] plain = Window.StepAndCapture().Pixels.ToArray();
        around.Enabled = true;
        byte[] aroundOnly = Window.StepAndCapture().Pixels.ToArray();
        (around.Enabled, everywhere.Enabled) = (false, true);
        byte[] whole = Window.StepAndCapture().Pixels.ToArray();

        // Without this check, an effect that did nothing would pass the comparison below.
        Assert.False(plain.AsSpan().SequenceEqual(whole), "The map bent nothing.");
        Assert.True(aroundOnly.AsSpan().SequenceEqual(whole), "Working only around the map changed the picture.");
    }

    /// <summary>
    /// The whole pass sums the waves of all three droplets, where the ripple leaves out those whose waves are nowhere in
    /// the picture. The second droplet comes so many frames after the first, if at all.
    /// </summary>
    [Theory]
    [InlineData(20, -1, true)]
    [InlineData(80, -1, true)]
    [InlineData(130, -1, false)]
    [InlineData(40, 20, true)]
    [InlineData(60, 80, true)]
    public void ARippleWorkedOnlyAroundItsRingMakesTheSamePictureAsAWholePass(int frames, int second, bool isInPicture)
    {
        AddPatternedWater();
        // Strong enough that the ring reads the picture well beyond the area that it works.
        ShockwaveEffect ripple = camera.SceneObject.Add(
            new ShockwaveEffect(Content.Shaders.ScreenShaders.Ripple) { refractionStrength = 4 });
        // Works from the ripple's own material, so both draw the same droplets. It stays off until
        // the ripple is switched off, or the picture would be bent twice.
        WholePass whole = camera.SceneObject.Add(new WholePass(ripple.material, allDrops: true) { Enabled = false });
        byte[] plain = Window.StepAndCapture().Pixels.ToArray();
        // The first droplet starts at the same place in each row. The row of 130 frames shows that
        // its ring has left the picture by then. In the last row it is 140 frames old when the
        // second is 80, so only the second still bends the picture.
        ripple.Emit(0.3f, 0.6f);
        StepFrames(frames);
        if (second >= 0)
        {
            ripple.Emit(0.7f, 0.4f);
            StepFrames(second);
        }

        byte[] aroundRing = Window.StepAndCapture().Pixels.ToArray();
        // Switched off, the ripple keeps the droplets where the last frame left them.
        (ripple.Enabled, whole.Enabled) = (false, true);
        byte[] everywhere = Window.StepAndCapture().Pixels.ToArray();

        // Makes sure that the row tests what it says: a ring in the picture must change it, and
        // one that has left must give back the plain picture exactly.
        Assert.Equal(isInPicture, !plain.AsSpan().SequenceEqual(everywhere));
        Assert.True(aroundRing.AsSpan().SequenceEqual(everywhere), "Working only around the ring changed the picture.");
    }

    [Fact]
    public void PartsDrawnInRunsOfOneTissueLookExactlyAsDrawnWhole()
    {
        // Overlapping, so that the order of their drawing shows: a horn, a web over it, another horn, a lamp.
        Mesh mesh = new("Parts");
        var corners = new List<Vector3>();
        var surfaces = new List<Vector4>();
        // The last number of each surface decides the kind of run that the part gets: 1 becomes
        // kind 1, 3 becomes kind 2 and 4 becomes kind 0, as the check of the runs below shows.
        AddPart(new Vector2(-6, -3), new Vector2(2, 3), new Vector4(-0.8f, 0.5f, 0, 1), new Vector4(0.8f, 0.5f, 1, 1));
        AddPart(new Vector2(-3, -4), new Vector2(5, 2), new Vector4(-0.4f, 2, 0, 3), new Vector4(2.4f, 2, 1.08f, 3));
        AddPart(new Vector2(-1, -2), new Vector2(7, 0), new Vector4(-0.8f, 0.4f, 0, 1), new Vector4(0.8f, 0.4f, 1, 1));
        AddPart(new Vector2(1, -5), new Vector2(7, 3), new Vector4(-3.2f, -3.2f, 0, 4), new Vector4(3.2f, 3.2f, 0, 4));
        mesh.SetVertices([.. corners]);
        mesh.SetUvs(0, [.. surfaces]);
        // Two triangles for each part, with the indices moved on by four corners: the second part
        // has 4, 5, 6, 4, 6, 7.
        mesh.SetTriangles([.. Enumerable.Range(0, 4).SelectMany(i => new[] { 0, 1, 2, 0, 2, 3 }.Select(c => c + 4 * i))]);
        PartShading.SortOnSkin(mesh);
        new SceneObject("Parts").Add(new MeshRenderer { Mesh = mesh, Material = PartShader.Materials[0] });

        // Neighbouring parts differ in kind, so four parts give four runs, in the order in which
        // they were added. The two horns may not be joined into one run, because the web lies
        // between them.
        Assert.Equal([1, 2, 1, 0], mesh.Runs.ToArray().Select(run => run.Kind));
        byte[] inRuns = Window.StepAndCapture(0).Pixels.ToArray();
        // One kind for each of the eight triangles, two to a part. Kind 0 throughout gives the
        // picture to compare with.
        mesh.SetRuns(0, [0, 0, 0, 0, 0, 0, 0, 0]);
        byte[] whole = Window.StepAndCapture(0).Pixels.ToArray();
        // Only the lamp, the last two triangles, gets a wrong kind. The picture has to change,
        // which proves that the kind matters and that the equality of the first two pictures says
        // something.
        mesh.SetRuns(0, [1, 1, 2, 2, 1, 1, 1, 1]);
        byte[] lampAsHorn = Window.StepAndCapture(0).Pixels.ToArray();

        Assert.True(inRuns.AsSpan().SequenceEqual(whole), "Drawing in runs changed the picture.");
        Assert.False(lampAsHorn.AsSpan().SequenceEqual(whole), "The runs were not drawn as their kinds.");

        // Min and max are x and z on the level plane. The surface's first number grows with x, its
        // second and third with z, so the first horn gets (-0.8, 0.5, 0, 1), (-0.8, 0.5, 1, 1),
        // (0.8, 0.5, 1, 1) and (0.8, 0.5, 0, 1). Seen from above the corners run clockwise, so
        // that the faces show.
        void AddPart(Vector2 min, Vector2 max, Vector4 low, Vector4 high)
        {
            corners.AddRange([new(min.X, 0, min.Y), new(min.X, 0, max.Y), new(max.X, 0, max.Y), new(max.X, 0, min.Y)]);
            surfaces.AddRange([low, low with { Y = high.Y, Z = high.Z }, high, high with { Y = low.Y, Z = low.Z }]);
        }
    }

    private void StepFrames(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Window.Step();
        }
    }

    /// <summary>
    /// A picture that shows any shift, over the whole window, smoothed as at the middle quality. Its hard squares give
    /// the smoothing edges to soften all over it.
    /// </summary>
    private static void AddPatternedWater()
    {
        Display.QualityLevel = 1;
        MeshRenderer water = AddQuad(Vector3.Zero, Color.White);
        // Larger than the view of 32 by 18 units, so no background is left at the rim.
        water.Transform.LocalScale = new Vector3(40);
        // Spread over 40 units, a texel is about 6 pixels wide and 11 high. Dark texels are strewn
        // among bright ones whose colour changes with the place, so that a shifted copy differs
        // from the picture.
        water.Material!.MainTexture = PixelTexture.Generate(
            64,
            36,
            uv => (int)(uv.X * 64 + uv.Y * 36 * 2) % 3 == 0
                ? new Color(0.05f, uv.Y * 0.2f, 0.1f)
                : new Color(MathF.Abs(MathF.Sin(uv.X * 40)), 0.5f + uv.Y * 0.5f, MathF.Abs(MathF.Cos(uv.Y * 30))),
            filter: TextureFilter.Nearest);
    }

    /// <summary>
    /// The flat quad is one unit wide, so the scale makes it 40 pixels. Each quad gets a new
    /// material, which a test can change without touching the others, but the mesh is shared and
    /// must be cloned before it is changed.
    /// </summary>
    private static MeshRenderer AddQuad(Vector3 position, Color color)
    {
        var quad = new SceneObject("Quad");
        quad.Transform.Position = position;
        quad.Transform.LocalScale = new Vector3(4);
        var material = new Material(StandardShaders.Opaque) { Color = color };
        return quad.Add(new MeshRenderer { Mesh = Primitives.FlatQuad, Material = material });
    }

    /// <summary>Covers the whole picture with every pass of a material; for a ripple, with every droplet if asked.</summary>
    private sealed class WholePass(Material material, bool allDrops = false) : ImageEffect
    {
        public override void OnRenderImage(RenderTarget source, RenderTarget destination)
        {
            Material drawn = material;
            if (allDrops)
            {
                // Cloned at each draw, so that it has the droplets as the ripple last set them and
                // the ripple's own keywords stay untouched. With both keywords off, the shader
                // sums all three droplets, however many are running.
                drawn = material.Clone();
                drawn.SetKeyword("ONE_DROP", false);
                drawn.SetKeyword("TWO_DROPS", false);
            }

            Rendering.Blit(source, destination, drawn);
        }
    }
}
