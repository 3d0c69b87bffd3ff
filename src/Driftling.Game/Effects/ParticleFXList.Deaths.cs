/*
 * Chooses the effects of a death by the size of the body and the video quality. DeathFX filters by
 * cause and hands on to DeathGeneric, which like DeathFXTiny ends in Burst, where a splash and
 * bubbles join the explosion. Bones are placed alone, and DeathCustom adds bubbles but no splash.
 * The quality is read at each call, so a changed setting applies from the next death.
 */
namespace Driftling.Game.Effects;

public static partial class ParticleFXList
{
    private const float DeathSeconds = 5f;

    /// <summary>
    /// Without a player profile this is false, so the plain effects are used, just as at quality 0.
    /// </summary>
    private static bool IsDetailed => GameManager.Instance.PlayerProfile is { Settings.Video.Quality: > 0 };

    /// <summary>What was eaten, or quietly removed by the game, does not burst.</summary>
    public static void DeathFX(ParticleFXSystem? system, Vector3 position, bool small, DeathTypes deathType)
    {
        // Only this method looks at the cause. A direct call to DeathGeneric bursts even for a
        // creature that was eaten.
        if (deathType is not (DeathTypes.Eaten or DeathTypes.System))
        {
            DeathGeneric(system, position, small);
        }
    }

    public static void DeathGeneric(ParticleFXSystem? system, Vector3 position, bool small)
    {
        var explosion = (small, IsDetailed) switch
        {
            (true, false) => ParticleFXType.DeathExplosionSmall,
            (true, true) => ParticleFXType.DeathExplosionSmallHD,
            (false, false) => ParticleFXType.DeathExplosion,
            (false, true) => ParticleFXType.DeathExplosionHD,
        };
        Burst(system, explosion, position);
    }

    public static void DeathBoneFX(ParticleFXSystem? system, Vector3 position) =>
        Place(system, IsDetailed ? ParticleFXType.DeathBoneHD : ParticleFXType.DeathBone, position, DeathSeconds);

    public static void DeathFXTiny(ParticleFXSystem? system, Vector3 position) =>
        Burst(system, ParticleFXType.DeathExplosionTiny, position);

    public static void DeathFXTinyBone(ParticleFXSystem? system, Vector3 position) =>
        Place(system, ParticleFXType.DeathExplosionTinyBone, position, DeathSeconds);

    /// <summary>A projectile detonates.</summary>
    public static void DeathCustom(ParticleFXSystem? system, ParticleFXType particleFXType, Vector3 position)
    {
        Place(system, particleFXType, position, DeathSeconds);
        ReleaseBubbles(system, position);
    }

    /// <summary>
    /// The three share a position but not a lifetime: the splash gets 1 second, the bubbles 1.5 and
    /// the explosion 5.
    /// </summary>
    private static void Burst(ParticleFXSystem? system, ParticleFXType explosion, Vector3 position)
    {
        Place(system, explosion, position, DeathSeconds);
        Place(system, ParticleFXType.ShockwaveSplash, position, 1f);
        ReleaseBubbles(system, position);
    }

    private static void ReleaseBubbles(ParticleFXSystem? system, Vector3 position) =>
        Place(system, ParticleFXType.WaterBubbles, position, 1.5f);
}
