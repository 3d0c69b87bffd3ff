namespace Driftling.Game.Worlds;

public enum GameObjectSpawnFlags
{
    Default = 0,

    /// <summary>Spawned by a creation list, and so without a joint chain.</summary>
    OCL = 1,
}
