using Driftling.Content.Shaders;

namespace Driftling.Content.Species;

/// <summary>
/// The bones of a giant that sank long ago. They lie below the swimmers, dim with the water between, and do nothing but
/// drift a little: the deep is old.
/// </summary>
public static class Remains
{
    /// <summary>How far below the swimmers they lie, in sizes.</summary>
    private const float Depth = 0.45f;

    public static readonly FloatRange Size = (10, 14);

    private static readonly PlanktonLook Bones = new(ObstacleShaders.Hulk, Color.Hex(0x8fb4d0), 3.1f, Drift: 0.015f);

    public static GameObjectType Type => GameObjectType.DeadHulk;

    public static ObjectTemplate Template { get; } = new(Type.ToString(), Build);

    /// <summary>
    /// Lays a hulk into a scene by hand, at a fixed place and size, outside the world's lists: it comes to life by
    /// itself and is never ticked or taken away.
    /// </summary>
    public static SceneObject PlaceByHand(Vector3 position, float yaw, float size) =>
        Template.Instantiate(parent: null, root =>
        {
            root.Transform.SetPose(position, Quaternion.Euler(0, yaw, 0));
            root.Require<DeadHulk>().size = size;
            root.Add<WorldEntity>();
        });

    private static void Build(SceneObject root)
    {
        root.Add(new DeadHulk
        {
            Kind = GameObjectKind.Collider | GameObjectKind.Immortal,
            creatureTemplate = new CreatureTemplate { Id = (int)Type, Name = "Remains" },
            EntityFlags = new GameObjectEnityFlags { DisableGrow = true, IgnoreSpawnBounds = true },
        });

        SceneObject bones = root.AddChild("Bones");
        bones.Transform.LocalPosition = Vector3.Down * Depth;
        bones.Add<FogBlend>();
        Bones.AddTo(bones);

        // The murk between thickens and thins: they sink to half their light and come back, once in 25 seconds.
        bones.Add(new FadeMaterial { Material = Bones.Material, TimeScale = 0.08f, MinAlpha = 0.5f });
    }
}
