namespace Content;

/// <summary>Bursts of coins and tickets that fly from a piece of interface to a counter, and pay as they arrive.</summary>
public static class CoinBursts
{
    private const float FREE_FLIGHT = 0.3f;

    /// <summary>The burst lifts its label by a unit or so; this is how many interface units that is.</summary>
    private const float RISE_UNIT = 26;

    public static CoinUIFX AddCoinBurst(this Component parent, KitPill counter) =>
        Add(parent, "ui_coins", KeshLibCore.MainCurrency, counter, Palette.GOLD);

    public static CoinUIFX AddTicketBurst(this Component parent, KitPill counter) =>
        Add(parent, "ui_tickets", KeshLibCore.RVTicketCurrency, counter, Palette.PURPLE);

    private static CoinUIFX Add(Component parent, string effect, GCurrency currency, KitPill counter, Color color)
    {
        var root = parent.AddRect("Burst", 0, 0);
        ParticleSystem particles = Effects.Attach(root, effect);
        var rail = root.AddRect("Rail", 0, 0);
        rail.LocalScale = new Vector3(RISE_UNIT);
        var group = rail.AddRect("Amount", 0, 0).With(new CanvasGroup()).Hidden();
        var text = group.AddText("", 38).Tinted(color);
        text.Transform.LocalScale = new Vector3(1 / RISE_UNIT);
        return particles.With(new CoinUIFX
        {
            m_currency = currency,
            m_posToReach = counter.Icon.Transform,
            m_easingType = EasingType.SIN_INOUT,
            m_startLifetime = FREE_FLIGHT,
            m_textCoin = text,
            m_textGroup = group,
        });
    }
}
