/*
 * Keeps two sets of handlers: those that follow CurrentTheme and those tied to a theme given by
 * hand. SetNewTheme reaches the first set only, while NotifyThemeChange reaches whichever handlers
 * use the changed theme. Handlers add and remove themselves, finding the manager through
 * KeshLibCore.
 */
namespace Game;

/// <summary>Holds the current theme and tells the handlers about every change.</summary>
[ExecutionOrder(-9000)]
public sealed class ThemeManager : Component
{
    private readonly List<ThemeHandler> m_autoThemeHandlers = [];
    private readonly Dictionary<Theme, List<ThemeHandler>> m_manualThemeHandlers = [];

    /// <summary>
    /// Setting this directly tells no handler, and SetNewTheme with the same theme afterwards does
    /// nothing.
    /// </summary>
    public Theme? CurrentTheme { get; set; }

    public void SetNewTheme(Theme theme)
    {
        if (theme != CurrentTheme)
        {
            CurrentTheme = theme;
            Update(m_autoThemeHandlers, theme);
        }
    }

    /// <summary>Call after changing the values of a theme.</summary>
    public void NotifyThemeChange(Theme theme)
    {
        if (theme == CurrentTheme)
        {
            Update(m_autoThemeHandlers, theme);
        }

        if (m_manualThemeHandlers.TryGetValue(theme, out List<ThemeHandler>? handlers))
        {
            Update(handlers, theme);
        }
    }

    public void RegisterAutoThemeHandler(ThemeHandler handler) => m_autoThemeHandlers.Add(handler);

    public void UnregisterAutoThemeHandler(ThemeHandler handler) => m_autoThemeHandlers.Remove(handler);

    public void AddManualThemeHandler(Theme theme, ThemeHandler handler)
    {
        m_manualThemeHandlers.TryAdd(theme, []);
        m_manualThemeHandlers[theme].Add(handler);
    }

    public void RemoveManualThemeHandler(Theme theme, ThemeHandler handler) =>
        m_manualThemeHandlers.GetValueOrDefault(theme)?.Remove(handler);

    protected override void OnCreate() => KeshLibCore.InitSingleton(this);

    private static void Update(List<ThemeHandler> handlers, Theme theme)
    {
        // Walks a copy, so that a handler can register or unregister during its update; changing a
        // list inside its own foreach throws.
        foreach (ThemeHandler handler in handlers.ToArray())
        {
            handler.OnThemeUpdate(theme);
        }
    }
}
