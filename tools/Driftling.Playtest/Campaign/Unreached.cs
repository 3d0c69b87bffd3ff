/*
 * Holds the fixed table of exceptions to the campaign's demand that its soaks and its tour
 * together reach everything the game defines. It has no logic of its own: each entry pairs a name
 * with the list it belongs to and says why play does not get there.
 */
namespace Driftling.Playtest;

/// <summary>
/// What the campaign need not reach, each with its reason. Anything that a player could meet belongs in play, not here.
/// </summary>
internal static class Unreached
{
    /// <summary>
    /// A name counts only together with its list, so "Player" under "species" excuses that species
    /// and says nothing about a component. Names are plain text that the compiler does not check,
    /// so an entry has to be changed by hand when the thing it names is renamed. When play begins
    /// to use something listed here, its reason no longer holds and the entry should go.
    /// </summary>
    public static IReadOnlyList<(string List, string Name, string Reason)> Names { get; } =
    [
        ("components", "FPS_GUI", "developer aid"),
        ("components", "GraphicsTest", "developer aid"),
        ("components", "ParticleFXTests", "developer aid"),
        ("components", "ReadSpecialRenderTexture", "developer aid"),
        ("components", "DebugDisplacement", "developer aid"),
        ("components", "CameraLook", "editor-only: looks around a scene while it is set up"),
        ("components", "IconCreationManager", "editor-only: a photo booth for icons"),
        ("components", "TestCompression", "editor-only marker"),
        ("components", "Level0", "test level"),
        ("components", "LevelTest", "test level"),
        ("components", "LevelGeneration", "terrain tool"),
        ("components", "TileGeneration", "terrain tool"),
        ("components", "TerrainPaint", "terrain tool"),
        ("components", "TerrainPerlinNoise", "terrain tool"),
        ("components", "Terrain", "terrain tool: the ground that the other terrain tools shape"),
        ("components", "ArmorBehavior", "nothing reads the armour that it holds"),
        ("components", "DestroyableBehavior", "no code reads or writes the health that it holds"),
        ("components", "AdditionnalQueueProvider", "nothing asks for the templates that it holds"),
        ("species", "Nature", "stands for no type: the pools refuse it"),
        ("species", "Enemy", "nothing in the game spawns it: a kind, not a species"),
        ("species", "Projectile", "nothing in the game spawns it: a kind, not a species"),
        ("species", "Player", "test level"),
        ("species", "Boss", "test level"),
        ("species", "Food", "test level"),
        ("sounds", "Silence", "an empty clip: nothing plays it, and played it is heard as nothing"),
        ("spells", "Explosion", "its behaviour refuses every cast; the spark that it names bursts as a timed effect"),
    ];
}
