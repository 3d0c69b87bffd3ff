namespace Driftling.Content.Art;

/// <summary>One tile's wash of colour, which fades into its neighbours', and the shapes that live in it.</summary>
internal sealed class WaterRegion : BatchRenderer
{
    private const float TileSize = WorldConstants.TileSize;
    private const float WashY = -300;
    private const float WashRadius = 170;

    private static readonly Color LifeColor = Color.Hex(0x3c9cbc);

    private readonly Color wash;
    private readonly Drift life;

    public WaterRegion(Color wash, Drift life)
    {
        this.wash = wash;

        // They stay put, or they would change kind as the current took them over the tile's edge.
        this.life = life with { Speed = 0 };
        Material = WaterShaders.Wash;
    }

    public override Bounds Bounds => new(Transform.Position.WithY(WashY), new Vector3(WashRadius * 2));

    protected override void Build(TriangleBatch batch, Camera camera)
    {
        Vector3 center = Bounds.Center;
        var tile = new Rect(center.X - TileSize / 2, center.Z - TileSize / 2, TileSize, TileSize);
        life.AddTo(batch, WaterShaders.Glow, camera, LifeColor, tile);

        batch.Use(WaterShaders.Wash);
        batch.AddQuad(
            center, Vector3.Right * WashRadius, Vector3.Forward * WashRadius, Vector2.Zero, Vector2.One, wash);
    }
}
