/*
 * Checks how theme handlers colour an image, either by following the current theme or by taking
 * one by hand. For each test a game is launched first, then two seasons and an image are created.
 * Tests set or announce a theme through Themes and read the image's colour or material to see
 * whether the handler reacted.
 */
namespace Tests;

public sealed class ThemeTests : IDisposable
{
    private readonly TestGame m_game = TestGame.LaunchBare();
    private readonly Season m_spring = new() { Leaves = new Color(0, 1, 0) };
    private readonly Season m_autumn = new() { Leaves = new Color(1, 0.5f, 0) };
    private readonly Image m_image = RectTransform.Create("Tree", null).SceneObject.Add<Image>();

    private static ThemeManager Themes => KeshLibCore.Get<ThemeManager>();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_follower_takes_each_change_made_while_it_is_enabled()
    {
        Themes.SetNewTheme(m_spring);
        ThemeHandler handler = AddColourHandler("Leaves", follows: true);
        // Setting the theme that is already current is no change, so the new handler hears nothing
        // and the image stays white.
        Themes.SetNewTheme(m_spring);
        Assert.Equal(Color.White, m_image.Color);

        Themes.SetNewTheme(m_autumn);
        handler.Enabled = false;
        Themes.SetNewTheme(m_spring);
        Assert.Equal(m_autumn.Leaves, m_image.Color);
    }

    [Fact]
    public void A_handler_hears_only_of_the_last_theme_it_was_given_by_hand()
    {
        ThemeHandler handler = AddColourHandler("Leaves", follows: false);
        handler.SetManualTheme(m_spring);
        handler.SetManualTheme(m_autumn);
        // The season is altered in place, so the handler only sees black if it reads the theme
        // again when notified. The notice for spring must pass it by, or the image would turn
        // green.
        m_autumn.Leaves = Color.Black;

        Themes.NotifyThemeChange(m_autumn);
        Themes.NotifyThemeChange(m_spring);

        Assert.Equal(Color.Black, m_image.Color);
    }

    [Fact]
    public void An_unknown_value_is_reported_and_comes_out_empty()
    {
        AddColourHandler("Bark", follows: false).SetManualTheme(m_spring);

        // The missing name is reported, and the image turns transparent instead of keeping its
        // former colour.
        m_game.ExpectError("Theme property Bark not found!");
        Assert.Equal(Color.Clear, m_image.Color);
    }

    [Fact]
    public void A_material_is_copied_once_and_the_original_is_left_alone()
    {
        m_image.SceneObject.Add(new UIMaterialPropertyThemeHandler
        {
            m_graphic = m_image, m_copyMaterial = true, m_propertyName = "_Color", m_propertyValue = new ThemeProperty("Leaves"),
        });

        Themes.SetNewTheme(m_spring);
        // The first theme makes the copy and the second must recolour that same one. Colouring the
        // shared default material would tint the other graphics that use it.
        Material copy = m_image.Material!;
        Themes.SetNewTheme(m_autumn);

        Assert.Same(copy, m_image.Material);
        Assert.Equal((m_autumn.Leaves, Color.White), (copy.Color, Graphic.DefaultMaterial.Color));
    }

    private UIGraphicColorThemeHandler AddColourHandler(string value, bool follows) => m_image.SceneObject.Add(
        new UIGraphicColorThemeHandler { m_graphic = m_image, m_color = new ThemeProperty(value), m_useCurrentTheme = follows });

    /// <summary>
    /// Handlers look the colour up by the text "Leaves", so the field has to keep this name in step
    /// with the strings in the tests.
    /// </summary>
    private sealed class Season : Theme
    {
        public Color Leaves;
    }
}
