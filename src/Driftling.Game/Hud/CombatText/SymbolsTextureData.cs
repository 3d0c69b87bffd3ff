namespace Pellix.UI;

/// <summary>An atlas of ten by ten glyphs, filled in reading order. It knows no case.</summary>
public sealed class SymbolsTextureData
{
    public const int CellsPerSide = 10;

    private readonly Dictionary<char, Vector2> cells = [];

    public SymbolsTextureData(Texture texture, string chars)
    {
        Texture = texture;
        foreach (var (index, character) in chars.Index())
        {
            var (row, column) = Math.DivRem(index, CellsPerSide);
            cells.TryAdd(char.ToLowerInvariant(character), new Vector2(column, CellsPerSide - 1 - row));
        }
    }

    public Texture Texture { get; }

    /// <summary>
    /// A character's column and row, counted from the bottom left; (0, 0) for one that the atlas lacks.
    /// </summary>
    public Vector2 GetTextureCoordinates(char character) => cells.GetValueOrDefault(char.ToLowerInvariant(character));
}
