namespace Driftling.Game.Hud;

/// <summary>Turns its object with the mouse, for looking around a scene while setting it up.</summary>
public sealed class CameraLook : Component
{
    /// <summary>A mouse axis moves this much per pixel.</summary>
    private const float AxisPerPixel = 0.1f;

    private Quaternion startRotation;
    private float yaw;
    private float pitch;

    public enum RotationAxes
    {
        MouseXAndY = 0,
        MouseX = 1,
        MouseY = 2,
    }

    public RotationAxes Axes { get; init; }

    /// <summary>Degrees per unit of each mouse axis.</summary>
    public Vector2 Sensitivity { get; init; } = new(15);

    public FloatRange YawLimits { get; init; } = (-360, 360);

    public FloatRange PitchLimits { get; init; } = (-60, 60);

    protected override void OnStart()
    {
        startRotation = Transform.LocalRotation;
        Get<RigidBody>()?.Constraints |= BodyConstraints.FreezeRotation;
    }

    protected override void OnUpdate()
    {
        Vector2 turn = UserInput.MouseDelta * AxisPerPixel * Sensitivity;
        yaw = Axes == RotationAxes.MouseY ? 0 : Limit(yaw + turn.X, YawLimits);
        pitch = Axes == RotationAxes.MouseX ? 0 : Limit(pitch + turn.Y, PitchLimits);
        Transform.LocalRotation = startRotation * Quaternion.Euler(-pitch, yaw, 0);
    }

    private static float Limit(float degrees, FloatRange limits) => Mathx.Clamp(degrees % 360, limits.Min, limits.Max);
}
