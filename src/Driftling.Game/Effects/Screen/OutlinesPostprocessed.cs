/*
 * Blits the image through a material that reads the camera's depth texture, which OnStart asks the
 * camera to provide.
 */
namespace Driftling.Game.Effects;

/// <summary>Draws lines where the depth of the image jumps.</summary>
public sealed class OutlinesPostprocessed : ImageEffect
{
    public required Material postprocessMaterial { get; init; }

    private Camera cam => SceneObject.Require<Camera>();

    public override void OnRenderImage(RenderTarget source, RenderTarget destination)
    {
        postprocessMaterial.SetTexture("_CameraDepthTexture", cam.DepthTexture);
        Rendering.Blit(source, destination, postprocessMaterial);
    }

    /// <summary>
    /// ScreenMoments also writes this flag, true only while outlines show.
    /// </summary>
    protected override void OnStart() => cam.ProvidesDepthTexture = true;
}
