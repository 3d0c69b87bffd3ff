using Driftling.Content.Effects;
using Driftling.Content.Shaders;

namespace Driftling.Content.BodyParts;

/// <summary>
/// A body drawn once for its kind, not grown at each spawn: a tapering arm on a row of bones. In each life it only
/// takes new swellings, one to a bone, which then run along it in turn; its thin end streams after the way it goes, and
/// its torn end throbs while it swims.
/// </summary>
internal static class FixedBody
{
    /// <summary>Of the thick end's width.</summary>
    private const float TipWidth = 0.25f;

    /// <summary>The torn end's width, in radii of the plan's body.</summary>
    private const float Girth = 1.6f;

    /// <summary>The torn end's throb: its widest swell, and how long one beat lasts.</summary>
    private const float Throb = 0.35f;

    private const float ThrobSeconds = 0.9f;

    /// <summary>Weight a second, in tens, with which a swelling rises and falls.</summary>
    private const float SwellSpeed = 4;

    /// <summary>
    /// The swellings that each life starts with. They are kept slight, for they swell a thin part of the arm as much as
    /// a thick one.
    /// </summary>
    public static CreatureFeatureOption Swellings { get; } = new(Exclusive: false, new FloatRange(5, 35));

    /// <summary>One mesh for every member of a kind: each life gives it new swellings, and each animal its own weights.</summary>
    private static readonly Dictionary<BodyPlan, Mesh> Meshes = [];

    public static CreatureSettings SettingsOf(BodyPlan plan) =>
        new() { Segments = 12, Rings = 3, Radius = plan.Radius, ScaleMultiplier = 1.5f };

    /// <summary>Builds the spine and skin under "Body", and returns the skin's renderer.</summary>
    public static SkinnedMeshRenderer Add(SceneObject body, BodyPlan plan)
    {
        CreatureSettings settings = SettingsOf(plan);
        int count = plan.Bones.Max;
        SceneObject root = body.AddChild("Root");
        List<Transform> bones = [];
        for (int i = 0; i < count; i++)
        {
            // Spaced like a grown body's bones, further apart than the skin was made for, which stretches it.
            bones.Add(AddBone(root, $"Bone.{i}", i * settings.BoneSpacing, settings.Radius * Width(i, count)).Transform);
            bones[^1].SceneObject.Add(PartsOn(i, count));
        }

        // The thin end hangs from the last bone of the tail and the torn end from the head, each a bone of its own; the
        // very point of the thin end is held level however the rest of it rolls.
        Transform tip = AddBone(bones[0].SceneObject, "Tip", -settings.Length / 2, radius: 0).Transform;
        Transform point = AddBone(tip.SceneObject, "Point", -settings.Radius / 2, radius: 0).Transform;
        point.SceneObject.Add<IKBone>();
        Transform stump = AddBone(bones[^1].SceneObject, "Stump", settings.Length, radius: 0).Transform;
        body.Transform.LocalPosition = Vector3.Forward * (plan.Radius - bones[^1].LocalPosition.Z);

        body.Add(new BoneChainAnimator { DelayInit = true, GoBackSpeed = 0.09f, LimitSmoother = 0, Wave = plan.Swim })
            .UpdateBones(bones);
        // Each swelling reaches little further than its own bone, so that one passing down the arm reads as a lump, and
        // is half a grown body's, so that the thin end stays thin.
        body.Add(new CreatureMorph
        {
            settings = new CreatureSettings { Radius = settings.Radius / 2, ScaleMultiplier = 1.5f },
        });
        bones[0].SceneObject.Add(new BoneRotation { Bone = tip });

        SceneObject model = body.AddChild("Model");
        model.Tag = WorldConstants.RendererTagMain;
        var skin = model.Add(new SkinnedMeshRenderer
        {
            Mesh = MeshOf(plan, settings),
            Material = SkinShader.MaterialFor(plan),
            RootBone = root.Transform,
            Bones = [.. bones, tip, stump, point],
        });
        skin.Properties.SetVector(SkinShader.Spine, new Vector2(settings.Radius, count));
        model.Add(new SkinnedMeshTriplanar { UpdateWhenCreated = true });
        model.Add(new RandomBlendShape { Updates = true, Speed = SwellSpeed, minValue = 5, maxValue = 60 });
        AddIchor(body, plan, settings);
        return skin;
    }

