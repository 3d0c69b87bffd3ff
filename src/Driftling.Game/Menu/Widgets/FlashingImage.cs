namespace Driftling.Game.Menu;

/// <summary>Makes the image on its object breathe, in real time, to draw the eye.</summary>
public sealed class FlashingImage : Component
{
    private const float RadiansPerSecond = 4f;
    private const float Depth = 0.3f;

    private Image? image;

    public bool Flash { get; set; }

    protected override void OnUpdate()
    {
        image ??= SceneObject.Require<Image>();
        var dip = Flash ? Depth * (1f + MathF.Sin(Clock.RealTime * RadiansPerSecond)) : 0f;
        image.Tint = Color.White.WithAlpha(1f - dip);
    }
}
