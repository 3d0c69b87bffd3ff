namespace Driftling.Game.Worlds;

public partial class GameObjectEntity
{
    private const int MaxTimedEffects = 100;

    private static readonly SceneScoped<EffectValue[]> EffectBuffer = new(() => new EffectValue[MaxTimedEffects]);

    public DeathTypes deathType;
    public GameObjectEntity? slayer;

    /// <summary>What the timed effects that it died under leave behind.</summary>
    public List<ObjectCreationListTemplate> DeathOCLEffects { get; } = [];

    /// <summary>The second half of the death delay has begun.</summary>
    public bool IsDeathInProgress => TimeSinceDeath > timings.deathDelay * 0.5f && timings.deathComplete <= 0;

    /// <summary>The death delay is over, but the entity has not left the world yet.</summary>
    public bool IsDeathCompleted => TimeSinceDeath > timings.deathDelay && timings.deathComplete <= 0;

    private float TimeSinceDeath => Clock.Time - timings.deathTime;

    /// <summary>
    /// Starts the one death of this life; the entity leaves the world <paramref name="delay"/> seconds later.
    /// A <see cref="DeathTypes.System"/> death is a silent despawn.
    /// </summary>
    public virtual void Die(DeathTypes deathType, GameObjectEntity? slayer, float delay)
    {
        if (Fields.IsDead)
        {
            return;
        }

        Fields.IsDead = true;
        timings.deathDelay = delay;
        timings.deathTime = Clock.Time;
        this.slayer = slayer;
        this.deathType = deathType;

        if (EntityFlags.UnparentOnDeath)
        {
            Transform.SetParent(null);
        }

        if (deathType != DeathTypes.System)
        {
            if (slayer is { IsLocalPlayer: true })
            {
                world.Level?.CreditKill(slayer, this);
            }

            slowDeath?.OnDeathStart(this);
            UpdateDeathOCLEffects();
        }

        // Also after a silent despawn, or the pooled object's next life would start poisoned.
        EffectsManager.Instance.RemoveEffectsOnDeath(this);
    }

    /// <summary>The tick of a dead entity: finishes the presentation, drops its loot and returns to the pool.</summary>
    public virtual void Death()
    {
        bool witnessed = Fields.IsVisible && deathType != DeathTypes.System;
        if (witnessed && IsDeathInProgress)
        {
            slowDeath?.OnDeathEnd(this);
        }

        if (!IsDeathCompleted)
        {
            return;
        }

        if (witnessed && hasOcl)
        {
            ocl.OnDeath(this, slowDeath?.DeathBones);
            ocl.OnDeathWithEffect(DeathOCLEffects, this, slowDeath?.DeathBones);
        }

        world.Return(this);
        timings.deathComplete = Clock.Time;
    }

    public void UpdateDeathOCLEffects()
    {
        DeathOCLEffects.Clear();
        if (deathType == DeathTypes.System || !hasOcl)
        {
            return;
        }

        EffectValue[] effects = EffectBuffer.Value;
        int count = EffectsManager.Instance.GetEffects(this, effects);
        for (int i = 0; i < count; i++)
        {
            if (effects[i].Effect is { DeathWithEffectOCL: true, OCL: { } template })
            {
                Census.Note(EffectFeature.DeathWithEffectOCL);
                DeathOCLEffects.Add(template);
            }
        }
    }
}
