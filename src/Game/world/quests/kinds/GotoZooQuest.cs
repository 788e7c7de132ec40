/*
 * Finishes at the next entry to the zoo while the quest is current.
 */
namespace Game;

/// <summary>Visit the zoo.</summary>
public sealed class GotoZooQuest : QuestHandler
{
    public override void OnStartQuest() => KeshLibCore.Get<ZooManager>().OnZooEntered += Finish;

    public override void OnEndQuest() => KeshLibCore.Get<ZooManager>().OnZooEntered -= Finish;

    /// <summary>
    /// Earlier visits do not count, so the quest is not skipped for them.
    /// </summary>
    public override bool IsQuestAlreadyFinished() => false;

    public override string GetQuestLabel() => I18n.GetString("ui_goto_zoo");

    public override (int Progress, int Target) GetQuestStatus() => (0, 1);

    public override QuestAppearance GetQuestAppearance() => QuestAppearance.Plain(Settings.EnterZooIcon);
}
