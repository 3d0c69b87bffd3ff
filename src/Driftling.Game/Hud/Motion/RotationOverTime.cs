namespace Driftling.Game.Hud;

/// <summary>Turns at one speed about each chosen axis: x first, then y, then z.</summary>
public sealed class RotationOverTime : Component
{
    public bool X { get; init; } = true;

    public bool Y { get; init; } = true;

    public bool Z { get; init; } = true;

    /// <summary>Degrees a second.</summary>
    public float SpeedModifier { get; set; } = 1f;

    public bool UnscaledTime { get; init; }

    public Space Space { get; init; } = Space.Self;

    protected override void OnUpdate()
    {
        TurnIf(X, Vector3.UnitX);
        TurnIf(Y, Vector3.UnitY);
        TurnIf(Z, Vector3.UnitZ);
    }

    private void TurnIf(bool isChosen, Vector3 axis)
    {
        if (isChosen)
        {
            Transform.Rotate(axis, SpeedModifier * (UnscaledTime ? Clock.RealDelta : Clock.Delta), Space);
        }
    }
}
