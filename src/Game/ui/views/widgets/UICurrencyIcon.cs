namespace Game;

/// <summary>Shows one of a currency's icons on the image beside it.</summary>
public sealed class UICurrencyIcon : Component
{
    internal GCurrency m_currency = null!;
    internal string m_iconName = "default";

    protected override void OnStart()
    {
        if (m_currency.Icons.TryGetValue(m_iconName, out var icon))
        {
            Require<Image>().Sprite = icon;
        }
        else
        {
            Log.Error($"Currency {m_currency.CurrencyName} has no icon named {m_iconName}");
        }
    }
}
