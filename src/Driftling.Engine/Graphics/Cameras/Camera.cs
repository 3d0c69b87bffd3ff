namespace Driftling.Engine.Graphics;

/// <summary>What a camera wipes before it draws.</summary>
public enum CameraClear
{
    ColorAndDepth,
    Depth,
    Nothing,
}

/// <summary>Which image a camera without a target of its own draws to.</summary>
public enum CameraStage
{
    /// <summary>The 3D image: at the game's resolution, with smooth edges and image effects.</summary>
    Scene,

    /// <summary>Straight to the window at its full size, so that text stays sharp. There is no depth test.</summary>
    UnderInterface,

    /// <summary>Straight to the window, on top of the interface.</summary>
    OverInterface,
}

/// <summary>
/// Draws the renderers of some layers, looking along its object's forward axis. Cameras stack in order of depth, and an
/// <see cref="ImageEffect"/> on a camera's object works on everything drawn up to and including that camera.
/// </summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera whose object is tagged "MainCamera".</summary>
    public static Camera? Main => Rendering.Scene.Cameras.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>Higher depths draw later.</summary>
    public float Depth { get; set; }

    public CameraStage Stage { get; set; }

    /// <summary>One bit per layer.</summary>
    public int CullingMask { get; set; } = ~0;

    public CameraClear Clear { get; set; }

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Draws here instead of toward the window.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>
    /// While set, a camera with a target leaves the picture that it drew last in it, and draws nothing. It still looks,
    /// so what it sees stays visible.
    /// </summary>
    public bool KeepsLastPicture { get; set; }

    /// <summary>Whether image effects get the camera's depth as <see cref="DepthTexture"/>.</summary>
    public bool ProvidesDepthTexture { get; set; }

    /// <summary>While the camera's image effects run: 0 at the near plane to 1 at the far one, in red.</summary>
    public Texture? DepthTexture { get; internal set; }

    /// <summary>The enabled effects on this camera's object, in the order they were added to it.</summary>
    internal List<ImageEffect> Effects { get; } = [];

    /// <summary>Meshes to draw in this frame alone.</summary>
    internal List<MeshDraw> LooseMeshes { get; } = [];

    /// <summary>Draws a mesh that belongs to no object, this frame only, if the camera takes in the layer.</summary>
    public void DrawMesh(Mesh mesh, Matrix4x4 localToWorld, Material material, int layer)
    {
        if (Sees(layer))
        {
            LooseMeshes.Add(new MeshDraw(mesh, 0, material, null, localToWorld));
        }
    }

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    protected override void OnEnable() => Rendering.Scene.Cameras.Add(this);

    protected override void OnDisable() => Rendering.Scene.Cameras.Remove(this);
}
