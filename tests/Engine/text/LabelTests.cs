/*
 * Checks how a Label counts, fits and reveals its text, and how glyphs are drawn into the font's
 * atlas. A bare game is started for every test case and disposed after it. The label is made on
 * that game's screen, so the field for the game has to stay above the one for the label:
 * initializers run from top to bottom.
 */
namespace Tests;

public sealed class LabelTests : IDisposable
{
    private readonly TestGame m_game = TestGame.LaunchBare();
    private readonly Label m_label = RectTransform.Create("Text", Ui.Screen()).SceneObject.Add(new Label { FontSize = 40 });

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// An icon counts as one character. A tag with a bad value stays as text, so
    /// "&lt;color=#XYZ&gt;a" has 12 + 1 = 13. A closing tag without a partner vanishes, while a
    /// lone "&lt;" counts, which makes 2.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><color=#FF0000>b</color><size=50%>c</size>", 3)]
    [InlineData("<icon=coin>5", 2)]
    [InlineData("1 < 2 > 0", 9)]
    [InlineData("<color=#XYZ>a", 13)]
    [InlineData("a</b><", 2)]
    public void Tags_are_not_characters_but_what_only_looks_like_one_is(string text, int characters)
    {
        m_label.Text = text;
        Assert.Equal(characters, m_label.CharacterCount);
    }

    [Fact]
    public void A_long_word_shrinks_to_fit_instead_of_being_split()
    {
        (m_label.Text, m_label.Wrap, m_label.ShrinkToFit) = ("Ankylosaurus", true, true);
        Assert.InRange(m_label.TextSize.X, 90, 100.1f);
        Assert.Equal(1, m_label.Block.LineCount);

        m_label.Text = "Hen";
        // A short text gets the full size of 40 back; the shrinking for the long word must not
        // stick.
        Assert.Equal(40, m_label.FittedFontSize);
    }

    [Theory]
    [InlineData('l', true)]
    [InlineData('o', false)]
    [InlineData('A', false)]
    [InlineData('D', false)]
    public void A_letter_is_inked_in_its_middle_unless_it_has_a_hole_there(char letter, bool isInked)
    {
        AtlasRegion region = Font.GetGlyph(letter).GetRegion()!;
        // Both coordinates are scaled by the width, which relies on the atlas being square.
        Vector2 middle = (region.UvBottomLeft + region.UvTopRight) / 2 * region.Texture.Width;
        Assert.Equal(isInked, region.Texture.GetPixel((int)middle.X, (int)middle.Y).A > 0.5f);
    }

    [Fact]
    public void The_typewriter_types_while_paused_and_gives_way_to_a_text_set_directly()
    {
        Time.Scale = 0;
        Typewriter typewriter = m_label.SceneObject.Add<Typewriter>();
        typewriter.SetText("<b>Hello</b> there");
        m_game.Run(1);
        Assert.Equal(0, m_label.VisibleCharacters);

        typewriter.StartTyping();
        m_game.Run(0.1f);
        // Tags take no typing time: the four visible characters are "Hell".
        Assert.Equal(4, m_label.VisibleCharacters);

        m_label.Text = "Goodbye for now";
        m_game.Step();
        Assert.False(typewriter.IsTyping);
        Assert.True(m_label.VisibleCharacters >= m_label.CharacterCount);
    }
}
