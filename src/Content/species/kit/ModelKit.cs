/*
 * Turns a ModelDescription into a ModelRecipe: the plan's part lines are taken first, the
 * description's lines are laid over them, and a ModelAssembler builds the result with the palette
 * and features. Plans and features are read from the assets on first use and then kept for later
 * calls. A FormatException raised while assembling comes out as an AssetException that names the
 * file at fault.
 */
namespace Content;

/// <summary>The body plans and features of assets/kit, from which creatures and people are put together.</summary>
public static class ModelKit
{
    private static readonly Lazy<KitFile> s_kit = new(() => Assets.ReadJson<KitFile>("kit/plans.json"));
    private static readonly Lazy<Dictionary<string, PartLine[]>> s_features = new(ReadFeatures);

    /// <summary>Puts a model together; `path` is the file that errors name.</summary>
    public static ModelRecipe Assemble(string name, ModelDescription description, string path)
    {
        try
        {
            return Assemble(name, description);
        }
        catch (FormatException error)
        {
            throw new AssetException(path, $"the model of {name}: {error.Message}", error);
        }
    }

    /// <summary>
    /// The plan is looked up only when the description sets no gait; an unknown plan then throws a
    /// plain FormatException.
    /// </summary>
    public static EGait GaitOf(ModelDescription description) => description.Gait ?? Plan(description).Gait;

    private static ModelRecipe Assemble(string name, ModelDescription description)
    {
        var lines = Plan(description).Parts.Select(PartLine.Parse).ToList();
        // Runs parallel to the plan's lines. A slot is cleared once claimed, so over a plan's
        // "ears.round size=2" the lines "ears.round color=dark" and "ears.long" first merge into
        // size=2 color=dark, then add a second pair of ears.
        var open = lines.Select(line => line.Family).ToList<string?>();
        foreach (var line in description.Parts.Select(PartLine.Parse))
        {
            // The first part of a family that the plan already has adjusts or replaces the plan's.
            int index = open.IndexOf(line.Family);
            if (index < 0)
            {
                lines.Add(line);
                continue;
            }

            lines[index] = line.Name == lines[index].Name ? line.Over(lines[index]) : line;
            open[index] = null;
        }

        // The word "colors" merely fills the name that Parse expects. The description's colours
        // come last, so they win over the kit's under the same key.
        var palette = new KitPalette(PartLine.Parse($"colors {s_kit.Value.Colors} {description.Colors}"));
        return new ModelAssembler(s_features.Value, palette, description.Scale).Assemble(name, lines);
    }

    private static BodyPlan Plan(ModelDescription description) =>
        s_kit.Value.Plans.GetValueOrDefault(description.Plan)
        ?? throw new FormatException($"there is no plan {description.Plan}");

    /// <summary>
    /// Feature names must be unique across the files, as ToDictionary throws on a repeated key.
    /// </summary>
    private static Dictionary<string, PartLine[]> ReadFeatures() => Assets.List("kit/features", "*.json")
        .SelectMany(Assets.ReadJson<Dictionary<string, string[]>>)
        .ToDictionary(feature => feature.Key, feature => Array.ConvertAll(feature.Value, PartLine.Parse));

    private sealed record KitFile(string Colors, Dictionary<string, BodyPlan> Plans);

    private sealed record BodyPlan(EGait Gait, string[] Parts);
}
