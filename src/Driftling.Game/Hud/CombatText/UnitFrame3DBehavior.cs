namespace Driftling.Game.Hud;

/// <summary>A creature's health bar. It shows for a few seconds after something has happened to the creature.</summary>
public sealed partial class UnitFrame3DBehavior : Component
{
    // Seconds since the last event.
    private const float FadeStart = 3f;
    private const float FadeEnd = 4f;
    private const float HideTime = 5f;

    // World units.
    private const float MinLength = 1.5f;
    private const float MaxLength = 10f;

    /// <summary>How far inside the viewport the bar of a creature beyond its edge is pinned.</summary>
    private const float EdgeMargin = 0.02f;

    private const float SmoothTime = 0.05f;

    /// <summary>The bar's thickness; its ends are half circles of half this, whatever its length.</summary>
    public const float Thickness = 0.22f;

    /// <summary>The bar hands its length to the shader in tenths of a unit.</summary>
    public const float WidthSteps = 10f;

    private World? world;
    private float enabledTime;
    private float length;
    private float height;
    private Vector3 positionVelocity;

    /// <summary>Null while the next position is to be taken without smoothing.</summary>
    private Vector3? shownPosition;

    public required SlicedMesh Bar { get; init; }
    public GameObjectEntity? Target { get; private set; }

    private static SettingsInput? Settings => GameManager.Instance.PlayerProfile?.Settings.Input;

    public void Setup(GameObjectEntity entity, World entityWorld)
    {
        (Target, world) = (entity, entityWorld);
        var size = entity.LocalBounds.Size * entity.size;
        length = Math.Clamp(MathF.Max(size.X, MathF.Max(size.Y, size.Z)), MinLength, MaxLength);
        height = size.Y;
        Transform.Rotation = Quaternion.Euler(90f, 0f, 0f);
        Stretch(length);
        OnShow(false);
    }

    /// <summary>
    /// Shows or hides the bar. True means that numbers may be shown, which holds too where there is no bar: for the
    /// player, and with health bars switched off.
    /// </summary>
    public bool OnShow(bool show)
    {
        if (show && Target is not null)
        {
            if (Settings is { HealthBars: false } || Target.IsLocalPlayer)
            {
                return true;
            }

            enabledTime = Clock.Time;
        }

        show &= Target is not null;
        if (SceneObject.ActiveSelf != show)
        {
            shownPosition = null;
            SceneObject.SetActive(show);
        }

        return show;
    }

    /// <summary>
    /// The point at which the combat-text camera shows what the main camera shows at <paramref name="point"/>.
    /// </summary>
    public Vector3 ToCombatTextScreen(Vector3 point) => world is { mainCamera: { } main, cam: { } rig }
        ? rig.CombatTextCamera.ViewportToWorldPoint(main.WorldToViewportPoint(point))
        : point;

    protected override void OnLateUpdate()
    {
        var age = Clock.Time - enabledTime;
        if (Target is not { Fields.IsDead: false, IsLocalPlayer: false } target || age > HideTime)
        {
            OnShow(false);
            return;
        }

        Follow(target);
        Bar.SetData(
            (int)MathF.Round(Bar.Width * WidthSteps),
            Math.Clamp(target.health / target.maxHealth, 0f, 1f),
            1f - Mathx.InverseLerp(FadeStart, FadeEnd, age));
    }

    /// <summary>Rebuilds the bar at a new length; its rounded ends keep their size.</summary>
    private void Stretch(float barLength)
    {
        if (Bar.Width == barLength && Bar.mesh.VertexCount > 0)
        {
            return;
        }

        (Bar.Width, Bar.Height, Bar.Border, Bar.Margin) = (barLength, Thickness, Thickness / 2, 0.5f);
        Bar.CreateSlicedMesh();
    }

    private static float Pin(float share) => share < 0f ? EdgeMargin : share > 1f ? 1f - EdgeMargin : share;

    private void Follow(GameObjectEntity target)
    {
        if (world is not { mainCamera: { } main, cam: { } rig })
        {
            return;
        }

        var centre = target.hasRenderer ? target.BoundsCenter : target.Transform.Position;
        var free = main.WorldToViewportPoint(centre + new Vector3(0f, height, length) * 0.5f);
        var pinned = new Vector3(Pin(free.X), Pin(free.Y), free.Z);
        Stretch(pinned == free ? length : MinLength);

        var goal = rig.CombatTextCamera.ViewportToWorldPoint(pinned);
        if (shownPosition is null)
        {
            positionVelocity = Vector3.Zero;
        }

        shownPosition =
            Vector3.SmoothDamp(shownPosition ?? goal, goal, ref positionVelocity, SmoothTime, deltaTime: Clock.Delta);
        Transform.Position = shownPosition.Value;
    }
}
