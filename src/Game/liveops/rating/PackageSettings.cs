namespace Game;

/// <summary>Settings that load themselves on first use, from the file in assets/settings that bears their type's name.</summary>
public abstract class PackageSettings<T> where T : PackageSettings<T>
{
    public static readonly string TYPE_STRING = typeof(T).Name;

    private static T? s_instance;

    /// <summary>Null when there is no such file.</summary>
    public static T? Get()
    {
        string path = $"settings/{TYPE_STRING}.json";
        return s_instance ??= Assets.Exists(path) ? Assets.ReadJson<T>(path) : null;
    }
}
