namespace Driftling.Game.Menu;

// How the menus and the creature editor move the camera and read the pointer.
public sealed partial class MenuManager
{
    private const float LensTolerance = 0.01f;
    private const float LensSeconds = 1;

    private static TopDownCamera Rig => World.Instance.cam;

    /// <summary>Whether the first finger, or else the left mouse button, went down in this frame.</summary>
    public static bool GetControllerPressState() => UserInput.TouchCount > 0
        ? UserInput.GetTouch(0).Phase == TouchPhase.Began
        : !UserInput.IsTouchSupported && UserInput.WasPressed(MouseButton.Left);

    /// <summary>In screen pixels; zero on a touch screen that is not being touched.</summary>
    public static Vector3 GetControllerPosition() => UserInput.TouchCount > 0
        ? new Vector3(UserInput.GetTouch(0).Position, 0)
        : UserInput.IsTouchSupported ? Vector3.Zero : new Vector3(UserInput.MousePosition, 0);

    /// <summary>Whether the first finger is moving, or else the mouse has moved since the last call.</summary>
    public static bool GetControllerMoveState()
    {
        if (UserInput.TouchCount > 0 || UserInput.IsTouchSupported)
        {
            return UserInput.TouchCount > 0 && UserInput.GetTouch(0).Phase == TouchPhase.Moved;
        }

        bool hasMoved = Run.Value.LastMousePosition != UserInput.MousePosition;
        Run.Value.LastMousePosition = UserInput.MousePosition;
        return hasMoved;
    }

    public MenuManager CameraDistance(float distance)
    {
        Rig.offsetDistance = distance;
        return this;
    }

    public MenuManager CameraOffset(float x, float y, float z)
    {
        Rig.offset = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Lets go of the target and glides to a point. Mind that the height comes first.</summary>
    public MenuManager CameraZoom(float y, float x, float z)
    {
        Rig.Target = null;
        Rig.Point = new Vector3(x, y, z);
        return this;
    }

    public MenuManager CameraPosition(float y, float x, float z)
    {
        Rig.Transform.Position = new Vector3(x, y, z);
        return this;
    }

    public MenuManager CameraRotate(float y, float x, float z)
    {
        Rig.Transform.Rotation = Quaternion.Euler(x, y, z);
        return this;
    }

    /// <summary>Takes the camera off its automatic lens and eases it to a focal length, in millimetres.</summary>
    public MenuManager CameraFov(float value)
    {
        Rig.Style = CameraFollowStyle.Manual;
        _ = new CoroutineTask(EaseLens(World.Instance.mainCamera, value));
        return this;
    }

    /// <summary>Floats a text up from the upper middle of the screen.</summary>
    public void ShowUIText(string msg, Color color)
    {
        const float TextHeight = -5;
        Vector3 point = Rig.CombatTextCamera.ViewportToWorldPoint(new Vector3(0.5f, 0.75f, 0));
        UIRendererParticleSystem.Instance.SpawnParticle(point.WithY(TextHeight), msg, color);
    }

    private static IEnumerator<Wait> EaseLens(Camera camera, float focalLength)
    {
        float velocity = 0;
        while (Math.Abs(camera.FocalLength - focalLength) > LensTolerance)
        {
            camera.FocalLength = Mathx.SmoothDamp(camera.FocalLength, focalLength, ref velocity, LensSeconds);
            yield return Wait.NextFrame;
        }
    }
}
