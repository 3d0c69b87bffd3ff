/*
 * Gives each attack its effect type, place and lifetime, and passes them to
 * ParticleFXSystem.Create, either directly or through helpers. Some attacks also call Shake, at
 * the owner or at the given center. Effects either stand free in the world or, through
 * AttachBehind, have the owner as parent. Nothing is kept between calls, and a null system skips
 * each direct call to Create.
 */
namespace Driftling.Game.Effects;

public static partial class ParticleFXList
{
    public static void AttackAudioFX(ParticleFXSystem? system, ParticleFXType audioFX, GameObjectEntity objThis)
    {
        Place(system, audioFX, objThis.Transform.Position, 2f);
        Shake(system, LightShake, objThis.Transform.Position);
    }

    /// <summary>
    /// The effect appears ahead of the owner, but the shake is centred on the owner itself.
    /// </summary>
    public static void SplashAttackFX(ParticleFXSystem? system, ParticleFXType particleFX, Transform objThis)
    {
        PlaceAhead(system, particleFX, objThis, 3f);
        Shake(system, HeavyShake, objThis.Position);
    }

    public static void SpecialAttackFX(
        ParticleFXSystem? system, ParticleFXType particleFX, Transform objThis, float lifetime) =>
        system?.Create(particleFX, objThis.Position, objThis.Rotation, null, lifetime);

    /// <summary>
    /// The effect gets no parent, so it stays where the shield was raised even if the owner swims
    /// on during the 3 seconds.
    /// </summary>
    public static void ShieldFX(ParticleFXSystem? system, ParticleFXType particleFX, Transform objThis)
    {
        SpecialAttackFX(system, particleFX, objThis, 3f);
        Shake(system, HeavyShake, objThis.Position);
    }

    public static void PowerAttackShockwave(ParticleFXSystem? system, Transform objThis) =>
        PlaceAhead(system, ParticleFXType.SpellShockwaveReverse, objThis, 3f);

    public static void GnawAttackShockwave(ParticleFXSystem? system, Transform objThis) =>
        PlaceAhead(system, ParticleFXType.GnawAttackShockwave, objThis, 3f);

    /// <summary>The wake of an electric charge.</summary>
    public static void AttackParticleFX(ParticleFXSystem? system, Transform objThis)
    {
        AttachBehind(system, ParticleFXType.ElectricSpellShockwave, objThis, 3f);
        Shake(system, HeavyShake, objThis.Position);
    }

    public static void ElectricStrikeAudio(ParticleFXSystem? system, Transform objThis) =>
        AttachBehind(system, ParticleFXType.ElectricDischargeAudio, objThis, 1.5f);

    /// <summary>
    /// The center alone decides where the splash and the shake happen; the owner lends only its
    /// rotation, so the two may be far apart.
    /// </summary>
    public static void PoisonSplashShockwave(ParticleFXSystem? system, Transform objThis, Vector3 center)
    {
        system?.Create(ParticleFXType.PoisonSplash, center, objThis.Rotation, null, 10f);
        Shake(system, HeavyShake, center);
    }

    public static void PoisonDartAttackStart(ParticleFXSystem? system, Transform objThis, Vector3 center) =>
        system?.Create(ParticleFXType.PoisonDartStart, center, objThis.Rotation, null, 4f);

    public static void PoisonDartAttack(ParticleFXSystem? system, Transform objThis, Vector3 center)
    {
        system?.Create(ParticleFXType.PoisonDart, center, objThis.Rotation, null, 5f);
        Shake(system, HeavyShake, center);
    }

    public static void PoisonAttackShockwave(ParticleFXSystem? system, Transform objThis) =>
        PlaceAhead(system, ParticleFXType.PoisonShockwave, objThis, 10f);

    /// <summary>
    /// The point lies Reach units along the owner's facing at the moment of the call. With a null
    /// parent, later turns of the owner do not move the effect.
    /// </summary>
    private static void PlaceAhead(ParticleFXSystem? system, ParticleFXType type, Transform owner, float lifetime) =>
        system?.Create(type, owner.Position + owner.Forward * Reach, owner.Rotation, null, lifetime);

    /// <summary>
    /// The owner becomes the parent, so the effect travels with it. If the owner is destroyed and
    /// takes the effect along, EffectPool.Return drops that copy.
    /// </summary>
    private static void AttachBehind(ParticleFXSystem? system, ParticleFXType type, Transform owner, float lifetime) =>
        system?.Create(type, owner.Position - owner.Forward * Reach, owner.Rotation, owner, lifetime);
}
