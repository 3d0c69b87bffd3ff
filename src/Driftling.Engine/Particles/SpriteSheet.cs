using Driftling.Engine.Graphics;

namespace Driftling.Engine.Particles;

/// <summary>A texture of equal square cells, counted in rows from its bottom left.</summary>
public sealed record SpriteSheet(Texture Texture, int CellsPerSide)
{
    public Vector2 CellSize => new(1f / CellsPerSide);

    /// <summary>The texture coordinate of a cell's bottom left corner.</summary>
    public Vector2 CornerOf(int cell) => new Vector2(cell % CellsPerSide, cell / CellsPerSide) * CellSize;
}
