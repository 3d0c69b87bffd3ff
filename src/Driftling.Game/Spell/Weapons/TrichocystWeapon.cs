namespace Driftling.Game.Spell;

/// <summary>A weapon that only looks like one: shooting it does nothing.</summary>
public sealed class TrichocystWeapon : WeaponBase
{
    public override void Shoot(Vector3 sourceposition, Vector3 targetposition, Quaternion lookRotation)
    {
    }
}
