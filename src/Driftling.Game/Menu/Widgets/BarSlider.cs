namespace Driftling.Game.Menu;

/// <summary>A slider that only shows a value: presses pass through it to the row that it lies on.</summary>
public sealed class BarSlider : Slider
{
    public BarSlider() => IsDisplayOnly = true;
}
