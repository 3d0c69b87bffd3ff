namespace Driftling.Engine.Graphics;

/// <summary>The effects that the video settings switch. They share one pass at the image's full size.</summary>
public sealed class PostProcessing : ImageEffect
{
    private const float BloomThreshold = 0.38f;
    private const float BloomStrength = 0.7f;

    private readonly Material material = new(PostShaders.Finish);
    private readonly Material adder = new(StandardShaders.Additive);
    private readonly SoftCopy softCopy = new();

    public bool Bloom { get; set; }

    public bool Vignette { get; set; }

    public bool ChromaticAberration { get; set; }

    /// <summary>Softens the steps along contrasting edges, also those inside a surface's own pattern.</summary>
    public bool Antialiasing { get; set; }

    public override bool HasWork => Bloom || Vignette || ChromaticAberration || Antialiasing;

    public override void OnRenderImage(RenderTarget source, RenderTarget destination)
    {
        RenderTarget? glow = Bloom ? GatherGlow(source) : null;
        material.SetTexture("_Glow", glow);
        material.SetKeyword("BLOOM", Bloom);
        material.SetKeyword("VIGNETTE", Vignette);
        material.SetKeyword("ABERRATION", ChromaticAberration);
        material.SetKeyword("ANTIALIASING", Antialiasing);
        Rendering.Blit(source, destination, material);
        glow?.ReleaseTemporary();
    }

    private RenderTarget GatherGlow(RenderTarget source)
    {
        RenderTarget glow = softCopy.Shrink(source, 4, BloomThreshold);
        int octaves = (int)Rendering.Quality;
        Widen(glow, octaves, source.Height / 720f);
        material.SetFloat("_GlowStrength", BloomStrength / MathF.Sqrt(octaves + 1));
        return glow;
    }

    /// <summary>Blurs the glow, and adds ever smaller copies of it, each of which reaches twice as far.</summary>
    private void Widen(RenderTarget glow, int octaves, float spread)
    {
        softCopy.Blur(glow, spread);
        if (octaves > 0)
        {
            RenderTarget wider = softCopy.Shrink(glow, 2);
            Widen(wider, octaves - 1, spread);
            Rendering.Blit(wider, glow, adder);
            wider.ReleaseTemporary();
        }
    }
}
