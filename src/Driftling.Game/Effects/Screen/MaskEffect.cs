namespace Driftling.Game.Effects;

/// <summary>Darkens the image outside a mask.</summary>
public sealed class MaskEffect : ImageEffect
{
    public required Material mat { get; init; }

    public override void OnRenderImage(RenderTarget source, RenderTarget destination) =>
        Rendering.Blit(source, destination, mat);
}
