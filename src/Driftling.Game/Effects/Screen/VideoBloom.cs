/*
 * Blends blurred, tinted bright parts of the image back over it. OnRenderImage has KeepBright pick
 * those parts out, Blur spread them to a medium and, if wanted, a large radius, and a last blit
 * join the results to the source. These steps share one material and reuse its _Param0 and _Param2
 * for different values, so each must be set after the earlier blits and before the one that reads
 * it. The images between are borrowed targets, released once nothing reads them.
 */
namespace Driftling.Game.Effects;

/// <summary>A bloom of two radii. Both come from one chain of blur steps, each √2 times as wide as the last.</summary>
public sealed class VideoBloom(Shader? videoBloomShader) : ImageEffect
{
    private const int BlurPass = 0;
    private const int LastBlurPass = 1;
    private const int BrightPass = 2;
    private const int AddPass = 3;
    private const int ScreenPass = 4;

    private readonly Material? videoBloomMaterial = videoBloomShader is null ? null : new Material(videoBloomShader);

    public enum TweakMode
    {
        Basic,
        Advanced,
    }

    public enum BlendingMode
    {
        Add,
        Screen,
    }

    public TweakMode tweakMode { get; set; }

    public float Threshold { get; set; } = 0.75f;

    public float MasterAmount { get; set; } = 0.5f;

    public float masterAmount
    {
        get => MasterAmount;
        set => MasterAmount = value;
    }

    public float MediumAmount { get; set; } = 1;

    public float LargeAmount { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Pixels.</summary>
    public float KernelSize { get; set; } = 50;

    public float MediumKernelScale { get; set; } = 1;

    public float LargeKernelScale { get; set; } = 3;

    public BlendingMode BlendMode { get; set; }

    /// <summary>False works at a quarter of the image's width and height.</summary>
    public bool HighQuality { get; set; } = true;

    public override void OnRenderImage(RenderTarget source, RenderTarget destination)
    {
        // CheckResources comes last, so a missing shader is reported only when there is bloom to
        // draw.
        if ((MediumAmount == 0 && LargeAmount == 0) || MasterAmount == 0 || CheckResources() is not { } material)
        {
            Rendering.Copy(source, destination);
            return;
        }

        float scale = HighQuality ? 1 : 0.25f;
        RenderTarget bright = KeepBright(material, source, (int)(scale * source.Width), (int)(scale * source.Height));
        RenderTarget medium = Temporary(bright.Width, bright.Height);
        RenderTarget? large = LargeAmount != 0 ? Temporary(bright.Width, bright.Height) : null;
        // Radii are in pixels of the working image: at low quality 50 becomes 12.5, which covers
        // the same share of the picture.
        float mediumRadius = scale * KernelSize * MediumKernelScale;
        // Blur reaches the large radius by going on from the medium one and cannot step back,
        // hence the lower bound.
        float largeRadius = Math.Max(mediumRadius, scale * KernelSize * LargeKernelScale);
        Blur(material, bright, medium, large, (mediumRadius, largeRadius));

        material.SetTexture("_MediumBloom", medium);
        material.SetTexture("_LargeBloom", large);
        // Blur left its tap offsets in _Param0, so the weights can go in only now. The default
        // amounts give (0.25, 0).
        material.SetVector("_Param0", new Vector2(MediumAmount, LargeAmount) * MasterAmount * 0.5f);
        material.SetColor("_Param1", Tint.WithAlpha(1));
        Rendering.Blit(source, destination, material, BlendMode == BlendingMode.Screen ? ScreenPass : AddPass);

        bright.ReleaseTemporary();
        medium.ReleaseTemporary();
        large?.ReleaseTemporary();
    }

    /// <summary>How many blur steps reach a radius; the fraction is how much of one more is blended in.</summary>
    private static double StepsFor(double radius) => Math.Max(0, radius switch
    {
        < 10 => radius * 0.1 * 1.468417,
        < 36.3287 => radius * 0.127368 + 0.194737,
        _ => 0.8 * Math.Sqrt(radius),
    });

    /// <summary>Two pairs of taps on a tilted cross, mirrored from step to step so that the blur stays round.</summary>
    private static Vector4 OffsetsOf(int step)
    {
        // Step 0 gives (4, 1, 1, -4) / 3, and step 1 gives (-4, 1, -1, -4) * √2 / 3.
        int sign = step % 2 == 0 ? 1 : -1;
        return new Vector4(sign * 4, 1, sign, -4) * (MathF.Pow(2, step / 2f) / 3);
    }

    private static RenderTarget Temporary(int width, int height) =>
        RenderTarget.GetTemporary(width, height, TargetFormat.RgbaHalf);

    private static void Blur(
        Material material,
        RenderTarget bright,
        RenderTarget medium,
        RenderTarget? large,
        (float Medium, float Large) radius)
    {
        if (radius.Medium == 0)
        {
            // The large result is a borrowed target too, and must not show whatever it held before.
            Rendering.Copy(bright, medium);
            Rendering.Copy(bright, large ?? medium);
            return;
        }

        // The loop below releases each image it has read. Working on a copy keeps bright alive for
        // OnRenderImage, which releases it.
        RenderTarget image = Temporary(bright.Width, bright.Height);
        Rendering.Copy(bright, image);
        int step = 0;
        BlurInto(medium, StepsFor(radius.Medium));
        if (large is not null)
        {
            BlurInto(large, StepsFor(radius.Large));
        }

        image.ReleaseTemporary();

        // Advances the shared image and step, so the second call carries on where the first
        // stopped. Radius 50 takes 5.66 steps: five whole ones, then 0.66 of a sixth. Radius 150
        // takes 9.80, so after that it needs only four more whole steps.
        void BlurInto(RenderTarget result, double steps)
        {
            for (; step < (int)steps; step++)
            {
                RenderTarget next = Temporary(image.Width, image.Height);
                material.SetVector("_Param0", OffsetsOf(step));
                Rendering.Blit(image, next, material, BlurPass);
                image.ReleaseTemporary();
                image = next;
            }

            // The partial step goes to the result alone and leaves image and step as they were, so
            // the larger blur builds on whole steps only.
            material.SetVector("_Param0", OffsetsOf(step));
            material.SetFloat("_Param2", (float)(steps - (int)steps));
            Rendering.Blit(image, result, material, LastBlurPass);
        }
    }

    /// <summary>
    /// Null only if no shader was given at construction, so enabling the effect again does not
    /// help.
    /// </summary>
    private Material? CheckResources()
    {
        if (videoBloomMaterial is null)
        {
            Log.Warning($"The bloom on {Name} has no shader, and was switched off.");
            Enabled = false;
        }

        return videoBloomMaterial;
    }

    /// <summary>
    /// The caller must release the returned target. For a 1920 by 1080 image at low quality, half
    /// is 960 by 540 and the result 480 by 270.
    /// </summary>
    private RenderTarget KeepBright(Material material, RenderTarget source, int width, int height)
    {
        // Halving twice lets every pixel count, where one step to a quarter would skip most and flicker.
        RenderTarget? half = HighQuality ? null : Temporary(2 * width, 2 * height);
        if (half is not null)
        {
            Rendering.Copy(source, half);
        }

        RenderTarget bright = Temporary(width, height);
        material.SetFloat("_Param2", Threshold);
        Rendering.Blit(half ?? source, bright, material, BrightPass);
        half?.ReleaseTemporary();
        return bright;
    }
}
