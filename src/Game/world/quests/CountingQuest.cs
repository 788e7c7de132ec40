namespace Game;

/// <summary>A quest that counts up to a target. Its count is kept in the save, under its line.</summary>
public abstract class CountingQuest : QuestHandler
{
    protected abstract int Target { get; }

    protected int Progress => Manager.GetQuestDataForCurrentList(m_questDefinition);

    public override bool IsQuestAlreadyFinished() => false;

    public override (int Progress, int Target) GetQuestStatus() => (Progress, Target);

    protected void Count(int increment)
    {
        int progress = Progress + increment;
        if (progress >= Target)
        {
            Finish();
            return;
        }

        Manager.SetQuestDataForCurrentList(m_questDefinition, progress);
        Manager.RefreshQuest(m_questDefinition);
    }
}
