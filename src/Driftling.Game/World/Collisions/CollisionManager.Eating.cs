/*
 * Settles a contact in which one creature may swallow the other. CheckCollision hands over a pair
 * whose other side is not a live projectile; ResolveMeal picks the eater, CanReach asks whether
 * the mouth touches, Digest pays out the gains, and Swallow kills the body and slides it in.
 * Nothing is stored here between contacts, so it is the eaten creature's dead state that keeps a
 * meal from counting twice. A result of false sends the contact on to OnCollisionHit.
 */
namespace Driftling.Game.Worlds;

public static partial class CollisionManager
{
    private const float SwallowSeconds = 0.2f;
    private const float RagePerCreatureEaten = 10;
    private const float FulnessPerSize = 0.1f;
    private const float MassPerFoodLevel = 0.01f;
    private const float GluttonyRatio = 1.25f;
    private const float PickupEffectSeconds = 2;

    /// <returns>False when neither could ever eat the other, which leaves the contact a blow.</returns>
    private static bool ResolveMeal(CreatureBehaviour self, CreatureBehaviour other, Vector3 point)
    {
        bool predator = self.CreatureFlags.CanEatEnemies;
        bool tooBigToSwallow = other.IsSuperBoss || other.IsBoss || other.IsLocalPlayer || other.IsLocalPlayerClone;
        // Food and crates pass whatever self is; anything else needs a predator as self and must
        // be neither a boss nor the local player or its clone.
        if (!other.IsFood && !other.IsCrate && (!predator || tooBigToSwallow))
        {
            return false;
        }

        (CreatureBehaviour eater, CreatureBehaviour eaten) = other.IsFood || predator ? (self, other) : (other, self);
        // Contacts can repeat while the swallowed body is still sliding in, so a dead one counts
        // as settled and gives neither a second meal nor a blow.
        if (eaten.Fields.IsDead)
        {
            return true;
        }

        // Asked before the mouth, which none of these has: a crate that meets a swimmer that cannot swallow it takes
        // the blow, and so can be broken open.
        if (eater.IsFood || eater.IsCrate || eater.IsCollider)
        {
            return false;
        }

        // Without a mouth position the contact still counts as settled, so no blow follows.
        if (eater.Mouth.IsEmpty())
        {
            return true;
        }

        // A mouth radius of 2 accepts a point 1.5 away, as 2.25 is below 4. Out of reach, the
        // method still returns true: food that touches a flank causes no blow and can be eaten in
        // a later step.
        if (CanReach(eater, eaten, point))
        {
            Census.Note(eaten.IsFood ? PlayRule.MealCell
                : eaten.IsCrate ? PlayRule.MealCrate
                : PlayRule.MealEnemyByPredator);
            Digest(eater, eaten);
            Swallow(eater, eaten, point);
        }

        return true;
    }

    /// <summary>Where nobody watches, any touch will do.</summary>
    private static bool CanReach(CreatureBehaviour eater, CreatureBehaviour eaten, Vector3 point) =>
        !eater.Fields.IsVisible
        || (eaten.IsFood && eater.HasMutation(MutationId.Magnetism))
        || eater.Mouth.DistanceSquared(point) < eater.MouthRadius * eater.MouthRadius;

