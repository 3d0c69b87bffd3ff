namespace Driftling.Engine.Graphics;

/// <summary>A component beside a <see cref="Camera"/> that reworks the image after the camera has drawn.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>False skips the effect for now, at no cost.</summary>
    public virtual bool HasWork => true;

    /// <summary>Must cover the whole destination, usually with <see cref="Rendering.Blit"/>.</summary>
    public abstract void OnRenderImage(RenderTarget source, RenderTarget destination);

    protected override void OnEnable() => RefreshCamera(leaving: null);

    protected override void OnDisable() => RefreshCamera(leaving: this);

    private void RefreshCamera(ImageEffect? leaving)
    {
        if (Get<Camera>() is { } camera)
        {
            camera.Effects.Clear();
            foreach (Component component in SceneObject.Components)
            {
                if (component is ImageEffect { Enabled: true } effect && effect != leaving)
                {
                    camera.Effects.Add(effect);
                }
            }
        }
    }
}
