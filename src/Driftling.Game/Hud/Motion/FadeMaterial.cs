namespace Driftling.Game.Hud;

/// <summary>Makes a material's opacity rise and fall.</summary>
public sealed class FadeMaterial : Component
{
    public Material? Material { get; init; }

    /// <summary>At 1 it rises for a second and falls for a second.</summary>
    public float TimeScale { get; init; } = 1f;

    public float MinAlpha { get; init; }

    public float MaxAlpha { get; init; } = 1f;

    protected override void OnUpdate() => Material?.Color =
        Material.Color.WithAlpha(Math.Clamp(Mathx.PingPong(Clock.Time * TimeScale, 1f), MinAlpha, MaxAlpha));
}
