/*
 * Shows each currency's balance above one row of buttons that take fixed amounts and one that adds
 * them. DrawSteps draws either row and hands the pressed amount to the given callback.
 */
namespace Game;

/// <summary>Adds to and takes from each currency.</summary>
public sealed class CurrencyCheatUI : ICheatUI
{
    /// <summary>
    /// Paired by index with the labels below, so both arrays need the same length and order: index
    /// 3 is 1000, shown as 1k.
    /// </summary>
    private readonly int[] m_currencyStep = [1, 10, 100, 1000, 10000, 100000];
    private readonly string[] m_currencyStepString = ["1", "10", "100", "1k", "10k", "100k"];

    public string GetUIName() => "Currency";

    public string[] GetUICategories() => [ICheatUI.CHEATS, ICheatUI.UA];

    public void OnCheatGUI()
    {
        GInventory inventory = KeshLibCore.Inventory;
        foreach (GCurrency currency in KeshLibCore.Get<GCurrencyList>().Currencies)
        {
            Gui.Label(currency.CurrencyName + ": " + inventory.GetMoney(currency));
            DrawSteps("-", amount => inventory.RemoveMoney(currency, amount));
            DrawSteps("", amount => inventory.AddMoney(currency, amount));
        }
    }

    private void DrawSteps(string sign, Action<float> apply)
    {
        using GuiGroup row = Gui.Row();
        for (int i = 0; i < m_currencyStep.Length; i++)
        {
            if (Gui.Button(sign + m_currencyStepString[i]))
                apply(m_currencyStep[i]);
        }
    }
}
