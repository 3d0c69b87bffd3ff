namespace Driftling.Content.Art;

/// <summary>
/// Fills the view. Its shader gets the place on the screen as vUv, and that on the sea floor as vUv0.zw.
/// </summary>
internal sealed class WaterSheet : EndlessRenderer
{
    private const float FloorY = -400;
    private const float LeastDistance = 100;

    public override bool FillsView => true;

    protected override void Build(TriangleBatch batch, Camera camera) =>
        batch.AddQuad(Corner(camera, 0, 0), Corner(camera, 0, 1), Corner(camera, 1, 1), Corner(camera, 1, 0));

    /// <summary>The position is in clip space, which stays exact however far the camera has travelled.</summary>
    private static BatchVertex Corner(Camera camera, float x, float y)
    {
        float distance = Math.Max(camera.Transform.Position.Y - FloorY, LeastDistance);
        Vector3 floor = camera.ViewportToWorldPoint(new Vector3(x, y, distance));
        return new BatchVertex(new Vector3(x * 2 - 1, y * 2 - 1, 0), default, Color.White)
        {
            Uv0 = new Vector4(x, y, floor.X, floor.Z),
        };
    }
}
