namespace Driftling.Game.Effects;

/// <summary>
/// A scene's effects service: spawns and recycles effects by kind, shows collisions, shakes the camera, and plays the
/// interface's sounds.
/// </summary>
public sealed partial class ParticleFXSystem : Component
{
    private const int MostCollisionsPerFrame = 5;

    /// <summary>The share of a shake that is felt, by ground distance from the camera.</summary>
    private static readonly Curve ShakeFalloff = new(new CurveKey(0f, 1f), new CurveKey(35f, 0f));

    private readonly List<CollisionQueue> collisionQueues = new(50);
    private World? world;
    private CameraShake? shakeEffectClamped;
    private CameraShake? shakeEffectUnclamped;

    public static ParticleFXSystem Instance => SceneSingleton<ParticleFXSystem>.Required;

    /// <summary>Null in a scene without the service.</summary>
    public static ParticleFXSystem? Current => SceneSingleton<ParticleFXSystem>.Current;

    /// <summary>How many bumps wait for the next frame to be shown.</summary>
    public int PendingCollisions => collisionQueues.Count;

    public void QueueCollisionFX(CollisionQueue collision) => collisionQueues.Add(collision);

    /// <param name="delay">Real seconds.</param>
    public void ShakeCamera(float strength, float duration, Vector3 position, float delay = 0f, bool clamped = true)
    {
        var shaker = clamped ? shakeEffectClamped : shakeEffectUnclamped;
        if (shaker?.TransformTarget is not { } camera)
        {
            return;
        }

        var felt = ShakeFalloff.Evaluate((camera.Position - position).WithY(0f).Length());
        if (delay > 0f)
        {
            StartRoutine(ShakeLater(shaker, felt * strength, felt * duration, delay, clamped));
        }
        else
        {
            shaker.ShakeCamera(felt * strength, felt * duration, clamped);
        }
    }

    public float GetShakeAmmount() => shakeEffectClamped?.ShakeAmount ?? 0f;

    protected override void OnCreate()
    {
        CreatePools();
        if (!LevelManager.IsInMenu)
        {
            PreloadAll();
        }
    }

    protected override void OnStart()
    {
        world = SceneSingleton<World>.Current;
        if (SceneSingleton<TopDownCamera>.Current is { } rig && Camera.Main is { } camera)
        {
            shakeEffectClamped = rig.ShakeClamped;
            shakeEffectUnclamped = rig.ShakeUnclamped;
            shakeEffectClamped.TransformTarget = camera.Transform;
            shakeEffectUnclamped.TransformTarget = camera.Transform;
        }
    }

    protected override void OnUpdate()
    {
        ShowCollisions();
        RecycleFinishedEffects();
    }

    private static IEnumerator<Wait> ShakeLater(
        CameraShake shaker, float amount, float duration, float delay, bool clamped)
    {
        yield return Wait.RealSeconds(delay);
        shaker.ShakeCamera(amount, duration, clamped);
    }

    /// <summary>What is over the limit is dropped: a late spark would look wrong.</summary>
    private void ShowCollisions()
    {
        var shown = 0;
        for (var i = 0; i < collisionQueues.Count && shown < MostCollisionsPerFrame; i++)
        {
            var hit = collisionQueues[i];
            if (world is not null && world.IsOnScreen(hit.position))
            {
                ParticleFXList.CreatureCollision(this, hit.position, hit.magnitude);
                ParticleFXList.CreatureCollisionAudio(this, hit.position, hit.magnitude);
                shown++;
            }
        }

        collisionQueues.Clear();
    }
}
