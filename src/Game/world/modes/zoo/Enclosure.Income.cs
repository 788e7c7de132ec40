/*
 * Works out what an enclosure earns and when it may be collected, with one saved time per zone as
 * the only state. GrabIncome pays and moves that time on, and GetIncomeWithRV reads from it
 * whether a video still has something to pay.
 */
namespace Game;

public sealed partial class Enclosure
{
    private const float COIN_VIEW_SECONDS = 1;

    /// <summary>For this long after a plain collection, a video pays the same again.</summary>
    private static readonly TimeSpan s_videoWindow = TimeSpan.FromMinutes(10);

    /// <summary>Longer than the window, so that one video closes it.</summary>
    private static readonly TimeSpan s_videoHeadStart = TimeSpan.FromMinutes(15);

    internal float m_enclosureIncomeFactor = 1;
    internal UIView m_coinEarnedView = null!;
    internal Label m_coinEarnedText = null!;

    public DateTime NextIncome => KeshLibCore.SaveData.NextEnclosureIncome[(int)MobZone];

    private static TimeSpan Cooldown => TimeSpan.FromHours(KeshLibCore.GameParameters.IncomeCooldownHours.Value);

    public bool HasIncome() => Time.Now > NextIncome;

    public int GetIncome() => GetIncomeForLevel(Level);

    public int GetIncomeForLevel(int level)
    {
        int occupied = 0;
        foreach (ZooSpot spot in m_availableSpots)
            occupied += spot.Resident == null ? 0 : 1;
        float multiplier = KeshLibCore.GameParameters.ZooIncomeMultiplier;
        // Level 0 still pays, while an empty enclosure pays nothing. With a multiplier of 10, a
        // factor of 1, level 2 and three residents it comes to 90.
        return Maths.RoundToInt(multiplier * m_enclosureIncomeFactor * (level + 1) * occupied);
    }

    public int GetIncomeWithRV()
    {
        if (HasIncome())
            return 2 * GetIncome();
        // Taking the cooldown off gives the time of the last plain collection. With four hours,
        // collecting at 12:00 leaves the video open until 12:10.
        return Time.Now < NextIncome - Cooldown + s_videoWindow ? GetIncome() : 0;
    }

    /// <summary>The caller has checked that there is something to collect.</summary>
    public void GrabIncome(bool isRVGrab)
    {
        // The amount depends on the saved time, so it is taken before that moves. A video at 12:05
        // with a four-hour cooldown sets 15:50, which puts the window's end at 12:00, already
        // past.
        int amount = isRVGrab ? GetIncomeWithRV() : GetIncome();
        m_coinEarnedText.Text = $"+{amount}";
        m_coinEarnedView.FinishHideAndShow();
        KeshLibCore.SaveData.NextEnclosureIncome[(int)MobZone] =
            Time.Now + Cooldown - (isRVGrab ? s_videoHeadStart : TimeSpan.Zero);
        KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, amount);
        this.InvokeAfter(COIN_VIEW_SECONDS, () => m_coinEarnedView.Hide(instantAction: false));
    }
}
