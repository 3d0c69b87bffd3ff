namespace Driftling.Game.Worlds;

/// <summary>Marks the particles that show where a <see cref="ModifyZone"/> is.</summary>
public sealed class ApplyParticleZoneEffects : Component
{
    public ModifyZone? Zone { get; init; }
}

/// <summary>Marks scenery that fades into the water with depth.</summary>
public sealed class FogBlend : Component;
