namespace Playtest;

/// <summary>What the bot knows of the islands, all of it read from their data.</summary>
internal sealed class Atlas
{
    private const float HARBOUR_REACH = 30;

    private readonly TestGame m_game;
    private readonly ILookup<IslandSite, Haunt> m_haunts;
    private readonly Dictionary<SectionSite, SectionUnlocker> m_signs = [];

    public Atlas(TestGame game)
    {
        m_game = game;
        Itinerary = [.. game.World.Sites.OrderBy(site => site.Plan.Table.Order == 0)];
        Haunts = [.. Itinerary.SelectMany(site => site.Things)
            .Where(spot => Haunt.IsKind(spot.Entry.Kind)).Select(spot => new Haunt(spot))];
        m_haunts = Haunts.ToLookup(haunt => haunt.Island);
    }

    /// <summary>The chain in its order, and then the islands that stand beside it.</summary>
    public IslandSite[] Itinerary { get; }

    public Haunt[] Haunts { get; }

    /// <summary>The island that the player is on; none in the harbour and the arena.</summary>
    public IslandSite? Here => SiteAt(m_game.Player.Transform.Position.XZ());

    /// <summary>The first island that is not finished.</summary>
    public IslandSite? Frontier => Array.Find(Itinerary, site => !IsFinished(site));

    public static Rect AreaAround(Vector2 place) =>
        SiteAt(place)?.Plan.Area ?? new Rect(place - new Vector2(HARBOUR_REACH), new Vector2(2 * HARBOUR_REACH));

    /// <summary>A beaten boss is tamed, so the Vivadex tells even in a save that the bot did not make.</summary>
    public static bool IsOwned(string species) => KeshLibCore.Get<Vivarix>().Vivadex.ContainsKey(species);

    public static IEnumerable<Placement> OpenThings(IslandSite island, string kind) =>
        island.Things.Where(spot => spot.Entry.Kind == kind && spot.Section.IsOpen);

    /// <summary>The locked sections whose signs can be walked to, in the order of the island's table.</summary>
    public static IEnumerable<SectionSite> ForSale(IslandSite island) =>
        island.Sections.Where(site => !site.Section.IsOpen && Section.AllSections[site.Entry.From!].IsOpen);

    public IEnumerable<Haunt> HauntsOn(IslandSite island) => m_haunts[island].Where(haunt => haunt.IsAlive);

    /// <summary>Every section is open and every boss tamed.</summary>
    public bool IsFinished(IslandSite island) =>
        island.Sections.TrueForAll(site => site.Section.IsOpen)
        && m_haunts[island].All(haunt => haunt.Boss == null || IsOwned(haunt.Boss));

    public Vector3 SignOf(SectionSite site) =>
        (m_signs.GetValueOrDefault(site) ?? (m_signs[site] = TestGame.SignOf(site.Entry.Id))).Transform.Position;

    private static IslandSite? SiteAt(Vector2 place) =>
        KeshLibCore.Get<Archipelago>().Sites.FirstOrDefault(site => site.Plan.Area.Contains(place));
}
