namespace Driftling.Game.Worlds;

/// <summary>The player levels at which each type may spawn. A maximum of 0 sets no upper limit.</summary>
public sealed class GameObjectLevelRanges : Dictionary<GameObjectType, IntRange>;

/// <summary>The seconds that pass between two spawns of each rationed type.</summary>
public sealed class GameObjectSpawnTimes : Dictionary<GameObjectType, FloatRange>;
