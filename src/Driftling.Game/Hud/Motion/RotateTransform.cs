namespace Driftling.Game.Hud;

/// <summary>Turns by <see cref="Rotation"/> about its own axes every <see cref="Duration"/> seconds.</summary>
public sealed class RotateTransform : Component
{
    public Vector3 Rotation { get; init; } = new(0f, 360f, 0f);

    public float Duration { get; init; } = 1f;

    protected override void OnUpdate() => Transform.Rotate(Rotation * (Clock.Delta / Duration));
}
