namespace Driftling.Game.Effects;

/// <summary>
/// A developer's aid that reads a render target back each frame and shows one pixel of it. It is slow.
/// </summary>
public sealed class ReadSpecialRenderTexture : Component
{
    private const int ProbeX = 256;
    private const int ProbeY = 128;

    public required RenderTarget Texture { get; init; }

    public PixelTexture? Tex { get; private set; }

    public Color ActivePixel { get; private set; }

    protected override void OnStart() => FitCopy();

    protected override void OnUpdate()
    {
        if (World.Current?.activePlayer is not null)
        {
            PixelTexture copy = FitCopy();
            Rendering.ReadPixels(Texture, copy);
            ActivePixel = copy.GetPixel(ProbeX, ProbeY);
        }
    }

    /// <summary>The target may have followed the screen to a new size.</summary>
    private PixelTexture FitCopy() =>
        Tex = Tex is not null && Tex.Size == Texture.Size ? Tex : new PixelTexture(Texture.Width, Texture.Height);
}
