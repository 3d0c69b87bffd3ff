/*
 * Checks what PhysicsWorld's casts and overlaps report: which colliders count, where a hit lies,
 * and whether moved objects are seen before the next step. Most scenes are a few balls on the Z
 * axis or a small mesh, and the expected numbers follow from their radii and positions. The last
 * two tests run the same work twice and measure the second run, so that buffers filled by the
 * first do not count as allocations.
 */
using Driftling.Engine.Graphics;
using Driftling.Engine.Physics;

namespace Driftling.Engine.Tests.Physics;

public class QueryTests : PhysicsTest
{
    /// <summary>
    /// Forward is +Z here, so balls placed at positive Z lie on this ray.
    /// </summary>
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    /// <summary>
    /// The size matters: two slots for three balls in the sweep test force the query to choose
    /// which hits to keep.
    /// </summary>
    private readonly RayHit[] hits = new RayHit[2];
    private readonly Collider[] found = new Collider[4];

    [Fact]
    public void ASweepThatStartsOverlappingReportsThePointZeroAndKeepsTheNearest()
    {
        Ball(new Vector3(0f, 0f, 9f));
        Ball(new Vector3(0f, 0f, 5f));
        RigidBody touching = Ball(new Vector3(1f, 0f, 0f));

        // All three balls lie in the sweep, but the buffer holds two, so the one at 9 is dropped
        // although it was made first. The touching ball overlaps at the start and comes first,
        // with a zero point.
        Assert.Equal(2, PhysicsWorld.SphereCastAll(Ahead, 1f, hits, 20f));

        Assert.Equal((touching, Vector3.Zero), (hits[0].Body, hits[0].Point));
        AssertNear(new Vector3(0f, 0f, 4.5f), hits[1].Point);
        // The single cast passes over the ball it already overlaps and stops at the next: 5 - 0.5
        // - 1 = 3.5. The thin ray would need 4.5 to reach that ball, so a limit of 4 finds
        // nothing.
        Assert.True(PhysicsWorld.SphereCast(Ahead, 1f, out RayHit nearest));
        Assert.Equal(3.5f, nearest.Distance, 0.001f);
        Assert.False(PhysicsWorld.Raycast(Ahead, out _, maxDistance: 4f));
    }

    [Fact]
    public void QueriesSeeABoneWhereItIsNowWithoutAStep()
    {
        SceneObject bone = Ball(Vector3.Zero).SceneObject.AddChild("Bone");
        bone.Add<SphereCollider>();
        var spot = new Vector3(21.2f, 0f, 0f);
        Assert.Equal(0, PhysicsWorld.OverlapSphere(spot, 0.1f, found));

        bone.Transform.LocalPosition = new Vector3(20f, 0f, 0f);
        // The spot is 1.2 from the bone's new centre along X, yet only Y is stretched. The largest
        // scale must size the ball on every axis: a radius of 0.5, for example, becomes 1.5 and
        // covers the spot.
        bone.Transform.LocalScale = new Vector3(1f, 3f, 1f);

        Assert.Equal(1, PhysicsWorld.OverlapSphere(spot, 0.1f, found));
        Assert.Equal(1, PhysicsWorld.OverlapBox(spot, new Vector3(0.1f), found));
    }

    [Fact]
    public void QueriesSeeABoneWhereItsBodyWasPutWithoutAStep()
    {
        // Nothing on the body's own object holds a shape, so only the bone's ball can tell where the body went.
        var body = new SceneObject("Body");
        body.Add<RigidBody>();
        body.AddChild("Bone").Add<SphereCollider>().Transform.LocalPosition = new Vector3(20f, 0f, 0f);
        var spot = new Vector3(20f, 0f, 0f);
        // Asking before the move means the later queries follow one that has already found the
        // bone in its old place.
        Assert.Equal(1, PhysicsWorld.OverlapSphere(spot, 0.1f, found));

        body.Transform.Position = new Vector3(0f, 0f, 40f);

        Assert.Equal(0, PhysicsWorld.OverlapSphere(spot, 0.1f, found));
        Assert.Equal(1, PhysicsWorld.OverlapSphere(spot + new Vector3(0f, 0f, 40f), 0.1f, found));

        // A query far off passes the body by without measuring it, and must not miss it when it turns or grows.
        body.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
        Assert.Equal(0, PhysicsWorld.OverlapSphere(new Vector3(-50f, 0f, 0f), 0.1f, found));
        // The quarter turn carries the bone's local +X offset to -Z, so it sits at 40 - 20 = 20.
        // Doubling the scale below makes the offset 40 and brings it to the origin.
        Assert.Equal(1, PhysicsWorld.OverlapSphere(new Vector3(0f, 0f, 20f), 0.1f, found));
        body.Transform.LocalScale = new Vector3(2f);
        Assert.Equal(0, PhysicsWorld.OverlapSphere(new Vector3(-50f, 0f, 0f), 0.1f, found));
        Assert.Equal(1, PhysicsWorld.OverlapSphere(new Vector3(0f, 0f, 0f), 0.1f, found));
    }

    [Fact]
    public void QueriesLeaveOutTriggersOtherLayersAndUndetectedBodies()
    {
        Ball(Vector3.Zero).DetectCollisions = false;
        Ball(Vector3.Zero).Require<Collider>().IsTrigger = true;
        Ball(Vector3.Zero).SceneObject.Layer = Layers.Named("Creature");

        // Only the Creature ball counts by default. Asking for triggers adds the second ball, and
        // the Default mask drops the Creature one. The undetected ball is in none of the counts.
        Assert.Equal(1, PhysicsWorld.OverlapSphere(Vector3.Zero, 1f, found));
        Assert.Equal(2, PhysicsWorld.OverlapSphere(Vector3.Zero, 1f, found, triggers: true));
        Assert.Equal(0, PhysicsWorld.OverlapSphere(Vector3.Zero, 1f, found, Layers.Mask("Default")));
    }

