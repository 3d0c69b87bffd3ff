using static Driftling.Game.Worlds.DeathTypes;

namespace Driftling.Content.Species;

/// <summary>Small fry pops at once, so that a kill feels sharp; a boss takes its time.</summary>
internal static class SlowDeaths
{
    private const GameObjectKind Anyone = GameObjectKind.Player | GameObjectKind.Enemy | GameObjectKind.Boss;

    private const float GiantSeconds = 1.6f;

    public static SlowDeathBehavior For(Species species) => new()
    {
        DeathOptions = species.Role == Role.SuperBoss ? Giant() : Lasting(species.Role == Role.Enemy ? 0.35f : 1),
        SmallDeathFX = !species.IsBoss,
        TinyDeathFX = species.Size.Max < 2,
    };

    private static SlowDeathOptions[] Lasting(float seconds) =>
    [
        Option(Eaten, 0.2f, ParticleFXType.None),
        Option(Electrocuted, seconds * 1.5f, ParticleFXType.ElectricSpark),
        Option(Poisoned, seconds * 1.5f, ParticleFXType.SplashPoison),
        Option(Crushed | Detonated | Lasered, seconds, ParticleFXType.None),
    ];

    /// <summary>However it is brought down, a giant goes with a long rumble and rings of light while it comes apart.</summary>
    private static SlowDeathOptions[] Giant() =>
    [
        Option(Eaten, 0.2f, ParticleFXType.None),
        Option(Electrocuted | Poisoned | Crushed | Detonated | Lasered, GiantSeconds, ParticleFXType.SuperBossDeath)
            with { DeathFXKind = GameObjectKind.SuperBoss },
    ];

    private static SlowDeathOptions Option(DeathTypes causes, float seconds, ParticleFXType opening) => new()
    {
        DeathTypes = causes,
        DelayMin = seconds,
        DelayMax = seconds * 1.3f,
        DeathFX = opening,
        DeathFXKind = Anyone,
    };
}
