namespace Driftling.Game.Menu;

// Holding the creature still, and close, while it is worked on.
public sealed partial class CreatureEditorHudController
{
    /// <summary>How fast a held spine straightens.</summary>
    private const float HeldGoBackSpeed = 0.5f;

    /// <summary>Room around a held creature, as a factor on its size.</summary>
    private const float FramingMargin = 1.1f;

    /// <summary>World units by which the camera looks past the creature, to leave room for the panel.</summary>
    private const float SideOffset = 10f;

    private const float MenuSideOffsetShare = 0.25f;

    public static void HoldCreature()
    {
        if (Player is not { boneChainAnimator: { } spine } player
            || World.Current is not { mainCamera: { } camera, cam: { } rig })
        {
            return;
        }

        SetHeld(player, true);
        spine.GoBackSpeed = HeldGoBackSpeed;
        if (LevelManager.IsInMenu)
        {
            player.Transform.Rotation = Quaternion.Identity;
        }

        var radius = player.RenderBounds.Extents.Length() * FramingMargin;
        var distance = radius / MathF.Sin(camera.FieldOfView * Mathx.Deg2Rad * 0.5f);
        MenuManager.Instance
            .CameraOffset(LevelManager.IsInMenu ? rig.ViewFrustum.Height * MenuSideOffsetShare : SideOffset, 0f, 0f)
            .CameraDistance(distance - camera.Transform.Position.Y);
    }

    public static void RelaxCreature()
    {
        if (Player is not { boneChainAnimator: { } spine } player)
        {
            return;
        }

        SetHeld(player, false);
        spine.GoBackSpeed = spine.InitialGoBackSpeed;
        var isCustomizing = GameManager.Instance.GameStatus == GameStatuses.Customize;
        MenuManager.Current?.CameraOffset(isCustomizing ? SideOffset : 0f, 0f, 0f).CameraDistance(0f);
    }

    private static void SetHeld(CreatureBehaviour creature, bool held)
    {
        creature.CreatureFlags.CanMove = !held;
        creature.CreatureFlags.IsRotationFixed = held;
        creature.EntityFlags.NoJitter = held;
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
    }
}
