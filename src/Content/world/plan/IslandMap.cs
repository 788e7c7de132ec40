namespace Content;

/// <summary>An island's text map. A cell is two characters: its section's letter, and a mark for what stands there.</summary>
public sealed class IslandMap
{
    public const float CELL = 2 * AutoTile.TileSize;
    public const char SEA = '.';
    public const char PATH = '=';
    public const char PLAZA = '#';
    public const char THICKET = '^';
    public const char MEADOW = '*';
    public const string TERRAIN_MARKS = " =#^*";

    private const string COMMENT = "//";

    /// <summary>South first, so that a cell's Y grows with the world's z.</summary>
    private readonly (string Text, int Line)[] m_rows;

    public IslandMap(string text)
    {
        m_rows = [.. text.Split('\n').Select((row, index) => (Text: row.TrimEnd(), Line: index + 1))
            .Where(row => row.Text.Length > 0 && !row.Text.StartsWith(COMMENT, StringComparison.Ordinal)).Reverse()];
        Land = [.. m_rows.SelectMany((row, y) => Enumerable.Range(0, (row.Text.Length + 1) / 2).Select(x => new Vector2Int(x, y)))
            .Where(cell => LetterAt(cell) != SEA)];
    }

    public IReadOnlyList<Vector2Int> Land { get; }

    public char LetterAt(Vector2Int cell) => CharacterAt(cell.X * 2, cell.Y) is var letter and not ' ' ? letter : SEA;

    public char MarkAt(Vector2Int cell) => CharacterAt(cell.X * 2 + 1, cell.Y);

    /// <summary>Where a cell is written, for error messages.</summary>
    public string Describe(Vector2Int cell) => $"line {m_rows[cell.Y].Line}, column {cell.X * 2 + 1}";

    private char CharacterAt(int column, int row) =>
        (uint)row < m_rows.Length && (uint)column < m_rows[row].Text.Length ? m_rows[row].Text[column] : ' ';
}
