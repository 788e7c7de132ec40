/*
 * Draws one day's state and hands over its prize, both when DailyRewardPanel asks. Tickets and
 * coins are claimed at once. A creature or a hat first opens its own screen, and Presenting marks
 * the wait until OnPresented claims the day.
 */
namespace Game;

/// <summary>One day on the calendar: it shows the day's prize and hands it over.</summary>
public sealed class DailyRewardNode : UIBehaviour
{
    private const int LAST_DAY = DailyRewardManager.DAYS_A_WEEK - 1;

    internal Image m_backgroundImage = null!;
    internal RawImage m_icon = null!;
    internal Label m_dayText = null!;
    internal Label m_amountText = null!;
    internal Sprite m_todoSprite = null!;
    internal Sprite m_ongoingSprite = null!;
    internal Sprite m_claimedSprite = null!;
    internal Sprite m_lastNodeSprite = null!;
    internal float m_todoNodeScale;
    internal float m_ongoingNodeScale;
    internal float m_claimedNodeScale;
    internal float m_lastNodeScale;
    internal float m_todoContainerWidth;
    internal float m_ongoingContainerWidth;
    internal float m_claimedContainerWidth;
    internal float m_lastContainerWidth;
    internal ParticleSystem m_activeNodeFX = null!;
    internal CoinUIFX m_coinUIFX = null!;
    internal CoinUIFX m_rvUIFX = null!;

    private LayoutElement m_parentLayout = null!;

    /// <summary>The creature or the hat whose screen is open; the day is claimed when that closes.</summary>
    [RunTime] public EDailyPrize Presenting { get; private set; }

    private static DailyRewardManager Manager => KeshLibCore.Get<DailyRewardManager>();

    /// <summary>
    /// Takes the look from the saved day: with today at 2, days 0 and 1 are claimed, day 2 is
    /// ongoing if its reward is available, and otherwise looks as yet to come, like the days after
    /// it.
    /// </summary>
    public void Refresh(RewardDay dayDefinition, int dayIndex)
    {
        int today = KeshLibCore.SaveData.DailyRewardDay;
        bool isOngoing = dayIndex == today && Manager.IsRewardAvailable;
        bool isClaimed = dayIndex < today;
        (m_backgroundImage.Sprite, float scale, float width) =
            isOngoing ? (m_ongoingSprite, m_ongoingNodeScale, m_ongoingContainerWidth)
            : isClaimed ? (m_claimedSprite, m_claimedNodeScale, m_claimedContainerWidth)
            : (dayIndex == LAST_DAY ? m_lastNodeSprite : m_todoSprite, m_todoNodeScale, m_todoContainerWidth);
        // The last day keeps its own scale and width in every state; only its sprite follows the
        // state.
        if (dayIndex == LAST_DAY)
            (scale, width) = (m_lastNodeScale, m_lastContainerWidth);

        if (isOngoing)
            m_activeNodeFX.Play();
        else
            m_activeNodeFX.Stop(EParticleStop.CLEAR);

        Transform.LocalScale = new Vector3(scale);
        var container = (RectTransform)m_parentLayout.Transform;
        container.SizeDelta = container.SizeDelta with { X = width };
        // The layout sizes by the preferred width, so it has to agree with the size set on the
        // rectangle.
        m_parentLayout.PreferredWidth = width;
        m_dayText.Text = I18n.GetString("ui_day_X", dayIndex + 1);
        (m_icon.Texture, m_amountText.Text) = Describe(dayDefinition, isClaimed);
    }

    public void Claim(RewardDay dayDefinition)
    {
        // A day whose prize is NONE matches no case, so nothing is claimed.
        switch (dayDefinition.Prize)
        {
            case EDailyPrize.CREATURE:
                // Set before the screen opens, because OnPresented ignores a call that finds NONE
                // here.
                Presenting = EDailyPrize.CREATURE;
                KeshLibCore.Get<NewMobScreen>().ShowForMob(
                    dayDefinition.m_mobReward!.CreateRecord(Vivarix.MeanTeamPower), OnPresented);
                break;
            case EDailyPrize.HAT:
                Presenting = EDailyPrize.HAT;
                KeshLibCore.Get<NewSkinUnlockView>().Show(OnPresented, dayDefinition.m_skinReward);
                break;
            case EDailyPrize.TICKETS:
                Pay(m_rvUIFX, dayDefinition.m_rvTicketReward);
                break;
            case EDailyPrize.COINS:
                Pay(m_coinUIFX, dayDefinition.m_moneyReward);
                break;
        }
    }

    /// <summary>
    /// The node scales itself, but its width in the row belongs to this parent, which Refresh
    /// resizes.
    /// </summary>
    protected override void OnStart() => m_parentLayout = GetInParent<LayoutElement>()!;

    // The crate gives up its hat when the game quits, so the day is spent. A creature that was not placed is offered again.
    protected override void OnApplicationQuit()
    {
        if (Presenting == EDailyPrize.HAT)
            OnPresented();
    }

    /// <summary>
    /// A claimed day shows the finished icon and no amount, whatever its prize was. Coins are the
    /// fallback case, so a day without a prize is drawn as coins too.
    /// </summary>
    private static (Texture? Icon, string Amount) Describe(RewardDay day, bool isClaimed)
    {
        var settings = KeshLibCore.Get<DailyRewardSettings>();
        return isClaimed ? (settings.FinishedIcon, "") : day.Prize switch
        {
            EDailyPrize.CREATURE => (Portraits.Of(day.m_mobReward!.ID), ""),
            EDailyPrize.HAT => (settings.HatIcon, ""),
            EDailyPrize.TICKETS => (settings.RVTicketIcon, $"×{day.m_rvTicketReward}"),
            _ => (settings.CoinIcon, $"{day.m_moneyReward}"),
        };
    }

    private static void Pay(CoinUIFX burst, int amount)
    {
        // The amount goes to the burst alone; ClaimReward takes none, and is called without
        // waiting for the burst to end.
        burst.Play(amount, displayText: true, CoinUIFX.REWARD_CYCLES, particlePerCycle: 1);
        Manager.ClaimReward();
    }

    private void OnPresented()
    {
        if (Presenting == EDailyPrize.NONE)
            return;

        // Cleared before the claim, so that a second call, from the screen or from quitting,
        // cannot claim again, and listeners to the claim already find the node idle.
        Presenting = EDailyPrize.NONE;
        Manager.ClaimReward();
    }
}
