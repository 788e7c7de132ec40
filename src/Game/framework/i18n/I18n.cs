/*
 * Turns a key into text through one dictionary that holds a single language, filled from the table
 * in I18nSettings. The first lookup, or Reset at start, calls LoadLanguage, which settles
 * CurrentLang and hands the dictionary to ReadTable; ChooseColumn then picks the column to copy.
 * Loading replaces the whole dictionary, so a changed override preference takes effect only at the
 * next load. Missing keys and texts that do not fit their values come back as readable strings
 * instead of exceptions.
 */
using System.Globalization;

namespace Game;

/// <summary>Looks up every text that the player reads, in the device's language or the stored override.</summary>
public static class I18n
{
    public const string OVERRIDE_PREFERENCE = "i18n_override_lang";
    public const string HEADER_START = "Keys";

    private const string FALLBACK_LANGUAGE = "english";
    private const int FIRST_LANGUAGE_COLUMN = 1;

    private static Dictionary<string, string>? s_fields;

    public static string CurrentLang { get; private set; } = "";

    /// <summary>Every cell of the header in lower case; the first is the key column's own heading.</summary>
    public static List<string> SupportedLanguages { get; } = [];

    private static Dictionary<string, string> Fields
    {
        get
        {
            if (s_fields == null)
            {
                LoadLanguage();
            }

            return s_fields!;
        }
    }

    /// <summary>The translation, or the key in braces when there is none.</summary>
    public static string GetString(string key) => Fields.TryGetValue(key, out string? text) ? text : "{" + key + "}";

    public static string GetString(string key, params ReadOnlySpan<object?> values)
    {
        // A missing key leaves here, because its braced form, such as {play}, would itself be
        // parsed as a format item and throw.
        if (!HasString(key))
        {
            return GetString(key);
        }

        try
        {
            return string.Format(CultureInfo.InvariantCulture, GetString(key), values);
        }
        catch (FormatException)
        {
            Log.Error($"The {CurrentLang} text of {key} is not a format for {values.Length} values");
            return GetString(key);
        }
    }

    public static bool HasString(string key) => Fields.ContainsKey(key);

    public static string LanguageToString(string language) => language.ToLowerInvariant();

    public static void LoadLanguage() => LoadLanguage(LanguageToString(Platform.Locale.Language), isFallback: false);

    public static void LoadLanguage(string lang, bool isFallback)
    {
        // Assigned before the table is looked for, so that without one the getter of Fields does
        // not load again at the next lookup.
        s_fields = [];
        SupportedLanguages.Clear();
        // The stored override beats the device language, except on the fallback call. Otherwise an
        // override such as "french" would displace "english" again and the recursion below would
        // not end.
        CurrentLang = isFallback ? lang : Platform.Preferences.GetString(OVERRIDE_PREFERENCE, lang);

        if (KeshLibCore.Find<I18nSettings>() is { TranslationFile: not null } settings)
        {
            ReadTable(settings, s_fields);
        }
        else if (CurrentLang != FALLBACK_LANGUAGE)
        {
            LoadLanguage(FALLBACK_LANGUAGE, isFallback: true);
        }
        else
        {
            Log.Error("No default lang file");
        }
    }

    /// <summary>Loads this run's table; in a scene without translation settings that is left to the first lookup.</summary>
    [StartHook(EStartPhase.EARLIEST)]
    public static void Reset()
    {
        s_fields = null;
        if (KeshLibCore.IsSingletonSet<I18nSettings>())
        {
            LoadLanguage();
        }
    }

    private static void ReadTable(I18nSettings settings, Dictionary<string, string> fields)
    {
        string[] lines = settings.TranslationFile!.Split(["\r\n", "\n"], StringSplitOptions.None);
        int header = Array.FindIndex(lines, line => line.StartsWith(HEADER_START, StringComparison.Ordinal));
        if (header < 0)
        {
            Log.Error($"The translation file has no header line beginning with \"{HEADER_START}\"");
            return;
        }

        SupportedLanguages.AddRange(lines[header].Split(';').Select(cell => Unquote(cell).ToLowerInvariant()));
        int column = ChooseColumn(settings);
        foreach (string line in lines.Skip(header + 1).Where(line => !line.StartsWith('#')))
        {
            string[] cells = Array.ConvertAll(line.Split(';'), Unquote);
            if (cells[0].Length == 0)
            {
                continue;
            }

            if (cells.Length <= FIRST_LANGUAGE_COLUMN)
            {
                Log.Error($"The translation file has no text for {cells[0]}");
                continue;
            }

            // A short row or a blank cell takes the first language column instead: with column 2,
            // the row play;Play; yields "Play". If a key occurs twice, its last row wins.
            bool isTranslated = column < cells.Length && !string.IsNullOrWhiteSpace(cells[column]);
            fields[cells[0]] = cells[isTranslated ? column : FIRST_LANGUAGE_COLUMN].Replace("\\n", "\n");
        }
    }

    private static int ChooseColumn(I18nSettings settings)
    {
        int column = SupportedLanguages.LastIndexOf(CurrentLang);
        // LastIndexOf gives -1 for an unknown language and 0 for the key heading, so anything
        // below 1 means no column and the alias table is asked. With the header
        // Keys;English;French, "french" gives 2, and a language with neither column nor alias ends
        // at 1.
        if (column < FIRST_LANGUAGE_COLUMN && settings.SystemLanguageLookupTable.TryGetValue(CurrentLang, out string? alias))
        {
            column = SupportedLanguages.LastIndexOf(alias);
            if (column < FIRST_LANGUAGE_COLUMN)
            {
                Log.Error($"The translation file has no column {alias} to serve {CurrentLang}");
            }
        }

        return Math.Max(column, FIRST_LANGUAGE_COLUMN);
    }

    private static string Unquote(string cell) => cell.Trim('"');
}
