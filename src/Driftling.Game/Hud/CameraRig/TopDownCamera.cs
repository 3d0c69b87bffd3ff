namespace Driftling.Game.Hud;

/// <summary>
/// The camera rig: the main camera, and the cameras that draw the layers of its view through the same lens. Others
/// steer it by setting its target, a fixed point or its offsets.
/// </summary>
public sealed partial class TopDownCamera : Component
{
    /// <summary>Millimetres, on a screen that is wider than high.</summary>
    private static readonly Vector2 Sensor = new(34, 24);

    private GameStatuses gameStatus;
    private string? environmentId = "uninitialized";

    public required Camera BackCamera { get; init; }

    public required Camera CreatureCamera { get; init; }

    public required Camera CombatTextCamera { get; init; }

    /// <summary>Draws over the interface, on the score screen only.</summary>
    public required Camera UITextCamera { get; init; }

    public Camera? FxCamera { get; init; }

    /// <summary>Draws in levels only.</summary>
    public Camera? EdgeCamera { get; init; }

    public required TiltShift TiltShift { get; init; }

    public required PostProcessing PostProcessing { get; init; }

    /// <summary>Never exceeds half a degree or a second.</summary>
    public required CameraShake ShakeClamped { get; init; }

    public required CameraShake ShakeUnclamped { get; init; }

    public required DNAStoreCollection Environments { get; init; }

    /// <summary>Starts the scene in the debug play style.</summary>
    public bool DEBUG { get; init; }

    /// <summary>What the rig sees at height 0.</summary>
    public (float Height, float Width) ViewFrustum => GetViewFrustum(Transform.Position.Y);

    private Camera MainCamera => field ??= Require<Camera>();

    private Camera[] Cameras => field ??= [.. GetAllInChildren<Camera>(includeInactive: true)];

    public (float Height, float Width) GetViewFrustum(float distance)
    {
        float height = 2 * distance * MathF.Tan(MainCamera.FieldOfView / 2 * Mathx.Deg2Rad);
        return (height, height * MainCamera.Aspect);
    }

    protected override void OnStart()
    {
        foreach (Camera camera in Cameras)
        {
            camera.SensorSize = Display.Width > Display.Height ? Sensor : new Vector2(Sensor.Y, Sensor.X);
        }

        if (DEBUG)
        {
            World.Instance.SetStyle(PlayStyle.Debug);
        }
    }

    protected override void OnLateUpdate()
    {
        UpdateEnvironment();
        SwitchCameras();
        Move();
        foreach (Camera camera in Cameras)
        {
            camera.FocalLength = MainCamera.FocalLength;
        }
    }

    private void SwitchCameras()
    {
        if (GameManager.Instance.GameStatus != gameStatus)
        {
            gameStatus = GameManager.Instance.GameStatus;
            UITextCamera.SceneObject.SetActive(gameStatus == GameStatuses.Score);
            EdgeCamera?.SceneObject.SetActive(!LevelManager.IsInMenu);
        }
    }

    /// <summary>Grades the water by the environment that the active creature has bought and chosen.</summary>
    private void UpdateEnvironment()
    {
        if (!GameManager.IsReady || GameManager.Instance.ActiveCreature.ActiveEnvironment == environmentId)
        {
            return;
        }

        CreatureProfile creature = GameManager.Instance.ActiveCreature;
        environmentId = creature.ActiveEnvironment;
        ColorGrading grading = BackCamera.Require<ColorGrading>();
        grading.Enabled = false;
        if (Environments.Map.GetValueOrDefault(environmentId ?? "") is EnvironmentStoreItem item
            && DNAPurchaser.Instance.IsPurchased(item, creature))
        {
            (grading.LutEnable, grading.Lut) = (item.LutEnable, item.Lut);
            (grading.ColorEnable, grading.Color, grading.Saturation) = (item.ColorEnable, item.Color, item.Saturation);
            grading.Enabled = item.LutEnable || item.ColorEnable;
        }
    }
}
