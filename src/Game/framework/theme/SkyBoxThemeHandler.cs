namespace Game;

/// <summary>Gives the sky the theme's material.</summary>
public sealed class SkyBoxThemeHandler : ThemeHandler
{
    internal ThemeProperty m_material = null!;

    public override void OnThemeUpdate(Theme theme) => RenderSettings.Skybox = m_material.GetValue<Material>(theme);
}
