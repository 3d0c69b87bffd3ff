namespace Driftling.Game.Hud;

public sealed class ConstantRotate : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Amount { get; init; }

    public Space Space { get; init; } = Space.Self;

    protected override void OnUpdate() => Transform.Rotate(Amount * Clock.Delta, Space);
}
