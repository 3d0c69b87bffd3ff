namespace Driftling.Game.Menu;

/// <summary>The set-up of a photo booth for authoring icons. It does nothing in play.</summary>
public sealed class IconCreationManager : Component
{
    public IReadOnlyList<SceneObject> Objects { get; init; } = [];
    public RenderTarget? Texture { get; init; }
    public Camera? Camera { get; init; }
    public Transform? Anchor { get; init; }

    /// <summary>How far the camera stands in front of the anchor, and above it.</summary>
    public float Forward { get; init; } = 3f;

    public float Up { get; init; } = 2f;
    public Vector2 Size { get; init; } = new(512f, 512f);
}
