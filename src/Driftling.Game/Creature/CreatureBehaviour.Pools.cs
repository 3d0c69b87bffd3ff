/*
 * Moves health, energy and rage by clamped steps, and holds the timed upkeep around them. Rates
 * are multiplied by Clock.Delta, while shield, bonus and mating rest compare absolute times with
 * Clock.Time. UpdatePower feeds AddRage and AddPower with passive changes, and UpdateMutations
 * brings the effects a player carries in line with those it deserves. AddShield makes the shield's
 * object once, after which UpdateShield switches it on or off and keeps it at the body's centre.
 */
namespace Driftling.Game.Creature;

// Health, energy, rage and the shield, and the upkeep that the creature queue runs for bosses and the player.
public partial class CreatureBehaviour
{
    /// <summary>
    /// From a start of 0.6, fulness is gone after 0.6 / 0.02 = 30 seconds without food.
    /// </summary>
    private const float HungerPerSecond = 0.02f;
    private const float MatingFadePerSecond = 0.01f;
    private const float MatingRestSeconds = 15;
    /// <summary>
    /// Multiplied by Clock.Delta to give the share of the gap closed: a delta of 0.004 s closes 0.4
    /// of it.
    /// </summary>
    private const float ShieldFollowRate = 100;

    /// <summary>Seconds before its end at which the starter bonus is renewed: more than a pass of the effects.</summary>
    private const float StarterBonusRenewal = 3;

    /// <summary>Made on first use and kept from life to life.</summary>
    public ShieldPropBehavior? Shield { get; private set; }

    public virtual void ApplyDamage(
        float damage,
        DamageTypes damageType,
        DeathTypes deathType,
        CreatureBehaviour? source,
        int castId,
        SpellId spellId) =>
        DamageSystem.Instance.ApplyDamage(damage, damageType, deathType, this, source, castId, spellId);

    /// <summary>Heals by eating.</summary>
    public virtual void AddMass(float mass)
    {
        if (Fields.IsDead || !CreatureFlags.CanEat)
        {
            return;
        }

        health = MathF.Min(health + mass, maxHealth);
        // Tested after the gain, so a meal that fills the health to its maximum shows no number.
        if (IsLocalPlayer && health < maxHealth)
        {
            UnitFrameBehavior?.ShowNumber(mass, this, this, ValueDisplayCategory.Damage, false);
        }
    }

    /// <summary>Changes the energy. A passive change shows no number.</summary>
    public virtual void AddPower(float power, bool passive)
    {
        // Tested before the change, unlike in AddMass: the gain that fills the pool still shows
        // its number, in full even if part of it is cut off below.
        if (!passive && IsLocalPlayer && energy < maxEnergy)
        {
            UnitFrameBehavior?.ShowNumber(power, this, this, ValueDisplayCategory.Power, false);
        }

        // Bounded at both ends: 3 energy less 5 gives 0, not -2.
        energy = MathF.Max(0, MathF.Min(energy + power, maxEnergy));
    }

    public virtual void AddRage(float power, bool passive) => rage = MathF.Max(0, MathF.Min(rage + power, maxRage));

    public void UpdatePower()
    {
        // Rage drains by one point a second, and only out of combat; energy regenerates in combat
        // too.
        if (!IsInCombat)
        {
            AddRage(-Clock.Delta, passive: true);
        }

        AddPower(Stat(StatId.EnergyRegeneration) * Clock.Delta, passive: true);
    }

    public void UpdateFulness() =>
        CreatureFields.Fulness = Mathx.Clamp01(CreatureFields.Fulness - HungerPerSecond * Clock.Delta);

