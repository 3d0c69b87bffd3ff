namespace Driftling.Game.Menu;

/// <summary>A label between two buttons that step a value down and up.</summary>
public sealed record ToolStepper(Button Prev, Text Label, Button Next)
{
    /// <summary>Steps add up to a hair short of a limit.</summary>
    private const float Tolerance = 1e-4f;

    /// <param name="step">Receives -1 or 1.</param>
    internal void Bind(Action<int> step)
    {
        Listen(Prev, -1);
        Listen(Next, 1);

        void Listen(Button button, int direction) => button.Clicked += () =>
        {
            step(direction);
            button.Get<UI_TweenScale>()?.Play();
        };
    }

    /// <summary>A button that would step past its limit is hidden.</summary>
    internal void Show(string label, float value, Limit limit)
    {
        Label.Value = label;
        Prev.SceneObject.SetActive(value > limit.Min + Tolerance);
        Next.SceneObject.SetActive(value < limit.Max - Tolerance);
    }
}
