/*
 * Single-bit kinds that combine in one value, which GameObjectEntity tests as a mask.
 */
namespace Driftling.Game.Worlds;

[Flags]
public enum GameObjectKind
{
    None = 0,
    Player = 1,
    Enemy = 2,
    Boss = 4,
    Food = 8,
    Crate = 16,
    Projectile = 32,
    Collider = 64,
    Immortal = 128,
    Nature = 256,
    SuperBoss = 512,
}
