namespace Game;

/// <summary>One goal of a quest line and the coins that it pays.</summary>
public sealed class QuestDefinition
{
    internal string m_name = "";
    internal QuestHandler m_handler = null!;
    internal int m_reward;

    /// <summary>Unique within its line: the save knows the quest by it.</summary>
    public string Name => m_name;

    public QuestHandler Handler => m_handler;

    public int Reward => m_reward;

    internal void BindHandler() => m_handler?.Init(this);
}
