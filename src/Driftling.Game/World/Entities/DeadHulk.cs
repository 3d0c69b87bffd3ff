namespace Driftling.Game.Worlds;

/// <summary>Lifeless remains: an entity that drifts and does nothing else.</summary>
public sealed class DeadHulk : GameObjectEntity;
