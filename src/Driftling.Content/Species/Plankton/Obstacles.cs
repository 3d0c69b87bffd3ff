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
    };

    public static readonly Obstacle Eddy = new(
        GameObjectType.Player_35B, "Eddy", new PlanktonLook(ObstacleShaders.Eddy, Color.Hex(0x79b8e8), 1.25f))
    {
        Size = (11, 15),
        IsSolid = false,
        Influence = 1,
        Current = new WaterFlowTemplate { Force = new(14000, 0, 14000), Torque = new(0, 9000, 0) },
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
        Effect = TimedEffects.Sting,
    };

    /// <summary>Spawns only among diatoms, whose sizes it shares.</summary>
    public static readonly Obstacle SlimeWeb = new(
        GameObjectType.Player_35E, "Slime Web", new PlanktonLook(ObstacleShaders.Web, Color.Hex(0xc8d8b0), 1.4f))
    {
        IsSolid = false,
        Influence = 0.9f,
        Effect = TimedEffects.Slime,
    };

    public static IReadOnlyList<ObjectTemplate> All { get; } =
        [.. new[] { Diatom, Eddy, ToxicBloom, Urchin, SlimeWeb }.Select(obstacle => obstacle.ToObjectTemplate())];
}
