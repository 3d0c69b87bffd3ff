/*
 * Shows and sounds the contacts between creatures, with bumps and blows graded by their strength.
 * A bump has separate methods for sight and sound, each with its own threshold, while a blow gets
 * an explosion and a shake. Size and volume are set on the copy after it is created, and
 * EffectInstance.Rest undoes them before the copy is used again.
 */
namespace Driftling.Game.Effects;

public static partial class ParticleFXList
{
    private const float FaintestVisibleBump = 0.1f;
    private const float FaintestAudibleBump = 5f;

    /// <summary>The size of a bump's effect, by a tenth of its impulse.</summary>
    private static readonly Curve CollisionCurve =
        new(new CurveKey(0f, 0.1f), new CurveKey(0.5f, 0.7f), new CurveKey(10f, 1f));

    public static void CreatureCollision(ParticleFXSystem? system, Vector3 hit, float velocityMagnitude)
    {
        if (velocityMagnitude >= FaintestVisibleBump)
        {
            // An impulse of 5 becomes 0.5 on the curve and gives size 0.7; from 100 upward the
            // size stays at 1.
            var scale = new Vector3(CollisionCurve.Evaluate(Math.Clamp(velocityMagnitude / 10f, 0.1f, 10f)));
            system?.Create(ParticleFXType.CreatureCollision, hit, Quaternion.Identity, scale, null, 2f);
        }
    }

    public static void CreatureCollisionAudio(ParticleFXSystem? system, Vector3 hit, float velocityMagnitude)
    {
        if (velocityMagnitude > FaintestAudibleBump)
        {
            var effect = Place(system, ParticleFXType.ShockwaveHit, hit, 1f);
            // An impulse of 10 gives 0.4, which is raised to 0.5 and makes a volume of 0.1. From
            // 25 upward the volume is 0.2.
            effect?.Get<AudioSource>()?.Volume = Math.Clamp(velocityMagnitude / 25f, 0.5f, 1f) * 0.2f;
        }
    }

    /// <summary>A blow lands. Team-mates that run into each other show nothing.</summary>
    public static void CreatureMeleeFX(
        ParticleFXSystem? system,
        GameObjectEntity objThis,
        GameObjectEntity objOther,
        Vector3 hit,
        float velocityMagnitude)
    {
        // A team of 0 or less does not count as shared, so two such creatures still show the blow.
        if (objThis.EntityFields.Team > 0 && objThis.EntityFields.Team == objOther.EntityFields.Team)
        {
            return;
        }

        var effect = system?.Create(ParticleFXType.MeleeExplosion, hit, objThis.Transform.Rotation, null, 1f);
        // The smaller of the two sets the size, so a giant hitting a larva makes a small
        // explosion.
        effect?.Get<ParticleSystem>()?.StartSize = MathF.Min(objThis.size, objOther.size);
        Shake(system, velocityMagnitude / 100f, hit);
    }

    public static void MeleeEat(ParticleFXSystem? system, GameObjectEntity objThis) =>
        Attach(system, ParticleFXType.CreatureEat, objThis.Transform, 2f);

    public static void MeleeSwing(ParticleFXSystem? system, GameObjectEntity objThis) =>
        Attach(system, ParticleFXType.CreatureMelee, objThis.Transform, 2f);

    public static void MeleeGnaw(ParticleFXSystem? system, GameObjectEntity objThis) =>
        Attach(system, ParticleFXType.CreatureGnaw, objThis.Transform, 0.5f);
}
