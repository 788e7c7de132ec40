/*
 * Checks how a table of texts is parsed, how its language column is chosen and how labels use it.
 * Load installs the table as settings and reads it at once, so the device language and the
 * override must be set before that call. A running game is needed throughout, for the device, the
 * preferences and the error log.
 */
namespace Tests;

public sealed class TranslationTests
{
    /// <summary>
    /// Packs the awkward cases together: a line before the header, mixed line ends, quoted cells, a
    /// comment, an empty line, a repeated key whose later line wins, an escaped line break and a
    /// blank French cell that falls back to English.
    /// </summary>
    private const string TABLE = "ignored;x\r\nKeys;\"English\";French;Chinese\r\nhello;Old\n# hello;Comment\n\n"
        + "hello;Hello;\"Bonjour\";Nihao\nshort;Two\\nlines; \ncount;{0} left";

    /// <summary>
    /// German has no column and gets English. The override beats the device whatever its case, but
    /// "keys" names the key column, which is no language, so English is used even on a French
    /// device.
    /// </summary>
    [Theory]
    [InlineData("French", null, "Bonjour")]
    [InlineData("German", null, "Hello")]
    [InlineData("ChineseSimplified", null, "Nihao")]
    [InlineData("English", "french", "Bonjour")]
    [InlineData("French", "keys", "Hello")]
    public void The_column_follows_the_override_then_the_device(string device, string? preference, string hello)
    {
        using var game = TestGame.LaunchBare(setup: new() { Device = { Language = device } });
        if (preference != null)
        {
            Platform.Preferences.SetString(I18n.OVERRIDE_PREFERENCE, preference);
        }

        Load(TABLE);

        Assert.Equal(hello, I18n.GetString("hello"));
        Assert.Equal("Two\nlines", I18n.GetString("short"));
        Assert.Equal("1.5 left", I18n.GetString("count", 1.5f));
        Assert.Equal("{ignored}", I18n.GetString("ignored", 3));
    }

    /// <summary>
    /// A missing text shows its key in braces. In the last case {1} asks for a second argument
    /// while only one is given, so the text is shown unformatted.
    /// </summary>
    [Theory]
    [InlineData(null, "No default lang file", "{hello}")]
    [InlineData("hello;Hello", "no header line", "{hello}")]
    [InlineData("Keys;English\nbare\nhello;Hello", "no text for bare", "Hello")]
    [InlineData("Keys;English\nhello;Hello {1}", "not a format", "Hello {1}")]
    public void A_bad_table_is_reported_and_the_game_goes_on(string? table, string error, string hello)
    {
        using var game = TestGame.LaunchBare(setup: new() { Device = { Language = "French" } });

        Load(table);

        Assert.Equal(hello, I18n.GetString("hello", 1));
        game.ExpectError(error);
    }

    [Fact]
    public void A_label_shows_its_tags_translated()
    {
        using var game = TestGame.LaunchBare(setup: new() { Device = { Language = "French" } });
        Load(TABLE);
        var sign = new SceneObject("Sign", null, new RectTransform());
        Label label = sign.Add<Label>();

        // The unknown key "bye" shows in braces while the rest of the line is still translated.
        var text = sign.Add(new TranslateText { Text = $"{TranslateText.GetI18nKey("hello")} - <i18n=\"bye\">" });
        Assert.Equal("Bonjour - {bye}", label.Text);

        text.Text = null;
        text.Refresh(forceRedraw: true);
        Assert.Equal("", label.Text);
    }

    private static void Load(string? table)
    {
        SettingsAssets.Load(new I18nSettings
        {
            TranslationFile = table,
            SystemLanguageLookupTable = { ["chinesesimplified"] = "chinese" },
        });
        I18n.LoadLanguage();
    }
}
