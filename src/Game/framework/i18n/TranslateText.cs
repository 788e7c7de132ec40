/*
 * Keeps the raw tagged text in m_text and writes the translated result to the label, so a later
 * Refresh can translate the same text again after a language change. Text set before OnEnable has
 * found the label is only stored, and appears on enabling.
 */
using System.Text.RegularExpressions;

namespace Game;

/// <summary>Shows its text on the label beside it, with every translation tag replaced by its translation.</summary>
[ExecutionOrder(-4000)]
public sealed partial class TranslateText : Component
{
    internal string? m_text;
    private Label? m_textComponent;

    public string? Text
    {
        get => m_text;
        set
        {
            m_text = value;
            Refresh(forceRedraw: false);
        }
    }

    [GeneratedRegex("<i18n=\"([^\"]+)\">")]
    private static partial Regex TagPattern { get; }

    public static string GetI18nKey(string key) => "<i18n=\"" + key + "\">";

    public void Refresh(bool forceRedraw)
    {
        if (m_textComponent == null)
        {
            return;
        }

        m_textComponent.Text = TagPattern.Replace(m_text ?? "", tag => I18n.GetString(tag.Groups[1].Value));
        if (forceRedraw)
        {
            m_textComponent.ForceRebuild();
        }
    }

    protected override void OnEnable()
    {
        m_textComponent = Get<Label>();
        // Without translation settings the label keeps what it shows, rather than having its tags
        // replaced by keys in braces.
        if (KeshLibCore.IsSingletonSet<I18nSettings>())
        {
            Refresh(forceRedraw: false);
        }
    }
}
