/*
 * Counts the player's victories over one species while the quest is current. Each defeated
 * creature with the wanted ID adds one through Count, which saves the progress and finishes the
 * quest when the target is reached.
 */
namespace Game;

/// <summary>Beat a number of creatures of one species.</summary>
public sealed class BattleQuest : CountingQuest
{
    internal Mob m_mobToBattle = null!;
    internal int m_count;

    protected override int Target => m_count;

    public override void OnStartQuest() => Player.OnMobDefeated += OnMobDefeated;

    public override void OnEndQuest() => Player.OnMobDefeated -= OnMobDefeated;

    public override string GetQuestLabel() => I18n.GetString("ui_fight_animal", Portraits.NameOf(m_mobToBattle.ID));

    public override QuestAppearance GetQuestAppearance() => QuestAppearance.Portrait(m_mobToBattle, isSilhouette: false);

    private void OnMobDefeated(Mob mob)
    {
        if (mob.ID == m_mobToBattle.ID)
            Count(1);
    }
}
