/*
 * Drives a sprite's colour and scale from the time since it was last enabled.
 */
namespace Driftling.Game.Hud;

/// <summary>Grows a sprite and fades it away, each time it is switched on.</summary>
public sealed class RippleExplosionEffect : Component
{
    private float start;

    public required SpriteRenderer Renderer { get; init; }

    public float Duration { get; init; } = 2f;

    public Vector3 Scale { get; init; } = new(5f);

    public Vector3 ScaleMax { get; init; } = new(25f);

    /// <summary>
    /// Restarting the clock here lets the same object be reused for another ripple.
    /// </summary>
    protected override void OnEnable() => start = Clock.Time;

    protected override void OnUpdate()
    {
        // Clamped, so after Duration it stays clear and at ScaleMax. With the defaults, one second
        // gives 0.5 and a scale of 15.
        var progress = Mathx.Clamp01((Clock.Time - start) / Duration);
        Renderer.Color = Color.Lerp(Color.White, Color.Clear, progress);
        Renderer.Transform.LocalScale = Mathx.Lerp(Scale, ScaleMax, progress);
    }
}
