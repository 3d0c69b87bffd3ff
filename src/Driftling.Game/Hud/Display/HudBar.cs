namespace Driftling.Game.Hud;

/// <summary>A bar and its text. It eases toward its value, and words its numbers anew only when they change.</summary>
public sealed class HudBar(Slider slider, Text text)
{
    private const float Settled = 0.001f;

    private readonly Image? fill = slider.FillRect?.Get<Image>();
    private float velocity;
    private (int Shown, int Total)? written;

    public Slider Slider => slider;

    public Text Text => text;

    public required Color EmptyColor { get; init; }

    public required Color FullColor { get; init; }

    /// <summary>From the value to the number that the player reads.</summary>
    public float Multiplier { get; init; } = 1;

    /// <summary>In seconds; 0 follows at once.</summary>
    public float SmoothTime { get; init; }

    /// <param name="value">A full bar snaps to it.</param>
    /// <param name="max">The value of a full bar.</param>
    /// <param name="caption">Stands in place of the numbers.</param>
    public void Show(float value, float max, string? caption = null)
    {
        slider.MaxValue = max;
        slider.Value = SmoothTime > 0 && value < max && Math.Abs(slider.Value - value) > Settled
            ? Mathx.SmoothDamp(slider.Value, value, ref velocity, SmoothTime)
            : value;
        fill?.Color = Color.Lerp(EmptyColor, FullColor, Mathx.InverseLerp(0, max, value));
        if (caption is not null)
        {
            text.Value = caption;
            return;
        }

        (int Shown, int Total) numbers =
            (Mathx.RoundToInt(slider.Value * Multiplier), Mathx.RoundToInt(max * Multiplier));
        if (numbers != written)
        {
            written = numbers;
            Span<char> line = stackalloc char[24];
            line.TryWrite($"{numbers.Shown}/{numbers.Total}", out int length);
            text.SetValue(line[..length]);
        }
    }
}
