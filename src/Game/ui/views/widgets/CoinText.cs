namespace Game;

/// <summary>A live count of one currency.</summary>
public sealed class CoinText : UIBehaviour
{
    internal GCurrency m_coinCurrency = null!;

    private AutoTextAnimation m_textPlayer = null!;
    private bool m_dirty = true;

    /// <summary>The coin counter shown most recently, which flying coins aim at.</summary>
    public static CoinText? CurrentCoinText { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_textPlayer = Require<AutoTextAnimation>();
        KeshLibCore.Inventory.RegisterOnMoneyChange(m_coinCurrency, OnCurrencyChanged);
    }

    protected override void OnShow()
    {
        // Flying coins aim here, so a ticket counter shown later must not take the coin counter's place.
        if (m_coinCurrency == KeshLibCore.MainCurrency)
        {
            CurrentCoinText = this;
        }

        if (m_dirty)
        {
            RefreshText((int)KeshLibCore.Inventory.GetMoney(m_coinCurrency), preventAnimation: true);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        KeshLibCore.Inventory.UnregisterOnMoneyChange(m_coinCurrency, OnCurrencyChanged);
    }

    public void RefreshText(int amount, bool preventAnimation)
    {
        m_dirty = !UIView.IsVisible;
        if (m_dirty)
        {
            return;
        }

        if (preventAnimation)
        {
            m_textPlayer.SetTextDirectly(amount.ToString());
        }
        else
        {
            m_textPlayer.Type(amount.ToString());
        }
    }

    private void OnCurrencyChanged(GCurrency currency, float newAmount, float oldAmount) => RefreshText((int)newAmount, false);

    [StartHook(EStartPhase.EARLIEST)]
    private static void Reset() => CurrentCoinText = null;
}
