namespace Content;

/// <summary>The shell colour of each species that hatches from an egg.</summary>
public static class EggColors
{
    private const string FILE = "settings/eggs.json";

    private static readonly Lazy<Dictionary<string, Color>> s_colors =
        new(() => Assets.ReadJson<Dictionary<string, Color>>(FILE));

    public static Color Of(string speciesId) => s_colors.Value.TryGetValue(speciesId, out Color color)
        ? color
        : throw new AssetException(FILE, $"{speciesId} has no egg colour");
}
