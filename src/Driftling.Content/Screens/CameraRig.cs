/*
 * Builds the cameras of a scene as one rig that looks straight down, and hands them to the
 * TopDownCamera. Depth orders the stack: the two effect pictures at -1, water at 0, creatures at
 * 1, the main camera at 2 and the texts at 3. The water camera and the two picture cameras clear
 * first; the others draw over what is already there. Build also sets up the combat texts, whose
 * layers two of these cameras draw.
 */
using Driftling.Content.Art;
using Driftling.Content.Progression;

namespace Driftling.Content.Screens;

/// <summary>
/// The stack of cameras: the water, which environments grade; all that lives in it; the main camera, which draws
/// nothing itself but carries the post effects; and the two kinds of floating text.
/// </summary>
public static class CameraRig
{
    private static readonly Vector3 MenuStart = new(0, 20, 0);
    /// <summary>
    /// Over the middle of the tile that starts at the origin, and five times as high as in the
    /// menu.
    /// </summary>
    private static readonly Vector3 LevelStart = new(WorldConstants.TileSize / 2, 100, WorldConstants.TileSize / 2);

    /// <summary>Returns the main camera.</summary>
    public static Camera Build(bool isMenu)
    {
        SceneObject rig = new("Main Camera") { Tag = Camera.MainTag };
        rig.Transform.SetPose(isMenu ? MenuStart : LevelStart, Quaternion.Euler(90, 0, 0));
        // The creature camera draws the inverse of this mask. A new layer with a camera of its own
        // has to be listed here, or the creature camera draws it as well.
        int apart = Layers.Mask(
            Water.LayerName,
            Water.DeepLayerName,
            CombatText.CombatLayer,
            CombatText.InterfaceLayer,
            ScreenEffects.EffectsLayer,
            ScreenEffects.DisplacementLayer);

        Camera back = AddCamera(rig.AddChild("BackCamera"), 0, Layers.Mask(Water.LayerName));
        back.Clear = CameraClear.ColorAndDepth;
        back.SceneObject.Add(new ColorGrading { Enabled = false });
        Camera main = AddCamera(rig, 2, 0);
        Camera effects = AddTargetCamera(rig, ScreenEffects.EffectsLayer);
        Camera displacement = AddTargetCamera(rig, ScreenEffects.DisplacementLayer);
        rig.Add(new TopDownCamera
        {
            FxCamera = effects,
            BackCamera = back,
            CreatureCamera = AddCamera(rig.AddChild("CreatureCamera"), 1, ~apart),
            CombatTextCamera = AddTextCamera(rig, CombatText.CombatLayer, CameraStage.UnderInterface),
            UITextCamera = AddTextCamera(rig, CombatText.InterfaceLayer, CameraStage.OverInterface),
            TiltShift = rig.Add(new TiltShift { Enabled = false }),
            PostProcessing = rig.Add<PostProcessing>(),
            ShakeClamped = rig.Add<CameraShake>(),
            ShakeUnclamped = rig.Add(new CameraShake { Smooth = true, SmoothAmount = 20 }),
            Environments = Environments.Collection,
        });
        ScreenEffects.AddTo(main, effects, displacement);
        CombatText.Build();
        return main;
    }

    /// <summary>Draws one layer of the view into a picture of its own, for an effect of the main camera.</summary>
    private static Camera AddTargetCamera(SceneObject rig, string layer)
    {
        Camera camera = AddCamera(rig.AddChild($"{layer}Camera"), -1, Layers.Mask(layer));
        camera.Clear = CameraClear.ColorAndDepth;
        // Transparent, so that the picture stays empty wherever its layer draws nothing.
        camera.BackgroundColor = Color.Clear;
        // Half the display each way, so a quarter of the pixels: 1920 by 1080 gives 960 by 540.
        camera.Target = new RenderTarget(Display.Width / 2, Display.Height / 2) { Name = layer };
        return camera;
    }

    private static Camera AddTextCamera(SceneObject rig, string layer, CameraStage stage)
    {
        // Both text cameras have depth 3; the stage is what puts one under the interface and the
        // other over it.
        Camera camera = AddCamera(rig.AddChild($"{layer}Camera"), 3, Layers.Mask(layer));
        camera.Stage = stage;
        return camera;
    }

    private static Camera AddCamera(SceneObject owner, int depth, int layers) => owner.Add(new Camera
    {
        Depth = depth,
        CullingMask = layers,
        Clear = CameraClear.Nothing,
        IsPhysical = true,
        FocalLength = 150,
        NearClip = 5,
        FarClip = 2500,
    });
}
