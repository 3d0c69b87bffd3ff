namespace Driftling.Game.Spell;

/// <summary>A weapon fires at its <see cref="Target"/> for as long as <see cref="IsFiring"/> is set.</summary>
public interface IWeapon
{
    bool IsFiring { get; set; }

    /// <summary>The game time at which the present firing began; 0 while idle.</summary>
    float FireTime { get; set; }

    /// <summary>A factor on the damage of beams and zaps.</summary>
    float DamageBonus { get; set; }

    WeaponTemplate WeaponProfile { get; set; }

    /// <summary>The point aimed at, in world space.</summary>
    Vector3 Target { get; set; }

    /// <summary>Fires once, between two points in world space.</summary>
    void Shoot(Vector3 sourceposition, Vector3 targetposition, Quaternion lookRotation);
}
