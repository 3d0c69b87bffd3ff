namespace Driftling.Game.Worlds;

/// <summary>A playable scene, as the level list shows it.</summary>
public sealed record Level(string Name, Sprite? Image, int SceneIndex);
