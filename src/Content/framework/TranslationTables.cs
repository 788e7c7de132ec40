namespace Content;

/// <summary>Joins the translation tables, one for each area of the game, into the one table that the game reads.</summary>
public static class TranslationTables
{
    /// <summary>Null when there is no table. One whose header differs from the first is reported and left out.</summary>
    public static string? ReadMerged()
    {
        List<string> merged = [];
        foreach (string path in Assets.List("translations", "*.csv"))
        {
            string[] lines = Assets.ReadText(path).ReplaceLineEndings("\n").Split('\n');
            int header = Array.FindIndex(lines, line => line.StartsWith(I18n.HEADER_START, StringComparison.Ordinal));
            if (header < 0)
            {
                Log.Error($"assets/{path}: it has no header line beginning with \"{I18n.HEADER_START}\"");
            }
            else if (merged.Count > 0 && !lines[header].Equals(merged[0], StringComparison.OrdinalIgnoreCase))
            {
                Log.Error($"assets/{path}: its header should be \"{merged[0]}\", as in the other tables");
            }
            else
            {
                merged.AddRange(lines[(merged.Count == 0 ? header : header + 1)..]);
            }
        }

        return merged.Count == 0 ? null : string.Join('\n', merged);
    }
}
