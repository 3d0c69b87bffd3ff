using Driftling.Content.Shaders;
using Driftling.Content.Spells;

namespace Driftling.Content.Species;

/// <summary>
/// What stands still in the water. Sizes are the diameter of the solid core, or of the whole if it has none.
/// </summary>
public static class Obstacles
{
    public static readonly Obstacle Diatom = new(
        GameObjectType.Player_35, "Diatom", new PlanktonLook(ObstacleShaders.Diatom, Color.Hex(0x5a9fd0), 1.45f))
    {
        Size = (3.5f, 7),
        Variants = 4,
        // Slow, but quick enough that its ribs are seen to move in the few seconds it is on screen.
        Turning = () => new ConstantRotate { Amount = new Vector3(0, 6f, 0), Space = Space.World },
    };

    public static readonly Obstacle Eddy = new(
        GameObjectType.Player_35B, "Eddy", new PlanktonLook(ObstacleShaders.Eddy, Color.Hex(0x79b8e8), 1.25f))
    {
        Size = (11, 15),
        IsSolid = false,
        Influence = 1,
        Current = new WaterFlowTemplate { Force = new(14000, 0, 14000), Torque = new(0, 9000, 0) },
        Effect = TimedEffects.Winded,
        Spell = SystemSpells.SpeedUp,
    };

    public static readonly Obstacle ToxicBloom = new(
        GameObjectType.Player_35C,
        "Toxic Bloom",
        new PlanktonLook(ObstacleShaders.Bloom, Color.Hex(0xa85ce0), 2.9f) { IsSoft = true })
    {
        Size = (3, 4),
        Influence = 2,
        Effect = TimedEffects.Toxin,
    };

    public static readonly Obstacle Urchin = new(
        GameObjectType.Player_35D, "Urchin", new PlanktonLook(ObstacleShaders.Urchin, Color.Hex(0xf0508c), 2.5f))
    {
        Size = (2.4f, 3.6f),
        Influence = 1.6f,

        // A full turn in 40 seconds: its spines are seen to creep round while it is on screen.
        Turning = () => new RotateTransform { Duration = 40 },
        Effect = TimedEffects.Sting,

        // Its spines make anything that holds or is held nearby let go.
        Spell = SystemSpells.Detach,
    };

    /// <summary>Spawns only among diatoms, whose sizes it shares.</summary>
    public static readonly Obstacle SlimeWeb = new(
        GameObjectType.Player_35E, "Slime Web", new PlanktonLook(ObstacleShaders.Web, Color.Hex(0xc8d8b0), 1.4f))
    {
        IsSolid = false,
        Influence = 0.9f,
        Effect = TimedEffects.Gummed,
        Spell = SystemSpells.SlowDown,
    };

    /// <summary>A broad, warm drift that carries cells and swimmers off with it, and then swings back.</summary>
    public static readonly Obstacle Drift = new(
        GameObjectType.Player_35F, "Drift", new PlanktonLook(ObstacleShaders.Stream, Color.Hex(0x5fc8e0), 1.25f))
    {
        Size = (15, 20),
        IsSolid = false,
        Influence = 1,
        Stream = new WaterFlowTemplate
        {
            Force = new(9000, 0, 9000),
            Torque = new(0, 300, 0),
            TimeSpeed = 0.6f,
            Magnitude = 1,
            NoiseSpeed = 0.12f,
        },
        Effect = TimedEffects.Buoyed,
        Spell = SystemSpells.SpeedUp,
    };

    /// <summary>A cold, hard current of the deep: it swings sooner and pulls harder than a drift.</summary>
    public static readonly Obstacle Undertow = Drift with
    {
        Type = GameObjectType.Player_36,
        Name = "Undertow",
        Look = new PlanktonLook(ObstacleShaders.Stream, Color.Hex(0x7a7cf0), 1.25f),
        Size = (17, 23),
        Stream = Drift.Stream! with { Force = new(16000, 0, 16000), Torque = new(0, 700, 0), TimeSpeed = 0.9f },
        Effect = TimedEffects.Chilled,
    };

    /// <summary>Stirred-up silt among the kelp: thick water that slows all that swims into it.</summary>
    public static readonly Obstacle Silt = new(
        GameObjectType.Player_48, "Silt", new PlanktonLook(ObstacleShaders.Murk, Color.Hex(0x9c9068), 1.25f))
    {
        Size = (12, 17),
        IsSolid = false,
        Influence = 1,
        Pace = 0.55f,
        Silt = Color.Hex(0xd8c89a),
        Effect = TimedEffects.Veiled,
    };

    /// <summary>What stands in every water.</summary>
    public static IReadOnlyList<Obstacle> Common { get; } = [Diatom, Eddy, ToxicBloom, Urchin, SlimeWeb];

    /// <summary>What gives one water its character. Habitats choose among these.</summary>
    public static IReadOnlyList<Obstacle> Features { get; } = [Drift, Undertow, Silt];

    public static IReadOnlyList<ObjectTemplate> All { get; } =
        [.. Common.Concat(Features).Select(obstacle => obstacle.ToObjectTemplate())];
}
