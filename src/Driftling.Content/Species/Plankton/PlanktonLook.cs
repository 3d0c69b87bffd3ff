namespace Driftling.Content.Species;

/// <summary>How a cell or an obstacle of size 1 is drawn.</summary>
/// <param name="Reach">How far the picture extends from the centre, halo and all, in radii of the body.</param>
/// <param name="Drift">How far it bobs about, as a share of its size.</param>
public sealed record PlanktonLook(Shader Shader, Color Color, float Reach, float Drift = 0)
{
    /// <summary>The radius of the body at size 1.</summary>
    public const float Radius = 0.5f;

    private const float GoldenRatio = 0.618034f;

    /// <summary>Under the creatures, so that food disappears into the mouth that takes it.</summary>
    private const int SortingOrder = -1;

    private const int SoftCells = 14;

    /// <summary>The picture is drawn on a grid, so that it can be dented.</summary>
    public bool IsSoft { get; init; }

    private int Cells => IsSoft ? SoftCells : 1;

    private Mesh Square => field ??= MakeSquare();

    /// <summary>Shared by every copy: what is set on it shows on all of them.</summary>
    public Material Material => field ??= MakeMaterial();

    /// <summary>Draws the thing for its root, on the root itself or on one of its children.</summary>
    public MeshRenderer AddTo(SceneObject root, SceneObject? onto = null)
    {
        var renderer = (onto ?? root).Add(
            new MeshRenderer { Mesh = Square, Material = Material, SortingOrder = SortingOrder });
        renderer.Properties.SetFloat("_Seed", root.InstanceId * GoldenRatio % 1);
        return renderer;
    }

    private Mesh MakeSquare()
    {
        float side = 2 * Radius * Reach;
        int lines = Cells + 1;
        Vector2[] uvs = [.. Enumerable.Range(0, lines * lines).Select(i => new Vector2(i % lines, i / lines) / Cells)];
        IEnumerable<int> cellCorners = Enumerable.Range(0, Cells * lines).Where(i => i % lines < Cells);

        var square = new Mesh(Shader.Name);
        square.SetVertices([.. uvs.Select(uv => (uv - new Vector2(0.5f)).ToXZ() * side)]);
        square.SetUvs(0, uvs);
        square.SetTriangles(
            [.. cellCorners.SelectMany(i => new[] { i, i + lines, i + lines + 1, i, i + lines + 1, i + 1 })]);

        // It is drawn level however its object is tilted.
        square.Bounds = new Bounds(Vector3.Zero, new Vector3(side));
        return square;
    }

    private Material MakeMaterial()
    {
        var material = new Material(Shader) { Color = Color };
        material.SetFloat("_Reach", Reach);
        material.SetFloat("_Drift", Drift);
        return material;
    }
}
