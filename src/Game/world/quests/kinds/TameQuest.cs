/*
 * Finishes once the wanted species is in the Vivadex, however it came there.
 */
namespace Game;

/// <summary>Come to own a creature of one species.</summary>
public sealed class TameQuest : QuestHandler
{
    internal Mob m_mobToTame = null!;
    internal bool m_hideMobPreview;

    /// <summary>
    /// The event carries no species, so every change makes FinishIfFulfilled look the wanted one up
    /// again; other additions leave the quest running.
    /// </summary>
    public override void OnStartQuest() => KeshLibCore.Get<Vivarix>().OnVivadexChanged += FinishIfFulfilled;

    public override void OnEndQuest() => KeshLibCore.Get<Vivarix>().OnVivadexChanged -= FinishIfFulfilled;

    public override bool IsQuestAlreadyFinished() => IsInVivadex(m_mobToTame.ID);

    public override string GetQuestLabel() => I18n.GetString("ui_tame_animal", Portraits.NameOf(m_mobToTame.ID));

    public override (int Progress, int Target) GetQuestStatus() => DoneOrNot();

    public override QuestAppearance GetQuestAppearance() => QuestAppearance.Portrait(m_mobToTame, m_hideMobPreview);
}
