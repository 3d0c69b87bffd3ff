namespace Driftling.Engine.Tests.Scenes;

public class TransformTests : EngineTest
{
    /// <summary>Each move is followed by the one transform that is read before the next, so caches go stale unevenly.</summary>
    public static TheoryData<string> Moves => ["root", "root root", "mid", "root mid", "leaf root", "mid root root"];

    [Theory]
    [MemberData(nameof(Moves))]
    public void APoseBelowARootFollowsEveryMoveHoweverItWasReadBefore(string moves)
    {
        Transform[] chain = Chain(new SceneObject("Root").Transform, 4);
        ReadAll(chain);
        int turn = 0;
        foreach (string move in moves.Split(' '))
        {
            int[] versions = [.. chain.Select(transform => transform.Version)];
            Transform moved = chain[move switch { "root" => 0, "mid" => 1, _ => 2 }];
            turn++;
            moved.SetLocalPose(moved.LocalPosition + new Vector3(turn, 0f, 2f), Quaternion.Euler(0f, 30f * turn, 0f));

            // One read in between, deepest first, so that the rest stays as the move left it.
            _ = chain[chain.Length - 1 - (turn % chain.Length)].Position;
            ReadAll(chain);
            for (int i = 0; i < chain.Length; i++)
            {
                Assert.Equal(WorkedOutAfresh(chain[i]), chain[i].LocalToWorld);
                Assert.Equal(i < Array.IndexOf(chain, moved), versions[i] == chain[i].Version);
            }
        }
    }

    [Fact]
    public void ASubtreeThatChangesRootsKeepsNothingWorkedOutAgainstTheOldOne()
    {
        // Both roots have moved as often, so a count taken against one would pass for the other's.
        Transform first = new SceneObject("First").Transform;
        Transform second = new SceneObject("Second").Transform;
        Transform[] branch = Chain(first, 4)[1..];
        ReadAll([first, second, .. branch]);
        first.Position = new Vector3(1f, 0f, 0f);
        second.SetPose(new Vector3(0f, 0f, 5f), Quaternion.Euler(0f, 90f, 0f));
        ReadAll(branch);

        branch[0].SetParent(second, keepWorldPose: false);
        AssertWorkedOutAfresh(branch);
        Assert.All(branch, transform => Assert.Same(second, transform.Root));

        // Its first move as a root brings its count to what the poses below were worked out at under the other.
        branch[0].SetParent(null, keepWorldPose: false);
        AssertWorkedOutAfresh(branch);
        Assert.All(branch, transform => Assert.Same(branch[0], transform.Root));

        branch[0].LocalPosition = new Vector3(0f, 3f, 0f);
        AssertWorkedOutAfresh(branch);
    }

    /// <summary>A chain below the given transform, each link turned, scaled and set off from the one above.</summary>
    private static Transform[] Chain(Transform top, int links)
    {
        var chain = new List<Transform> { top };
        for (int i = 1; i < links; i++)
        {
            Transform link = new SceneObject($"Link{i}", chain[^1]).Transform;
            link.SetLocalPose(new Vector3(0f, 0f, 1.5f), Quaternion.Euler(10f * i, 0f, 5f));
            link.LocalScale = new Vector3(1.1f, 0.9f, 1f);
            chain.Add(link);
        }

        return [.. chain];
    }

    private static void ReadAll(Transform[] chain)
    {
        foreach (Transform transform in chain)
        {
            _ = transform.LocalToWorld;
        }
    }

    private static void AssertWorkedOutAfresh(Transform[] chain)
    {
        foreach (Transform transform in chain)
        {
            Assert.Equal(WorkedOutAfresh(transform), transform.LocalToWorld);
        }
    }

    /// <summary>The pose from the local ones alone, composed the same way, so that it must match to the bit.</summary>
    private static Matrix4x4 WorkedOutAfresh(Transform transform)
    {
        Matrix4x4 local = Matrix4x4.Trs(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        return transform.Parent is { } parent ? local * WorkedOutAfresh(parent) : local;
    }
}
