namespace Driftling.Game.Worlds;

/// <summary>
/// Lifeless remains that drift and do nothing else. Only creatures have a health stat, so a hulk must be of the kind
/// <see cref="GameObjectKind.Immortal"/> to outlast its first frame.
/// </summary>
public sealed class DeadHulk : GameObjectEntity;
