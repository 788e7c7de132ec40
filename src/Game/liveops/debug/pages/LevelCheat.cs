/*
 * Shows and sets the current level index, and ends a running level by moving GameManager to
 * GAMEOVER. The page is usable only if LevelSettings enables the level system.
 */
namespace Game;

/// <summary>Sets the level's number, and ends the level.</summary>
public sealed class LevelCheat : ICheatUI
{
    private string m_levelToLoadText = "0";

    public string GetUIName() => "Level System";

    public string[] GetUICategories() => [ICheatUI.CHEATS, ICheatUI.UA];

    public bool IsCheatUsable() => KeshLibCore.Get<LevelSettings>().UseLevelSystem;

    public void OnCheatGUI()
    {
        Gui.Label("Current Level " + KeshLibCore.LevelManager.CurrentLevelIndex);
        using (Gui.Row())
        {
            m_levelToLoadText = Gui.TextField(m_levelToLoadText);
            // Text that is not a whole number changes nothing, and -3 becomes 0. No upper limit is
            // applied here.
            if (Gui.Button("Set Level") && int.TryParse(m_levelToLoadText, out int level))
                KeshLibCore.LevelManager.CurrentLevelIndex = Math.Max(level, 0);
        }

        Gui.Label("Game Over will reload level. You can trigger it manually.");
        bool isPlaying = KeshLibCore.GameManager.State == KEGameState.INGAME;
        // Outside INGAME the button is only a hint, and pressing it does nothing.
        if (Gui.Button(isPlaying ? "Trigger Game Over" : "Launch level to trigger game over") && isPlaying)
            KeshLibCore.GameManager.SetState(KEGameState.GAMEOVER);
    }
}
