namespace Content;

/// <summary>What the maps and the boat run gather from an island's table.</summary>
public static class IslandFacts
{
    /// <summary>A prop that is placed by hand and stands at least this tall is one that the island is known by.</summary>
    private const float LANDMARK_HEIGHT = 2.5f;

    public static SpeciesDefinition Boss(this IslandPlan plan) => SpeciesCatalog.Get(plan.LastBoss().Thing.Fields["species"].GetString()!);

    public static Vector2 Lair(this IslandPlan plan) => plan.CentreOf(plan.LastBoss().Cell);

    public static EMobZone Zone(this IslandPlan plan) => plan.Boss().Zone;

    public static IEnumerable<PropSpot> Landmarks(this IslandPlan plan, SectionEntry section) =>
        from thing in section.Things
        where thing.Kind == "prop"
        let prop = PropCatalog.Find(thing.Fields["name"].GetString()!)
        where prop.Height >= LANDMARK_HEIGHT
        from cell in plan.CellsOf(section, thing.At)
        select new PropSpot(prop, (plan.CentreOf(cell) + thing.Offset).OnGround(), 0, 1);

    public static IEnumerable<PropSpot> Landmarks(this IslandPlan plan) => plan.Table.Sections.SelectMany(plan.Landmarks);

    /// <summary>The props of one of its biome's lists, each as often as its weight says.</summary>
    public static Prop[] Props(this IslandPlan plan, EScatter list) => [.. (plan.Biome.Scatter.GetValueOrDefault(list) ?? [])
        .SelectMany(entry => Enumerable.Repeat(PropCatalog.Find(entry.Key)!, entry.Value))];

    private static (ThingEntry Thing, Vector2Int Cell) LastBoss(this IslandPlan plan) =>
        (from section in plan.Table.Sections
         from thing in section.Things
         where thing.Kind == "boss"
         select (thing, plan.CellsOf(section, thing.At).First())).ToList() is [.., var last]
            ? last
            : throw plan.Fault("sections", "it needs a boss to stand for it on the sea chart");
}
