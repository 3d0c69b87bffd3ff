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
            EntityFlags = new GameObjectEnityFlags { DisableGrow = true },
            StayEffect = Effect,
            WaterFlowTemplate = Current,
        });
        if (IsSolid)
        {
            root.Add(new SphereCollider { Radius = PlanktonLook.Radius });
        }

        if (Influence > 0)
        {
            root.Add(new SphereCollider { Radius = PlanktonLook.Radius * Influence, IsTrigger = true });
        }

        Look.AddTo(root);
        if (Look.IsSoft)
        {
            MeshDeformer springs = root.Add(new MeshDeformer { SpringForce = 30, Damping = 3.5f });
            root.Add(new Dents(springs));
        }
    }
}