    [Fact]
    public void ARayMeetsAMeshOnItsSurface()
    {
        var mesh = new Mesh();
        mesh.SetVertices([new(-1f, -1f, 3f), new(0f, 1f, 3f), new(1f, -1f, 3f)]);
        mesh.SetTriangles([0, 1, 2]);
        new SceneObject("Sail").Add(new MeshCollider { Mesh = mesh });

        Assert.True(PhysicsWorld.Raycast(Ahead, out RayHit hit));
        AssertNear(new Vector3(0f, 0f, 3f), hit.Point);
        // At y = 0 the triangle spans x from -0.5 to 0.5, so a ray at x = 1 misses it while still
        // touching its bounding box.
        Assert.False(PhysicsWorld.Raycast(new Ray(Vector3.UnitX, Vector3.Forward), out _));
    }

    /// <summary>
    /// The first three cases fall on the L's two quads. The last two fall in the notch, where both
    /// x and z exceed 2, one of them by only 0.01.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3.5f, true)]
    [InlineData(3.5f, 0.5f, true)]
    [InlineData(1f, 1f, true)]
    [InlineData(3f, 3f, false)]
    [InlineData(2.01f, 2.01f, false)]
    public void ARayMeetsAMeshOnlyWhereItHasTrianglesAndTheNormalFacesTheRay(float x, float z, bool meets)
    {
        Ell();
        var down = new Ray(new Vector3(10 + x, 5, -z), Vector3.Down);

        Assert.Equal(meets, PhysicsWorld.Raycast(down, out RayHit hit));
        if (meets)
        {
            Assert.Equal(10, hit.Distance, 1e-4f);
            AssertNear(Vector3.Up, hit.Normal);
            AssertNear(new Vector3(10 + x, -5, -z), hit.Point);
        }

        // The same spot is tried from below: the mesh is met from both sides, and the normal turns
        // to face the ray. The normal is checked only on a hit.
        Assert.Equal(meets, PhysicsWorld.Raycast(new Ray(new Vector3(10 + x, -15, -z), Vector3.Up), out hit));
        Assert.True(!meets || Vector3.Distance(Vector3.Down, hit.Normal) < 1e-3f);
    }

    [Fact]
    public void ARayThatSkimsAMeshStillMeetsIt()
    {
        Ell();
        // The ray starts 0.03 above the mesh and drops 0.01 for each unit of Z, so it lands at z =
        // -3.
        var skimming = new Ray(new Vector3(11, -4.97f, 0), new Vector3(0, -0.01f, -1).Normalized);

        Assert.True(PhysicsWorld.Raycast(skimming, out RayHit hit));
        AssertNear(new Vector3(11, -5, -3), hit.Point, 1e-2f);
    }

    /// <summary>An L of two quads, 4 by 4 with a 2 by 2 notch, upside down on the ground at (10, -5, 0).</summary>
    private static void Ell()
    {
        var mesh = new Mesh();
        mesh.SetVertices([new(0, 0, 0), new(0, 0, 4), new(2, 0, 4), new(2, 0, 0), new(4, 0, 0), new(4, 0, 2), new(2, 0, 2)]);
        mesh.SetTriangles([0, 1, 2, 0, 2, 3, 3, 6, 5, 3, 5, 4]);
        SceneObject ell = new("Ell");
        // Half a turn about X sends local (x, 0, z) to world (10 + x, -5, -z), which is why the
        // rays above negate z.
        ell.Transform.SetPose(new Vector3(10, -5, 0), Quaternion.Euler(180, 0, 0));
        ell.Add(new MeshCollider { Mesh = mesh });
    }

    /// <summary>What a caller does with each hit may query again, and its hits stay as they were.</summary>
    [Fact]
    public void LentHitsOutlastANestedQueryAndAllocateNothingOnceWarm()
    {
        for (int i = 0; i < 20; i++)
        {
            Ball(new Vector3(0f, 0f, i * 0.995f));
        }

        Simulate(1);
        Collider[] expected = PhysicsWorld.OverlapSphereAll(Vector3.Zero, 5f);
        // Full capacity from the start keeps the list from growing inside the measured run.
        var seen = new List<Collider>(expected.Length);
        Work();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Work();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Guards the comparison below from passing on an empty result or on one that takes in all
        // the balls.
        Assert.InRange(expected.Length, 2, 19);
        Assert.Equal(expected, seen);
        Assert.Equal(0, allocated);

        void Work()
        {
            seen.Clear();
            using OverlapHits lent = PhysicsWorld.OverlapSphereHits(Vector3.Zero, 5f);
            foreach (Collider collider in lent.Colliders)
            {
                // Runs while the lent hits are still being read, and finds other balls, so shared
                // storage would show up as wrong entries in seen.
                PhysicsWorld.OverlapSphere(new Vector3(0f, 0f, 15f), 3f, found);
                seen.Add(collider);
            }
        }
    }

    [Fact]
    public void StepsAndQueriesAllocateNothingOnceWarm()
    {
        for (int i = 0; i < 20; i++)
        {
            // Neighbours are 0.995 apart with radii adding up to 1, so the steps have contacts to
            // solve.
            Ball(new Vector3(0f, 0f, i * 0.995f));
        }

        Work();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Work();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Work()
        {
            Simulate(5);
            PhysicsWorld.SphereCastAll(Ahead, 1f, hits);
            PhysicsWorld.OverlapSphere(Vector3.Zero, 5f, found);
        }
    }
}
