/*
 * Loads the parameters at creation: it indexes them by name, resets them to their defaults,
 * applies the stored overrides and then drops entries that no longer serve. GameParameter calls
 * AddOverride and RemoveOverride when its value is set, and GameParameterReference uses
 * FindParameter, which finds nothing until OnCreate has run. Both tables are static, and the start
 * hook replaces them with empty ones.
 */
namespace Game;

/// <summary>Gives every parameter its value at start and keeps the developer's overrides in the save record.</summary>
[ExecutionOrder(-9998)]
public sealed class GameParametersManager : Component
{
    private static Dictionary<string, object> s_overrideCache = [];
    private static OrderedDictionary<string, IGameParameter> s_cachedParameters = [];

    public static void AddOverride(string name, object value) => s_overrideCache[name] = value;

    public static bool HasOverride(string name) => s_overrideCache.ContainsKey(name);

    public static int GetOverrideCount() => s_overrideCache.Count;

    public static void RemoveOverride(string name) => s_overrideCache.Remove(name);

    public static IGameParameter? FindParameter(string name) => s_cachedParameters.GetValueOrDefault(name);

    protected override void OnCreate() => LoadOverrides();

    private static void LoadOverrides()
    {
        s_cachedParameters = GameParameterHelper.GetAllGameParameter(KeshLibCore.GameParameters);
        s_overrideCache = KeshLibCore.SaveData.GameParametersOverrides;
        foreach ((string name, IGameParameter parameter) in s_cachedParameters)
        {
            // With true, this could remove stored overrides before the loop below has read them.
            parameter.ResetToDefault(name, updateOverrideManager: false);
        }

        foreach ((string name, IGameParameter parameter) in s_cachedParameters)
        {
            if (s_overrideCache.TryGetValue(name, out object? stored))
            {
                parameter.SetValue(name, stored, updateOverrideManager: false);
                // An override equal to the default is redundant; dropping it lets a later default
                // take effect.
                if (GameParameterHelper.AreParameterValuesEquals(parameter.GetDefaultValue(), stored, checkArray: true))
                {
                    RemoveOverride(name);
                }
            }
        }

        // ToList fixes the names first, since the loop removes from the dictionary they come from.
        foreach (string retired in s_overrideCache.Keys.Except(s_cachedParameters.Keys).ToList())
        {
            RemoveOverride(retired);
        }
    }

    [StartHook(EStartPhase.EARLIEST)]
    private static void Reset()
    {
        // New objects are assigned because Clear would empty the dictionary taken from the save
        // data.
        s_overrideCache = [];
        s_cachedParameters = [];
    }
}
