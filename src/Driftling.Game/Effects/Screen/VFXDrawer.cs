namespace Driftling.Game.Effects;

/// <summary>Works what another camera drew, such as a displacement map, into the image.</summary>
public sealed class VFXDrawer : ImageEffect
{
    public required Material Material { get; init; }

    public override void OnRenderImage(RenderTarget source, RenderTarget destination) =>
        Rendering.Blit(source, destination, Material);
}
