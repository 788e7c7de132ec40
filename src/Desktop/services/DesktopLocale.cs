/*
 * Maps the first language SDL reports to an English language name, falling back to English for an
 * unlisted code or an empty list; the first answer is kept for the life of the object.
 */
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The first language of the user's desktop.</summary>
internal sealed class DesktopLocale : ILocale
{
    public string Language => field ??= Read();

    private static unsafe string Read()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string name = count > 0 ? NameOf(PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)) : "English";
        // The language and country strings lie in this same block, so it is freed only after they
        // have been converted.
        SDL_free(locales);
        return name;
    }

    private static string NameOf(string? language, string? country) => language switch
    {
        "fr" => "French",
        "de" => "German",
        "es" => "Spanish",
        "it" => "Italian",
        "pt" => "Portuguese",
        "nl" => "Dutch",
        "pl" => "Polish",
        "ru" => "Russian",
        "tr" => "Turkish",
        "ja" => "Japanese",
        "ko" => "Korean",
        "zh" => country is "TW" or "HK" ? "ChineseTraditional" : "ChineseSimplified",
        _ => "English",
    };
}
