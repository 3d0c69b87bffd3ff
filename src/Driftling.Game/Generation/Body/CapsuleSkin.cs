/*
 * Turns the body's measures and a bone count into capsule geometry, gathered in three reused lists
 * and then handed to the mesh. The order of the Add steps is the index layout that AddTriangles
 * counts on: the tail's pole is vertex 0, whole rings of Segments vertices follow, and the head's
 * pole comes last. Vertices and weights grow together, so one index serves both. Vertices stays
 * readable after a build, for shaping bulges from the undeformed skin, until the next build
 * refills the lists.
 */
using System.Runtime.InteropServices;

namespace Driftling.Game.Generation;

/// <summary>
/// Builds the bare skin: a capsule along z from the tail's tip at the origin, as one pole, rings of equal size, and
/// the other pole. Each ring starts on the right flank and goes over the back.
/// </summary>
public sealed class CapsuleSkin
{
    private readonly List<Vector3> vertices = [];
    private readonly List<BoneWeight> weights = [];
    private readonly List<int> triangles = [];

    /// <summary>The last build's positions, before any deformer.</summary>
    public ReadOnlySpan<Vector3> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>
    /// With 12 segments, 4 rings and 2 bones, the caps add 5 and 6 rings and the trunk 8, which
    /// makes 19 * 12 + 2 = 230 vertices.
    /// </summary>
    public void Build(Mesh mesh, CreatureSettings settings, int boneCount)
    {
        vertices.Clear();
        weights.Clear();
        triangles.Clear();
        AddTailCap(settings);
        AddTrunk(settings, boneCount);
        AddHeadCap(settings, boneCount);
        AddTriangles(settings.Segments);

        mesh.Clear();
        mesh.SetVertices(Vertices);
        mesh.SetBoneWeights(CollectionsMarshal.AsSpan(weights));
        mesh.SetTriangles(CollectionsMarshal.AsSpan(triangles));
    }

    private void AddTailCap(CreatureSettings settings)
    {
        int capRings = settings.Segments / 2;
        AddVertex(Vector3.Zero, BoneWeight.Rigid(0));
        // Ring 0 would shrink to the pole, and ring capRings would lie on the trunk's first ring,
        // so both are left out.
        for (int ring = 1; ring < capRings; ring++)
        {
            (float sin, float cos) = float.SinCosPi(0.5f * ring / capRings);
            AddRing(settings.Segments, settings.Radius * sin, settings.Radius * (1 - cos), BoneWeight.Rigid(0));
        }
    }

    /// <summary>A ring follows its own bone by half, and shares the rest between that bone's neighbours.</summary>
    private void AddTrunk(CreatureSettings settings, int boneCount)
    {
        for (int ring = 0; ring < settings.Rings * boneCount; ring++)
        {
            int bone = ring / settings.Rings;
            float along = (float)(ring % settings.Rings) / settings.Rings;
            // The two shares meet at 1/2 where one bone's stretch ends and the next begins, so the
            // weights do not jump there. With 4 rings, ring 6 is halfway along bone 1 and gets
            // 0.25, 0.5 and 0.25 if a bone 2 follows. An end bone keeps the share of the neighbour
            // it lacks, and the clamped index then carries zero weight.
            float behind = bone == 0 ? 0 : (1 - along) / 2;
            float ahead = bone == boneCount - 1 ? 0 : along / 2;
            var weight = new BoneWeight(
                Math.Max(bone - 1, 0), behind, bone, 1 - behind - ahead, Math.Min(bone + 1, boneCount - 1), ahead);
            AddRing(settings.Segments, settings.Radius, settings.Radius + settings.Length * (bone + along), weight);
        }
    }

    private void AddHeadCap(CreatureSettings settings, int boneCount)
    {
        int capRings = settings.Segments / 2;
        float start = settings.Radius + settings.Length * boneCount;
        BoneWeight head = BoneWeight.Rigid(boneCount - 1);
        // Unlike the tail's cap this starts at ring 0, because the trunk's last ring stops short
        // of the trunk's end.
        for (int ring = 0; ring < capRings; ring++)
        {
            (float sin, float cos) = float.SinCosPi(0.5f * ring / capRings);
            AddRing(settings.Segments, settings.Radius * cos, start + settings.Radius * sin, head);
        }

        AddVertex(new Vector3(0, 0, start + settings.Radius), head);
    }

    private void AddRing(int segments, float radius, float z, BoneWeight weight)
    {
        for (int segment = 0; segment < segments; segment++)
        {
            (float sin, float cos) = float.SinCosPi(2f * segment / segments);
            AddVertex(new Vector3(radius * cos, radius * sin, z), weight);
        }
    }

    private void AddVertex(Vector3 position, BoneWeight weight)
    {
        vertices.Add(position);
        weights.Add(weight);
    }

    /// <summary>
    /// In each group the corners are ordered so that the cross product of a triangle's edges points
    /// out of the body; a new group must do the same. For 230 vertices of 12 segments, tip is 229
    /// and lastRing 217.
    /// </summary>
    private void AddTriangles(int segments)
    {
        int tip = vertices.Count - 1;
        int lastRing = tip - segments;
        for (int j = 0; j < segments; j++)
        {
            triangles.AddRange(0, 1 + (j + 1) % segments, 1 + j);
        }

        // Each pass joins a ring to the one after it, so the last ring only serves as a far edge.
        for (int ring = 1; ring < lastRing; ring += segments)
        {
            for (int j = 0; j < segments; j++)
            {
                int first = ring + j;
                // The remainder closes the ring: after segment 11 of 12 comes segment 0.
                int next = ring + (j + 1) % segments;
                triangles.AddRange(first, next, next + segments, next + segments, first + segments, first);
            }
        }

        for (int j = segments - 1; j >= 0; j--)
        {
            triangles.AddRange(tip, lastRing + (j + segments - 1) % segments, lastRing + j);
        }
    }
}
