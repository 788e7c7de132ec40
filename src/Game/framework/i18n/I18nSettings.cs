namespace Game;

/// <summary>The translation table and the languages that another language's column serves.</summary>
public sealed class I18nSettings : SettingsAssetSingleton<I18nSettings>
{
    /// <summary>The table's text: a "Keys" header naming the languages, then one line for each key, cells split at ";".</summary>
    public string? TranslationFile;

    public SerializableDictionary<string, string> SystemLanguageLookupTable = [];
}
