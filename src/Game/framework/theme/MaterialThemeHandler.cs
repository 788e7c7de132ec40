/*
 * Looks the named field up on the theme and puts that material in the renderer's SharedMaterial.
 */
namespace Game;

/// <summary>Gives a renderer the theme's material.</summary>
public sealed class MaterialThemeHandler : ThemeHandler
{
    internal Renderer m_renderer = null!;
    internal ThemeProperty m_material = null!;

    public override void OnThemeUpdate(Theme theme) => m_renderer.SharedMaterial = m_material.GetValue<Material>(theme)!;
}
