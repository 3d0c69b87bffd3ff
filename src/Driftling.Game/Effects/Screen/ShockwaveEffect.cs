namespace Driftling.Game.Effects;

/// <summary>Ripples the image as if up to three droplets had fallen on it.</summary>
public sealed class ShockwaveEffect : ImageEffect
{
    private const int WaveformTexels = 256;

    private static readonly ShaderProperty[] DropProperties = ["_Drop1", "_Drop2", "_Drop3"];

    private readonly Droplet[] droplets = [Droplet.Finished, Droplet.Finished, Droplet.Finished];
    private int dropCount;
    private IGraphicsDevice? preparedFor;
    private PixelTexture? gradTexture;

    /// <summary>The age per screen height that <see cref="steepestStep"/> was found for.</summary>
    private float steepestStepAge = float.NaN;
    private float steepestStep;

    public ShockwaveEffect(Shader shader) => material = new Material(shader);

    /// <summary>The water's height over a ripple's life, with 0.5 at rest.</summary>
    public Curve waveform { get; init; } = new(
        new(0, 0.5f), new(0.05f, 1), new(0.15f, 0.1f), new(0.25f, 0.8f), new(0.35f, 0.3f), new(0.45f, 0.6f),
        new(0.55f, 0.4f), new(0.65f, 0.55f), new(0.75f, 0.46f), new(0.85f, 0.52f), new CurveKey(0.99f, 0.5f));

    public float refractionStrength { get; set; } = 0.5f;

    public Color reflectionColor { get; set; } = Color.Gray;

    public float reflectionStrength { get; set; } = 0.7f;

    /// <summary>Screen heights a second.</summary>
    public float waveSpeed { get; set; } = 1.25f;

    public Material material { get; }

