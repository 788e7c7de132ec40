/*
 * Checks that an island's table, map and biome agree, and throws an AssetException that names the
 * asset and field at the first problem. The constructor calls Validate before it sets the landing
 * cell, the path, the area and the shape, so the checks may use only the table, the biome and the
 * cells' letters and marks.
 */
namespace Content;

public sealed partial class IslandPlan
{
    private void Validate()
    {
        ValidateScatter(Biome.Scatter, problem => new AssetException(BiomePath, $"scatter: {problem}"));
        // Each section sees only those listed before it, so From can point only backwards and no
        // circle can form.
        for (int i = 0; i < Table.Sections.Count; i++)
            ValidateSection(Table.Sections[i], Table.Sections[..i]);
        foreach (Vector2Int cell in Map.Land)
            ValidateCell(cell);
        // The constructor takes this cell with Single, and each position is measured from it.
        if (CellsOf(thing => thing.Kind == LANDING).Count() != 1)
            throw Fault("sections", $"there must be exactly one thing of the kind {LANDING}");
    }

    private static void ValidateScatter(Dictionary<EScatter, Dictionary<string, int>> scatter, Func<string, AssetException> fault)
    {
        if (scatter.Values.SelectMany(list => list.Keys).FirstOrDefault(name => PropCatalog.Find(name) == null) is { } unknown)
            throw fault($"there is no prop {unknown}");
    }

    private void ValidateSection(SectionEntry section, List<SectionEntry> earlier)
    {
        string field = $"sections[{section.Id}]";
        if (earlier.Find(other => other.Letter == section.Letter || other.Id == section.Id) is { } twin)
            throw Fault(field, $"it has the letter or the id of {twin.Id}");
        if (!CellsOf(section).Any())
            throw Fault($"{field}.letter", $"the map has no cell '{section.Letter}'");
        // Must come before the border check, which looks up the From section and takes for granted
        // that it exists.
        if (section.From != null && !earlier.Exists(other => other.Id == section.From))
            throw Fault($"{field}.from", $"no section {section.From} comes before it");
        // GateOf needs at least one crossing to choose from.
        if (section.From != null && !CrossingsInto(section).Any())
            throw Fault($"{field}.from", $"it shares no border with {section.From}");
        if (section.From == null && (section.Price != 0 || section.Creatures != 0))
            throw Fault($"{field}.from", "a section with a price needs one to be sold from");
        if (section.Things.Find(thing => !CellsOf(section, thing.At).Any()) is { } lost)
            throw Fault($"{field}.things[{lost.At}].at", $"the map has no cell '{section.Letter}{lost.At}'");
        ValidateScatter(section.Scatter, problem => Fault($"{field}.scatter", problem));
    }

    private void ValidateCell(Vector2Int cell)
    {
        (char letter, char mark) = (Map.LetterAt(cell), Map.MarkAt(cell));
        SectionEntry? section = Table.Sections.Find(candidate => candidate.Letter == letter);
        // A cell "B7" passes only if section B has a thing at '7'; a terrain mark passes in any
        // known section.
        string? problem = section == null ? $"no section has the letter '{letter}'"
            : IslandMap.TERRAIN_MARKS.Contains(mark) || section.Things.Exists(thing => thing.At == mark) ? null
            : $"{section.Id} has no thing at '{mark}'";
        if (problem != null)
            throw new AssetException($"{FOLDER}/{Id}.txt", $"{Map.Describe(cell)}: {problem}");
    }
}
