namespace Content;

/// <summary>The cell border at which a section is bought, and the direction that leads into it.</summary>
public readonly record struct Gate(Vector2 Position, Vector2 Direction);

/// <summary>An island's table and map, read together and found to agree. Its positions are the world's x and z.</summary>
public sealed partial class IslandPlan
{
    public const string FOLDER = "islands";
    public const string LANDING = "landing";

    /// <summary>How far the sea around an island still counts as its own.</summary>
    private const float WATERS = 16;

    private static readonly Vector2Int[] s_sides = [new(0, 1), new(1, 0), new(-1, 0), new(0, -1)];
    private static readonly Lazy<IslandPlan[]> s_shipped = new(() => [.. Assets.List(FOLDER, "*.json")
        .Select(path => Read(Path.GetFileNameWithoutExtension(path)))
        .OrderBy(plan => plan.Table.Order == 0).ThenBy(plan => plan.Table.Order)]);

    private readonly ILookup<char, Vector2Int> m_cells;
    private readonly HashSet<Vector2Int> m_path;
    private readonly Vector2Int m_landing;

    public IslandPlan(string id, string table, string map)
    {
        Id = id;
        Table = Assets.ParseJson<IslandTable>(TablePath, table);
        Map = new IslandMap(map);
        m_cells = Map.Land.ToLookup(Map.LetterAt);
        Biome = Assets.Exists(BiomePath)
            ? Assets.ReadJson<Biome>(BiomePath)
            : throw Fault("biome", $"there is no assets/{BiomePath}");
        Validate();

        m_landing = CellsOf(thing => thing.Kind == LANDING).Single();
        m_path = [.. Map.Land.Where(cell => Map.MarkAt(cell) is IslandMap.PATH or IslandMap.PLAZA),
            .. CellsOf(thing => thing.OnPath)];
        Area = AreaOf(Map.Land, WATERS);
        Shape = new IslandShape(this);
    }

    public static IReadOnlyList<IslandPlan> Shipped => s_shipped.Value;

    /// <summary>The name of its files, and the id of its landing.</summary>
    public string Id { get; }

    public IslandTable Table { get; }

    public IslandMap Map { get; }

    public Biome Biome { get; }

    public IslandShape Shape { get; }

    public Rect Area { get; }

    public IReadOnlySet<Vector2Int> PathCells => m_path;

    /// <summary>The same in every run, so that an island always looks the same.</summary>
    public int Seed => Animator.Hash(Id);

    public string TablePath => $"{FOLDER}/{Id}.json";

    private string BiomePath => $"biomes/{Table.Biome}.json";

    public Vector2 CentreOf(Vector2Int cell) =>
        Table.Origin + new Vector2(cell.X - m_landing.X, cell.Y - m_landing.Y) * IslandMap.CELL;

    /// <summary>A position in cells, whole at their centres.</summary>
    public Vector2 ToCells(Vector2 position) =>
        (position - Table.Origin) / IslandMap.CELL + new Vector2(m_landing.X, m_landing.Y);

    public IEnumerable<Vector2Int> CellsOf(SectionEntry section) => m_cells[section.Letter];

    public IEnumerable<Vector2Int> CellsOf(SectionEntry section, char mark) =>
        CellsOf(section).Where(cell => Map.MarkAt(cell) == mark);

    public Rect AreaOf(IEnumerable<Vector2Int> cells, float margin)
    {
        Vector2[] centres = [.. cells.Select(CentreOf)];
        var reach = new Vector2(IslandMap.CELL / 2 + margin);
        return Rect.FromMinMax(centres.Aggregate(Vector2.Min) - reach, centres.Aggregate(Vector2.Max) + reach);
    }

    public SectionEntry? FindSection(string? id) => Table.Sections.Find(section => section.Id == id);

    /// <summary>Where the path crosses into the section from the one it is sold in, or else the middle of their border.</summary>
    public Gate GateOf(SectionEntry section)
    {
        var crossings = CrossingsInto(section).Select(pair => (
            Gate: new Gate((CentreOf(pair.From) + CentreOf(pair.To)) / 2, (CentreOf(pair.To) - CentreOf(pair.From)).Normalized()),
            IsPath: m_path.Contains(pair.From) && m_path.Contains(pair.To))).ToList();
        Vector2 middle = crossings.Aggregate(Vector2.Zero, (sum, crossing) => sum + crossing.Gate.Position) / crossings.Count;
        return crossings.MinBy(crossing => (!crossing.IsPath, Vector2.Distance(crossing.Gate.Position, middle))).Gate;
    }

    public AssetException Fault(string field, string problem) => new(TablePath, $"{field}: {problem}");

    private static IslandPlan Read(string id) =>
        new(id, Assets.ReadText($"{FOLDER}/{id}.json"), Assets.ReadText($"{FOLDER}/{id}.txt"));

    private static IEnumerable<Vector2Int> Neighbours(Vector2Int cell) =>
        s_sides.Select(side => new Vector2Int(cell.X + side.X, cell.Y + side.Y));

    private IEnumerable<Vector2Int> CellsOf(Func<ThingEntry, bool> isWanted) =>
        Table.Sections.SelectMany(section => section.Things.Where(isWanted).SelectMany(thing => CellsOf(section, thing.At)));

    private IEnumerable<(Vector2Int From, Vector2Int To)> CrossingsInto(SectionEntry section)
    {
        char from = FindSection(section.From)!.Letter;
        return CellsOf(section)
            .SelectMany(cell => Neighbours(cell).Where(next => Map.LetterAt(next) == from).Select(next => (next, cell)));
    }
}
