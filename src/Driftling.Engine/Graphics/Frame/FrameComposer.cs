/*
 * Draw fills the cameras' own targets first, so that later cameras can show those pictures in the
 * same frame. DrawScene then carries one image from camera to camera, and ApplyEffects swaps it
 * for a new target at each effect until it ends up in the window. The remaining cameras and the
 * overlay go on top of that. The scene's stack and sightings must be up to date before Draw is
 * called.
 */
namespace Driftling.Engine.Graphics;

/// <summary>
/// Puts a frame together: cameras with targets, the 3D image with its effects, then text and interface.
/// </summary>
internal sealed class FrameComposer(RenderScene scene, TargetPool targets)
{
    private readonly CameraPass pass = new();
    private readonly List<ImageEffect> effects = [];

    public RenderTarget Window { get; } = new(1, 1, TargetFormat.Window) { Name = "Window" };

    public void Draw(IGraphicsDevice device, TriangleBatch overlay)
    {
        device.BeginFrame();
        // Comes before any drawing, because the flat viewpoint and the choice of the last effect's
        // destination both depend on the window's size.
        Window.Resize(Display.Width, Display.Height);
        DrawToTargets(device);
        DrawScene(device);
        DrawToWindow(device, CameraStage.UnderInterface);
        // Cameras under the interface leave their own viewpoint on the device, so the overlay sets
        // one in pixels: x 960 of 1920 lands at 0, the middle.
        device.Begin(Window, Viewpoint.Flat(Window.Size));
        device.Draw(overlay);
        DrawToWindow(device, CameraStage.OverInterface);
        targets.EndFrame();
    }

    /// <summary>Without a device nothing is drawn, but the census still learns which effects a frame would run.</summary>
    public void CountEffects()
    {
        foreach (Camera camera in scene.Stack)
        {
            if (IsOnStage(camera, CameraStage.Scene))
            {
                foreach (ImageEffect effect in camera.Effects)
                {
                    if (effect.HasWork)
                    {
                        Census.NoteScreenEffect(effect);
                    }
                }
            }
        }
    }

    /// <summary>
    /// A camera with a target is on no stage, whatever its Stage says.
    /// </summary>
    private static bool IsOnStage(Camera camera, CameraStage stage) => camera.Target is null && camera.Stage == stage;

    private void DrawToTargets(IGraphicsDevice device)
    {
        foreach (Camera camera in scene.Stack)
        {
            if (camera is { Target: { } target, KeepsLastPicture: false })
            {
                pass.Draw(device, scene, camera, target, camera.Clear);
            }
        }
    }

    private void DrawToWindow(IGraphicsDevice device, CameraStage stage)
    {
        foreach (Camera camera in scene.Stack)
        {
            if (IsOnStage(camera, stage))
            {
                // The camera's own Clear is ignored here, since wiping would erase the 3D image
                // already in the window.
                pass.Draw(device, scene, camera, Window, CameraClear.Nothing);
            }
        }
    }

    private void DrawScene(IGraphicsDevice device)
    {
        Camera? last = scene.Stack.FindLast(static camera => IsOnStage(camera, CameraStage.Scene));
        if (last is null)
        {
            // The window passes never clear, so without a scene camera the window has to be
            // blackened here.
            device.Begin(Window, Viewpoint.Flat(Window.Size));
            device.Clear(Color.Black, depth: false);
            return;
        }

        RenderTarget? image = null;
        foreach (Camera camera in scene.Stack)
        {
            if (IsOnStage(camera, CameraStage.Scene))
            {
                // A borrowed target holds some older picture, which the first camera must not let through.
                CameraClear clear = image is null ? CameraClear.ColorAndDepth : camera.Clear;
                image ??= TakeImage(forDrawing: true);
                pass.Draw(device, scene, camera, image, clear);
                image = ApplyEffects(device, camera, image, camera == last);
            }
        }

        // If the last effect drew into the window, there is nothing left to copy, and the window
        // must not go to the pool.
        if (image is not null && image != Window)
        {
            device.Copy(image, Window);
            targets.Return(image);
        }
    }

    /// <summary>An effect that fails is logged, and the image goes on without it.</summary>
    private static void Apply(ImageEffect effect, IGraphicsDevice device, RenderTarget image, RenderTarget result)
    {
        try
        {
            effect.OnRenderImage(image, result);
        }
        catch (Exception exception)
        {
            Log.Error($"{effect}: {exception}");
            // The result may be a borrowed target with an older picture in it, so it has to be
            // filled before the next step reads it.
            device.Copy(image, result);
        }
    }

    /// <summary>Returns the target that holds the result. The very last effect draws straight to the window.</summary>
    private RenderTarget ApplyEffects(IGraphicsDevice device, Camera camera, RenderTarget image, bool isLastCamera)
    {
        // Works on a copy, because an effect that switches another on or off makes the camera's
        // list be rebuilt during the loop. Idle effects go first, so that the last entry is the
        // last one to run.
        effects.Clear();
        effects.AddRange(camera.Effects);
        effects.RemoveAll(static effect => !effect.HasWork);
        bool needsDepth = camera.ProvidesDepthTexture && effects.Count > 0;
        // Taken before the loop, while the image is still the target that holds the camera's
        // depth.
        RenderTarget? depth = needsDepth ? TakeDepth(device, camera, image) : null;
        camera.DepthTexture = depth;
        foreach (ImageEffect effect in effects)
        {
            bool isLastEffect = effect == effects[^1];
            bool endsImage = isLastEffect && isLastCamera;
            // A 1280x720 image cannot end in a 1920x1080 window here, so it goes to a pooled
            // target and DrawScene stretches it. Before a further camera, the last effect's result
            // is a target fit for drawing.
            RenderTarget result =
                endsImage && image.Size == Window.Size ? Window : TakeImage(isLastEffect && !endsImage);
            Census.NoteScreenEffect(effect);
            Apply(effect, device, image, result);
            targets.Return(image);
            image = result;
        }

        if (effects.Count > 0 && !isLastCamera)
        {
            // The effects moved the picture to another target, which lacks this camera's depth.
            // The next camera needs a clean depth there, with the color kept.
            device.Begin(image, camera.Viewpoint);
            device.Clear(null, depth: true);
        }

        camera.DepthTexture = null;
        depth?.ReleaseTemporary();
        return image;
    }

    private RenderTarget TakeDepth(IGraphicsDevice device, Camera camera, RenderTarget image)
    {
        RenderTarget depth = targets.Take(image.Width, image.Height, TargetFormat.RgbaHalf);
        device.CopyDepth(image, depth, camera);
        return depth;
    }

    private RenderTarget TakeImage(bool forDrawing)
    {
        bool multisampled = forDrawing && Rendering.Quality != GraphicsQuality.Low;
        return targets.Take(Display.RenderWidth, Display.RenderHeight, TargetFormat.Rgba8, forDrawing, multisampled);
    }
}
