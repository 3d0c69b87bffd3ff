namespace Driftling.Game.Menu;

/// <summary>
/// A trait pad: the box slider on its object moves a point, and a text shows what the point is worth.
/// </summary>
public sealed class Vector2MatrixController : Component
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public event Action<Vector2>? OnChangeValue;

    public required Text DisplayText { get; init; }
    public required Button ResetButton { get; init; }

    /// <summary>A copy for display; the creature's own points are rebuilt from its record.</summary>
    public required IVector2Matrix Matrix { get; init; }

    private BoxSlider BoxSlider => SceneObject.Require<BoxSlider>();

    /// <summary>Moves the handle, which reports a change as a drag would.</summary>
    public void SetValue(Vector2 point)
    {
        BoxSlider.ValueX = point.X;
        BoxSlider.ValueY = point.Y;
        Show(point);
    }

    protected override void OnCreate()
    {
        BoxSlider.ValueChanged += (x, y) =>
        {
            Show(new Vector2(x, y));
            OnChangeValue?.Invoke(Matrix.Value);
        };
        ResetButton.Clicked += () =>
        {
            SetValue(Centre);
            OnChangeValue?.Invoke(Matrix.Value);
            ResetButton.Get<UI_TweenScale>()?.Play();
        };
    }

    private void Show(Vector2 point)
    {
        Matrix.Value = point;
        Matrix.Evaluate();
        DisplayText.Value = Matrix.GetStringValue();
    }
}
