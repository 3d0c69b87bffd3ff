namespace Driftling.Game.Effects;

/// <summary>Keeps its camera's target, a displacement map, at half the size of the screen.</summary>
public sealed class RenderTextureUpdate : Component
{
    private static readonly RunScoped<((int, int) Resolution, RenderTarget? Texture)> Applied = new(() => default);

    /// <summary>The screen size last applied, by whichever instance saw it first.</summary>
    public static (int Width, int Height) Resolution => Applied.Value.Resolution;

    public static RenderTarget? texture => Applied.Value.Texture;

    /// <summary>Gets the target as "_DisplacementTex".</summary>
    public required Material RenderMaterial { get; init; }

    protected override void OnStart() => FollowScreen();

    protected override void OnUpdate() => FollowScreen();

    private void FollowScreen()
    {
        if (Resolution != (Display.Width, Display.Height))
        {
            Applied.Value = ((Display.Width, Display.Height), SceneObject.Require<Camera>().Target);
            texture?.Resize(Display.Width / 2, Display.Height / 2);
            RenderMaterial.SetTexture("_DisplacementTex", texture);
        }
    }
}