    /// <summary>Whether a droplet's waves may still be crossing the screen.</summary>
    public bool IsRippling
    {
        get
        {
            // A wave lasts one unit of age, and takes 1 / waveSpeed seconds a screen height to spread. A diagonal
            // is at most 2.5 screen heights.
            float lasts = 1 + 2.5f / waveSpeed;
            foreach (Droplet droplet in droplets)
            {
                if (droplet.time < lasts)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public override bool HasWork => IsRippling;

    /// <summary>Starts a ripple at a point of the screen, 0..1 from its bottom left. A fourth ends the first.</summary>
    public void Emit(float x, float y) => droplets[dropCount++ % droplets.Length] = new Droplet(new Vector2(x, y), 0);

    public override void OnRenderImage(RenderTarget source, RenderTarget destination)
    {
        (Rect area, int drops) = WavesArea();
        Vector2 reach = ReadShift(drops);
        Rendering.Blit(source, destination, material, area, Rect.FromMinMax(area.Min - reach, area.Max + reach));
    }

    protected override void OnCreate()
    {
        gradTexture = new PixelTexture(WaveformTexels, 1, PixelFormat.Alpha);
        for (int i = 0; i < WaveformTexels; i++)
        {
            gradTexture.SetPixel(i, 0, Color.White * waveform.Evaluate((float)i / WaveformTexels));
        }

        material.SetTexture("_GradTex", gradTexture);
        WriteShaderParameters();
    }

    protected override void OnLateUpdate()
    {
        foreach (ref Droplet droplet in droplets.AsSpan())
        {
            droplet.time += Clock.Delta;
        }

        WriteShaderParameters();
    }

    /// <summary>
    /// Has the device build the ripple's program for one, two and three droplets before the first droplet falls, so
    /// that none of the first ripples of a game waits for it. The ripple is switched off while it has no droplets, so
    /// whoever switches it calls this in each frame; it does the work once for each device.
    /// </summary>
    public void PrepareShaders()
    {
        if (Rendering.Device is not { } device || device == preparedFor)
        {
            return;
        }

        preparedFor = device;
        foreach ((bool one, bool two) in (ReadOnlySpan<(bool, bool)>)[(true, false), (false, true), (false, false)])
        {
            material.SetKeyword("ONE_DROP", one);
            material.SetKeyword("TWO_DROPS", two);
            device.PrepareBlit(material);
        }

        WriteShaderParameters();
    }

    /// <summary>
    /// Where the waves are, in 0..1 of the image, from what the material was last given. A droplet's waves fill a ring
    /// one unit of age wide, and leave the picture as it is inside and outside of it, so a droplet whose ring has
    /// passed every corner of the picture adds nothing. The ring is read at three points a pixel, a little apart, so it
    /// is taken a little wider.
    /// </summary>
    /// <returns>The area, and how many droplets have waves in it.</returns>
    private (Rect Area, int Drops) WavesArea()
    {
        const float ReadReach = 0.02f;
        Vector4 shape = material.GetVector("_Params1");
        (float aspect, float agePerHeight) = (shape.X, shape.Z);
        if (aspect <= 0 || agePerHeight <= 0)
        {
            return (Rendering.WholeImage, droplets.Length);
        }

        int drops = 0;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (ShaderProperty property in DropProperties)
        {
            Vector4 drop = material.GetVector(property);
            var center = new Vector2(drop.X, drop.Y);
            float outer = (drop.Z / agePerHeight) + ReadReach;
            if (HasWaves(drop, aspect, agePerHeight))
            {
                drops++;
                min = Vector2.Min(min, center - new Vector2(outer));
                max = Vector2.Max(max, center + new Vector2(outer));
            }
        }

        var toImage = new Vector2(1 / aspect, 1);
        return (min.X > max.X ? default : Rect.FromMinMax(min * toImage, max * toImage), drops);
    }

    /// <summary>
    /// Whether a droplet's ring, as the shader is given it, reaches any point that the shader reads, in the picture of
    /// that aspect or a little beyond it.
    /// </summary>
    private static bool HasWaves(Vector4 drop, float aspect, float agePerHeight)
    {
        const float ReadReach = 0.02f;
        var center = new Vector2(drop.X, drop.Y);
        float outer = (drop.Z / agePerHeight) + ReadReach;
        float inner = ((drop.Z - 1) / agePerHeight) - ReadReach;
        float farthest = 0;
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, new(aspect, 0), Vector2.UnitY, new(aspect, 1)])
        {
            farthest = MathF.Max(farthest, Vector2.Distance(center, corner));
        }

        return outer > 0 && inner < farthest;
    }

    /// <summary>
    /// How far from a pixel the shader may read the image, in 0..1 of it, with so many droplets' waves there. It reads
    /// where the pixel's slope points, each way the sum of each droplet's rise over a hundredth of the screen height,
    /// times the refraction strength and 0.4, and across also over the aspect.
    /// </summary>
    private Vector2 ReadShift(int drops)
    {
        Vector4 shape = material.GetVector("_Params1");
        Vector4 strengths = material.GetVector("_Params2");
        if (shape.X <= 0 || gradTexture is null)
        {
            return Vector2.One;
        }

        if (shape.Z != steepestStepAge)
        {
            (steepestStepAge, steepestStep) = (shape.Z, SteepestStep(gradTexture.Pixels, 0.01f * shape.Z));
        }

        float shift = drops * steepestStep * MathF.Abs(strengths.Z) * 0.4f;
        return new Vector2(shift * MathF.Abs(strengths.Y), shift * MathF.Abs(strengths.X));
    }

    /// <summary>
    /// The most that a droplet's height can change between two reads of the waveform whose ages are at most so far
    /// apart. A filtered read lies between the two texels around it, so the change is at most that between any two
    /// texels of the ages' reach; past either end of its life a droplet adds no height. One step of rounding is
    /// added for each read.
    /// </summary>
    private static float SteepestStep(ReadOnlySpan<byte> heights, float ages)
    {
        int span = (int)MathF.Ceiling(ages * heights.Length) + 2;
        float steepest = 0;
        for (int first = -1; first + span - 1 <= heights.Length; first++)
        {
            (float low, float high) = (float.MaxValue, float.MinValue);
            for (int i = first; i < first + span; i++)
            {
                float height = i < 0 || i >= heights.Length ? 0 : (heights[i] / 255f) - 0.5f;
                (low, high) = (MathF.Min(low, height), MathF.Max(high, height));
            }

            steepest = MathF.Max(steepest, high - low);
        }

        return steepest + (2 / 255f);
    }

    /// <summary>
    /// Hands the shader the droplets whose waves reach the picture first, in their own order, and says by a keyword
    /// how many there are, so that it spends nothing on the others. Those add no height anywhere, so the sum of the
    /// heights is the same to the last bit.
    /// </summary>
    private void WriteShaderParameters()
    {
        float aspect = SceneObject.Require<Camera>().Aspect;
        int slot = 0;
        for (int pass = 0; pass < 2; pass++)
        {
            foreach ((Vector2 position, float time) in droplets)
            {
                var drop = new Vector4(position.X * aspect, position.Y, time, 0);
                if (HasWaves(drop, aspect, 1 / waveSpeed) == (pass == 0))
                {
                    material.SetVector(DropProperties[slot++], drop);
                }
            }

            if (pass == 0)
            {
                material.SetKeyword("ONE_DROP", slot == 1);
                material.SetKeyword("TWO_DROPS", slot == 2);
            }
        }

        material.SetColor("_Reflection", reflectionColor);
        material.SetVector("_Params1", new Vector4(aspect, 1, 1 / waveSpeed, 0));
        material.SetVector("_Params2", new Vector4(1, 1 / aspect, refractionStrength, reflectionStrength));
    }

    private record struct Droplet(Vector2 position, float time)
    {
        public static Droplet Finished => new(Vector2.Zero, 1000);
    }
}
