namespace Driftling.Game.Generation;

/// <summary>Lets the mouse poke soft meshes.</summary>
public sealed class MeshDeformerInput : Component
{
    public float Force { get; init; } = 10f;

    /// <summary>The push comes from this far above the surface, so that it dents inward.</summary>
    public float ForceOffset { get; init; } = 0.1f;

    protected override void OnUpdate()
    {
        if (UserInput.IsDown(MouseButton.Left)
            && Camera.Main is { } camera
            && PhysicsWorld.Raycast(camera.ScreenPointToRay(UserInput.MousePosition), out var hit))
        {
            hit.Collider.Get<MeshDeformer>()?.AddDeformingForce(hit.Point + hit.Normal * ForceOffset, Force);
        }
    }
}
