/*
 * Describes a particle visual and starts it on an entity. In a full pass EffectsManager calls
 * Execute for a visible target, which finds the place through PlaceOn and hands the rest to the
 * particle system.
 */
namespace Driftling.Game.Spell;

public enum EffectPosition
{
    ObjectPosition = 0,
    RandomSpineBone = 1,
    BoundsCenter = 2,
}

/// <summary>The visual that a timed effect shows on its target.</summary>
public sealed class EffectFX
{
    public ParticleFXType ParticleFXType { get; init; }

    public EffectPosition Position { get; init; }

    /// <summary>Seconds.</summary>
    public float LifeTime { get; init; } = 10;

    /// <summary>The visual follows its target.</summary>
    public bool AsChild { get; init; } = true;

    public void Execute(GameObjectEntity obj)
    {
        var parent = AsChild ? obj.Transform : null;
        ParticleFXSystem.Instance.Create(ParticleFXType, PlaceOn(obj), obj.Transform.Rotation, parent, LifeTime);
    }

    /// <summary>
    /// A random bone needs a creature with at least two spine bones. If the animator or its bone
    /// list is null, or the list is shorter, the pattern fails and the entity's own position is
    /// used.
    /// </summary>
    private Vector3 PlaceOn(GameObjectEntity obj) => Position switch
    {
        EffectPosition.RandomSpineBone
            when obj is CreatureBehaviour { boneChainAnimator.SpineTransforms: { Count: > 1 } bones } =>
            bones[Rng.Range(0, bones.Count - 1)].Position,
        EffectPosition.BoundsCenter => obj.BoundsCenter,
        _ => obj.Transform.Position,
    };
}
