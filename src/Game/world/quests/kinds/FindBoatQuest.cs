namespace Game;

/// <summary>Unlock the section that holds the island's dock.</summary>
public sealed class FindBoatQuest : QuestHandler
{
    internal string m_sectionName = "";

    public override void OnStartQuest() => Player.OnSectionUnlocked += OnSectionUnlocked;

    public override void OnEndQuest() => Player.OnSectionUnlocked -= OnSectionUnlocked;

    /// <summary>A player who has begun to pay for it has found it.</summary>
    public override bool IsQuestAlreadyFinished() => Section.FindRecord(m_sectionName) != null;

    public override string GetQuestLabel() => I18n.GetString("ui_find_boat");

    public override (int Progress, int Target) GetQuestStatus() => (0, 1);

    public override QuestAppearance GetQuestAppearance() => QuestAppearance.Plain(Settings.FindBoatTexture);

    private void OnSectionUnlocked(string sectionId)
    {
        if (sectionId == m_sectionName)
            Finish();
    }
}
