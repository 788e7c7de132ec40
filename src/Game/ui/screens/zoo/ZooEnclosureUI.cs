/*
 * Displays one enclosure and carries out collecting and upgrading for it. UpdateCurrentEnclosure
 * chooses the enclosure that the other methods work on; before that there is nothing to draw or
 * collect. RefreshDisplay rewrites the whole panel and follows each change made here, while
 * VisibleUpdate calls it only when income becomes due or stops being due, and otherwise just moves
 * the countdown. CanUpgrade decides both the price colour and whether a purchase goes through, so
 * the two agree.
 */
namespace Game;

/// <summary>The panel beside the enclosure in view, where its income is collected and its upgrades are bought.</summary>
public sealed class ZooEnclosureUI : UIBehaviour
{
    private const int FEEDBACK_PRIORITY = 3;
    private const float POP_IN_SECONDS = 0.3f;
    private const int MINUTES_PER_HOUR = 60;

    internal SceneObject m_collectButton = null!;
    internal SceneObject m_incomeGenerating = null!;
    internal SceneObject m_upgradePanel = null!;
    internal SceneObject m_upgradeMaxLevelPanel = null!;
    internal Label m_nameText = null!;
    internal Label m_collectText = null!;
    internal Label m_priceText = null!;
    internal Label m_currentIncomeText = null!;
    internal Label m_targetIncomeText = null!;
    internal Label m_timerText = null!;

    /// <summary>One for each upgrade, lit once it is bought.</summary>
    internal SceneObject[] m_stars = [];
    internal UIAnimationSequence m_upgradeSuccessAnimation = new();
    internal UIAnimationSequence m_upgradeFailureAnimation = new();
    internal string m_upgradeSuccessSound = "";
    internal string m_upgradeFailureSound = "";

    private Enclosure? m_currentEnclosure;
    /// <summary>
    /// Starts at -1 so that a first count of zero or more differs from it and gets written.
    /// </summary>
    private int m_shownMinutes = -1;

    public void UpdateCurrentEnclosure(Enclosure enclosure)
    {
        m_currentEnclosure = enclosure;
        RefreshDisplay();
    }

    public void RefreshDisplay()
    {
        if (m_currentEnclosure is not { } enclosure)
            return;

        int level = enclosure.Level;
        bool isDue = enclosure.HasIncome();
        bool hasUpgrade = level < enclosure.MaxLevel;

        // The first visit teaches one thing at a time: collecting, and only then upgrading.
        m_upgradePanel.SetActive(hasUpgrade && !(isDue && KeshLibCore.SaveData.ZooVisitedCount == 1));
        m_upgradeMaxLevelPanel.SetActive(!hasUpgrade);
        m_collectButton.SetActive(isDue);
        m_incomeGenerating.SetActive(!isDue);
        m_nameText.Text = I18n.GetString($"zone_{enclosure.MobZone}");
        m_collectText.Text = $"+{enclosure.GetIncome()}";
        // Level 0 lights no star; level 2 lights the stars at 0 and 1.
        for (int i = 0; i < m_stars.Length; i++)
            m_stars[i].SetActive(i < level);
        if (!isDue)
            ShowTimeLeft(enclosure);
        // At the top level there is no next level whose price or income could be asked for.
        if (!hasUpgrade)
            return;

        // The price is looked up by the level being left: at level 2 this is the cost of reaching
        // level 3.
        m_priceText.SetNumber(enclosure.GetPriceForLevel(level));
        m_priceText.Color = CanUpgrade(enclosure) ? Color.White : TextColors.LACKING;
        m_currentIncomeText.SetNumber(enclosure.GetIncomeForLevel(level));
        m_targetIncomeText.SetNumber(enclosure.GetIncomeForLevel(level + 1));
    }

    public void GrabIncome()
    {
        if (m_currentEnclosure is not { } enclosure || !enclosure.HasIncome())
            return;

        enclosure.GrabIncome(isRVGrab: false);
        Audio.Play(ZooCamera.COLLECT_SOUND);
        RefreshDisplay();
        // Comes after the refresh, which is what turns this element on once no income is due.
        m_incomeGenerating.Transform.TweenScale(1, POP_IN_SECONDS).From(Vector3.Zero).Ease(Curve.BackOut);
    }

    public void TryUpgradeEnclosure()
    {
        // No enclosure, the top level and too little money all end in the same failure feedback.
        if (m_currentEnclosure is not { } enclosure || !CanUpgrade(enclosure))
        {
            PlayAnimation(m_upgradeFailureAnimation, FEEDBACK_PRIORITY);
            Audio.Play(m_upgradeFailureSound);
            return;
        }

        // The price depends on the current level, so it is taken before Upgrade can change that
        // level.
        KeshLibCore.Inventory.RemoveMoney(KeshLibCore.MainCurrency, enclosure.GetPriceForLevel(enclosure.Level));
        enclosure.Upgrade();
        RefreshDisplay();
        PlayAnimation(m_upgradeSuccessAnimation, FEEDBACK_PRIORITY);
        Audio.Play(m_upgradeSuccessSound);
        // Raised last, so that listeners find the money, the enclosure and the panel already
        // updated.
        KeshLibCore.Get<ZooManager>().RaiseUpgradeEnclosure();
    }

    protected override void VisibleUpdate()
    {
        if (m_currentEnclosure is not { } enclosure)
            return;

        // The button's active state serves as the memory of whether income was due at the last
        // refresh. Other changes, such as money spent elsewhere, need a call to RefreshDisplay.
        if (enclosure.HasIncome() != m_collectButton.ActiveSelf)
            RefreshDisplay();
        else if (m_incomeGenerating.ActiveSelf)
            ShowTimeLeft(enclosure);
    }

    /// <summary>
    /// The level is tested first, so no price is requested at the top level. Having exactly the
    /// price is enough.
    /// </summary>
    private static bool CanUpgrade(Enclosure enclosure) =>
        enclosure.Level < enclosure.MaxLevel
        && KeshLibCore.Inventory.GetMoney(KeshLibCore.MainCurrency) >= enclosure.GetPriceForLevel(enclosure.Level);

    private void ShowTimeLeft(Enclosure enclosure)
    {
        // The cast drops the fraction: 125.9 minutes reads 02:05, and the last minute reads 00:00.
        // The text is rebuilt only when the whole minute changes, not each frame.
        int minutes = (int)(enclosure.NextIncome - Time.Now).TotalMinutes;
        if (minutes != m_shownMinutes)
            (m_shownMinutes, m_timerText.Text) = (minutes, $"{minutes / MINUTES_PER_HOUR:00}:{minutes % MINUTES_PER_HOUR:00}");
    }
}
