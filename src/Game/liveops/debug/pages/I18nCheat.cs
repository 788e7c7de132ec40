/*
 * Stores or deletes a language override in the platform's preferences, and marks the stored one
 * with an arrow in the list of supported languages. The running language is left alone, so a
 * notice about restarting appears after a change.
 */
namespace Game;

/// <summary>Chooses the language of the next start.</summary>
public sealed class I18nCheat : ICheatUI
{
    private Vector2 m_scrollPosition;
    /// <summary>
    /// Stays set once anything was stored, even if the earlier choice is picked again.
    /// </summary>
    private bool m_hasChanged;

    public string GetUIName() => "Language";

    public string[] GetUICategories() => [ICheatUI.MISC];

    public void OnCheatGUI()
    {
        IPreferences preferences = Platform.Preferences;
        using GuiGroup list = Gui.Scroll(ref m_scrollPosition, BetterGUI.ListSize);
        Gui.Label("Current Language: " + I18n.CurrentLang);
        using (Gui.Row())
        {
            Gui.Label("Override Language:");
            if (preferences.HasKey(I18n.OVERRIDE_PREFERENCE) && Gui.Button("Reset override"))
            {
                preferences.DeleteKey(I18n.OVERRIDE_PREFERENCE);
                Store();
            }
        }

        foreach (string name in I18n.SupportedLanguages)
        {
            if (Gui.Button((name == preferences.GetString(I18n.OVERRIDE_PREFERENCE) ? "> " : "") + "Set " + name))
            {
                preferences.SetString(I18n.OVERRIDE_PREFERENCE, name);
                Store();
            }
        }

        if (m_hasChanged)
            Gui.Label("Change will be applied after reboot!");
    }

    private void Store()
    {
        // Written out at once, since the choice has to outlive this run to take effect.
        Platform.Preferences.Save();
        m_hasChanged = true;
    }
}
