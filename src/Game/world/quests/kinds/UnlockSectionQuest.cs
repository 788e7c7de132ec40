namespace Game;

/// <summary>Unlock a number of sections, or as many as the island has left.</summary>
public sealed class UnlockSectionQuest : CountingQuest
{
    internal int m_count;

    private int m_countToUse;

    protected override int Target => m_countToUse;

    public override void OnStartQuest()
    {
        // Those already counted are no longer locked; without them a resumed quest would show a target below its progress.
        m_countToUse = Player.LastValidIsland is { } island ? Math.Min(CountLocked(island) + Progress, m_count) : m_count;
        Player.OnSectionUnlocked += OnSectionUnlocked;
    }

    public override void OnEndQuest() => Player.OnSectionUnlocked -= OnSectionUnlocked;

    public override bool IsQuestAlreadyFinished() => Player.LastValidIsland is { } island && CountLocked(island) == 0;

    public override string GetQuestLabel() => I18n.GetString("ui_unlock_areas");

    public override QuestAppearance GetQuestAppearance() => QuestAppearance.Plain(Settings.UnlockSectionTexture);

    private static int CountLocked(Island island) =>
        island.SceneObject.GetAllInChildren<Section>(includeInactive: true).Count(section => !section.IsOpen);

    private void OnSectionUnlocked(string sectionId) => Count(1);
}
