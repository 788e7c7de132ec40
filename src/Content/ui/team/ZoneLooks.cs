/*
 * Lists each zone with its colour and icon, and derives the text key of its name. TeamView walks
 * All from first to last to lay out its grids, so moving an entry moves that zone on the screen.
 */
namespace Content;

/// <summary>The colour and the emblem by which the interface tells the zones apart.</summary>
public readonly record struct ZoneLooks(EMobZone Zone, Color Color, string Icon)
{
    /// <summary>In the order of the journey.</summary>
    public static IReadOnlyList<ZoneLooks> All { get; } =
    [
        new(EMobZone.FOREST, Color.Rgb(0x5CC24A), "zone_tree"),
        new(EMobZone.SAVANNA, Color.Rgb(0xF0B03C), "zone_sun"),
        new(EMobZone.ARCTIC, Color.Rgb(0x6CCBF0), "zone_snow"),
        new(EMobZone.FALL, Color.Rgb(0xF0803C), "zone_leaf"),
        new(EMobZone.ARCTIC_2, Color.Rgb(0x8FA6F0), "zone_peak"),
        new(EMobZone.HALLOWEEN, Color.Rgb(0x9166D9), "zone_moon"),
        new(EMobZone.JUNGLE, Color.Rgb(0x27B07A), "island"),
        new(EMobZone.VOLCANO, Color.Rgb(0xE8574A), "zone_flame"),
        new(EMobZone.FIELD, Color.Rgb(0xB5CC45), "home"),
        new(EMobZone.FLOWER_FIELD, Color.Rgb(0xF585C0), "zone_flower"),
        new(EMobZone.END_ISLAND, Color.Rgb(0x45CFC7), "crown"),
        new(EMobZone.DINO, Color.Rgb(0xBA8F5E), "egg"),
        new(EMobZone.ARENA, Color.Rgb(0xE06680), "trophy"),
        new(EMobZone.SPECIAL, Color.Rgb(0xC17BF5), "gift"),
        new(EMobZone.HIDDEN, Color.Rgb(0x8A86A8), "question"),
    ];

    /// <summary>
    /// Built from the name of the enum member, so FOREST gives "zone_FOREST". Renaming a member
    /// changes the key, and the texts must follow.
    /// </summary>
    public string NameKey => "zone_" + Zone;

    /// <summary>
    /// Searches the list from the start, and throws if the zone has no entry; a new zone needs one
    /// before it is asked for.
    /// </summary>
    public static ZoneLooks Of(EMobZone zone) => All.First(looks => looks.Zone == zone);
}
