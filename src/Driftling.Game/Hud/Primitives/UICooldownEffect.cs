namespace Driftling.Game.Hud;

/// <summary>A radial fill on a button, which grows as a cooldown runs out or shows a value that it is given.</summary>
public sealed class UICooldownEffect : Component
{
    /// <summary>End times this close, in seconds, are the same cooldown.</summary>
    private const float SameEndTolerance = 0.01f;

    private float endTime;
    private float duration;
    private float durationLeft;

    public required Image cooldown { get; init; }

    /// <summary>Tinted while the fill is short of full.</summary>
    public Image? ImageMask { get; init; }

    public Color ImageMaskColor { get; set; } = Color.Gray;

    public Color ImageMaskColorDefault { get; set; }

    /// <summary>The fill follows <see cref="SetValue"/>, not the time.</summary>
    public bool IsAbsolute { get; private set; }

    public bool IsOnCooldown => Clock.Time < endTime;

    /// <param name="endTime">In game time. Repeating it does not restart the fill.</param>
    public void SetCooldown(float endTime)
    {
        IsAbsolute = false;
        if (Math.Abs(endTime - this.endTime) > SameEndTolerance)
        {
            this.endTime = endTime;
            duration = durationLeft = endTime - Clock.Time;
        }
    }

    public void SetValue(float value)
    {
        IsAbsolute = true;
        Show(value, isCooling: value < 1);
    }

    protected override void OnCreate() => ImageMaskColorDefault = ImageMask?.Color ?? Color.White;

    protected override void OnUpdate()
    {
        if (!IsAbsolute)
        {
            durationLeft -= Clock.Delta;
            Show(IsOnCooldown ? 1 - (durationLeft / duration) : 1, IsOnCooldown);
        }
    }

    private void Show(float fill, bool isCooling)
    {
        cooldown.FillAmount = fill;
        ImageMask?.Color = isCooling ? ImageMaskColor : ImageMaskColorDefault;
    }
}
