/*
 * Wires up the scene object for one creature of a species. Of hands ObjectTemplate a delegate, and
 * Build runs when that delegate is called with a root. Build fills in the creature and adds it to
 * the root, then adds physics, death, drops, mind and body, and last the auras, the player's
 * extras and the species' own Arm. The body's animator plays Moves, one controller shared by all
 * creatures, whose attack, jump and attach clips raise the matching events.
 */
using Driftling.Content.BodyParts;
using Driftling.Content.Spells;

namespace Driftling.Content.Species;

/// <summary>Turns a species into the object template that fills its pool.</summary>
internal static class SpeciesObject
{
    /// <summary>Each clip only announces itself; the bones do the acting.</summary>
    private static readonly AnimatorController Moves = new(
        new AnimationClip(CreatureBehaviour.RunFlag, length: 1),
        Announcing(CreatureBehaviour.Attacks[0], AnimationEvents.Attack),
        Announcing(CreatureBehaviour.Attacks[1], AnimationEvents.AttackAlter),
        Announcing(CreatureBehaviour.JumpState, AnimationEvents.Jump),
        Announcing(CreatureBehaviour.AttachState, AnimationEvents.Attach));

    public static ObjectTemplate Of(Species species)
    {
        CreatureTemplate archetype = species.Template;
        return new ObjectTemplate(species.Type.ToString(), root => Build(root, species, archetype));
    }

    private static void Build(SceneObject root, Species species, CreatureTemplate archetype)
    {
        root.Layer = Layers.Named(WorldConstants.CreatureLayerName);
        CreatureBehaviour creature =
            species.Role == Role.Player ? new PlayerCreatureBehavior() : new CreatureBehaviour();
        creature.creatureTemplate = archetype;
        creature.Kind = KindOf(species.Role);
        creature.EntityFlags.PriorityQueue = true;
        creature.EntityFlags.PriorityTargetSelector = species.Temper.SpellTree is not null;
        // Flag and payload come from the same nullable, here and for Touch below, so a collision
        // is switched on just when there is something to apply.
        creature.SpellEffectOnCollisionEnter = species.Sting is not null;
        creature.CollisionEffect = species.Sting;
        creature.SpellCastOnCollisionEnter = species.Touch is not null;
        creature.CollisionSpell = species.Touch;
        creature.CreatureComponents.RandomJoints = JointsOf(species);

        root.Add(creature);
        root.Add<RigidBody>();
        root.Add<SteeringBehavior>();
        root.Add(SlowDeaths.For(species));
        root.Add(new ObjectCreationList { list = [.. species.Drops], obj = creature });
        AddMind(root, species);
        SceneObject body = CreatureBodies.Build(root, species.Body);
        Animator animator = body.Add(new Animator { Controller = Moves });
        if (species.Body.IsFixed)
        {
            // The throb needs the run clip, and the lookup counts on Moves holding one under
            // RunFlag: take it out of Moves and null goes in here.
            FixedBody.AddThrob(body, animator, Moves.ClipOf(CreatureBehaviour.RunFlag)!);
        }
        AddAuras(creature, species);
        if (species.Role == Role.Player)
        {
            Jaws.Add(creature);

            // Holding the button down presses into whatever soft thing lies under the pointer.
            root.Add(new MeshDeformerInput { Force = 30, ForceOffset = 0.3f });
        }

        // Runs last, so that a weapon finds the creature with its mind, body and auras in place; a
        // species without Arm skips it.
        species.Arm?.Invoke(creature);
    }

    /// <summary>
    /// A SuperBoss carries the Boss flag too, so a test for Boss matches both. Roles not named here
    /// count as Enemy.
    /// </summary>
    private static GameObjectKind KindOf(Role role) => role switch
    {
        Role.Player => GameObjectKind.Player,
        Role.Boss => GameObjectKind.Boss,
        Role.SuperBoss => GameObjectKind.Boss | GameObjectKind.SuperBoss,
        _ => GameObjectKind.Enemy,
    };

    /// <summary>
    /// A Chain of (2, 4) gives Min 2 and Max 5; without a Chain the result is default, with nothing
    /// set.
    /// </summary>
    private static RandomJoints JointsOf(Species species) => species.Chain is not { } links ? default : new RandomJoints
    {
        Enabled = true,
        Min = links.Min,
        Max = links.Max + 1,
        Stacking = species.Links,
        LimitsBottom = (-18, 18),
        LimitsSide = (-12, 12),

        // Links abreast are spaced by their length too: by their width they would be half inside each other.
        ReverseSides = species.Links == JointStacking.Side,
    };

    /// <summary>
    /// OtherMind replaces the chase, the flight and the spell tree together, but not for the
    /// player. The player still gets a ChaseBehavior, switched off; so does wildlife with a Flight,
    /// which flees instead. Size (2, 2.4) gives a bodySize of 2.2.
    /// </summary>
    private static void AddMind(SceneObject root, Species species)
    {
        if (species.Temper.OtherMind is { } other && species.Role != Role.Player)
        {
            root.Add(other());
            return;
        }

        ChaseBehavior mind = root.Add(species.Temper.CreateMind(bodySize: (species.Size.Min + species.Size.Max) / 2));
        mind.Enabled = species.Role != Role.Player && species.Temper.Flight is null;
        if (species.Temper.Flight is { } flight && species.Role != Role.Player)
        {
            root.Add(new FleeBehavior { safeDistance = flight });
        }

        if (species.Temper.SpellTree is { } grow)
        {
            root.AddChild("SpellTree").Add(new BehaviourTree(grow()));
        }
    }

    private static void AddAuras(CreatureBehaviour creature, Species species)
    {
        if (species.Role != Role.Enemy)
        {
            Auras.AddMagnet(creature);
        }

        if (species.AllSpells.Any(s => s.Id is SpellId.VacuumAbsorb or SpellId.VacuumHurricane))
        {
            Auras.AddVacuum(creature);
        }
    }

    private static AnimationClip Announcing(string state, AnimationEvents move) =>
        new(state, length: 0.25f) { Events = { new ClipEvent(0, (int)move) } };
}