    /// <summary>
    /// A faint wisp that seeps from the torn end. It follows from outside the body, so that it neither turns nor swells
    /// with the arm, and it goes out when the arm does.
    /// </summary>
    private static void AddIchor(SceneObject body, BodyPlan plan, CreatureSettings settings)
    {
        SceneObject ichor = body.AddChild("Ichor");
        Emitters.Trail(ichor, Color.Hex(plan.Palette.Glow).WithAlpha(0.6f));
        ichor.Add(new UnParentAndFollow
        {
            Parent = body.Transform.Parent,
            Offset = Vector3.Forward * (plan.Radius + settings.Length),
        });
    }

    /// <summary>How wide the arm is at a bone, from its thin tail end to its torn head end.</summary>
    private static float Width(float bone, int count) => Girth * Mathx.Lerp(TipWidth, 1, bone / (count - 1));

    /// <summary>The torn end is bare, the thin end too slight to bear anything, and the middle bristles.</summary>
    private static CreatureBodyPartConfig PartsOn(int bone, int count) => new()
    {
        DisablePart = bone == 0 || bone == count - 1,
        Quanity = bone < count / 2 ? new IntRange(1, 1) : new IntRange(1, 2),
        OffsetDistance = new Vector3(0.9f, 0, 0),
        OffsetDistanceVariance = new FloatRange(0, 0.2f),
        ScaleVariance = new FloatRange(0.6f + 0.4f * bone / count, 0.8f + 0.4f * bone / count),
    };

    private static SceneObject AddBone(SceneObject parent, string name, float z, float radius)
    {
        SceneObject bone = parent.AddChild(name);
        bone.Layer = Layers.Named(WorldConstants.CreatureLayerName);
        bone.Transform.LocalPosition = Vector3.Forward * z;
        if (radius > 0)
        {
            bone.Add(new SphereCollider { Radius = radius });
        }

        return bone;
    }

    /// <summary>The swim clip of the body's animator is replaced by one that beats the torn end in and out.</summary>
    public static void AddThrob(SceneObject body, Animator animator, AnimationClip swim)
    {
        Transform root = body.Transform.Find("Root")!;
        Transform stump = root.GetChild(root.ChildCount - 1).Find("Stump")!;
        Curve beat = Curve.Smooth((0, 1), (ThrobSeconds * 0.35f, 1 + Throb), (ThrobSeconds, 1));
        body.Add(new ProceduralAnimationModule
        {
            // Across the body, which is the way that the camera above sees it swell.
            AnimationConfigs = [new AnimationConfig(animator, [swim], "localScale.x", root, stump, beat)],
        });
    }

    private static Mesh MeshOf(BodyPlan plan, CreatureSettings settings)
    {
        if (Meshes.TryGetValue(plan, out Mesh? made))
        {
            return made;
        }

        int count = plan.Bones.Max;
        var mesh = new Mesh("Arm");
        new CapsuleSkin().Build(mesh, settings, count);
        Vector3[] vertices = mesh.Vertices.ToArray();
        BoneWeight[] weights = mesh.BoneWeights.ToArray();
        float length = settings.Length * (count + 1);
        for (int i = 0; i < vertices.Length; i++)
        {
            float along = Math.Clamp(vertices[i].Z / length, 0, 1);
            vertices[i] = new Vector3(vertices[i].X * Width(along * (count - 1), count), vertices[i].Y * Width(along * (count - 1), count), vertices[i].Z);

            // The caps follow the bones beyond the spine.
            if (vertices[i].Z < settings.Radius * 0.25f)
            {
                weights[i] = BoneWeight.Rigid(count + 2);
            }
            else if (vertices[i].Z < settings.Radius * 0.6f)
            {
                weights[i] = BoneWeight.Rigid(count);
            }
            else if (vertices[i].Z > length - settings.Radius * 0.6f)
            {
                weights[i] = BoneWeight.Rigid(count + 1);
            }
        }

        mesh.SetVertices(vertices);
        mesh.SetBoneWeights(weights);
        Matrix4x4[] bindPoses = new Matrix4x4[count + 3];
        for (int i = 0; i < count; i++)
        {
            bindPoses[i] = Matrix4x4.CreateTranslation(0, 0, -(i + 1) * settings.Length);
        }

        bindPoses[count] = Matrix4x4.CreateTranslation(0, 0, -(settings.Length / 2));
        bindPoses[count + 1] = Matrix4x4.CreateTranslation(0, 0, -(count + 1) * settings.Length);
        bindPoses[count + 2] = Matrix4x4.CreateTranslation(0, 0, -settings.Radius / 2);
        mesh.SetBindPoses(bindPoses);
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        Meshes[plan] = mesh;
        return mesh;
    }
}
