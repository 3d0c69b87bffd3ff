namespace Driftling.Game.Session;

/// <summary>The picture that a cloud save is shown with.</summary>
internal static class CoverPicture
{
    private const int Width = 512;
    private const int Height = 300;

    /// <summary>The last frame, scaled to cover the picture and cropped to its middle, as PNG.</summary>
    public static byte[] Capture()
    {
        var window = Rendering.Window;
        var frame = new PixelTexture(window.Width, window.Height);
        Rendering.ReadPixels(window, frame);

        var size = new Vector2(Width, Height);
        var shown = size * MathF.Min(frame.Width / size.X, frame.Height / size.Y);
        var corner = (frame.Size - shown) * 0.5f;
        return PixelTexture.Generate(Width, Height, uv =>
        {
            var pixel = corner + uv * shown;
            return frame.GetPixel((int)pixel.X, (int)pixel.Y).WithAlpha(1f);
        }).EncodePng();
    }
}
