namespace Game;

/// <summary>Gives an image the theme's sprite.</summary>
public sealed class UISpriteThemeHandler : ThemeHandler
{
    internal Image m_image = null!;
    internal ThemeProperty m_sprite = null!;

    public override void OnThemeUpdate(Theme theme) => m_image.Sprite = m_sprite.GetValue<Sprite>(theme);
}
