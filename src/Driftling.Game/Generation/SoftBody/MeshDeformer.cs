namespace Driftling.Game.Generation;

/// <summary>
/// Makes its object's mesh soft: it dents where it is pushed, and springs back. From the first push on it moves every
/// vertex every frame, so it is for small meshes.
/// </summary>
public sealed class MeshDeformer : Component
{
    private Mesh? deformingMesh;
    private MeshRenderer? renderer;
    private Vector3[] originalVertices = [];
    private Vector3[] displacedVertices = [];
    private Vector3[] vertexVelocities = [];

    public float SpringForce { get; init; } = 20f;

    public float Damping { get; init; } = 5f;

    /// <summary>Longer steps would make the springs fly apart.</summary>
    public float MaxFrameTime { get; init; } = 0.05f;

    /// <summary>
    /// Whether the springs stand still while no camera sees the mesh. Only for a mesh whose shape is for the eye alone:
    /// nothing of the game may read it.
    /// </summary>
    public bool RestsOutOfSight { get; init; }

    /// <summary>The springs stand still for now, so pushes that are for the eye alone may be left out.</summary>
    public bool IsResting => RestsOutOfSight && renderer is { IsVisible: false };

    /// <summary>The game time of the last push; null before the first.</summary>
    public float? DeformTime { get; private set; }

    private float Step => MathF.Min(Clock.Delta, MaxFrameTime);

    private float UniformScale => Transform.LocalScale.X;

    /// <summary>Drives every vertex away from a point of the world, the nearest hardest.</summary>
    public void AddDeformingForce(Vector3 point, float force)
    {
        DeformTime = Clock.Time;
        var local = Transform.InverseTransformPoint(point);
        var (scale, step) = (UniformScale, Step);
        for (var i = 0; i < displacedVertices.Length; i++)
        {
            var away = (displacedVertices[i] - local) * scale;
            vertexVelocities[i] += away.Normalized * (force / (1f + away.LengthSquared()) * step);
        }
    }

    /// <summary>Makes lighting, collisions and navigation take the present shape.</summary>
    public void UpdateBounds()
    {
        if (deformingMesh is null)
        {
            return;
        }

        deformingMesh.RecalculateNormals();
        deformingMesh.RecalculateBounds();
        Get<MeshCollider>()?.Mesh = deformingMesh;
        Get<NavigationObstacle>()?.Size = deformingMesh.Bounds.Size;
    }

    protected override void OnCreate()
    {
        renderer = Require<MeshRenderer>();
        renderer.IsWatched |= RestsOutOfSight;
        renderer.Mesh = deformingMesh = renderer.Mesh?.Clone();
        originalVertices = deformingMesh?.Vertices.ToArray() ?? [];
        displacedVertices = [.. originalVertices];
        vertexVelocities = new Vector3[originalVertices.Length];
    }

    protected override void OnUpdate()
    {
        var (scale, step) = (UniformScale, Step);
        if (DeformTime is null || scale == 0f || IsResting)
        {
            return;
        }

        for (var i = 0; i < displacedVertices.Length; i++)
        {
            var pull = (originalVertices[i] - displacedVertices[i]) * (scale * SpringForce);
            vertexVelocities[i] = (vertexVelocities[i] + pull * step) * (1f - Damping * step);
            displacedVertices[i] += vertexVelocities[i] * (step / scale);
        }

        deformingMesh?.SetVertices(displacedVertices);
    }
}
