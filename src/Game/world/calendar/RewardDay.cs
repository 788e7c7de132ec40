namespace Game;

/// <summary>What a day of the calendar hands over.</summary>
public enum EDailyPrize
{
    NONE,
    CREATURE,
    HAT,
    TICKETS,
    COINS,
}

/// <summary>One day of the calendar. The first of its rewards that applies is the one given.</summary>
public sealed class RewardDay
{
    internal Mob? m_mobReward;
    internal SkinItem? m_skinReward;
    internal int m_rvTicketReward;
    internal int m_moneyReward;

    /// <summary>The last week repeats, so a creature or a hat that is owned already gives way to the day's coins.</summary>
    public EDailyPrize Prize
    {
        get
        {
            GameParameterList parameters = KeshLibCore.GameParameters;
            if (m_mobReward != null && !KeshLibCore.Get<Vivarix>().Vivadex.ContainsKey(m_mobReward.ID))
                return EDailyPrize.CREATURE;
            if (m_skinReward != null && parameters.EnableSkins && !KeshLibCore.Inventory.HasItem(m_skinReward))
                return EDailyPrize.HAT;
            if (m_rvTicketReward > 0 && parameters.EnableRVTicket)
                return EDailyPrize.TICKETS;
            return m_moneyReward > 0 ? EDailyPrize.COINS : EDailyPrize.NONE;
        }
    }
}
