/*
 * Draws health bars as meshes and floating texts as particles. PaintAtlas paints the known
 * characters into one texture when the static fields are set up, and both emitters that Build
 * makes share it through Glyphs. UnitFrame is the template for a health bar. Proclaimed is a
 * changed copy of Rising, so Rising has to stay above it.
 */
using Driftling.Content.Shaders;
using Driftling.Game.Generation;
using Pellix.UI;
using SkiaSharp;

namespace Driftling.Content.Screens;

/// <summary>Health bars and floating texts. Each kind has a layer, and a camera of the rig, to itself.</summary>
public static class CombatText
{
    public const string CombatLayer = "CombatText";
    public const string InterfaceLayer = "UIText";

    /// <summary>The atlas's last row stays empty, so a character that is not here is drawn as a space.</summary>
    private const string Characters = "0123456789+-ABCDEFGHIJKLMNOPQRSTUVWXYZ!?.,:%'";

    private const int CellPixels = 64;

    /// <summary>The widest that a letter may be, as a share of its cell; wider ones are squeezed.</summary>
    private const float LetterWidth = 0.5f;

    private static readonly SymbolsTextureData Glyphs = new(PaintAtlas(), Characters);
    private static readonly Material TextMaterial = new(CombatTextShaders.Text);
    private static readonly Material BarMaterial = new(CombatTextShaders.HealthBar);

    /// <summary>
    /// Curve keys are shares of the lifetime: in 1.1 seconds a text swells until 0.11, settles by
    /// 0.33 and starts to fade at 0.66.
    /// </summary>
    private static readonly ParticleStyle Rising = new()
    {
        // Or they would hang over the creature for as long as the editor is open.
        UsesRealTime = true,
        MaxParticles = 96,
        Lifetime = 1.1f,
        Radius = (0.6f, 1.4f),
        Speed = (3f, 4.5f),
        Spread = 110f,
        Drag = 2.2f,
        SizeOverLife = new Curve(
            new CurveKey(0f, 0.5f), new CurveKey(0.1f, 1.05f), new CurveKey(0.3f, 0.85f), new CurveKey(1f, 0.8f)),
        OpacityOverLife = new Curve(new CurveKey(0.6f, 1f), new CurveKey(1f, 0f)),
    };

    /// <summary>
    /// Keeps the real-time clock and the fade of Rising, but over 2 seconds, so the fade starts at
    /// 1.2. Without radius or spread, the texts leave from one point in one direction.
    /// </summary>
    private static readonly ParticleStyle Proclaimed = Rising with
    {
        Lifetime = 2f,
        Radius = 0f,
        Spread = 0f,
        SizeOverLife = new Curve(new CurveKey(0f, 0.5f), new CurveKey(0.1f, 2f), new CurveKey(1f, 2.2f)),
    };

    public static ObjectTemplate UnitFrame { get; } = new("UnitFrame", root =>
    {
        // Nothing shows until the frame is activated.
        root.SetActive(false);
        var bar = root.AddChild("Bar");
        bar.Layer = Layers.Named(CombatLayer);
        bar.Add(new MeshRenderer { Material = BarMaterial });
        root.Add(new UnitFrame3DBehavior { Bar = bar.Add<SlicedMesh>() });
    });

    public static void Build()
    {
        AddEmitter(CombatLayer, Rising).Add(new TextRendererParticleSystem { TextureData = Glyphs });
        AddEmitter(InterfaceLayer, Proclaimed).Add(new UIRendererParticleSystem { TextureData = Glyphs });
    }

    private static SceneObject AddEmitter(string layer, ParticleStyle style)
    {
        var emitter = new SceneObject($"{layer}Emitter") { Layer = Layers.Named(layer) };
        emitter.Add(new ParticleSystem { Style = style });
        // The whole atlas counts as one cell here, so the sheet itself picks out no letter.
        var sheet = new SpriteSheet(Glyphs.Texture, CellsPerSide: 1);
        emitter.Add(new ParticleRenderer { Material = TextMaterial, Sheet = sheet, SortingOrder = 1 });
        return emitter;
    }

    private static PixelTexture PaintAtlas()
    {
        const int Side = CellPixels * SymbolsTextureData.CellsPerSide;
        return PixelTexture.Paint(Side, Side, canvas =>
        {
            using var font = Typeface.Of(FontWeight.SemiBold).CreateFont(CellPixels * 0.76f);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            using var outline = new SKPaint
            {
                Color = SKColors.Black.WithAlpha(190),
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 7f,
                StrokeJoin = SKStrokeJoin.Round,
            };
            foreach (var (index, character) in Characters.Index())
            {
                // Cells fill row by row in the order of Characters, so an index is also a cell:
                // 'A' has index 12. Reordering the string moves the letters.
                var (row, column) = Math.DivRem(index, SymbolsTextureData.CellsPerSide);
                var letter = character.ToString();
                // Back to full width before measuring, or the squeeze of the previous letter would
                // count in this one.
                font.ScaleX = 1f;
                // The limit is 64 * 0.5 = 32 pixels: a letter that measures 40 is drawn at 0.8 of
                // its width, and one of 20 is left alone.
                font.ScaleX = MathF.Min(1f, CellPixels * LetterWidth / font.MeasureText(letter));
                // DrawText takes the baseline, so half the height of a capital is added to centre
                // the letter in its cell.
                var (x, y) =
                    ((column + 0.5f) * CellPixels, (row + 0.5f) * CellPixels + font.Size * Typeface.CapHeight / 2f);
                // The outline goes first, so that the fill covers its inner half and 3.5 of its 7
                // pixels remain around the letter.
                canvas.DrawText(letter, x, y, SKTextAlign.Center, font, outline);
                canvas.DrawText(letter, x, y, SKTextAlign.Center, font, ink);
            }
        });
    }
}
