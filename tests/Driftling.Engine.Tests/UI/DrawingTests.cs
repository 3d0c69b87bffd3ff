/*
 * Checks what the canvas hands to the renderer by reading the vertices, indices and sections of
 * Rendering.Overlay after a frame. Shapes are judged by the area and centre that Coverage sums
 * from the triangles, so a test does not depend on how a graphic is split up. Text is judged
 * letter by letter, as four vertices in a row make one letter. PaintCount tells whether a graphic
 * was painted anew or its earlier result was kept. A change shows up only after the next Step, so
 * each test steps before it reads.
 */
using Driftling.Engine.Graphics;
using Driftling.Engine.UI;

namespace Driftling.Engine.Tests.UI;

public sealed class DrawingTests : UiTest
{
    private static BatchVertex[] Vertices => Rendering.Overlay.Vertices.ToArray();

    [Fact]
    public void AnUnchangedCanvasPaintsAndAllocatesNothing()
    {
        Root.Add(new ColumnLayout());
        Text text = Element(Root).Add(new Text { Value = "42/100" });
        Image ring = Element(Root, height: 40).Add(new Image { Shape = Shape.Round });
        ring.SceneObject.Add(new Button { TargetGraphic = ring });
        // The first frames lay out, paint and grow buffers, so the counts are taken only once
        // these have settled.
        Step(5);
        int painted = UiFrame.Current.PaintCount;
        long allocated = GC.GetAllocatedBytesForCurrentThread();

        // Both setters get the value that is already there, which must neither mark the graphic
        // for painting nor allocate. They come after the allocation reading so that their own cost
        // is counted too.
        text.SetValue("42/100");
        ring.FillAmount = 1;
        Step(20);

        // This check comes first because the assertions themselves may allocate.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(painted, UiFrame.Current.PaintCount);

        text.SetValue("43/100");
        Step();
        Assert.Equal(painted + 1, UiFrame.Current.PaintCount);

        Root.SetActive(false);
        Step();
        Assert.Empty(Vertices);
    }

    [Fact]
    public void AnOutlineAddedOrTakenAwayAfterTheFirstFrameRimsTheGraphicOrStopsRimmingIt()
    {
        Image box = Element(Root, width: 50, height: 20).Add(new Image());
        Step();
        int plain = Vertices.Length;

        Outline outline = box.SceneObject.Add(new Outline { Width = 2 });
        Step();
        Assert.True(Vertices.Length > plain, "The outline added after the first frame was not painted.");

        outline.DestroyNow();
        Step();
        Assert.Equal(plain, Vertices.Length);
    }

    [Fact]
    public void WithoutADeviceNothingIsPaintedUntilAProbeOrADeviceNeedsIt()
    {
        // With no device to draw on, frames leave the graphics unpainted, however many pass.
        Rendering.Device = null;
        Element(Root, width: 50, height: 20).Add(new Image());
        Text text = Element(Root).Add(new Text { Value = "Hello" });
        Step(3);
        Assert.Equal(0, UiFrame.Current.PaintCount);

        text.Value = "Hello again";
        Step();
        // Asking for the visible texts forces the outstanding paint: one for the image and one for
        // the text, which already has its latest value. The overlay still stays empty.
        Assert.Equal("Hello again", Assert.Single(UiProbe.VisibleTexts()).Value);
        Assert.Equal(2, UiFrame.Current.PaintCount);
        Assert.Empty(Vertices);

        // The new device gets the geometry painted for the probe, so vertices appear while the
        // count stays at 2.
        Rendering.Device = new NullGraphicsDevice();
        Step();
        Assert.NotEmpty(Vertices);
        Assert.Equal(2, UiFrame.Current.PaintCount);
    }

