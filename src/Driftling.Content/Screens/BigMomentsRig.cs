namespace Driftling.Content.Screens;

/// <summary>The ring of light and the slowing of the game for a level's big moments.</summary>
public static class BigMomentsRig
{
    private const int RingTextureSize = 256;

    /// <summary>
    /// A thin bright rim with a soft glow on both sides, and clear water inside, like a wave front. One unit across,
    /// so that the ripple's scale is its width.
    /// </summary>
    private static Sprite RingSprite => field ??= new Sprite(PixelTexture.Generate(RingTextureSize, RingTextureSize, uv =>
    {
        float radius = ((uv * 2) - Vector2.One).Length();
        float rim = MathF.Exp(-MathF.Pow((radius - 0.86f) / 0.05f, 2));
        float glow = 0.35f * MathF.Exp(-MathF.Pow((radius - 0.8f) / 0.14f, 2));
        float edge = 1 - Mathx.SmoothStep(0.97f, 1f, radius);
        return new Color(0.82f, 0.95f, 1f, Mathx.Clamp01((rim * 0.55f) + glow) * edge);
    }))
    {
        PixelsPerUnit = RingTextureSize,
    };

    public static void Build()
    {
        var moments = new SceneObject("BigMoments");
        var ring = moments.AddChild("Ring");

        // Flat on the water, facing the camera above.
        ring.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
        var sprite = ring.Add(new SpriteRenderer { Sprite = RingSprite });
        moments.Add(new BigMoments
        {
            SlowMotion = moments.Add<SlowMotionEffect>(),
            Ring = ring.Add(new RippleExplosionEffect { Renderer = sprite, Duration = 1.6f }),
            RingDrift = ring.Add<Movement>(),
        });
    }
}
