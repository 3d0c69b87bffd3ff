namespace Driftling.Game.Hud;

/// <summary>A developer's frame-rate label in the window's corner, which needs neither a HUD nor a profile.</summary>
public sealed class FPS_GUI : Component
{
    private Text? label;
    private int frameCount;
    private float deltaTime;

    /// <summary>Readings a second.</summary>
    public float UpdateRate { get; init; } = 4f;

    protected override void OnStart() => label = ScreenLabel.Add(SceneObject, new Rect(10f, 10f, 100f, 20f));

    protected override void OnUpdate()
    {
        frameCount++;
        deltaTime += Clock.Delta;
        if (deltaTime > 1f / UpdateRate)
        {
            label?.Value = $"{frameCount / deltaTime:n0}";

            // The frames and their time start over together; time carried over alone would read too low.
            (frameCount, deltaTime) = (0, 0f);
        }
    }
}
