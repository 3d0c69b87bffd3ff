/*
 * Draws the mesh once per camera from the BeforeCull event, for as long as the component is
 * enabled.
 */
namespace Driftling.Game.Hud;

/// <summary>A developer's aid that hangs a mesh in front of every camera.</summary>
public sealed class GraphicsTest : Component
{
    private const float Distance = 10f;

    public required Mesh Mesh { get; init; }

    public required Material Material { get; init; }

    protected override void OnEnable() => Rendering.BeforeCull += DrawFor;

    protected override void OnDisable() => Rendering.BeforeCull -= DrawFor;

    private void DrawFor(Camera camera)
    {
        // The translation comes first, so the offset is along the camera's own Z axis and turns
        // with it.
        var ahead = Matrix4x4.CreateTranslation(0f, 0f, Distance) * camera.Transform.LocalToWorld;
        camera.DrawMesh(Mesh, ahead, Material, SceneObject.Layer);
    }
}
