using Driftling.Content.Effects;
using Driftling.Content.Shaders;
using Driftling.Content.Sounds;

namespace Driftling.Content.Spells;

/// <summary>Arms a creature. Each weapon takes the primary slot and fires by itself at the creature's target.</summary>
public static class Armoury
{
    public static void Spitter(CreatureBehaviour creature) => Arm(
        creature, Cell(creature, WeaponProfiles.Spitter, CellShootType.Straight, 1), new WeaponTrigger { Range = 15 });

    public static void Scatter(CreatureBehaviour creature) =>
        Arm(creature, Cell(creature, WeaponProfiles.Scatter, CellShootType.Cone, 3), new WeaponTrigger { Range = 12 });

    public static void Laser(CreatureBehaviour creature)
    {
        var mount = creature.SceneObject.AddChild("Laser");
        var laser = mount.Add(new LaserWeapon
        {
            WeaponProfile = WeaponProfiles.Laser, HitColor = CombatColors.Danger,
            lineRenderer = Beam(mount, CombatColors.Danger),
            laserMuzzleFlash = Emitters.MuzzleFlash(mount, CombatColors.Danger),
            laserFlare = Emitters.Flare(mount, CombatColors.Danger),
            weaponFireSource = Speaker(mount), weaponFireLoopSource = Speaker(mount, loop: true),
            weaponFire = WeaponSounds.BeamStart, weaponFireLoop = WeaponSounds.BeamLoop,
            weaponEnd = WeaponSounds.BeamEnd,
        });
        Arm(creature, laser, new WeaponTrigger { Range = 11, BurstSeconds = 0.8f, PauseSeconds = (4, 6) });
    }

    public static void Lightning(CreatureBehaviour creature)
    {
        var mount = creature.SceneObject.AddChild("Lightning");
        var lightning = mount.Add(new LightingWeapon
        {
            WeaponProfile = WeaponProfiles.Lightning,
            lineRenderer = Beam(mount, CombatColors.Electric),
            laserMuzzleFlash = Emitters.MuzzleFlash(mount, CombatColors.Electric),
            laserFlare = Emitters.Flare(mount, CombatColors.Electric),
            weaponFireSource = Speaker(mount), weaponFireLoopSource = Speaker(mount, loop: true),
            weaponFire = WeaponSounds.ZapStart, weaponFireLoop = WeaponSounds.ZapLoop, weaponEnd = WeaponSounds.ZapEnd,
        });
        Arm(creature, lightning, new WeaponTrigger { Range = 10, ShotInterval = 0.12f, PauseSeconds = (4, 6) });
    }

    public static void Trichocyst(CreatureBehaviour creature) =>
        creature.PrimaryWeapon = creature.SceneObject.AddChild("Trichocyst")
            .Add(new TrichocystWeapon { WeaponProfile = WeaponProfiles.Trichocyst });

    internal static CellWeapon Cell(CreatureBehaviour creature, WeaponTemplate profile, CellShootType type, int burst)
    {
        var mount = creature.SceneObject.AddChild(profile.Name);
        return mount.Add(new CellWeapon
        {
            WeaponProfile = profile, ShootType = type, BurstLength = burst, ConeAngle = 36,
            FireSource = Speaker(mount), FireSound = WeaponSounds.Shot,
        });
    }

    private static void Arm(CreatureBehaviour creature, WeaponBase weapon, WeaponTrigger trigger)
    {
        creature.PrimaryWeapon = weapon;
        creature.SceneObject.Add(trigger);
    }

    private static LineRenderer Beam(SceneObject mount, Color color) => mount.Add(new LineRenderer
    {
        Material = CombatMaterials.Beam, StartColor = color, EndColor = color, Enabled = false,
    });

    private static AudioSource Speaker(SceneObject mount, bool loop = false) =>
        mount.Add(new AudioSource { Group = Mix.FX, Volume = 0.6f, Loop = loop, PlayOnEnable = false });
}
