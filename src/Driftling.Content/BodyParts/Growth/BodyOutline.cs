namespace Driftling.Content.BodyParts;

/// <summary>A place on a body's outline, with the spine straight and the tail's bone at the origin.</summary>
/// <param name="Position">Sideways and forward.</param>
/// <param name="Degrees">The heading square to the outline: 0 is outward and 90 forward, on either flank.</param>
/// <param name="Weight">The bones that the skin follows there.</param>
/// <param name="Stretch">How far forward the bones have carried it from its place in the skin's mesh.</param>
internal readonly record struct OutlinePoint(Vector2 Position, float Degrees, BoneWeight Weight, float Stretch);

/// <summary>One flank of a generated body as it is drawn, with its lumps and bulges.</summary>
internal readonly struct BodyOutline(CreatureCreator body, bool isLeft)
{
    private int CapRings => body.settings.Segments / 2;

    private int TrunkRings => body.settings.Rings * body.ChildBones.Count;

    private int LastRing => 2 * CapRings + TrunkRings;

    /// <param name="station">As <see cref="Feature.At"/>.</param>
    public OutlinePoint At(float station)
    {
        float ring = Mathx.Clamp01(station) * CapRings
            + Mathx.Clamp01(station - 1) * TrunkRings
            + Mathx.Clamp01(station - 2) * CapRings;
        Vector2 along = PointAt(ring + 1) - PointAt(ring - 1);
        float degrees = MathF.Atan2(isLeft ? -along.X : along.X, -along.Y) * Mathx.Rad2Deg;
        int nearest = VertexOf(Mathx.RoundToInt(ring));
        return new OutlinePoint(PointAt(ring), degrees, body.mesh.BoneWeights[nearest], StretchAt(nearest));
    }

    /// <summary>Rings count from the snout's pole here, and from the tail's in the mesh.</summary>
    private int VertexOf(int ring)
    {
        int segments = body.settings.Segments;
        return ring <= 0 ? body.mesh.VertexCount - 1
            : ring >= LastRing ? 0
            : 1 + segments * (LastRing - 1 - ring) + (isLeft ? segments / 2 : 0);
    }

    private Vector2 PointAt(float ring)
    {
        int before = Mathx.FloorToInt(ring);
        return Mathx.Lerp(RestPosition(VertexOf(before)), RestPosition(VertexOf(before + 1)), ring - before);
    }

    private Vector2 RestPosition(int vertex)
    {
        Vector4 bulged = body.mesh.GetUvs(TriplanarMeshUtils.PositionChannel)[vertex];
        return new Vector2(bulged.X, bulged.Z + StretchAt(vertex));
    }

    /// <summary>The bones lie further apart than they were bound, and carry the skin with them.</summary>
    private float StretchAt(int vertex)
    {
        BoneWeight weight = body.mesh.BoneWeights[vertex];
        float bone = weight.Bone0 * weight.Weight0 + weight.Bone1 * weight.Weight1 + weight.Bone2 * weight.Weight2;
        return bone * body.settings.BoneSpacing - (bone + 1) * body.settings.Length;
    }
}
