/*
 * Connects a target to the ThemeManager, while subclasses do the applying in OnThemeUpdate. With
 * m_useCurrentTheme set, the handler is on the automatic list while enabled. A theme given by hand
 * is applied at once, and its registration lasts until another replaces it or the component is
 * destroyed.
 */
namespace Game;

/// <summary>Applies one value of a theme to one target, from the current theme or from one given by hand.</summary>
public abstract class ThemeHandler : Component
{
    internal bool m_useCurrentTheme = true;

    /// <summary>
    /// The theme given by hand; null while there has been none.
    /// </summary>
    private Theme? m_currentTheme;

    public abstract void OnThemeUpdate(Theme theme);

    public void SetManualTheme(Theme theme)
    {
        LeaveManualTheme();
        m_currentTheme = theme;
        OnThemeUpdate(theme);
        KeshLibCore.Get<ThemeManager>().AddManualThemeHandler(theme, this);
    }

    protected override void OnEnable()
    {
        if (m_useCurrentTheme)
        {
            KeshLibCore.Get<ThemeManager>().RegisterAutoThemeHandler(this);
        }
    }

    protected override void OnDisable()
    {
        if (m_useCurrentTheme)
        {
            KeshLibCore.Find<ThemeManager>()?.UnregisterAutoThemeHandler(this);
        }
    }

    protected override void OnDestroy() => LeaveManualTheme();

    private void LeaveManualTheme()
    {
        if (m_currentTheme != null)
        {
            KeshLibCore.Find<ThemeManager>()?.RemoveManualThemeHandler(m_currentTheme, this);
        }
    }
}
