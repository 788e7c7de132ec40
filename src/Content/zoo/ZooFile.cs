namespace Content;

/// <summary>What a place in an enclosure's layout is filled with. Each zone has its own model for the first four.</summary>
public enum EDecorRole
{
    TREE,
    SHRUB,
    SHELTER,
    LANDMARK,
    TROUGH,
    BALL,
    LAMP,
    GARLAND,
    TROPHY,
}

/// <summary>The zoo's table.</summary>
/// <param name="Layout">What every enclosure starts with, and then what each upgrade adds.</param>
public sealed record ZooFile(ZooFile.Decor[][] Layout, ZooFile.Entry[] Enclosures)
{
    public const string PATH = "settings/zoo.json";

    /// <summary>Of every enclosure: there is a fence and a star on the panel for each.</summary>
    public const int UPGRADES = 4;

    public static ZooFile Read() => Assets.ReadJson<ZooFile>(PATH);

    public Entry EntryOf(EMobZone zone) =>
        Array.Find(Enclosures, entry => entry.Zone == zone)
            ?? throw new AssetException(PATH, $"enclosures: there is none for {zone}");

    public sealed record Decor(EDecorRole Role, float X, float Z, float Scale = 1);

    /// <param name="Income">The coins that each creature earns before any upgrade.</param>
    /// <param name="Columns">The creatures stand in three rows of this many, less those that the pond takes.</param>
    public sealed record Entry(EMobZone Zone, float Income, int[] Prices, int Columns,
        string Tree, string Shrub, string Shelter, string Landmark, ZoneColors Colors);

    public sealed record ZoneColors(Color Ground, Color Leaf, Color Accent, Color Stone, Color Water);
}
