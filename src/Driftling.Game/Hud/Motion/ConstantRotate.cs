namespace Driftling.Game.Hud;

public sealed class ConstantRotate : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Amount { get; init; }

    public Space Space { get; init; } = Space.Self;

    /// <summary>
    /// Whether the turning is only for the eye: nothing touches the object or reads its pose, so in a run that has never
    /// had a device to draw it there is nobody to turn it for. A run that draws turns it in every frame, drawn or not,
    /// so that the frames it does draw show it as they always have.
    /// </summary>
    public bool IsOnlyForTheEye { get; init; }

    protected override void OnUpdate()
    {
        if (IsOnlyForTheEye && !Rendering.HasHadDevice)
        {
            return;
        }

        Transform.Rotate(Amount * Clock.Delta, Space);
    }
}
