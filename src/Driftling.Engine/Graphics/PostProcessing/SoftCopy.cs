namespace Driftling.Engine.Graphics;

/// <summary>Makes the small, blurred copies of an image that bloom and tilt-shift are built from.</summary>
internal sealed class SoftCopy
{
    private readonly Material halver = new(PostShaders.Shrink);
    private readonly Material quarterer = new(PostShaders.Shrink);
    private readonly Material blur = new(PostShaders.Blur);

    public SoftCopy() => quarterer.SetKeyword("WIDE", true);

    /// <summary>Returns a temporary target that keeps only what is brighter than the threshold.</summary>
    public RenderTarget Shrink(RenderTarget source, int divisor, float threshold = 0)
    {
        RenderTarget small = RenderTarget.GetTemporary(source.Width / divisor, source.Height / divisor);
        Material shrinker = divisor > 2 ? quarterer : halver;
        shrinker.SetFloat("_Threshold", threshold);
        Rendering.Blit(source, small, shrinker);
        return small;
    }

    /// <summary>A Gaussian blur in place; a spread of 1 reaches about four of the image's pixels.</summary>
    public void Blur(RenderTarget image, float spread)
    {
        RenderTarget halfway = RenderTarget.GetTemporary(image.Width, image.Height);
        blur.SetVector("_Step", new Vector2(spread / image.Width, 0));
        Rendering.Blit(image, halfway, blur);
        blur.SetVector("_Step", new Vector2(0, spread / image.Height));
        Rendering.Blit(halfway, image, blur);
        halfway.ReleaseTemporary();
    }
}
