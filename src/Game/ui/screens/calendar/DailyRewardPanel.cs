/*
 * Runs the calendar from DailyRewardManager's events. A tap enters ClaimReward, which passes the
 * wish on to the manager; OnRewardAboutToClaim has today's DailyRewardNode hand over its prize,
 * and OnRewardClaimed redraws the week and gives the bonus tickets. A change that comes while the
 * panel is hidden only sets m_needsRefresh, and the next OnShow draws it.
 */
namespace Game;

/// <summary>The calendar's week as a zigzag of days, with the countdown and the button that claims today's prize.</summary>
public sealed class DailyRewardPanel : UIBehaviour
{
    private const float ZIGZAG = 60;
    private const float TIMER_SECONDS = 1;
    private const int FEEDBACK_PRIORITY = 6;

    internal RectTransform m_contentPanel = null!;
    internal LineRenderer m_lineRenderer = null!;
    internal Label m_claimText = null!;
    internal Label m_timerText = null!;
    internal Label m_weekText = null!;
    internal RectTransform m_notifIcon = null!;
    internal Image m_buttonColor = null!;
    internal Color m_buttonColorActive;
    internal Color m_buttonColorInactive;
    internal CoinUIFX m_rvTicketButtonFX = null!;
    internal UIAnimationSequence m_successAnimationSequence = new();
    internal UIAnimationSequence m_errorAnimationSequence = new();
    internal string m_successSound = "";
    internal string m_errorSound = "";

    private DailyRewardNode[] m_rewardNodes = [];
    private bool m_needsRefresh = true;
    private float m_refreshCountDownTimer;

    private static DailyRewardManager Manager => KeshLibCore.Get<DailyRewardManager>();

    private static RewardDay[] Days => KeshLibCore.Get<DailyRewardSettings>().CurrentWeek.RewardDays;

    private static int Today => KeshLibCore.SaveData.DailyRewardDay;

    /// <summary>How far above the middle of the row a day lies.</summary>
    public static float HeightOf(int dayIndex) => dayIndex == 0 ? 0 : dayIndex % 2 == 1 ? ZIGZAG : -ZIGZAG;

    /// <summary>
    /// Needs the nodes that OnShow collects, and a saved day that lies within them.
    /// </summary>
    public void ClaimReward()
    {
        // The day stays available while its creature or hat is on show.
        if (m_rewardNodes[Today].Presenting != EDailyPrize.NONE)
            return;

        // A day without a prize counts as not claimable and gets the error sound and animation.
        bool canClaim = Manager.IsRewardAvailable && Days[Today].Prize != EDailyPrize.NONE;
        Audio.Play(canClaim ? m_successSound : m_errorSound);
        UIView.UIAnimationManager.PlayAnimationSequence(canClaim ? m_successAnimationSequence : m_errorAnimationSequence,
            FEEDBACK_PRIORITY, null, UIAnimationManager.AnimationConflictMode.KILL_IF_CURRENTLY_PLAYING);
        if (canClaim)
            Manager.WantToClaimReward();
    }

    protected override void OnStart()
    {
        if (!KeshLibCore.GameParameters.EnableDailyReward)
        {
            SceneObject.SetActive(false);
            return;
        }

        Manager.OnRewardAvailable += OnCalendarChanged;
        // Today and Days are read when the event fires, not here, so the handler keeps up with a
        // new day or week.
        Manager.OnRewardAboutToClaim += () => m_rewardNodes[Today].Claim(Days[Today]);
        Manager.OnRewardClaimed += OnCalendarChanged;
        Manager.OnRewardClaimed += GiveBonusTickets;
    }

    protected override void OnShow()
    {
        m_rewardNodes = [.. SceneObject.GetAllInChildren<DailyRewardNode>(includeInactive: true)];
        // Makes the next VisibleUpdate write the countdown at once instead of waiting out the rest
        // of a second.
        m_refreshCountDownTimer = 0;
        Refresh();
        m_lineRenderer.Enabled = true;
    }

    protected override void OnHidden() => m_lineRenderer.Enabled = false;

    protected override void VisibleUpdate()
    {
        // Unscaled time keeps the countdown going whatever the game's time scale is.
        m_refreshCountDownTimer -= Time.UnscaledDelta;
        if (m_refreshCountDownTimer > 0)
            return;

        m_refreshCountDownTimer = TIMER_SECONDS;
        DateTime due = KeshLibCore.SaveData.NextDailyReward;
        // A due time in the past gives zero rather than a negative time. With 1 hour, 5 minutes
        // and 9 seconds left the text is 01:05:09.
        TimeSpan left = Time.Now < due ? due - Time.Now : TimeSpan.Zero;
        m_timerText.Text = $"{left.Hours:0#}:{left.Minutes:0#}:{left.Seconds:0#}";
    }

    /// <summary>Not before the day is spent: a creature left on its popup at a quit is offered again.</summary>
    private void GiveBonusTickets()
    {
        int bonus = KeshLibCore.GameParameters.DailyRewardTicketGiven;
        // One particle for each ticket: a bonus of 3 plays three cycles of one.
        if (bonus > 0)
            m_rvTicketButtonFX.Play(bonus, displayText: true, cycleCount: bonus, particlePerCycle: 1);
    }

    private void OnCalendarChanged()
    {
        m_needsRefresh = true;
        m_refreshCountDownTimer = 0;
        if (UIView.IsVisible)
            Refresh();
    }

    private void Refresh()
    {
        // Reopening an unchanged calendar keeps what was drawn before.
        if (!m_needsRefresh)
            return;

        // Node i shows day i, so the nodes must stand in the week's order, and the week needs at
        // least as many days as there are nodes.
        for (int i = 0; i < m_rewardNodes.Length; i++)
            m_rewardNodes[i].Refresh(Days[i], i);

        bool isAvailable = Manager.IsRewardAvailable;
        m_claimText.SceneObject.SetActive(isAvailable);
        m_timerText.SceneObject.SetActive(!isAvailable);
        m_notifIcon.SceneObject.SetActive(isAvailable);
        m_buttonColor.Color = isAvailable ? m_buttonColorActive : m_buttonColorInactive;
        m_weekText.Text = I18n.GetString("ui_week_X", KeshLibCore.SaveData.DailyRewardWeek + 1);
        // The nodes have just changed their widths, which moves the points that the line runs
        // through.
        this.InvokeNextFrame(DrawLine);
        m_needsRefresh = false;
    }

    private void DrawLine()
    {
        // Without this the positions read below could still be those of the old widths.
        Layout.Rebuild(m_contentPanel);
        m_lineRenderer.PositionCount = m_contentPanel.ChildCount;
        for (int i = 0; i < m_contentPanel.ChildCount; i++)
        {
            // Turns the world position of each day's first child into the line's own space, so
            // every child of the content panel needs a child itself.
            Vector3 pin = m_lineRenderer.Transform.InverseTransformPoint(m_contentPanel.GetChild(i).GetChild(0).Position);
            // Days 0 to 4 are shifted by 0, 60, -60, 60 and -60.
            m_lineRenderer.SetPosition(i, new Vector3(pin.X, pin.Y + HeightOf(i), 0));
        }
    }
}