    /// <summary>
    /// A young player keeps its starter bonus; out of combat, tissue regeneration runs until the player is whole.
    /// </summary>
    public void UpdateMutations()
    {
        if (!world.IsPlaying || !IsLocalPlayer)
        {
            return;
        }

        EffectsManager effects = EffectsManager.Instance;
        // Comes before the combat check, so that the bonus is also renewed or taken off during a
        // fight.
        KeepStarterBonus(effects);
        if (IsInCombat)
        {
            return;
        }

        bool isRegenerating =
            effects.HasSpellEffect(this, SpellId.TissueRegen, EffectId.TissueRegeneration, out var regeneration);
        bool shouldRegenerate = health < maxHealth && this.HasMutation(MutationId.TissueRegeneration);
        // Acts only where the state and the wish differ, so a running regeneration is not applied
        // again at each call.
        if (shouldRegenerate && !isRegenerating)
        {
            effects.Apply(SpellId.TissueRegen, this, this);
        }
        else if (isRegenerating && !shouldRegenerate)
        {
            effects.RemoveEffectValue(regeneration);
        }
    }

    /// <summary>A young player carries the starter bonus, renewed before it runs out, until it outgrows it.</summary>
    private void KeepStarterBonus(EffectsManager effects)
    {
        bool isCarried = effects.HasSpellEffect(this, SpellId.StarterBonus, EffectId.StarterBonus, out var carried);
        // The effect's value is the level at which the bonus ends: with a value of 5, level 4
        // still deserves it and level 5 does not.
        bool isDeserved = world.Level is { GivesStarterBonus: true }
            && effects.GetEffectById(SpellId.StarterBonus) is { } bonus && EntityFields.Level < bonus.Value;
        // An effect ending at 12.5 has 2.5 seconds left at time 10, under the limit of 3, and is
        // cast again.
        if (isCarried && !isDeserved)
        {
            effects.RemoveEffectValue(carried);
        }
        else if (isDeserved && (!isCarried || carried.EndTime - Clock.Time < StarterBonusRenewal)
            && SpellManager.Instance.GetSpellById(SpellId.StarterBonus) is { } spell)
        {
            SpellManager.Instance.CastSystem(this, spell);
        }
    }

    /// <summary>
    /// Only the first call uses the template; later ones return the shield already made.
    /// </summary>
    public ShieldPropBehavior AddShield(ObjectTemplate template) =>
        Shield ??= template.Instantiate(BoundsCenter, Quaternion.Identity, Transform).Require<ShieldPropBehavior>();

    public void RemoveShield() => Shield?.Deactivate(this);

    public void UpdateShield()
    {
        if (Shield is null)
        {
            return;
        }

        if (Shield.IsConsumed(this) || Clock.Time > shieldEndTime || Fields.IsDead)
        {
            Shield.Deactivate(this);
            shieldHealth = 0;
        }
        else
        {
            Shield.Activate(this);
            Vector3 position = Shield.Transform.Position;
            // More than one unit away, the shield jumps to the centre instead of gliding there.
            bool hasFallenBehind = Vector3.DistanceSquared(position, BoundsCenter) > 1;
            Shield.Transform.Position =
                hasFallenBehind ? BoundsCenter : Mathx.Lerp(position, BoundsCenter, Clock.Delta * ShieldFollowRate);
        }

        // Reached from both branches, so a shield just deactivated is still updated.
        Shield.UpdateManaged();
    }

    /// <summary>
    /// MatingId counts only while Mating is above zero, so an id left from an ended courtship
    /// matches nobody.
    /// </summary>
    public bool IsMatingTarget(CreatureBehaviour other) =>
        CreatureFields.Mating > 0 && CreatureFields.MatingId == other.InstanceID;

    public void UpdateMating()
    {
        if (CreatureFields.Mating > 0)
        {
            // The last step may end slightly below zero, which the tests for more than zero treat
            // as none.
            CreatureFields.Mating -= MatingFadePerSecond * Clock.Delta;
        }

        if (CreatureFields.Mating >= 1)
        {
            CreatureFields.MatingTimeout = Clock.Time + MatingRestSeconds;
            // Back to zero, or the effect would play again at the next call.
            CreatureFields.Mating = 0;
            ParticleFXList.Mating(ParticleFXSystem.Current, this);
        }
    }
}
