/*
 * Counts the zoo's upgrade events while the quest is current, and finishes the quest at m_count.
 */
namespace Game;

/// <summary>Buy a number of upgrades in the zoo.</summary>
public sealed class UpgradeEnclosureQuest : CountingQuest
{
    internal int m_count;

    protected override int Target => m_count;

    public override void OnStartQuest() => KeshLibCore.Get<ZooManager>().OnUpgradeEnclosure += OnUpgradeEnclosure;

    public override void OnEndQuest() => KeshLibCore.Get<ZooManager>().OnUpgradeEnclosure -= OnUpgradeEnclosure;

    public override string GetQuestLabel() => I18n.GetString("ui_upgrade_enclosure");

    public override QuestAppearance GetQuestAppearance() => QuestAppearance.Plain(Settings.UpgradeEnclosureTexture);

    /// <summary>
    /// The event does not say which enclosure was upgraded, so repeated upgrades of one count as
    /// well.
    /// </summary>
    private void OnUpgradeEnclosure() => Count(1);
}
