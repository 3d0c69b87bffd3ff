namespace Driftling.Content.Art;

/// <summary>Draws the blurred depths into a small image, from wherever the background's camera looks.</summary>
internal sealed class DeepWaterCamera : Component
{
    private const int ImageHeight = 240;
    private const float LargestAspect = 8;


    private Camera? camera;

    /// <summary>The frame whose picture the image holds.</summary>
    private long pictureFrame = -1;

    /// <summary>Half floats, because eight bits would band in these dark gradients.</summary>
    public RenderTarget Image { get; } = new(1, 1, TargetFormat.RgbaHalf) { Name = "Deep water" };

    protected override void OnCreate() => camera = SceneObject.Add(new Camera
    {
        Target = Image,
        CullingMask = Layers.Mask(Water.DeepLayerName),
        Clear = CameraClear.Nothing,
        NearClip = 10,
        FarClip = 3000,
    });

    protected override void OnEnable() => Rendering.BeforeCull += Follow;

    protected override void OnDisable() => Rendering.BeforeCull -= Follow;

    private void Follow(Camera viewer)
    {
        if (camera is null || viewer == camera || !viewer.Sees(Layers.Named(Water.LayerName)))
        {
            return;
        }

        Vector2 size = Image.Size;
        Image.Resize(Mathx.RoundToInt(ImageHeight * Math.Min(viewer.Aspect, LargestAspect)), ImageHeight);

        // The depths are blurred and far, and drift slowly across the screen, so a picture one frame old looks the
        // same. It is drawn every other frame, and anew whenever the last one is older or of another size.
        camera.KeepsLastPicture = pictureFrame == Clock.Frame - 1 && Image.Size == size;
        if (!camera.KeepsLastPicture && Rendering.Device is not null)
        {
            pictureFrame = Clock.Frame;
        }
        Transform.SetPose(viewer.Transform.Position, viewer.Transform.Rotation);
        camera.FieldOfView = 2 * MathF.Atan(viewer.HalfViewAt(1).Y) * Mathx.Rad2Deg;
    }
}
