/*
 * Sets up a bare arena for spell tests and gives them a small vocabulary for staging a fight. The
 * constructor enters the water, keeps the player's position as the fixed origin and clears out
 * everything else. SpawnFoe and SpawnBoss create a creature, tame it and hand it to Place, which
 * poses both sides around that origin. A test then casts directly through Spells, or queues a
 * press with Order and steps the frames itself. Clear returns to the empty state, so that one test
 * can stage several fights in a row.
 */
namespace Driftling.Game.Tests.Spell;

/// <summary>A real level, emptied, with the player at rest facing +z. Foes have no mind, and health to spare.</summary>
public abstract class ArenaTest : Creature.EmptyWaterTest
{
    private const float SpareHealth = 100;

    private readonly Vector3 origin;

    protected ArenaTest()
    {
        EnterEmptyWater();

        // Or the player would swim after the mouse pointer.
        HUDHandler.Instance.Enabled = false;
        origin = Player.Transform.Position;
        Player.EntityFields.BaseCriticalHitChance = 0;
        Clear();
    }

    protected static SpellManager Spells => SpellManager.Instance;

    protected static EffectsManager Effects => EffectsManager.Instance;

    /// <summary>Teaches the spell, makes sure that nothing forbids it, and presses its button.</summary>
    protected static void Order(CreatureBehaviour caster, SpellDescriptor spell)
    {
        spell = spell with { AchievementId = "" };
        caster.Spells.RemoveAll(known => known.Id == spell.Id);
        caster.Spells.Add(spell);
        caster.SpellsCache[spell.Id] = spell;
        (caster.energy, caster.rage) = (caster.maxEnergy, caster.maxRage);
        // This empties the cooldowns of all casters, not just this one's.
        Spells.SpellCooldowns.Clear();
        // Only queues the id: the cast itself waits for a later step.
        caster.SpellTriggers.Add(spell.Id);
    }

    /// <summary>
    /// Returns what the damage system reports as dealt; a negative amount heals.
    /// </summary>
    protected static float Hurt(CreatureBehaviour target, float damage, CreatureBehaviour? source = null) =>
        DamageSystem.Instance.ApplyDamage(
            damage, DamageTypes.None, DeathTypes.Crushed, target, source, 0, SpellId.None);

    protected CreatureBehaviour SpawnFoe(float gap, float sideways = 0, float heading = 180) =>
        Spawn(GameObjectType.Player_26, 2.4f, gap, sideways, heading);

    protected CreatureBehaviour SpawnBoss(float gap) => Spawn(GameObjectType.Player_30, 5, gap, 0, 180);

    /// <param name="gap">Units of water between the two mouths.</param>
    protected void Place(CreatureBehaviour foe, float gap, float sideways = 0, float heading = 180)
    {
        // Poses set centres, but the gap counts from mouth to mouth, so both reaches are added:
        // 1.5 and 1 with a gap of 4 put the centres 6.5 apart along z. It is exact only for a foe
        // straight ahead that faces the player.
        float heads = Reach(Player) + Reach(foe);
        Pose(Player, origin, 0);
        Pose(foe, origin + new Vector3(sideways, 0, heads + gap), heading);
        Step(2);
    }

    /// <summary>Ends the creature's life and starts the next one of the same pooled copy, within one frame.</summary>
    protected static void Respawn(CreatureBehaviour foe, DeathTypes death = DeathTypes.System)
    {
        // Read before the death and the return, while they still describe the old life.
        var (position, rotation, size) = (foe.Transform.Position, foe.Transform.Rotation, foe.StartSize);
        foe.Die(death, null, 0);
        World.Instance.Return(foe);
        var next = World.Instance.Spawn(foe.type, size, size, position, rotation: rotation, ignoreBounds: true);
        // The caller's reference stays usable only if the pool hands back this very copy.
        Assert.Same(foe.SceneObject, next);
        Tame(foe);
    }

    protected void Clear()
    {
        // Copied to a list first, since a death may change the collection being walked.
        foreach (var entity in World.Instance.GameObjects.Values.Where(entity => !entity.IsLocalPlayer).ToList())
        {
            entity.Die(DeathTypes.System, null, 0);
        }

        Pose(Player, origin, 0);
        StepSeconds(0.5f);
    }

    private static float Reach(CreatureBehaviour creature) =>
        Vector3.Distance(creature.Transform.Position, creature.Mouth);

    private static void Pose(CreatureBehaviour creature, Vector3 position, float heading)
    {
        creature.Transform.SetPose(position, Quaternion.Euler(0, heading, 0));
        // Speed left over from before, or a pending swim order, would carry the creature off its
        // pose.
        creature.body!.Velocity = creature.body.AngularVelocity = Vector3.Zero;
        creature.Fields.MoveEvent = false;
        creature.Fields.AutoMoveTime = 0;
    }

    private static void Tame(CreatureBehaviour foe)
    {
        foe.ai!.Enabled = false;
        foe.health = foe.maxHealth = SpareHealth;
        foe.EntityFields.BaseCriticalHitChance = 0;
    }

    private CreatureBehaviour Spawn(GameObjectType type, float size, float gap, float sideways, float heading)
    {
        // The mouth's reach can be measured only on a living creature, so this spot is rough and
        // Place corrects it.
        var place = origin + new Vector3(sideways, 0, 8 + gap);
        var foe = World.Instance
            .Spawn(type, size, size, place, rotation: Quaternion.Euler(0, heading, 0), ignoreBounds: true)!
            .Require<CreatureBehaviour>();
        Tame(foe);
        StepSeconds(0.5f);
        Place(foe, gap, sideways, heading);
        return foe;
    }
}
