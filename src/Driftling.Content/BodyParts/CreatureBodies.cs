using Driftling.Content.Effects;
using Driftling.Content.Shaders;
using Warpel;

namespace Driftling.Content.BodyParts;

/// <summary>Equips a creature's object with everything that its body is grown from at spawn.</summary>
public static class CreatureBodies
{
    private const float MorphRarity = 0.25f;

    /// <summary>In the skin's turns, of which a wild creature's shader shows only a small share.</summary>
    private const float WildHueStray = 0.3f;
    private const int TrailParticlesPerUnit = 2;

    private static readonly AttackAnimationPreset HeadSwell = new(
        Scale: new Vector3(0.3f, 0.2f, 0.25f), Curve.Through((0, 0), (0.3f, 1), (0.85f, 0), (1, 0)), duration: 0.32f);

    /// <summary>Paints the skins' textures while the scene loads, rather than when the first creature spawns.</summary>
    public static void BuildServices() => _ = SkinPatterns.Emission;

    /// <summary>The root must already carry its <see cref="CreatureBehaviour"/>. Returns the "Body" child.</summary>
    public static SceneObject Build(SceneObject root, BodyPlan plan)
    {
        CreatureBehaviour creature = root.Require<CreatureBehaviour>();
        root.Layer = Layers.Named(WorldConstants.CreatureLayerName);

        // The head stays outside the body: its collider stands in for the bones' while the body is switched off.
        creature.Head = root.AddChild("Head").Transform;
        creature.Head.LocalPosition = Vector3.Forward * plan.Radius;

        SceneObject body = root.AddChild("Body");
        if (plan.IsFixed)
        {
            SkinnedMeshRenderer fixedSkin = FixedBody.Add(body, plan);
            body.Add(new AttackEventListener { AnimationPreset = HeadSwell, TargetBone = fixedSkin.Bones[plan.Bones.Max - 1] });
            AddLook(body, fixedSkin, plan).FeatureOptions[FeatureRenderOption.Main] = FixedBody.Swellings;
            AddParts(body, plan);
        }
        else
        {
            CreatureCreator creator = AddSpine(body, plan);
            PhenotypeBehavior skin = AddSkin(creator, plan);
            AddAppendages(creature, creator, skin, plan);
        }

        AddPresentation(root, plan);
        if (plan.HasBell)
        {
            Bell.Add(creature, plan);
        }

        if (plan.Hatches)
        {
            EggShell.Add(creature, plan);
        }

        return body;
    }

    private static CreatureCreator AddSpine(SceneObject body, BodyPlan plan)
    {
        body.Add(new BoneChainAnimator { DelayInit = true, GoBackSpeed = 0.09f, LimitSmoother = 0, Wave = plan.Swim });
        body.Add(new AttackEventListener { AnimationPreset = HeadSwell });
        return body.Add(new CreatureCreator
        {
            Size = plan.RadiusHundredths,
            settings = Fineness(plan),
            bodyMaterial = SkinShader.MaterialFor(plan),
            head = body.Transform.Parent,
            CacheRuntimeMesh = !plan.IsEditable,
        });
    }

    /// <summary>
    /// The player is seen close up in the menus, and a round body shows corners sooner than a long one. No skin is
    /// finer than it must be: a software renderer pays dearly for small triangles.
    /// </summary>
    private static CreatureSettings Fineness(BodyPlan plan) => plan switch
    {
        { IsEditable: true } => new CreatureSettings { Segments = 20, Rings = 6 },
        { Bones.Max: <= 3 } => new CreatureSettings { Segments = 16, Rings = 4 },
        _ => new CreatureSettings { Segments = 12, Rings = 3 },
    };

