/*
 * Writes the current level number into the Label found at creation, and refreshes it on show or
 * when other code calls UpdateText.
 */
namespace Game;

/// <summary>Shows the number of the current level.</summary>
public sealed class LevelText : UIBehaviour
{
    internal int m_offset;
    internal bool m_displayPrefix = true;

    private Label m_text = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_text = Require<Label>();
    }

    protected override void OnShow() => UpdateText();

    public void UpdateText()
    {
        // Index 0 with offset 0 shows as 1.
        int number = KeshLibCore.LevelManager.CurrentLevelIndex + m_offset + 1;
        m_text.Text = m_displayPrefix ? I18n.GetString("ui_level", number) : number.ToString();
    }
}
