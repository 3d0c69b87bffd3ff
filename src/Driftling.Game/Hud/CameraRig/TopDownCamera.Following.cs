namespace Driftling.Game.Hud;

// Where the rig goes in each style, and how far it zooms.
public sealed partial class TopDownCamera
{
    private const float MenuHeight = 100;
    private const float OverlayHeight = 1500;
    private const float BackDistance = 100;

    /// <summary>The rig aims where the creature will be in this many seconds.</summary>
    private const float LeadSeconds = 0.15f;

    /// <summary>Above this speed a creature is followed more tightly.</summary>
    private const float ChaseSpeed = 20;

    /// <summary>
    /// The size plus speed at which the lens is at its widest; speed counts up to <see cref="ZoomSpeedCap"/>.
    /// </summary>
    private const float WidestZoomAt = 25;
    private const float ZoomSpeedCap = 10;

    private const float MillimetresPerSightRatio = 5;
    private const float GlideZoom = 0.1f;

    /// <summary>
    /// The share of the view's height that a creature's spine may take in play. A new player's creature takes a third
    /// at the rest height, and its head and tail reach a little beyond.
    /// </summary>
    private const float LengthShareOfView = 0.4f;

    private Vector3 velocity;
    private float focalVelocity;
    private float smoothedDrag;
    private float smoothedDragVelocity;
    private float smoothedTilt = 0.5f;
    private float smoothedTiltVelocity;

    /// <summary>The focal length in millimetres, from the closest zoom at 0 to the widest at 1.</summary>
    public Curve zoomDistance { get; init; } = Curve.EaseInOut(0, 150, 1, 75);

    /// <summary>Seconds, for following and for the lens.</summary>
    public float smoothTime { get; set; } = 0.3f;

    /// <summary>Above 0, the seconds of the glide to <see cref="Point"/>.</summary>
    public float smoothTargetTime { get; set; }

    public CameraFollowStyle Style { get; set; }

    public SceneObject? Target { get; set; }

    public CreatureBehaviour? TargetObject { get; private set; }

    /// <summary>A place to glide to, which comes before any target. Zero for none.</summary>
    public Vector3 Point { get; set; }

    /// <summary>The place of the free camera.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>Aims at <see cref="LockedAnchor"/>, and not at the target.</summary>
    public bool LockCameraMovement { get; set; }

    public Vector3 LockedAnchor { get; set; }

    /// <summary>Added to the followed point.</summary>
    public Vector3 offset { get; set; }

    /// <summary>Added to the height.</summary>
    public float offsetDistance { get; set; }

    public float DebugZoom { get; set; }

    /// <summary>The rig's height in play.</summary>
    public float Distance { get; set; } = 50;

    /// <summary>Where the rig was when it last followed.</summary>
    public Vector3 LastTargetPoint { get; private set; }

    /// <summary>The height at which the rig follows a creature, before <see cref="offsetDistance"/>.</summary>
    public float RestHeight =>
        DebugZoom + (World.Instance.DEBUG_GUI ? OverlayHeight : LevelManager.IsInMenu ? MenuHeight : Distance);

    private void Move()
    {
        if (Style == CameraFollowStyle.Manual)
        {
            return;
        }

        if (Point != Vector3.Zero)
        {
            float seconds = smoothTargetTime > 0 ? smoothTargetTime : smoothTime;
            Approach(Point, seconds, Clock.Delta);
            Zoom(zoomDistance.Evaluate(GlideZoom), seconds, Clock.Delta);
            return;
        }

        if (Target is { IsDestroyed: false } target)
        {
            Follow(target);
        }

        LastTargetPoint = Transform.Position;
    }

    private void Follow(SceneObject target)
    {
        if (Style == CameraFollowStyle.Back)
        {
            FollowFromBehind(target.Transform);
        }
        else if (Style == CameraFollowStyle.Free)
        {
            Approach((LockCameraMovement ? LockedAnchor : Anchor).WithY(Anchor.Y), smoothTime, Clock.Delta);
            Zoom(zoomDistance.Evaluate(1), smoothTime, Clock.Delta);
        }
        else if ((TargetObject = target.Get<CreatureBehaviour>()) is { } creature)
        {
            FollowFromAbove(creature);
        }
    }

