namespace Game;

/// <summary>A kind of quest. It listens to the game only while its quest is the current one.</summary>
public abstract class QuestHandler
{
    protected QuestDefinition m_questDefinition = null!;

    protected static QuestManager Manager => KeshLibCore.Get<QuestManager>();

    protected static QuestSettings Settings => KeshLibCore.Get<QuestSettings>();

    protected static Character Player => KeshLibCore.Get<Character>();

    public void Init(QuestDefinition questDefinition)
    {
        if (m_questDefinition != null)
            Log.Error("Handler used for multiples quests " + m_questDefinition.Name);
        m_questDefinition = questDefinition;
    }

    public abstract void OnStartQuest();

    public abstract void OnEndQuest();

    /// <summary>The state of the game fulfils the quest, which is then skipped without a reward.</summary>
    public abstract bool IsQuestAlreadyFinished();

    public abstract string GetQuestLabel();

    public virtual void OnPhysicsStep()
    {
    }

    public abstract (int Progress, int Target) GetQuestStatus();

    public abstract QuestAppearance GetQuestAppearance();

    protected static bool IsInVivadex(string id) => KeshLibCore.Get<Vivarix>().Vivadex.ContainsKey(id);

    protected void Finish() => Manager.FinishOngoingQuest(m_questDefinition);

    protected void FinishIfFulfilled()
    {
        if (IsQuestAlreadyFinished())
            Finish();
    }

    protected (int Progress, int Target) DoneOrNot() => (IsQuestAlreadyFinished() ? 1 : 0, 1);
}