    private static PhenotypeBehavior AddSkin(CreatureCreator creator, BodyPlan plan)
    {
        SkinnedMeshRenderer renderer = creator.skinnedMeshRenderer;
        renderer.SceneObject.Add(new DeformerComponentManager { UpdateAtStart = false });
        renderer.SceneObject.Add(
            new NoiseDeformer { interp = GradientField.Interp.Quintic, magnitude = new Vector3(1, 0.4f, 0.6f) });
        if (!plan.IsEditable)
        {
            SkinShapes.Add(renderer.SceneObject, plan);
        }

        creator.Reshaped += () =>
            renderer.Properties.SetVector(
                SkinShader.Spine, new Vector2(creator.settings.Radius, creator.ChildBones.Count));
        return AddLook(creator.SceneObject, renderer, plan);
    }

    private static PhenotypeBehavior AddLook(SceneObject body, SkinnedMeshRenderer renderer, BodyPlan plan)
    {
        // A plan that names no morphs of its own has the two that any palette gives.
        Palette[] morphs = plan.Morphs.Length > 0 || plan.IsEditable
            ? plan.Morphs
            : [plan.Palette.Paler(), plan.Palette.Duskier()];
        bool Wears(SkinPattern pattern) =>
            plan.IsEditable || plan.Patterns.Length == 0 || plan.Patterns.Contains(pattern);
        renderer.Properties.SetFloat(SkinShader.HueRange, plan.IsEditable ? 1 : SkinShader.WildHueRange);
        return body.Add(new PhenotypeBehavior
        {
            RandomUV = true,
            RandomHue = true,
            HueStray = plan.IsEditable ? 0 : WildHueStray,
            TriplanarScale = true,
            Emissions = SkinPatterns.Emission,
            EmissionOptions =
                [.. Enum.GetValues<SkinPattern>().Select(pattern => new EmissionPreset(IsDisabled: !Wears(pattern)))],
            ColorTemplate = new PhenotypeTemplate([.. morphs.Prepend(plan.Palette).Select(set => set.ToColors())])
            {
                WeightedColors = true,
                ColorWeights = [1, .. morphs.Select(_ => MorphRarity)],
            },
        });
    }

    private static void AddAppendages(
        CreatureBehaviour creature, CreatureCreator creator, PhenotypeBehavior skin, BodyPlan plan)
    {
        SceneObject body = creator.SceneObject;
        SkinnedMeshRenderer features = AddAppendageRenderer(body, "Features", WorldConstants.RendererTagSecondary);
        SkinnedMeshRenderer parts = AddAppendageRenderer(body, "Parts", WorldConstants.RendererTagParts);

        body.Add(new BuiltInFeatures(creator, features, plan.Features));
        body.Add(new AppendageMotion(creature, creator, [features, parts]));
        AddPartCreator(body, plan);
        skin.SkinChanged += () => PartShading.Apply(features, skin);
    }

    /// <summary>A body drawn once has no features of its own to grow; it only grows random parts.</summary>
    private static void AddParts(SceneObject body, BodyPlan plan)
    {
        AddAppendageRenderer(body, "Parts", WorldConstants.RendererTagParts);
        AddPartCreator(body, plan);
    }

    private static void AddPartCreator(SceneObject body, BodyPlan plan) => body.Add(new CreaturePartCreator
    {
        CreatureBodyPartsList = plan.IsEditable
            ? Parts.Catalogue
            : new CreatureBodyPartsList([.. plan.Parts.Distinct()]),
    });

    private static SkinnedMeshRenderer AddAppendageRenderer(SceneObject body, string name, string tag)
    {
        SceneObject holder = body.AddChild(name);
        holder.Tag = tag;
        return holder.Add(new SkinnedMeshRenderer { Materials = PartShader.Materials });
    }

    private static void AddPresentation(SceneObject root, BodyPlan plan)
    {
        SceneObject flashes = root.AddChild("Flashes");
        foreach (MaterialFlashPreset preset in Flashes.All)
        {
            flashes.Add(new MaterialFlashEffect { MaterialFlashPreset = preset });
        }

        SceneObject trail = root.AddChild("Trail");
        trail.Add(new TrailEmission
        {
            Systems = [Emitters.Trail(trail, Color.Hex(plan.Palette.Rim))],
            SystemsExhaust = [TrailParticlesPerUnit],
            exhaustRate = plan.IsEditable ? 1 : 0.4f,
        });
    }
}
