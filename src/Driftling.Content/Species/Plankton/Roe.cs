/*
 * Builds the purse as a creature with a body and a locomotor, not as plain food. Template is made
 * with Build, which fits out a bare root: behaviour first, then body, collider, steering, drops,
 * picture and tumbling. The behaviour has to come before the drops, because the drop list holds a
 * reference to it.
 */
using Driftling.Content.Shaders;

namespace Driftling.Content.Species;

/// <summary>
/// A purse of roe, left to drift: whoever bites it open lets out what grew inside, DNA and food. It turns up now and
/// then among the embers.
/// </summary>
public static class Roe
{
    /// <summary>
    /// Wider than the drawn body, whose radius is 0.5, but inside the halo, which reaches 0.5 × 2.2
    /// = 1.1. A bite therefore counts a little outside the body.
    /// </summary>
    private const float CatchRadius = 0.9f;

    public static readonly FloatRange Size = (1.6f, 2);

    private static readonly PlanktonLook Purse = new(CellShaders.Purse, Color.Hex(0xb4a6e0), 2.2f, Drift: 0.06f);

    private static readonly LocomotorTemplate Adrift = new() { jumpforce = 0.5f, mindrag = 2.5f, maxdrag = 10 };

    /// <summary>What spills from it.</summary>
    private static readonly ObjectCreationListTemplate[] Brood = Drops.Clutch;

    public static GameObjectType Type => GameObjectType.Crate;

    public static ObjectTemplate Template { get; } = new(Type.ToString(), Build);

    private static void Build(SceneObject root)
    {
        root.Layer = Layers.Named(WorldConstants.CreatureLayerName);
        CreatureBehaviour purse = root.Add(new CreatureBehaviour
        {
            Kind = GameObjectKind.Crate,
            creatureTemplate = new CreatureTemplate
            {
                Id = (int)Type,
                Name = "Roe Purse",
                Locomotor = Adrift,
                EntityFields = GameObjectEntityFields.Default with { Team = (int)Type },
                CreatureFlags = new CreatureFlags { CanSlide = true, NonAttachable = true },
                CreatureModifiers = CreatureModifiers.Default with { SizeToMassRatio = 0 },
            },
            EntityFlags = new GameObjectEnityFlags { StrictBodyConstraints = true, IgnoreSpawnBounds = true },
            CreatureComponents = new CreatureComponents { RandomMass = new RandomMass(true, (0.4f, 0.4f)) },
        });
        root.Add<RigidBody>();
        root.Add(new SphereCollider { Radius = CatchRadius });
        root.Add<SteeringBehavior>();
        // The spread gives each purse a list of its own, so adding to or removing from one leaves
        // Brood as it was.
        root.Add(new ObjectCreationList { list = [.. Brood], obj = purse });
        Purse.AddTo(root);
        // The hardest knock; Tumbling takes a quarter of it, 0.04, as the weakest.
        Tumbling.Add(root, 0.16f);
    }
}
