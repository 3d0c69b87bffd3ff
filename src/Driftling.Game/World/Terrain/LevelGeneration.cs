namespace Driftling.Game.Worlds;

/// <summary>Lays out a grid of generated tiles when its scene starts.</summary>
public sealed class LevelGeneration : Component
{
    public int MapWidthInTiles { get; init; }

    public int MapDepthInTiles { get; init; }

    /// <summary>Has a mesh renderer and a <see cref="TileGeneration"/>.</summary>
    public required ObjectTemplate TilePrefab { get; init; }

    public float CenterVertexZ { get; init; }

    public float MaxDistanceZ { get; init; } = 1f;

    protected override void OnStart()
    {
        var tileSize = Vector3.Truncate(TilePrefab.Prototype.Require<MeshRenderer>().Bounds.Size);
        for (var x = 0; x < MapWidthInTiles; x++)
        {
            for (var z = 0; z < MapDepthInTiles; z++)
            {
                var tile =
                    TilePrefab.Instantiate(Transform.Position + tileSize * new Vector3(x, 0, z), Quaternion.Identity);
                tile.Require<TileGeneration>().GenerateTile(CenterVertexZ, MaxDistanceZ);
            }
        }
    }
}
