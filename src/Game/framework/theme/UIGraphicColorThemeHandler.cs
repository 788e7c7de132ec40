namespace Game;

/// <summary>Gives a graphic the theme's colour.</summary>
public sealed class UIGraphicColorThemeHandler : ThemeHandler
{
    internal Graphic m_graphic = null!;
    internal ThemeProperty m_color = null!;

    public override void OnThemeUpdate(Theme theme) => m_graphic.Color = m_color.GetValue<Color>(theme);
}
