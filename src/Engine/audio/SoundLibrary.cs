/*
 * Loads the recipes once, on first access, into one dictionary keyed by cue name. Load passes each
 * recipe through Check before adding it, so one that can be found has at least one layer, with
 * notes and valid timings in all its layers. If loading throws, the Lazy keeps the exception and
 * throws it again on later accesses.
 */
namespace Engine;

/// <summary>Every cue's recipe, read from the files in assets/sounds when the first cue is asked for.</summary>
public static class SoundLibrary
{
    private static readonly Lazy<Dictionary<string, SoundRecipe>> s_recipes = new(Load);

    public static IReadOnlyDictionary<string, SoundRecipe> Recipes => s_recipes.Value;

    public static SoundRecipe? Find(string cue) => Recipes.GetValueOrDefault(cue);

    private static Dictionary<string, SoundRecipe> Load()
    {
        Dictionary<string, SoundRecipe> recipes = [];
        foreach (string path in Assets.List("sounds", "*.json"))
        {
            foreach ((string cue, SoundRecipe recipe) in Assets.ReadJson<Dictionary<string, SoundRecipe>>(path))
            {
                Check(path, cue, recipe);
                if (!recipes.TryAdd(cue, recipe))
                {
                    throw new AssetException(path, $"{cue}: another file already has a cue of this name");
                }
            }
        }

        return recipes;
    }

    private static void Check(string path, string cue, SoundRecipe recipe)
    {
        try
        {
            // Reading the score also validates it: a word such as "H4" throws a FormatException
            // here instead of during rendering. A Repeat of 0 yields no notes and is refused too.
            if (recipe.Layers.Length == 0 || recipe.Layers.Any(layer => Score.Read(layer).Count == 0))
            {
                throw new FormatException("every layer needs a note, and there must be a layer");
            }

            if (recipe.Layers.Any(layer => layer.At < 0 || layer.Step <= 0 || layer.Ring <= 0))
            {
                throw new FormatException("step and ring must be above 0, and at not below it");
            }
        }
        catch (FormatException error)
        {
            throw new AssetException(path, $"{cue}.layers: {error.Message}", error);
        }
    }
}
