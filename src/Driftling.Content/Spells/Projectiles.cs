/*
 * Builds the templates for three launched objects: a dart, a slower capsule and an electric arc.
 * Each template holds a callback that fills a bare root object, and the private helpers add the
 * parts that several of them share. AddCreature runs first in each callback, because the capsule
 * and the arc go on to use the creature that it puts on the root. The dart and the capsule then
 * get a body, a look and thrust, while the arc gets a line renderer in their place.
 */
using Driftling.Content.Shaders;

namespace Driftling.Content.Spells;

/// <summary>The pooled things that spells, weapons and bosses launch.</summary>
public static class Projectiles
{
    /// <summary>Nearly weightless: five darts at full speed would otherwise bowl their victim over.</summary>
    private const float Mass = 0.05f;

    /// <summary>
    /// The count runs from 0 to 1, so a matching death leaves one object or none.
    /// </summary>
    private static readonly ObjectCreationListTemplate Residue = new()
    {
        Trigger = ObjectCreationListTrigger.Death,
        DeathType = DeathTypes.Detonated,
        Types = [GameObjectType.Player_35E],
        CountMin = 0,
        CountMax = 1,
        InheritPosition = true,
        MinSize = 3,
        MaxSize = 4,
    };

    public static readonly ObjectTemplate Filament = new(nameof(GameObjectType.Filament), root =>
    {
        AddCreature(root, "Dart");
        AddBody(root, radius: 0.8f, drag: 0);
        // This may run before the ProjectileBehavior is added, because ProjectileGlow looks it up
        // on its first late update and not when it is built.
        AddLook(root, CombatMaterials.Dart, new Vector3(2, 1, 4.4f), trailWidth: 1.1f, trailSeconds: 0.14f);
        root.Add(new ProjectileBehavior
        {
            WeaponProfile = WeaponProfiles.Dart, DeathType = ParticleFXType.ShockwaveHit,
        });
        root.Add(new ProjectileThrust { CruiseSpeed = 13, Acceleration = 22, BurnSeconds = 2 });
    });

    public static readonly ObjectTemplate Capsule = new(nameof(GameObjectType.Capsule), root =>
    {
        AddCreature(root, "Capsule");
        AddBody(root, radius: 0.6f, drag: 1);
        AddLook(root, CombatMaterials.Capsule, new Vector3(3), trailWidth: 0.9f, trailSeconds: 0.3f);
        root.Add(new ProjectileBehavior
        {
            WeaponProfile = WeaponProfiles.Capsule, DeathType = ParticleFXType.ToxicShellExplosion,
        });
        root.Add(new ProjectileThrust { CruiseSpeed = 4, Acceleration = 12, BurnSeconds = 3.5f });

        // Where one bursts, its toxin sometimes sets into a web.
        root.Add(new ObjectCreationList { list = [Residue], obj = root.Require<CreatureBehaviour>() });
    });

    /// <summary>Only a picture: the discharge deals its damage itself.</summary>
    public static readonly ObjectTemplate ElectricStrike = new(nameof(GameObjectType.ElectricStrike), root =>
    {
        var arc = AddCreature(root, "Arc");
        // AddCreature made this creature its own copy of the default flags, so these two changes
        // stay off the dart and the capsule.
        arc.EntityFlags.DisableScale = true;
        arc.EntityFlags.UnparentOnDeath = true;
        // The line sits on the root itself, so the root takes the tag that AddLook gives to a
        // child picture.
        root.Tag = WorldConstants.RendererTagMain;
        root.Add<ProjectileBehavior>();
        // ElectricArc sets its points from root to target, so the line narrows from 1.2 to 0.9
        // towards the victim.
        var line = root.Add(new LineRenderer { Material = CombatMaterials.Beam, StartWidth = 1.2f, EndWidth = 0.9f });
        root.Add(new ElectricArc { Line = line });
    });

    public static IReadOnlyList<ObjectTemplate> All => [Filament, Capsule, ElectricStrike];

    /// <summary>
    /// The mass range starts and ends at Mass, so the random mass has only one outcome. The size
    /// ratio here and the rigid body in AddBody use the same constant, which keeps the three in
    /// step.
    /// </summary>
    private static CreatureBehaviour AddCreature(SceneObject root, string name) => root.Add(new CreatureBehaviour
    {
        Kind = GameObjectKind.Projectile,
        EntityFlags = GameObjectEnityFlags.Default with
        {
            DisableGrow = true,
            IgnoreSpawnBounds = true,
            IgnoreForceField = true,
            StrictBodyConstraints = true,
        },
        CreatureComponents =
            new CreatureComponents { RandomMass = new RandomMass { Enabled = true, Range = (Mass, Mass) } },
        creatureTemplate = new CreatureTemplate
        {
            Name = name,
            CreatureFlags = new CreatureFlags { NonAttachable = true },
            CreatureModifiers = CreatureModifiers.Default with { SizeToMassRatio = Mass },
        },
    });

    private static void AddBody(SceneObject root, float radius, float drag)
    {
        root.Add(new RigidBody { Mass = Mass, Drag = drag });
        root.Add(new SphereCollider { Radius = radius });
    }

    private static void AddLook(
        SceneObject root, Material material, Vector3 extent, float trailWidth, float trailSeconds)
    {
        // The picture is a child because ProjectileGlow turns it level every frame, and that must
        // not turn the root. The quad is flat, so X and Z of the extent set its width and length.
        var picture = root.AddChild("Picture");
        picture.Tag = WorldConstants.RendererTagMain;
        picture.Transform.LocalScale = extent;
        root.Add(new ProjectileGlow
        {
            Body = picture.Add(new MeshRenderer { Mesh = Primitives.FlatQuad, Material = material }),
            Trail = root.AddChild("Trail")
                .Add(new TrailRenderer { Material = CombatMaterials.Beam, Duration = trailSeconds }),
            TrailWidth = trailWidth,
        });
    }
}
