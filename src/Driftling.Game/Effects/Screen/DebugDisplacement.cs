namespace Driftling.Game.Effects;

/// <summary>Marks an object that is only there to try out the displacement map.</summary>
public sealed class DebugDisplacement : Component;
