namespace Game;

/// <summary>The quests of one place, in the order in which they are offered.</summary>
public sealed class QuestLine : SettingsAsset
{
    internal List<QuestDefinition> m_quests = [];

    public IReadOnlyList<QuestDefinition> Quests => m_quests;

    protected internal override void OnEnable() => m_quests.ForEach(quest => quest.BindHandler());
}
