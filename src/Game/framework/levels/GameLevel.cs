namespace Game;

/// <summary>One numbered level.</summary>
public class GameLevel
{
    internal Theme? m_theme;
    internal string m_levelTag = "";

    public Theme? LevelTheme => m_theme;
    public string LevelTag => m_levelTag;

    /// <summary>From 0 to 1, for kinds of level that know their progress.</summary>
    public virtual float GetCompletionPercent() => 0;
}
