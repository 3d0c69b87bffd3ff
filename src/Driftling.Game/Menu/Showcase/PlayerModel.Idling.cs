namespace Driftling.Game.Menu;

// How the shown creature sways and answers touches, and how the camera drifts around it. Times are game seconds.
public sealed partial class PlayerModel
{
    /// <summary>A reaction time that outlasts the creature's attention, so that it does not turn at all.</summary>
    public const float NeverTurn = 60;

    private const float SwayDegrees = 125;
    private const float IdlePace = 0.25f;
    private const float RestSeconds = 3;
    private const float SettleSeconds = 1;
    private const float AttentionSeconds = 5;
    private const float FlinchSeconds = 0.1f;

    /// <summary>Farther from the centre than this, the creature comes back at a unit a second.</summary>
    private const float LeashLength = 3;

    private const float CameraLockRange = 15;

    private readonly Vector2[] driftDirections = new Vector2[3];

    /// <summary>When the current sway ends; 0 until a creature has been shown.</summary>
    private float activationTime;

    /// <summary>The colliders baked from the shown creature's skins, while it has them.</summary>
    private readonly List<BakeMeshCollider> skins = [];

    private bool isFelt;

    private Vector3? flinchTarget;
    private Vector3 lookTarget;
    private float touchTime;
    private float reactionSeconds;

    /// <summary>Fractal noise. One octave gives -0.5 to 0.5.</summary>
    public static float Fbm(Vector2 coord, int octave)
    {
        float sum = 0;
        for (float amplitude = 1; octave > 0; octave--, amplitude /= 2, coord *= 2)
        {
            sum += amplitude * (Perlin.Noise(coord.X, coord.Y) - 0.5f);
        }

        return sum;
    }

    /// <summary>Has the creature flinch to a point.</summary>
    public void TriggerTouch(Vector3 position)
    {
        touchTime = Clock.Time;
        flinchTarget = position;
        reactionSeconds = NeverTurn;
    }

    /// <summary>
    /// Has the creature turn to a point after <paramref name="reaction"/> seconds; 0 for a natural delay.
    /// </summary>
    public void TriggerRotate(Vector3 position, float reaction)
    {
        touchTime = Clock.Time;
        lookTarget = position;
        reactionSeconds = reaction == 0 ? Rng.Range(0.2f, 0.3f) : reaction;
    }

    protected override void OnStart()
    {
        for (int i = 0; i < driftDirections.Length; i++)
        {
            (float sin, float cos) = MathF.SinCos(Rng.Value * MathF.Tau);
            driftDirections[i] = new Vector2(cos, sin);
        }
    }

    protected override void OnUpdate()
    {
        if (!LevelManager.IsInMenu || activationTime <= 0 || Creature is not { } creature)
        {
            return;
        }

        DriftCamera(creature.RenderBounds.Center);
        GameStatuses status = GameManager.Instance.GameStatus;
        bool isSettling = Clock.Time - spawnTime < SettleSeconds;
        FeelSkins(creature, status == GameStatuses.MainMenu && !isSettling);
        if (status == GameStatuses.Customize || isSettling)
        {
            return;
        }

        if (Vector3.Distance(creature.Transform.Position, Center) > LeashLength)
        {
            creature.Transform.Position = Vector3.MoveTowards(creature.Transform.Position, Center, Clock.Delta);
        }
        else if (creature.steering is { } steering)
        {
            Flinch(steering);
            Turn(steering);
        }
    }

    /// <summary>
    /// Fingers find the shown creature by its skins, fins and tail included, and not by its spine's few spheres alone:
    /// while the main menu shows it, each skin carries a collider baked in the pose of that moment, once the creature
    /// has settled from its spawn. The editor and the mutations reshape the body, so the colliders go while they are
    /// open and are baked afresh when the menu is back.
    /// </summary>
    private void FeelSkins(CreatureBehaviour creature, bool isShown)
    {
        if (isShown == isFelt)
        {
            return;
        }

        DropSkins();
        isFelt = isShown;
        if (isShown)
        {
            foreach (SkinnedMeshRenderer skin in creature.GetAllInChildren<SkinnedMeshRenderer>())
            {
                if (skin.Enabled && skin.Mesh is { Triangles.Length: > 0 })
                {
                    skin.SceneObject.Add<MeshCollider>();
                    skins.Add(skin.SceneObject.Add<BakeMeshCollider>());
                }
            }
        }
    }

    /// <summary>The copy goes back to its pool as it came, without the colliders of its showing.</summary>
    private void DropSkins()
    {
        foreach (BakeMeshCollider skin in skins)
        {
            skin.Get<MeshCollider>()?.Destroy();
            skin.Destroy();
        }

        skins.Clear();
        isFelt = false;
    }

    private static Quaternion Sway(float phase) => Quaternion.Euler(0, MathF.Sin(phase) * SwayDegrees, 0);

    private void BeginSwayPeriod() => activationTime = Clock.Time + Rng.Range(5f, 10f);

    private void ForgetTouches() => (flinchTarget, touchTime) = (null, 0);

    private void DriftCamera(Vector3 focus)
    {
        TopDownCamera rig = World.Instance.cam;
        rig.LockCameraMovement = Vector3.Distance(focus, Center) < CameraLockRange;
        if (rig.LockCameraMovement)
        {
            rig.LockedAnchor = focus + new Vector3(Drift(0), Drift(1), Drift(2));
        }

        float Drift(int axis) => Fbm(driftDirections[axis] * Clock.Time * IdlePace, 1);
    }

    private void Flinch(SteeringBehavior steering)
    {
        if (flinchTarget is { } target && !steering.IsSliding)
        {
            steering.SlideTo(target, FlinchSeconds);
        }

        flinchTarget = null;
    }

    private void Turn(SteeringBehavior steering)
    {
        float sinceTouch = Clock.Time - touchTime;
        if (sinceTouch <= AttentionSeconds)
        {
            if (touchTime > 0 && sinceTouch > reactionSeconds)
            {
                steering.Rotate(Quaternion.LookRotation((lookTarget - steering.Transform.Position).Normalized));
            }
        }
        else if (Clock.Time < activationTime)
        {
            steering.Rotate(Sway((Clock.Time + seed) * IdlePace));
        }
        else if (Clock.Time > activationTime + RestSeconds)
        {
            BeginSwayPeriod();
        }
    }
}
