namespace Driftling.Game.Effects;

/// <summary>Works what another camera drew, such as a displacement map, into the image.</summary>
public sealed class VFXDrawer : ImageEffect
{
    /// <summary>
    /// How far around what the camera drew the material may still read its picture, in pixels of that picture: a
    /// filtered read takes in the next pixel, and one more is kept for the edges' rounding.
    /// </summary>
    private const float ReadReach = 2;

    public required Material Material { get; init; }

    /// <summary>
    /// The camera that draws the picture that the material works in, where the material leaves the image as it is
    /// wherever that camera drew nothing: then only the part of the image around what it drew is worked.
    /// </summary>
    public Camera? Drawer { get; init; }

    /// <summary>
    /// How far from each pixel the material reads the image, in 0..1 of it, if that is known; the device then gets only
    /// that much of the image ready around what the camera drew.
    /// </summary>
    public Vector2? SourceReach { get; init; }

    public override void OnRenderImage(RenderTarget source, RenderTarget destination)
    {
        if (Drawer is { Target: { } picture } && Rendering.DrawnArea(Drawer) is { } area)
        {
            Vector2 reach = area.Width > 0 ? new Vector2(ReadReach) / picture.Size : Vector2.Zero;
            var worked = Rect.FromMinMax(area.Min - reach, area.Max + reach);
            Rect reads = SourceReach is { } around
                ? Rect.FromMinMax(worked.Min - around, worked.Max + around)
                : Rendering.WholeImage;
            Rendering.Blit(source, destination, Material, worked, reads);
        }
        else
        {
            Rendering.Blit(source, destination, Material);
        }
    }
}
