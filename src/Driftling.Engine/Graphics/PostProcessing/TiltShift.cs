namespace Driftling.Engine.Graphics;

/// <summary>Keeps a band across the middle of the image sharp and blurs toward the top and bottom.</summary>
public sealed class TiltShift : ImageEffect
{
    private readonly Material material = new(PostShaders.TiltShift);
    private readonly SoftCopy softCopy = new();

    /// <summary>How far the blur reaches; the useful range is 0.25 to 2.</summary>
    public float Spread { get; set; } = 1;

    /// <summary>How much of the image is blurred: 0 is none, and at 1.5 only the middle third is sharp.</summary>
    public float Area { get; set; } = 1;

    public override void OnRenderImage(RenderTarget source, RenderTarget destination)
    {
        int shrink = Rendering.Quality == GraphicsQuality.Low ? 4 : 2;
        RenderTarget blurred = softCopy.Shrink(source, shrink);
        softCopy.Blur(blurred, (0.75f + Spread) * source.Height / (720f * shrink));
        material.SetTexture("_Blurred", blurred);
        material.SetFloat("_Area", Area);
        Rendering.Blit(source, destination, material);
        blurred.ReleaseTemporary();
    }
}
