namespace Driftling.Engine.Graphics;

/// <summary>Recolours the image through a look-up table, a colour filter, or both.</summary>
public sealed class ColorGrading : ImageEffect
{
    /// <summary>Steps per channel in a look-up table.</summary>
    public const int LutSize = 16;

    private readonly Material material = new(PostShaders.Grading);

    public bool LutEnable { get; set; }

    /// <summary>Made by <see cref="BakeLut"/>.</summary>
    public Texture? Lut { get; set; }

    /// <summary>Switches on <see cref="Color"/> and <see cref="Saturation"/>.</summary>
    public bool ColorEnable { get; set; }

    /// <summary>Multiplies the image; white leaves it alone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>-1 is grey, 0 leaves the image alone, 1 doubles its saturation.</summary>
    public float Saturation { get; set; }

    public override bool HasWork => ColorEnable || UsesLut;

    private bool UsesLut => LutEnable && Lut is not null;

    /// <summary>A strip of squares, one per step of blue, each with red across and green up.</summary>
    public static PixelTexture BakeLut(Func<Color, Color> grade)
    {
        const float Last = LutSize - 1;
        var lut = new PixelTexture(LutSize * LutSize, LutSize) { Name = "Look-up table" };
        for (int y = 0; y < lut.Height; y++)
        {
            for (int x = 0; x < lut.Width; x++)
            {
                (int blue, int red) = Math.DivRem(x, LutSize);
                lut.SetPixel(x, y, grade(new Color(red / Last, y / Last, blue / Last, 1)));
            }
        }

        return lut;
    }

    public override void OnRenderImage(RenderTarget source, RenderTarget destination)
    {
        material.SetKeyword("LUT", UsesLut);
        material.SetTexture("_Lut", Lut);
        material.Color = ColorEnable ? Color : Color.White;
        material.SetFloat("_Saturation", ColorEnable ? Saturation : 0);
        Rendering.Blit(source, destination, material);
    }
}
