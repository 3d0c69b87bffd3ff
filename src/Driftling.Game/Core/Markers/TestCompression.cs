namespace Driftling.Game.Core;

/// <summary>Marks an object on which an author tries out compression settings. It does nothing in play.</summary>
public sealed class TestCompression : Component;
