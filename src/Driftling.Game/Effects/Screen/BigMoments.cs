namespace Driftling.Game.Effects;

/// <summary>
/// Marks the two moments of a level that deserve more than a burst: a giant brought down in view, for which the game
/// slows for an instant while a ring of light spreads from it, and a won level, whose ring spreads from the player.
/// </summary>
public sealed class BigMoments : Component
{
    /// <summary>The pace of the game while a giant comes apart.</summary>
    public float GiantPace { get; init; } = 0.3f;

    /// <summary>Real seconds of that pace.</summary>
    public float GiantSlowSeconds { get; init; } = 0.9f;

    public required SlowMotionEffect SlowMotion { get; init; }

    /// <summary>Off until its moment; switching it on starts it again.</summary>
    public required RippleExplosionEffect Ring { get; init; }

    /// <summary>Carries the ring on the way that its source was going, a little slower.</summary>
    public required Movement RingDrift { get; init; }

    /// <summary>The share of its source's speed that the ring keeps.</summary>
    public float DriftShare { get; init; } = 0.5f;

    private CreatureBehaviour? giant;
    private bool wasVictory;
    private float ringEnd;

    protected override void OnStart() => Ring.SceneObject.SetActive(false);

    protected override void OnUpdate()
    {
        if (World.Current is not { IsLoaded: true } world)
        {
            return;
        }

        WatchGiant(world);
        if (world.IsVictory && !wasVictory && world.activePlayer is { } player)
        {
            SpreadRing(player);
        }

        wasVictory = world.IsVictory;
        if (Ring.SceneObject.ActiveSelf && Clock.Time > ringEnd)
        {
            Ring.SceneObject.SetActive(false);
        }
    }

    private void WatchGiant(World world)
    {
        if (giant is { Fields.IsDead: true })
        {
            if (giant.Fields.IsVisible)
            {
                SlowMotion.SetSpeed(GiantPace, GiantSlowSeconds);
                SpreadRing(giant);
            }

            giant = null;
        }

        if (giant is null || !giant.SceneObject.ActiveInHierarchy)
        {
            giant = null;
            foreach (var superBoss in world.SuperBosses)
            {
                if (!superBoss.Fields.IsDead)
                {
                    giant = superBoss;
                    break;
                }
            }
        }
    }

    private void SpreadRing(CreatureBehaviour source)
    {
        Ring.Transform.Position = source.BoundsCenter.IsEmpty2D() ? source.Transform.Position : source.BoundsCenter;
        RingDrift.movementVector = (source.body?.Velocity ?? Vector3.Zero).WithY(0) * DriftShare;
        Ring.SceneObject.SetActive(false);
        Ring.SceneObject.SetActive(true);
        ringEnd = Clock.Time + Ring.Duration;
    }
}