    /// <summary>
    /// A radial fill starts at the top and runs clockwise: a quarter covers the upper right square
    /// around (75, 75). At 0.75 only the upper left is missing, which moves the centre to x = (50 *
    /// 10000 - 25 * 2500) / 7500 = 58.33.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Radial, 0.25f, 2500, 75, 75)]
    [InlineData(FillMethod.Radial, 0.75f, 7500, 58.33f, 41.67f)]
    [InlineData(FillMethod.LeftToRight, 0.3f, 3000, 15, 50)]
    [InlineData(FillMethod.BottomToTop, 0.5f, 5000, 50, 25)]
    public void AFillCoversItsShare(FillMethod method, float amount, float area, float centerX, float centerY)
    {
        Element(Root, 0, 0, 100, 100).Add(new Image { FillMethod = method, FillAmount = amount });

        Step();

        (float covered, Vector3 center) = Coverage();
        Assert.Equal(area, covered, 0.5f);
        AssertNear(new Vector3(centerX, centerY, 0), center, 0.1f);
    }

    [Theory]
    [InlineData(FillMethod.LeftToRight, 0.3f)]
    [InlineData(FillMethod.LeftToRight, 0.97f)]
    [InlineData(FillMethod.BottomToTop, 0.5f)]
    public void ARoundedBarCutByItsFillKeepsWhatAMaskAtTheCutKeeps(FillMethod method, float amount)
    {
        Shape bar = new() { Radius = 12, Border = 2, Glow = 8 };
        SceneObject filled = Element(Root, 100, 100, 200, 40);
        filled.Add(new Image { Shape = bar, FillMethod = method, FillAmount = amount });
        Step();
        (float cutArea, Vector3 cutCenter) = Coverage();

        filled.SetActive(false);
        (float width, float height) = method == FillMethod.LeftToRight ? (100 + (200 * amount), 400f) : (400, 100 + (40 * amount));
        // The mask ends exactly at the cut, for example at x = 100 + 200 * 0.3 = 160, and reaches
        // well past the bar on its uncut sides so that the glow there survives. The filled bar is
        // off by now, as Coverage adds up all that is drawn.
        SceneObject mask = Element(Root, 0, 0, width, height);
        mask.Add<ClipMask>();
        Element(mask, 100, 100, 200, 40).Add(new Image { Shape = bar });
        Step();
        (float maskedArea, Vector3 maskedCenter) = Coverage();

        // Without this, two results that painted next to nothing would pass as equal.
        Assert.True(cutArea > 500, $"only {cutArea} was painted");
        Assert.Equal(maskedArea, cutArea, 0.5f);
        AssertNear(maskedCenter, cutCenter, 0.05f);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.75f)]
    public void ARoundGlowingShapeCutRadiallyKeepsItsShare(float amount)
    {
        Shape ring = Shape.Round with { Border = 3, Glow = 10 };
        Image image = Element(Root, 100, 100, 80, 80).Add(new Image { Shape = ring, FillMethod = FillMethod.Radial });
        Step();
        float whole = Coverage().Area;

        image.FillAmount = amount;
        Step();

        Assert.Equal(whole * amount, Coverage().Area, 1f);
    }

    [Fact]
    public void MasksCutAndGroupsFadeWhatIsUnderThem()
    {
        SceneObject window = Element(Root, 100, 100, 50, 20);
        window.Add<ClipMask>();
        window.Add(new CanvasGroup { Alpha = 0.5f });
        // The image covers the whole window, so 50 * 20 = 1000 remains of it, and its own alpha of
        // 0.5 times the group's gives 0.25.
        Element(window, -100, -100, 400, 400).Add(new Image { Color = Color.White.WithAlpha(0.5f) });

        Step();

        Assert.Equal(1000, Coverage().Area, 0.5f);
        Assert.All(Vertices, vertex => Assert.Equal(0.25f, vertex.Color.A));
    }

    [Fact]
    public void ASlicedSpriteKeepsItsCorners()
    {
        Sprite frame = new(new PixelTexture(32, 32)) { Border = new Vector4(8) };
        Element(Root, 0, 0, 200, 50).Add(new Image { Sprite = frame });

        Step();

        // The border of 8 is a quarter of the 32 texel texture, so u is 0.25 and 0.75 at the inner
        // edges, while these stay 8 units from the ends of the 200 wide image instead of
        // stretching with it.
        Assert.Equal(
            [(0, 0), (8, 0.25f), (192, 0.75f), (200f, 1f)],
            Vertices.Select(vertex => (vertex.Position.X, vertex.Uv0.X)).Distinct().Order());
    }

    /// <summary>
    /// A closing tag returns to the colour around it, and one without an opening tag vanishes.
    /// Broken or plain markup is drawn as it stands, 11 letters for either tag here. A space has no
    /// vertices, so "a&lt;/color&gt; &lt;b" yields three colours.
    /// </summary>
    [Theory]
    [InlineData("a<color=cyan>b</color>c", true, "ffffff 00ffff ffffff")]
    [InlineData("<color=#80FF00>a<color=red>b</color>c", true, "80ff00 ff0000 80ff00")]
    [InlineData("a</color> <b", true, "ffffff ffffff ffffff")]
    [InlineData("<color=#12>", true, 11)]
    [InlineData("<color=red>", false, 11)]
    public void MarkupColoursLettersUnlessItIsBrokenOrPlain(string value, bool isRich, object expected)
    {
        Element(Root, 0, 0, 600, 100).Add(new Text { Value = value, IsRich = isRich });

        Step();

        string[] colors = [.. Vertices.Chunk(4).Select(letter => letter[0].Color.ToHex())];
        Assert.Equal(expected, expected is int ? colors.Length : string.Join(' ', colors));
    }

    [Fact]
    public void LettersAreDrawnTexelForPixelAtEveryWindowSize()
    {
        Element(Root, 10.3f, 20.7f, 600, 100).Add(new Text { Value = "Driftling", FontSize = 17 });
        // The heights scale the canvas by 0.75, 1 and about 1.41, so the letters need a fitting
        // raster size each time.
        foreach (int height in new[] { 540, 720, 1013 })
        {
            Display.Resize(2000, height);
            Step();

            Texture? atlas = Rendering.Overlay.Sections[0].Style.Texture;
            Assert.All(Vertices.Chunk(4), letter =>
            {
                // Corners 0 and 2 lie diagonally opposite, so their difference in texels is the
                // letter's size in the atlas, which must equal its size on screen. The product is
                // null without an atlas, and the zero used instead fails the check.
                Vector4 texels = (letter[2].Uv0 - letter[0].Uv0) * atlas?.Width ?? default;
                AssertNear(Vector3.Round(letter[0].Position), letter[0].Position, 0.01f);
                AssertNear(new Vector3(texels.X, texels.Y, 0), letter[2].Position - letter[0].Position, 0.01f);
            });
        }
    }

    [Fact]
    public void TextSurvivesAFullAtlasAndATinyWindow()
    {
        // Added first, the "I" owns the first four vertices, which the loop below relies on.
        Element(Root, 0, 0, 100, 100).Add(new Text { Value = "I", FontSize = 40, Weight = FontWeight.Bold });
        Text filler = Element(Root, 0, 200, 1280, 400).Add(new Text { Value = "WM@%QOGD" });
        Display.Resize(1, 1);
        Step();
        Display.Resize(1280, 720);

        // Each size needs new, large letters, so thirty of them crowd the atlas while the "I"
        // itself never changes.
        for (int size = 280; size < 310; size++)
        {
            filler.FontSize = size;
            Step();

            var atlas = Assert.IsType<PixelTexture>(Rendering.Overlay.Sections[0].Style.Texture);
            // The middle of the "I" lies within its stem, so the texel there is opaque only if the
            // letter's coordinates still point at its place in the atlas.
            Vector4 stem = (Vertices[0].Uv0 + Vertices[2].Uv0) / 2 * atlas.Width;
            Assert.Equal(1, atlas.GetPixel((int)stem.X, (int)stem.Y).A);
        }
    }

    /// <summary>
    /// Sums the triangles' areas and weights each one's centre by its area. Winding does not
    /// matter, but overlapping triangles count twice, and with nothing drawn the centre is not a
    /// number.
    /// </summary>
    private static (float Area, Vector3 Center) Coverage()
    {
        BatchVertex[] vertices = Vertices;
        (float area, Vector3 moment) = (0, Vector3.Zero);
        foreach (Vector3[] corners in Rendering.Overlay.Indices.ToArray().Select(i => vertices[i].Position).Chunk(3))
        {
            float part = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2;
            area += part;
            moment += (corners[0] + corners[1] + corners[2]) / 3 * part;
        }

        return (area, moment / area);
    }
}
