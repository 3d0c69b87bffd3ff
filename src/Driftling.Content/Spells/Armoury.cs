/*
 * Gives creatures their weapons. Each public method picks a profile and a trigger, has the weapon
 * built on a new child of the creature, and ends in Arm, which puts it in the primary slot and
 * adds the trigger to the creature itself. The private Laser and Lightning build the two beam
 * weapons, and Cell those that shoot cells. BossPatterns also calls in here, for a boss's
 * secondary weapon and for the laser that its sweep needs.
 */
using Driftling.Content.Art;
using Driftling.Content.Effects;
using Driftling.Content.Shaders;
using Driftling.Content.Sounds;

namespace Driftling.Content.Spells;

/// <summary>Arms a creature. Each weapon takes the primary slot and fires by itself at the creature's target.</summary>
public static class Armoury
{
    /// <summary>
    /// One cell a burst, straight ahead; the trigger's other settings keep their defaults.
    /// </summary>
    public static void Spitter(CreatureBehaviour creature) => Arm(
        creature, Cell(creature, WeaponProfiles.Spitter, CellShootType.Straight, 1), new WeaponTrigger { Range = 15 });

    /// <summary>
    /// Three cells a burst in a cone, with a shorter range than the spitter's 15.
    /// </summary>
    public static void Scatter(CreatureBehaviour creature) =>
        Arm(creature, Cell(creature, WeaponProfiles.Scatter, CellShootType.Cone, 3), new WeaponTrigger { Range = 12 });

    /// <summary>
    /// BossPatterns calls this for a boss that has a sweep but no primary weapon, so a change here
    /// alters that beam too.
    /// </summary>
    public static void Laser(CreatureBehaviour creature) =>
        Laser(
            creature,
            WeaponProfiles.Laser,
            CombatColors.Danger,
            new WeaponTrigger { Range = 11, BurstSeconds = 0.8f, PauseSeconds = (4, 6) });

    /// <summary>A thin beam of the player's cyan, which also burns cells once the player has its mutation.</summary>
    public static void PlayerLaser(CreatureBehaviour creature) => Laser(
        creature,
        WeaponProfiles.PlayerLaser,
        Theme.Accent,
        new WeaponTrigger
        {
            Range = 9, BurstSeconds = 0.6f, PauseSeconds = (3, 4.5f), FoodMutation = MutationId.HealingLaser,
        });

    /// <summary>
    /// Sets no BurstSeconds, unlike the player's version, so the trigger's default holds.
    /// </summary>
    public static void Lightning(CreatureBehaviour creature) => Lightning(
        creature,
        WeaponProfiles.Lightning,
        new WeaponTrigger { Range = 10, ShotInterval = 0.12f, PauseSeconds = (4, 6) });

    /// <summary>Close zaps and short bolts, in bursts between which it recharges.</summary>
    public static void PlayerLightning(CreatureBehaviour creature) => Lightning(
        creature,
        WeaponProfiles.PlayerLightning,
        new WeaponTrigger { Range = 7, BurstSeconds = 0.7f, ShotInterval = 0.2f, PauseSeconds = (3.5f, 5) });

    /// <summary>
    /// Bristles that it bares at whatever it faces. They only look dangerous: nothing comes of the shot.
    /// </summary>
    public static void Trichocyst(CreatureBehaviour creature) => Arm(
        creature,
        creature.SceneObject.AddChild("Trichocyst")
            .Add(new TrichocystWeapon { WeaponProfile = WeaponProfiles.Trichocyst }),
        new WeaponTrigger { Range = 8, BurstSeconds = 0.5f, PauseSeconds = (5, 8) });

    /// <summary>
    /// The colour goes to the beam, its muzzle flash, its flare and the hit alike, so one argument
    /// recolours the whole weapon.
    /// </summary>
    private static void Laser(CreatureBehaviour creature, WeaponTemplate profile, Color color, WeaponTrigger trigger)
    {
        var mount = creature.SceneObject.AddChild("Laser");
        // The initializer runs before Add, so the beam, the emitters and both speakers exist by
        // the time the weapon joins the mount. There are two speakers because only one of them
        // loops: the hum can run on while the other plays a single sound.
        var laser = mount.Add(new LaserWeapon
        {
            WeaponProfile = profile, HitColor = color,
            lineRenderer = Beam(mount, color),
            laserMuzzleFlash = Emitters.MuzzleFlash(mount, color),
            laserFlare = Emitters.Flare(mount, color),
            weaponFireSource = Speaker(mount), weaponFireLoopSource = Speaker(mount, loop: true),
            weaponFire = WeaponSounds.BeamStart, weaponFireLoop = WeaponSounds.BeamLoop,
            weaponEnd = WeaponSounds.BeamEnd,
        });
        Arm(creature, laser, trigger);
    }

    /// <summary>
    /// Built like the laser, but it takes no colour: all lightning is CombatColors.Electric,
    /// whoever fires it.
    /// </summary>
    private static void Lightning(CreatureBehaviour creature, WeaponTemplate profile, WeaponTrigger trigger)
    {
        var mount = creature.SceneObject.AddChild("Lightning");
        var lightning = mount.Add(new LightingWeapon
        {
            WeaponProfile = profile,
            lineRenderer = Beam(mount, CombatColors.Electric),
            laserMuzzleFlash = Emitters.MuzzleFlash(mount, CombatColors.Electric),
            laserFlare = Emitters.Flare(mount, CombatColors.Electric),
            weaponFireSource = Speaker(mount), weaponFireLoopSource = Speaker(mount, loop: true),
            weaponFire = WeaponSounds.ZapStart, weaponFireLoop = WeaponSounds.ZapLoop, weaponEnd = WeaponSounds.ZapEnd,
        });
        Arm(creature, lightning, trigger);
    }

    /// <summary>
    /// Only builds the weapon and returns it, filling no slot and adding no trigger. That lets
    /// BossPatterns put one in the secondary slot, where the boss's patterns and not a
    /// WeaponTrigger go with it.
    /// </summary>
    internal static CellWeapon Cell(CreatureBehaviour creature, WeaponTemplate profile, CellShootType type, int burst)
    {
        // The child is named after the profile, so a spitter and a boss's barbs can be told apart
        // in the scene.
        var mount = creature.SceneObject.AddChild(profile.Name);
        return mount.Add(new CellWeapon
        {
            WeaponProfile = profile, ShootType = type, BurstLength = burst, ConeAngle = 36,
            FireSource = Speaker(mount), FireSound = WeaponSounds.Shot,
        });
    }

    /// <summary>
    /// Call this once for a creature. A second call replaces the weapon in the slot, but the first
    /// mount and its trigger stay on the creature.
    /// </summary>
    private static void Arm(CreatureBehaviour creature, WeaponBase weapon, WeaponTrigger trigger)
    {
        creature.PrimaryWeapon = weapon;
        creature.SceneObject.Add(trigger);
    }

    /// <summary>
    /// Starts disabled, so no line shows on a creature that has yet to fire.
    /// </summary>
    private static LineRenderer Beam(SceneObject mount, Color color) => mount.Add(new LineRenderer
    {
        Material = CombatMaterials.Beam, StartColor = color, EndColor = color, Enabled = false,
    });

    /// <summary>
    /// PlayOnEnable is off so that a creature makes no weapon sound merely by appearing.
    /// </summary>
    private static AudioSource Speaker(SceneObject mount, bool loop = false) =>
        mount.Add(new AudioSource { Group = Mix.FX, Volume = 0.6f, Loop = loop, PlayOnEnable = false });
}