    /// <summary>
    /// It runs on real time while the game is frozen, so that the editor can still frame its creature.
    /// </summary>
    private void FollowFromAbove(CreatureBehaviour creature)
    {
        float step = World.IsFrozen ? Clock.RealDelta : Clock.Delta;
        Vector3 motion = creature.body?.Velocity ?? Vector3.Zero;
        float speed = motion.Length();
        float height = FramingHeight(creature);
        Vector3 aim = FocusOn(creature) + offset + (motion * LeadSeconds);
        Approach(aim.WithY(height + offsetDistance), smoothTime / Math.Max(1, speed / ChaseSpeed), step);

        float sight = creature.Modifiers.SightRatio;
        float focalLength = zoomDistance.Evaluate((creature.size + Math.Min(speed, ZoomSpeedCap)) / WidestZoomAt);
        Zoom(focalLength - (sight > 1 ? sight * MillimetresPerSightRatio : 0), smoothTime, step);
        CombatTextCamera.OrthographicSize = height * MathF.Tan(CreatureCamera.FieldOfView * Mathx.Deg2Rad);
        DriveBlur(creature.body?.Drag ?? 0, step);
    }

    /// <summary>
    /// The rest height in play, raised for a creature so long that it would reach the HUD's bars and buttons: its
    /// spine, from the head's bone to the tail's, then takes at most <see cref="LengthShareOfView"/> of the view's
    /// height.
    /// </summary>
    private float FramingHeight(CreatureBehaviour creature)
    {
        float rest = RestHeight;
        if (LevelManager.IsInMenu || World.Instance.DEBUG_GUI
            || creature.boneChainAnimator is not { SpineTransforms: { Count: >= 2 } bones })
        {
            return rest;
        }

        float length = 0;
        for (int i = 1; i < bones.Count; i++)
        {
            length += Vector3.Distance(bones[i - 1].Position, bones[i].Position);
        }

        float viewPerHeight = 2 * MainCamera.HalfViewAt(1).Y;
        return viewPerHeight > 0 ? Math.Max(rest, length / (LengthShareOfView * viewPerHeight)) : rest;
    }

    private Vector3 FocusOn(CreatureBehaviour creature)
    {
        bool isStudied = gameStatus is GameStatuses.Mutations or GameStatuses.Customize;
        return LockCameraMovement ? LockedAnchor
            : isStudied && creature.BoundsCenter is not { X: 0, Z: 0 } ? creature.BoundsCenter
            : creature.Transform.Position;
    }

    /// <summary>
    /// A gliding creature blurs the edges of the view, a braking one clears them, and a shake narrows the focus.
    /// </summary>
    private void DriveBlur(float drag, float step)
    {
        float shake = ShakeClamped.ShakeAmount;
        float tilt = gameStatus == GameStatuses.Customize ? 1 : 0.44f - (shake / 2);
        smoothedDrag =
            Mathx.SmoothDamp(smoothedDrag, drag / 5, ref smoothedDragVelocity, 0.1f, deltaTime: step) + (shake * 0.3f);
        smoothedTilt = Mathx.SmoothDamp(smoothedTilt, tilt, ref smoothedTiltVelocity, 0.3f, deltaTime: step);
        TiltShift.Spread = Mathx.SmoothStep(2, 0.25f, smoothedDrag);
        TiltShift.Area = Mathx.SmoothStep(1.5f, 0.3f, smoothedTilt);
    }

    private void FollowFromBehind(Transform target)
    {
        const float ClimbRate = 5;
        Distance = BackDistance;
        float yaw = Mathx.LerpAngle(Transform.EulerAngles.Y, target.EulerAngles.Y, Clock.Delta);
        float height = Mathx.Lerp(Transform.Position.Y, target.Position.Y + BackDistance, Clock.Delta * ClimbRate);
        Transform.Position = (target.Position - (Quaternion.Euler(0, yaw, 0) * Vector3.Forward * BackDistance))
            .WithY(height);
        Transform.LookAt(target.Position);
    }

    private void Approach(Vector3 goal, float seconds, float step) =>
        Transform.Position = Vector3.SmoothDamp(Transform.Position, goal, ref velocity, seconds, deltaTime: step);

    private void Zoom(float focalLength, float seconds, float step) => MainCamera.FocalLength =
        Mathx.SmoothDamp(MainCamera.FocalLength, focalLength, ref focalVelocity, seconds, deltaTime: step);
}
