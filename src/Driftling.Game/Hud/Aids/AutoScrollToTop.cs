namespace Driftling.Game.Hud;

/// <summary>Holds a list's scrollbar still while the list fills: at the top, or where the list was left.</summary>
public sealed class AutoScrollToTop : Component
{
    private const int SettlingFrames = 15;

    private long lastHeldFrame;
    private bool isValueSet;

    public required Scrollbar Scrollbar { get; init; }

    /// <summary>Whether it holds at every opening, and not only the first.</summary>
    public bool ResetStateOnEnable { get; init; } = true;

    /// <summary>1 is the top.</summary>
    public float CurrentState { get; set; } = 1f;

    protected override void OnEnable()
    {
        lastHeldFrame = Clock.Frame + SettlingFrames;
        isValueSet &= !ResetStateOnEnable;
    }

    protected override void OnUpdate()
    {
        isValueSet |= Clock.Frame > lastHeldFrame;
        if (!isValueSet)
        {
            Scrollbar.Value = CurrentState;
        }
    }

    protected override void OnDisable()
    {
        if (isValueSet)
        {
            CurrentState = Scrollbar.Value;
        }
    }
}
