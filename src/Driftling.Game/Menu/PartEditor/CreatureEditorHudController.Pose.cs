namespace Driftling.Game.Menu;

// Keeping the creature large beside the panel, and still while it is worked on.
public sealed partial class CreatureEditorHudController
{
    /// <summary>How fast a held spine straightens.</summary>
    private const float HeldGoBackSpeed = 0.5f;

    /// <summary>World units of room beyond the creature's farthest tip.</summary>
    private const float FramingMargin = 1f;

    /// <summary>
    /// World units. The camera comes no closer than for a creature of this reach, so a small one looks small.
    /// </summary>
    private const float SmallestFramedRadius = 5f;

    private readonly List<SurfaceRenderer> surfaces = [];

    /// <summary>The part of the screen that the panel leaves to the creature.</summary>
    public required RectTransform Stage { get; init; }

    public static void HoldCreature()
    {
        SetHeld(true);
        if (LevelManager.IsInMenu)
        {
            Player?.Transform.Rotation = Quaternion.Identity;
        }
    }

    public static void RelaxCreature() => SetHeld(false);

    private static void SetHeld(bool held)
    {
        if (Player is { boneChainAnimator: { } spine } player)
        {
            player.CreatureFlags.CanMove = !held;
            player.CreatureFlags.IsRotationFixed = held;
            player.EntityFlags.NoJitter = held;
            spine.GoBackSpeed = held ? HeldGoBackSpeed : spine.InitialGoBackSpeed;
        }
    }

    private static void ReleaseCamera()
    {
        if (World.Current?.cam is { } rig)
        {
            (rig.offset, rig.offsetDistance) = (Vector3.Zero, 0f);
        }
    }

    private void UpdatePose()
    {
        if (PartsStoreController.Preview is not null || tools.Count > 0 || Clock.RealTime < HoldCreatureTime)
        {
            HoldCreature();
        }
        else
        {
            RelaxCreature();
        }

        FrameCreature();
    }

    /// <summary>
    /// Moves the camera so that the creature fills the stage, however long it is and whatever the window's shape.
    /// </summary>
    private void FrameCreature()
    {
        var stage = Stage.ScreenRect;
        var room = MathF.Min(stage.Width, stage.Height);
        if (room <= 0f || Player is not { RenderBounds: var bounds })
        {
            return;
        }

        var world = World.Instance;
        var reach = MathF.Max(MathF.Max(bounds.Extents.X, bounds.Extents.Z), Player.MeasureReach(surfaces));
        var radius = MathF.Max(SmallestFramedRadius, reach + FramingMargin);
        var unitsPerPixel = 2f * radius / room;
        var distance = unitsPerPixel * Display.Height / (2f * world.mainCamera.HalfViewAt(1f).Y);
        MenuManager.Instance
            .CameraOffset((Display.Width * 0.5f - stage.Center.X) * unitsPerPixel, 0f, 0f)
            .CameraDistance(bounds.Center.Y + distance - world.cam.RestHeight);
    }
}
