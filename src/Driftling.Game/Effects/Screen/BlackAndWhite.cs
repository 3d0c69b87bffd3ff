namespace Driftling.Game.Effects;

/// <summary>Drains the image of its colour.</summary>
public sealed class BlackAndWhite : ImageEffect
{
    public required Material mat { get; init; }

    public override void OnRenderImage(RenderTarget source, RenderTarget destination) =>
        Rendering.Blit(source, destination, mat);
}
