/*
 * Reads the effect files once, on first use, checks them, and keeps the recipes by name. Template
 * and Attach both end in Build, which looks up the recipe and turns each of its layers into a
 * particle system. Faults in the data surface as an AssetException while the files are read, so
 * the building code can rely on valid recipes.
 */
namespace Content;

/// <summary>Builds the particle effects of assets/effects by name.</summary>
public static class Effects
{
    private const string FOLDER = "effects";

    /// <summary>
    /// One faulty file makes the whole read fail, and Lazy keeps the exception, so later calls for
    /// any effect throw it again.
    /// </summary>
    private static readonly Lazy<Dictionary<string, EffectRecipe>> s_recipes = new(ReadRecipes);

    public static IReadOnlyCollection<string> Names => s_recipes.Value.Keys;

    public static EffectRecipe Recipe(string name) =>
        s_recipes.Value.GetValueOrDefault(name) ?? throw new AssetException(FOLDER, $"there is no effect named '{name}'");

    /// <summary>A new template, for a pool to copy.</summary>
    public static ParticleSystem Template(string name, float scale = 1) => Build(SceneObject.Template(name), name, scale);

    /// <summary>An effect on a new child object. Unless its recipe starts it, it waits to be played.</summary>
    public static ParticleSystem Attach(SceneObject parent, string name, Vector3 localPosition = default, float scale = 1) =>
        Build(parent.AddChild(name, localPosition), name, scale);

    public static ParticleSystem Attach(Transform parent, string name, Vector3 localPosition = default, float scale = 1) =>
        Attach(parent.SceneObject, name, localPosition, scale);

    /// <summary>
    /// The first layer goes on the root and is what callers receive; the others go on child
    /// objects, so they share the root's scale and move with it. ReadRecipes refuses empty layers,
    /// so index 0 exists.
    /// </summary>
    private static ParticleSystem Build(SceneObject root, string name, float scale)
    {
        EffectRecipe recipe = Recipe(name);
        root.Transform.LocalScale = new Vector3(scale);
        ParticleSystem first = root.Add(Layer(recipe, 0));
        for (int i = 1; i < recipe.Layers.Length; i++)
        {
            root.AddChild("Layer").Add(Layer(recipe, i));
        }

        return first;
    }

    private static ParticleSystem Layer(EffectRecipe recipe, int index) => new()
    {
        Settings = recipe.Layers[index],
        SortingLayer = recipe.Interface ? ESortingLayer.UI : ESortingLayer.DEFAULT,
    };

    private static Dictionary<string, EffectRecipe> ReadRecipes()
    {
        Dictionary<string, EffectRecipe> recipes = [];
        foreach (string path in Assets.List(FOLDER, "*.json"))
        {
            foreach ((string name, EffectRecipe recipe) in Assets.ReadJson<Dictionary<string, EffectRecipe>>(path))
            {
                // The tests run in order and stop at the first fault. Names are shared by all the
                // files, so one used in two of them is blamed on the file read later.
                string? fault = recipes.ContainsKey(name) ? "the name is taken"
                    : recipe.Layers.Length == 0 ? "layers is empty"
                    : recipe.Layers.Select(FindFault).FirstOrDefault(found => found != null);
                if (fault != null)
                {
                    throw new AssetException(path, $"{name}: {fault}");
                }

                // The recipe's switches are merged into its layers here, once, so Layer has only
                // Interface left to consult.
                recipes[name] = recipe with { Layers = [.. recipe.Layers.Select(layer => WithSwitches(layer, recipe))] };
            }
        }

        return recipes;
    }

    /// <summary>
    /// Returns the first fault only, so a layer with two needs two rounds to mend. Of the lifetime
    /// just the lower end is tested: a Min of 0 is refused, 0.1 passes.
    /// </summary>
    private static string? FindFault(ParticleSettings layer) => layer switch
    {
        { Duration: <= 0 } => "duration must be above 0",
        { Lifetime.Min: <= 0 } => "lifetime must be above 0",
        { Colors: [] } => "colors is empty",
        { SizeOverLife: [] } => "sizeOverLife is empty",
        { AlphaOverLife: [] } => "alphaOverLife is empty",
        _ => null,
    };

    /// <summary>
    /// The recipe can turn a switch on for all its layers but not off: a looping layer still loops
    /// when the recipe does not. Interface implies Unscaled, which keeps interface effects on real
    /// time.
    /// </summary>
    private static ParticleSettings WithSwitches(ParticleSettings layer, EffectRecipe recipe) => layer with
    {
        Unscaled = layer.Unscaled || recipe.Unscaled || recipe.Interface,
        Looping = layer.Looping || recipe.Looping,
        PlayOnEnable = layer.PlayOnEnable || recipe.PlayOnEnable,
    };
}