    private static void Digest(CreatureBehaviour eater, CreatureBehaviour eaten)
    {
        if (eaten.IsEnemy || eaten.IsLocalPlayer || eaten.IsLocalPlayerClone)
        {
            eater.AddRage(RagePerCreatureEaten, false);
        }

        eater.CreatureFields.Fulness += eaten.size * FulnessPerSize;
        // Subtypes without a case, and an electric cell whose eater is not close, give only the
        // fulness and any rage above.
        switch (eaten.SubType)
        {
            case CreatureSubType.FoodCell:
                Nourish(eater, eaten);
                break;
            case CreatureSubType.PowerCell:
                Energize(eater, eaten);
                break;
            case CreatureSubType.Bacila:
                Energize(eater, eaten);
                Nourish(eater, eaten);
                break;
            case CreatureSubType.DnaCell:
                ShowPickup(eater, ParticleFXType.DNAFX);
                if (eater.IsLocalPlayer && GameManager.Instance.PlayerProfile?.ActiveCreature is { } creature)
                {
                    creature.DNA = Counter.Add(creature.DNA, 1);
                }

                break;
            case CreatureSubType.BonusCell:
                ShowPickup(eater, ParticleFXType.PowerUpFX);
                EffectsManager.Instance.Apply(SpellId.FoodDamagePowerUp, eater, eater);
                break;
            case CreatureSubType.ElectricCell when eater.Fields.IsClose:
                Discharge(eater);
                break;
        }
    }

    private static void Nourish(CreatureBehaviour eater, CreatureBehaviour food)
    {
        // With size 2, ratio 1 and level 5 this is 2 + 0.05 = 2.05, and Gluttony raises it to
        // 2.5625.
        float mass = food.size * food.Modifiers.FoodContributionRatio + food.EntityFields.Level * MassPerFoodLevel;
        eater.AddMass(eater.HasMutation(MutationId.Gluttony) ? mass * GluttonyRatio : mass);
        if (eater.HasMutation(MutationId.HealOverTime))
        {
            EffectsManager.Instance.Apply(SpellId.FoodHealingBonusOvertime, eater, eater);
        }
    }

    private static void Energize(CreatureBehaviour eater, CreatureBehaviour food) =>
        eater.AddPower(food.size * food.Modifiers.EnergyContributionRatio, false);

    private static void Discharge(CreatureBehaviour eater)
    {
        if (SpellManager.Instance.GetSpellById(SpellId.ElectricDischarge) is { } discharge)
        {
            SpellManager.Instance.Cast(eater, discharge);
        }
    }

    private static void ShowPickup(CreatureBehaviour eater, ParticleFXType effect)
    {
        if (eater.Fields.IsVisible)
        {
            Transform pose = eater.Transform;
            ParticleFXSystem.Instance.Create(effect, pose.Position, Quaternion.Identity, pose, PickupEffectSeconds);
        }
    }

    private static void Swallow(CreatureBehaviour eater, CreatureBehaviour eaten, Vector3 point)
    {
        eaten.Die(DeathTypes.Eaten, eater, SwallowSeconds);
        if (eaten.steering is { } steering)
        {
            // Its death presentation may have asked for longer.
            eaten.timings.deathDelay = SwallowSeconds;
            // The slide lasts as long as the death delay, so the body arrives at the mouth as the
            // delay ends.
            steering.SlideTo(eater.Mouth, SwallowSeconds, 1, true, 1, false, false);
        }

        if (eater.Fields.IsVisible)
        {
            eater.EatTrigger = true;
            // HealFX gates the flash of every meal, not just of healing ones. FlashFor returns
            // null for subtypes without a flash, and then nothing is invoked.
            if (eater.CreatureFlags.HealFX)
            {
                FlashFor(eaten.SubType)?.Invoke(ParticleFXSystem.Instance, eater, point);
            }
        }
    }

    private static Action<ParticleFXSystem, CreatureBehaviour, Vector3>? FlashFor(CreatureSubType meal) => meal switch
    {
        CreatureSubType.None or CreatureSubType.FoodCell => ParticleFXList.HealTrigger,
        CreatureSubType.PowerCell => ParticleFXList.PowerTrigger,
        CreatureSubType.DnaCell => ParticleFXList.DNATrigger,
        CreatureSubType.BonusCell => ParticleFXList.PowerUpTrigger,
        CreatureSubType.Bacila => ParticleFXList.BacilaTrigger,
        CreatureSubType.ElectricCell => ParticleFXList.ElectricTrigger,
        _ => null,
    };
}
