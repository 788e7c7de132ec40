namespace Game;

/// <summary>Pays the shop's reward. Whatever is bound to it shows the video.</summary>
public sealed class ShopUIAdButton : ShopButton
{
    private GCurrencyAmount Reward => m_shopUIManager.ShopSettings.AdReward;

    public void OnClick()
    {
        if (m_shopUIManager.LockControls)
        {
            Refuse();
            return;
        }

        Bounce();
        KeshLibCore.Inventory.AddMoney(Reward.Currency, Reward.Amount);
    }

    protected override void OnStart() => ShowAmount(Reward.Amount);
}
