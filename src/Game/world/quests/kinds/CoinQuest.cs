/*
 * Adds up the player's gains in the main currency while the quest is current; Count saves the sum
 * and finishes the quest at the target.
 */
namespace Game;

/// <summary>Earn a number of coins; spending does not set it back.</summary>
public sealed class CoinQuest : CountingQuest
{
    internal int m_coinsNeeded;

    protected override int Target => m_coinsNeeded;

    public override void OnStartQuest() => KeshLibCore.Inventory.RegisterOnMoneyChange(KeshLibCore.MainCurrency, OnMoneyChanged);

    public override void OnEndQuest() => KeshLibCore.Inventory.UnregisterOnMoneyChange(KeshLibCore.MainCurrency, OnMoneyChanged);

    public override string GetQuestLabel() => I18n.GetString("ui_collect_coin", m_coinsNeeded);

    public override QuestAppearance GetQuestAppearance() => QuestAppearance.Plain(Settings.CoinTexture);

    private void OnMoneyChanged(GCurrency currency, float newValue, float oldValue)
    {
        // Each gain is rounded down by itself: a rise from 10 to 12.7 counts 2.
        if (newValue > oldValue)
            Count(Maths.FloorToInt(newValue - oldValue));
    }
}
