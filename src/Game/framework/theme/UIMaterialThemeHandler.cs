/*
 * Looks the named field up on the theme and sets it as the graphic's material, or null when the
 * field is missing.
 */
namespace Game;

/// <summary>Gives a graphic the theme's material.</summary>
public sealed class UIMaterialThemeHandler : ThemeHandler
{
    internal Graphic m_graphic = null!;
    internal ThemeProperty m_material = null!;

    public override void OnThemeUpdate(Theme theme) => m_graphic.Material = m_material.GetValue<Material>(theme);
}
