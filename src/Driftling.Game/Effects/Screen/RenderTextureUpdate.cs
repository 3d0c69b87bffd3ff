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

    /// <summary>
    /// The size is shared by the run, but each scene's camera draws into a target of its own, which its material must
    /// read: otherwise a later scene's material would read no map at all, and bend the whole picture one way.
    /// </summary>
    private void FollowScreen()
    {
        RenderTarget? own = SceneObject.Require<Camera>().Target;
        if (Resolution != (Display.Width, Display.Height) || texture != own)
        {
            Applied.Value = ((Display.Width, Display.Height), own);
            texture?.Resize(Display.Width / 2, Display.Height / 2);
            RenderMaterial.SetTexture("_DisplacementTex", texture);
        }
    }
}
