namespace Driftling.Engine.Scenes;

/// <summary>A scene: its name, and the function that makes its objects.</summary>
public sealed record SceneDefinition(string Name, Action Build);
