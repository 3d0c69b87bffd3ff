using Driftling.Content.Shaders;
using Driftling.Content.Species;

namespace Driftling.Content.Art;

/// <summary>
/// Far below the main menu's creature, a colony of glass bells drifts past on one endless thread: each bell that leaves
/// the view joins the chain again at its other end.
/// </summary>
public static class Siphonophore
{
    private const int Links = 10;

    /// <summary>
    /// Where the bells hang from the pieces' own place: well under the creature on show, and in the upper half of the
    /// view, clear of its middle.
    /// </summary>
    private static readonly Vector3 Hanging = new(0, -125, 5.5f);

    private static readonly PlanktonLook Bell = new(ObstacleShaders.Bell, Color.Hex(0x5ab8d8), 13);

    public static GameObjectType Type => GameObjectType.Player_33;

    public static ObjectTemplate Template { get; } = new(Type.ToString(), Build);

    public static (GameObjectType Type, int Copies) Supply => (Type, Links);

    /// <summary>Starts the chain. The scene's world must already be there, with the supply in its pools.</summary>
    public static void Drift() => new SceneObject("Siphonophore").Add(new InfiniteTubeRun
    {
        Type = Type,
        MaxTiles = Links,
        SpeedModifier = 0.9f,
        Alignment = Alignment.X,
        Sizing = Alignment.X,
    });

    private static void Build(SceneObject root)
    {
        root.Add(new GameObjectEntity
        {
            Kind = GameObjectKind.Nature | GameObjectKind.Immortal,
            creatureTemplate = new CreatureTemplate { Id = (int)Type, Name = "Siphonophore" },
            EntityFlags = new GameObjectEnityFlags { DisableGrow = true, DisableScale = true, IgnoreSpawnBounds = true },
        });

        SceneObject bell = root.AddChild("Bell");
        bell.Transform.LocalPosition = Hanging;
        bell.Add<FogBlend>();
        Bell.AddTo(bell);

        // Every bell of the chain faces the same way.
        bell.Require<MeshRenderer>().Properties.SetFloat("_Seed", 0);
    }
}
