/*
 * Reads the translation tables first, filling one set of keys, then looks up in that set each key
 * that the code, the scene or the species catalogue names. The tables must come first, because the
 * prefixes of their keys also decide which literals in the code count as keys at all.
 */
using System.Text.RegularExpressions;

namespace Playtest;

/// <summary>Every text is there in every language, and every key that the scene or the code names has one.</summary>
internal sealed partial class TextsCheck : IContentCheck
{
    /// <summary>
    /// The closing brace is left out so that {0} and {0:N0} both yield {0 and count as the same
    /// value.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex("<i18n=\"([^\"]+)\">")]
    private static partial Regex Tag { get; }

    /// <summary>A whole key; one that is only the start of a key ends in an underscore.</summary>
    [GeneratedRegex(@"^([a-z]+)_\w*[^\W_]$")]
    private static partial Regex KeyShape { get; }

    public void Run(TestGame game, Audit audit)
    {
        HashSet<string> keys = [];
        foreach (string path in Assets.List("translations", "*.csv"))
            CheckTable(path, keys, audit);
        audit.Counts["texts"] = keys.Count;

        // The part before the first underscore. A literal such as shop_title is taken for a key
        // only if some table has a key that starts with shop_, which keeps other identifiers of
        // the same shape out.
        HashSet<string> families = [.. keys.Select(key => key.Split('_')[0])];
        IEnumerable<string> inCode = Authored.Literals().Where(text => KeyShape.Match(text) is { Success: true } match
            && families.Contains(match.Groups[1].Value) && !NamesAPicture(text));
        IEnumerable<string> inScene = Authored.Components<TranslateText>().SelectMany(text => Tag.Matches(text.Text ?? ""))
            .Select(tag => tag.Groups[1].Value);
        foreach (string key in inCode.Concat(inScene).Concat(SpeciesCatalog.All.Select(species => $"animal_{species.Id}")))
            audit.Require(keys.Contains(key), $"There is no text {key}");
    }

    /// <summary>
    /// Effects, icons and art can have names shaped like keys, and those need no text.
    /// </summary>
    private static bool NamesAPicture(string text) => Effects.Names.Contains(text)
        || text is NotificationManager.SMALL_ICON or CoinUIAnchor.ZOO_ICON
        || Assets.Exists($"icons/{text}.svg") || Assets.Exists($"art/{text}.svg");

    /// <summary>
    /// The set is shared by the tables, so a key repeated in another file is caught as well. The
    /// first line that is neither blank nor a # comment is the header, and its length sets how many
    /// columns each row needs.
    /// </summary>
    private static void CheckTable(string path, HashSet<string> keys, Audit audit)
    {
        string[][] rows = [.. Assets.ReadText(path).Split('\n').Select(line => line.TrimEnd())
            .Where(line => line.Length > 0 && !line.StartsWith('#')).Select(line => line.Split(';'))];
        foreach (string[] row in rows[1..])
        {
            audit.Require(keys.Add(row[0]), $"assets/{path}: {row[0]} is written twice");
            audit.Require(row.Length == rows[0].Length
                && !row.Any(string.IsNullOrWhiteSpace), $"assets/{path}: {row[0]} needs one text a language");
            audit.Require(row[1..].DistinctBy(Placeholders).Count() <= 1,
                $"assets/{path}: the texts of {row[0]} take different values");
        }
    }

    /// <summary>
    /// Order and repeats do not matter: "{1} of {0}" and "{0}, {0}: {1}" both give "{0{1".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Placeholder.Matches(text).Select(match => match.Value).Distinct().Order());
}
