using Driftling.Content.Effects;

namespace Driftling.Content.Species;

/// <summary>
/// A kind of obstacle: perhaps a solid core, and perhaps a zone around it that does something to swimmers.
/// </summary>
public sealed record Obstacle(GameObjectType Type, string Name, PlanktonLook Look)
{
    public FloatRange Size { get; init; }

    public bool IsSolid { get; init; } = true;

    /// <summary>The radius of the zone, in radii of the body; 0 for none.</summary>
    public float Influence { get; init; }

    public EffectDescriptor? Effect { get; init; }

    public WaterFlowTemplate? Current { get; init; }

    /// <summary>A current that carries along whatever swims in the zone, cells and all.</summary>
    public WaterFlowTemplate? Stream { get; init; }

    /// <summary>Below 1, the zone is thick water, in which swimmers keep this share of their pace.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>What hangs in thick water, so that it can be seen before it is swum into.</summary>
    public Color Silt { get; init; } = Color.White;

    /// <summary>Cast on whoever stays in the zone.</summary>
    public SpellDescriptor? Spell { get; init; }

    /// <summary>What turns the picture. It goes on a child of its own, so that the body itself stays still.</summary>
    public Func<Component>? Turning { get; init; }

    /// <summary>How many variants the picture has, of which each copy draws one chosen at random: 1 or 4.</summary>
    public int Variants { get; init; } = 1;

    /// <summary>A broad zone, whose soft edge may come into view as it spawns.</summary>
    private bool IsFeature => Stream is not null || Pace < 1;

    public ObjectTemplate ToObjectTemplate()
    {
        var template = new CreatureTemplate { Id = (int)Type, Name = Name };
        return new ObjectTemplate(Type.ToString(), root => Build(root, template));
    }

    private void Build(SceneObject root, CreatureTemplate template)
    {
        root.Add(new StaticColliderBehavior
        {
            Kind = GameObjectKind.Collider | GameObjectKind.Immortal,
            creatureTemplate = template,
            EntityFlags = new GameObjectEnityFlags { DisableGrow = true, IgnoreSpawnBounds = IsFeature },
            StayEffect = Effect,
            StaySpell = Spell,
            WaterFlowTemplate = Current,
        });
        if (IsSolid)
        {
            root.Add(new SphereCollider { Radius = PlanktonLook.Radius });
        }

        float reach = PlanktonLook.Radius * Influence;
        if (Pace < 1)
        {
            root.Add(new CapsuleCollider { Radius = reach, Height = 2 * reach, IsTrigger = true, Axis = CapsuleAxis.Y });
            ModifyZone zone = root.Add(new ModifyZone { Radius = reach, SlowdownRatio = Pace });
            Emitters.Silt(root, Silt, reach).SceneObject.Add(new ApplyParticleZoneEffects { Zone = zone });
        }
        else if (Influence > 0)
        {
            root.Add(new SphereCollider { Radius = reach, IsTrigger = true });
        }

        if (Stream is { } stream)
        {
            root.Add(new WaterFlowForce { WaterFlowTemplate = stream });
        }

        if (Current is not null || Stream is not null)
        {
            Screens.ScreenEffects.AddSwirl(root, PlanktonLook.Radius * MathF.Max(Influence, 1) * 1.3f);
        }

        AddPicture(root);
        if (Look.IsSoft)
        {
            // The springs keep the obstacle's footprint up to date as it quivers.
            root.Add<NavigationObstacle>();
            MeshDeformer springs = root.Add(new MeshDeformer { SpringForce = 30, Damping = 3.5f });
            root.Add(new Dents(springs));
        }
    }

    private void AddPicture(SceneObject root)
    {
        if (Look.IsSoft || (Turning is null && Variants == 1))
        {
            Look.AddTo(root);
            return;
        }

        SceneObject picture = root.AddChild("Picture");
        Look.AddTo(root, picture);
        if (Turning is not null)
        {
            picture.Add(Turning());
        }

        if (Variants > 1)
        {
            picture.Add(new OffsetUV { Count = Variants, Stream = new RandomStream(root.InstanceId) });
        }
    }
}
