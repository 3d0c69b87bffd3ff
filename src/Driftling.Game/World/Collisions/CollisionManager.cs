/*
 * Handles a contact from the side of one creature, self. CheckCollision finds the other creature,
 * damps a slide, then asks ResolveProjectile if the other is a live projectile and ResolveMeal if
 * not; a false answer leads to OnCollisionHit, for contact spells and the bump effect. The state
 * kept here between contacts is the time of each pair's last bump, held in the scene caches.
 */
namespace Driftling.Game.Worlds;

/// <summary>
/// Decides what a contact means: a slide that is slowed, a projectile that hits, a meal, or a blow. A lasting contact
/// comes here in every physics step.
/// </summary>
public static partial class CollisionManager
{
    private const float BumpIntervalSeconds = 0.5f;
    /// <summary>
    /// Compared with a squared length, so a bump shows above a speed of about 2.24.
    /// </summary>
    private const float MinBumpSpeedSquared = 5;
    private const float ShotFoodDeathDelay = 0.1f;

    public static void CheckCollision(CreatureBehaviour self, in Contact contact)
    {
        if (self.Fields.IsDead)
        {
            return;
        }

        CreatureBehaviour? other = GetCreatureFromBody(contact.Other.Body);
        bool isPressing = Vector3.Dot(contact.RelativeVelocity, contact.Normal) > 0;
        // The pattern also holds when other is null, so pressing against something that is no
        // creature slows the slide too.
        if (isPressing && other is not { IsFood: true })
        {
            DampSlide(self);
        }

        if (other == null)
        {
            return;
        }

        bool settled = LiveProjectile(other) is { } projectile
            ? ResolveProjectile(self, projectile, contact.Point)
            : ResolveMeal(self, other, contact.Point);
        if (!settled)
        {
            OnCollisionHit(self, contact, other);
        }
    }

    /// <summary>Lets running contact spells strike the other creature, and shows the bump.</summary>
    public static void OnCollisionHit(CreatureBehaviour self, in Contact contact, CreatureBehaviour other)
    {
        if (self.body is not { IsKinematic: false } || other.body is not { IsKinematic: false })
        {
            return;
        }

        StrikeWithContactSpells(self, other, contact.Point);
        // The order matters: TakeBumpTurn records the time, so it is asked only when one of the
        // two is visible, and a contact too slow to show still uses up the turn.
        if ((self.Fields.IsVisible || other.Fields.IsVisible)
            && TakeBumpTurn(self, other)
            && !self.MeleeTrigger
            && contact.RelativeVelocity.LengthSquared() > MinBumpSpeedSquared)
        {
            float speed = contact.RelativeVelocity.Length();
            var bump = new CollisionQueue(self, other, contact.Point, speed, Clock.Frame);
            ParticleFXSystem.Instance.QueueCollisionFX(bump);
        }
    }

    private static void DampSlide(CreatureBehaviour self)
    {
        bool isBreakingFree = self.timings.attachImmuneTime > Clock.Time;
        if (!self.IsFood && !isBreakingFree && self.steering is { slideDuration: > 0 } steering)
        {
            // Ratios of 0.6 and 0.8 give 0.7. The clamp keeps a contact from lengthening a slide
            // or cutting more than half in one step, but steps multiply: at 0.5, three leave an
            // eighth.
            float slipperiness = (self.Modifiers.MoveSpeedRatio + self.Modifiers.AntiFrictionRatio) * 0.5f;
            steering.slideDuration *= Math.Clamp(slipperiness, 0.5f, 1);
        }
    }

    private static ProjectileBehavior? LiveProjectile(CreatureBehaviour creature) =>
        creature is { IsProjectile: true, Fields.IsDead: false } ? creature.projectile : null;

    /// <returns>True when nothing is left of the contact, because two projectiles destroyed each other.</returns>
    private static bool ResolveProjectile(CreatureBehaviour self, ProjectileBehavior projectile, Vector3 point)
    {
        int team = self.EntityFields.Team;
        if (LiveProjectile(self) is { } own && team != projectile.Self.EntityFields.Team)
        {
            Census.Note(PlayRule.ProjectilesMeet);
            own.Die(DeathTypes.Detonated, point);
            projectile.Die(DeathTypes.Detonated, point);
            return true;
        }

        CreatureBehaviour? owner = projectile.Owner;
        // An ownerless projectile has no team to compare, so this does not spare anyone from it.
        // Either exit returns false, and the contact goes on as a plain blow.
        if (owner?.EntityFields.Team == team || projectile.WeaponProfile is not { } weapon)
        {
            return false;
        }

        Census.Note(PlayRule.ProjectileHit);
        float attack = StatManager.Instance.GetStat(owner, StatId.AttackDamage);
        float damage = weapon.Damage + attack * weapon.StandardAttackDamageScale;
        self.ApplyDamage(damage, weapon.DamageType, weapon.DeathType, owner, 0, SpellId.None);
        if (weapon.Effect is { } effect)
        {
            EffectsManager.Instance.Apply(effect, owner, self, 0, false);
        }

        // Once dead it no longer passes LiveProjectile, so later steps of the same contact do no
        // more damage.
        projectile.Die(DeathTypes.Detonated, point);
        if (self.IsFood)
        {
            self.Die(DeathTypes.Eaten, owner, ShotFoodDeathDelay);
        }

        return false;
    }

    private static void StrikeWithContactSpells(CreatureBehaviour self, CreatureBehaviour other, Vector3 point)
    {
        // Only self's spells are checked; those of other need a call with the roles swapped.
        foreach (SpellDescriptor spell in self.Spells)
        {
            if (spell.HasCollisionEffect
                && SpellManager.Instance.IsSpellCasting(spell.Id, self.InstanceID, out SpellCastInfo cast)
                && CombatHelper.IsHostileCreature(self, other))
            {
                // The spell looks this entry up in the damage log, so that one cast strikes one target once.
                var probe = new DamageLogEntry(
                    self.InstanceIDSession, cast.CastId, other.InstanceIDSession, 0, spell.Id, 0);
                spell.Behavior.ExecuteOnCollision(spell, self, other, point, probe);
            }
        }
    }

    private static bool TakeBumpTurn(CreatureBehaviour self, CreatureBehaviour other)
    {
        var pair = new CollisionCompundKey(self.InstanceID, other.InstanceID);
        Dictionary<CollisionCompundKey, float> lastBumps = Caches.Value.CollisionCache;
        // After a bump at 10.0, a contact at 10.3 is refused and leaves the time alone, and one at
        // 10.5 gets the turn. The key ignores order, so two creatures reporting the same touch
        // share one turn.
        if (lastBumps.TryGetValue(pair, out float last) && Clock.Time - last < BumpIntervalSeconds)
        {
            return false;
        }

        lastBumps[pair] = Clock.Time;
        return true;
    }
}
