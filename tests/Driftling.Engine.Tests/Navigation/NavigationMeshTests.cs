/*
 * Checks that a path must start inside the navigation area and is cut off at the area's edge.
 */
using Driftling.Engine.Navigation;

namespace Driftling.Engine.Tests.Navigation;

public sealed class NavigationMeshTests : EngineTest
{
    /// <summary>
    /// The area is 20 wide around the origin, so its edge lies at x = 10, where the path towards 50
    /// ends.
    /// </summary>
    [Theory]
    [InlineData(0, 5, NavigationPathStatus.Complete, 5)]
    [InlineData(0, 50, NavigationPathStatus.Partial, 10)]
    [InlineData(50, 0, NavigationPathStatus.Invalid, null)]
    public void APathStartsInTheAreaAndEndsAtItsEdgeAtTheLatest(
        int fromX, int toX, NavigationPathStatus status, int? endX)
    {
        new SceneObject("Water").Add(new NavigationMesh { Size = new Vector2(20) });
        var path = new NavigationPath();

        bool found = NavigationMesh.CalculatePath(new Vector3(fromX, 1, 0), new Vector3(toX, 1, 0), path);

        Assert.Equal((endX != null, status), (found, path.Status));
        Assert.Equal(endX, found ? (int)path.Corners[^1].X : null);
    }
}
