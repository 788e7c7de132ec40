namespace Game;

/// <summary>Multiplies the coins of beaten creatures for a while.</summary>
public sealed class PiggyBank : BonusItem
{
    public override void AcceptBonus() => KeshLibCore.Get<BonusItemManager>().EnablePiggyBank();
}
