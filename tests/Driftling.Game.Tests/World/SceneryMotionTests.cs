/*
 * Spawns scenery around the player in otherwise empty water, lets time pass and compares
 * rotations, texture offsets and mesh corners. The constructor enters the water first, because
 * SpawnAt needs both the World and the Player. Things spawned through it start unrotated, so a
 * later tilt can be measured against the vertical. The seed pods are not spawned but looked up in
 * the scene.
 */
using Driftling.Game.Tests.Creature;

namespace Driftling.Game.Tests.Worlds;

/// <summary>How the obstacles and cells of a real level turn, and how the remains of the deep fade.</summary>
public sealed class SceneryMotionTests : EmptyWaterTest
{
    public SceneryMotionTests() => EnterEmptyWater();

    [Theory]
    [InlineData(GameObjectType.Player_35, 6f)]
    [InlineData(GameObjectType.Player_35D, 360f / 40)]
    public void AnObstacleSPictureTurnsSteadilyWhileItsBodyStandsStill(GameObjectType type, float degreesPerSecond)
    {
        SceneObject obstacle = SpawnAt(type, 3, new Vector3(10, 0, 0));
        Quaternion body = obstacle.Transform.Rotation;
        Transform picture = obstacle.GetInChildren<MeshRenderer>()!.Transform;
        Quaternion before = picture.Rotation;

        StepSeconds(5);

        Assert.Equal(body, obstacle.Transform.Rotation);
        // Half a second of slack either way: at 6 degrees a second the turn is about 30 and may
        // lie between 27 and 33. The angle between two rotations never exceeds 180, so a much
        // longer wait would spoil the measure.
        Assert.InRange(Quaternion.Angle(before, picture.Rotation), degreesPerSecond * 4.5f, degreesPerSecond * 5.5f);
        // A turn about the vertical leaves the up vector where it was, so any shift of it is a
        // tilt.
        Assert.True(Vector3.Distance(picture.Rotation * Vector3.Up, Vector3.Up) < 1e-3f, "the picture tilts");
    }

    [Fact]
    public void DiatomsDrawOneOfFourVariants()
    {
        SceneObject[] diatoms =
            [.. Enumerable.Range(0, 4).Select(i => SpawnAt(GameObjectType.Player_35, 3, new Vector3(-20 + 10 * i, 0, 12)))];
        Step(2);
        Vector2[] offsets = [.. diatoms.Select(diatom => diatom.GetInChildren<OffsetUV>()!.Offset)];

        // Two choices on each axis make the four variants, each offset by half the texture or not
        // at all.
        Assert.All(offsets, offset => Assert.True(offset.X is 0 or 0.5f && offset.Y is 0 or 0.5f, $"{offset}"));
        Assert.True(offsets.Distinct().Count() > 1, "every diatom is drawn alike");
    }

    [Fact]
    public void AnEmberIsSpunNowAndThenAndStaysLevel()
    {
        SceneObject ember = SpawnAt(GameObjectType.PowerCell, 1, new Vector3(6, 0, -6));
        Quaternion before = ember.Transform.Rotation;

        // A knock may be a light one: within a few of them it has turned well round.
        for (float waited = 0; waited < 20 && Quaternion.Angle(before, ember.Transform.Rotation) <= 10; waited += 0.5f)
        {
            StepSeconds(0.5f);
        }

        Assert.True(Quaternion.Angle(before, ember.Transform.Rotation) > 10, "it never turned");
        Assert.True(Vector3.Distance(ember.Transform.Rotation * Vector3.Up, Vector3.Up) < 1e-3f, "it tipped over");
    }

    [Fact]
    public void ASeedPodIsDrawnAsOneHuskWithBristlesThatStandOutFromItsMiddleHoweverItTumbles()
    {
        SceneObject[] pods = [.. SceneObject.FindAllOfType<EdgeMeshGenerator>().Select(edges => edges.SceneObject).Take(3)];
        // Without a pod the loop below would check nothing and still pass.
        Assert.NotEmpty(pods);
        foreach (SceneObject pod in pods)
        {
            Mesh husk = pod.Transform.Find("Husk")!.SceneObject.Require<MeshRenderer>().Mesh!;
            Mesh bristles = pod.Require<MeshRenderer>().Mesh!;
            Assert.False(pod.Transform.Find("Husk/Shell")!.SceneObject.ActiveSelf, "the shell is drawn on its own");
            Assert.Equal(husk.VertexCount, husk.GetUvs(2).Length);
            Assert.True(bristles.VertexCount > 50, $"{bristles.VertexCount} vertices of bristles");

            // Each bristle is a spike of five corners, its tip the fifth: farther from the middle than its base.
            Vector3[] corners = bristles.Vertices.ToArray();
            for (int spike = 0; spike + 4 < corners.Length; spike += 5)
            {
                // Corners 0 and 2 of a spike lie opposite each other, so their mean is the middle
                // of its base. For the second spike these are corners 5 and 7, with the tip at 9.
                // Lengths are taken in the mesh's own space, so the pod's rotation does not affect
                // them.
                Vector3 basis = (corners[spike] + corners[spike + 2]) / 2;
                Assert.True(corners[spike + 4].Length() > basis.Length() + 0.1f, $"a bristle points inward at {basis}");
            }

            // Shows that the pod really is tumbled, as the test's name claims.
            Assert.NotEqual(Quaternion.Identity, pod.Transform.LocalRotation);
        }
    }

    private static SceneObject SpawnAt(GameObjectType type, float size, Vector3 offset)
    {
        SceneObject? spawned = World.Instance.Spawn(
            type, size, size, Player.Transform.Position + offset, rotation: Quaternion.Identity, ignoreBounds: true);
        Assert.NotNull(spawned);
        return spawned;
    }
}
