namespace Driftling.Content.Art;

/// <summary>Draws the blurred depths into a small image, from wherever the background's camera looks.</summary>
internal sealed class DeepWaterCamera : Component
{
    private const int ImageHeight = 240;
    private const float LargestAspect = 8;

    private Camera? camera;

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

        Image.Resize(Mathx.RoundToInt(ImageHeight * Math.Min(viewer.Aspect, LargestAspect)), ImageHeight);
        Transform.SetPose(viewer.Transform.Position, viewer.Transform.Rotation);
        camera.FieldOfView = 2 * MathF.Atan(viewer.HalfViewAt(1).Y) * Mathx.Rad2Deg;
    }
}
