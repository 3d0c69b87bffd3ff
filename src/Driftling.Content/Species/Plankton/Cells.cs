using Driftling.Content.Shaders;

namespace Driftling.Content.Species;

/// <summary>The food: each kind has one colour and one shape, and drifts wherever it was last pushed.</summary>
public static class Cells
{
    /// <summary>More than is drawn, so that whatever passes between the jaws is caught.</summary>
    private const float CatchRadius = 0.8f;

    private static readonly LocomotorTemplate Adrift = new() { jumpforce = 0.5f, mindrag = 2.5f, maxdrag = 10 };

    public static IReadOnlyList<ObjectTemplate> All { get; } =
    [
        Cell(GameObjectType.FoodCell, "Alga", CreatureSubType.FoodCell, CellShaders.Alga, 0x4cf08a, heals: 0.15f),
        Cell(GameObjectType.PowerCell, "Ember", CreatureSubType.PowerCell, CellShaders.Ember, 0xff9433, energy: 12, kick: 0.1f),
        Cell(GameObjectType.FoodBacila, "Bacillus", CreatureSubType.Bacila, CellShaders.Rod, 0xf5dc4a, 0.12f, 9),
        Cell(GameObjectType.DnaCell, "DNA", CreatureSubType.DnaCell, CellShaders.Helix, 0x3fe0ff),
        Cell(GameObjectType.BonusCell, "Fury Spore", CreatureSubType.BonusCell, CellShaders.Thorn, 0xff4252),
        Cell(GameObjectType.ElectricCell, "Spark", CreatureSubType.ElectricCell, CellShaders.Spark, 0x5c8dff),
    ];

    /// <param name="heals">Health for each unit of the cell's size.</param>
    /// <param name="energy">Energy for each unit of the cell's size.</param>
    /// <param name="kick">How hard the water spins it now and then; 0 for a cell whose picture turns by itself.</param>
    private static ObjectTemplate Cell(
        GameObjectType type,
        string name,
        CreatureSubType kind,
        Shader shape,
        uint color,
        float heals = 0,
        float energy = 0,
        float kick = 0)
    {
        var look = new PlanktonLook(shape, Color.Hex(color), Reach: 2.2f, Drift: 0.09f);
        var template = new CreatureTemplate
        {
            Id = (int)type,
            Name = name,
            Locomotor = Adrift,
            EntityFields = GameObjectEntityFields.Default with { Team = (int)type },
            CreatureFlags = new CreatureFlags { CanSlide = true, NonAttachable = true },
            CreatureModifiers = CreatureModifiers.Default with
            {
                FoodContributionRatio = heals,
                EnergyContributionRatio = energy,
                SizeToMassRatio = 0,
            },
        };
        return new ObjectTemplate(type.ToString(), root => Build(root, template, kind, look, kick));
    }

    private static void Build(
        SceneObject root, CreatureTemplate template, CreatureSubType kind, PlanktonLook look, float kick)
    {
        root.Layer = Layers.Named(WorldConstants.CreatureLayerName);
        root.Add(new CreatureBehaviour
        {
            Kind = GameObjectKind.Food,
            SubType = kind,
            creatureTemplate = template,
            EntityFlags = new GameObjectEnityFlags { StrictBodyConstraints = true, IgnoreSpawnBounds = true },

            // Light enough to be brushed aside without slowing a swimmer.
            CreatureComponents = new CreatureComponents { RandomMass = new RandomMass(true, (0.3f, 0.3f)) },
        });
        root.Add<RigidBody>();
        root.Add(new SphereCollider { Radius = CatchRadius });
        root.Add<SteeringBehavior>();
        look.AddTo(root);
        if (kick > 0)
        {
            Tumbling.Add(root, kick);
        }
    }
}
