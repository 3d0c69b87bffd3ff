namespace Driftling.Game.Spell;

/// <summary>The shield's bubble. A creature makes it once, and switches it on for each shield.</summary>
public sealed class ShieldPropBehavior : Component, IPooledPart
{
    /// <summary>The bubble bursts when the shield's health is gone, and not only when its time is up.</summary>
    public bool FadeWhenConsumed { get; set; } = true;

    public ParticleSystem? ParticleFX { get; set; }

    public bool IsActive { get; private set; }

    /// <summary>The creature that last switched the bubble on or off.</summary>
    public CreatureBehaviour? creatureBehaviour { get; private set; }

    public bool IsConsumed(CreatureBehaviour creature) => FadeWhenConsumed && creature.shieldHealth <= 0;

    public void Activate(CreatureBehaviour creature) => Switch(creature, true);

    public void Deactivate(CreatureBehaviour creature) => Switch(creature, false);

    public void UpdateManaged()
    {
        if (ParticleFX is null || ParticleFX.IsPlaying == IsActive)
        {
            return;
        }

        if (IsActive)
        {
            ParticleFX.Play();
        }
        else
        {
            ParticleFX.Stop();
        }
    }

    /// <summary>A creature that was pooled with its shield up does not come back with it.</summary>
    public void ForgetLife() => IsActive = false;

    private void Switch(CreatureBehaviour creature, bool isActive)
    {
        creatureBehaviour = creature;
        IsActive = isActive;
    }
}
