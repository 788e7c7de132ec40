/*
 * Remembers the zero-based index it is given and shows it one higher, so index 0 reads "1"; where
 * no level exists, the label keeps its template's text.
 */
namespace Game;

/// <summary>One level on the level map.</summary>
public sealed class LevelMapSlot : Component
{
    internal Label m_text = null!;

    private int m_levelIndex;

    public void RefreshSlot(int levelIndex)
    {
        m_levelIndex = levelIndex;
        if (KeshLibCore.LevelManager.GetLevelForIndex(levelIndex) != null)
        {
            m_text.Text = KeshLibCore.Get<LevelSettings>().LevelMapSettings.HideLevelText ? "" : (levelIndex + 1).ToString();
        }
    }

    public bool IsCurrentLevel() => m_levelIndex == KeshLibCore.LevelManager.CurrentLevelIndex;
}
