/*
 * Opens a section, with an interstitial first where the settings ask for it, and can lock it
 * again. UnlockSectionWithInterstitial ends in UnlockSection, directly or from the ad's callback.
 * That plays the appear animation, whose event comes back through OnAnimationEvent to
 * OnUnlockAnimationEnd, where the section is handed to the baker and the paths are scanned anew.
 * LockSection undoes the unlocked state and readies an animator for the next time.
 */
namespace Game;

public sealed partial class Section : IAnimationEventListener
{
    public const string APPEAR_STATE = "SectionAppear";
    public const string UNLOCK_CUE = "Unlock_Section";

    /// <summary>What the appear animation moves; the ground's colliders are in place from the first moment.</summary>
    internal Transform? m_risingPart;

    private Animator? m_animator;

    public void UnlockSectionWithInterstitial()
    {
        if (AboutToUnlock)
            return;

        // Set before the ad starts, so that a second call while it plays is ignored.
        AboutToUnlock = true;
        GameParameterList parameters = KeshLibCore.GameParameters;
        if (!KeshLibCore.SaveData.FTUEArch || !parameters.EnableSectionUnlockIS)
            UnlockSection();
        else if (parameters.EnableSectionUnlockRegularISTimer)
            KeshLibCore.Get<InterstitialManager>().TriggerRegularIS(forcePlay: true, _ => UnlockSection());
        else
            KeshLibCore.Get<InterstitialManager>().TriggerSectionUnlockIS(_ => UnlockSection());
    }

    public void UnlockSection()
    {
        if (Unlocked)
            return;

        Unlocked = true;
        Show(true);
        UnlockedSections.Add(this);
        m_animator?.Play(APPEAR_STATE);
        // Applies the first pose at once, so that the section is not seen in its final place
        // before it rises.
        m_animator?.Advance(0);
        Audio.Play(UNLOCK_CUE);
        Platform.Haptics.Play(EHapticType.SELECTION);
        // Comes before the resets below, since it sends the time since the last unlock.
        ReportUnlock();
        KeshLibCore.Get<Character>().OnUnlockSection(this);
        OnUnlocked?.Invoke();
        KeshLibCore.SaveData.BattleEngagedSinceLastSectionUnlock = 0;
        KeshLibCore.SaveData.TimeSinceLastSectionUnlock = 0;
        UpdateSaveData();
    }

    /// <summary>For the debug menu. A section that is never sold could not be opened again, so it stays.</summary>
    public void LockSection()
    {
        if (!Unlocked || !Enabled)
            return;

        Unlocked = AboutToUnlock = false;
        GoldPayed = 0;
        Show(false);
        UnlockedSections.Remove(this);
        KeshLibCore.Get<SectionBaker>().SectionToBake.Remove(this);
        // The animator is still there if the section is locked before its animation has ended.
        if (m_animator == null)
            AddAppearAnimator();
        OnLocked?.Invoke();
        UpdateSaveData();
    }

    public void OnUnlockAnimationEnd()
    {
        // The animator goes first, so that it cannot move the part again once that is put at zero.
        m_animator?.Remove();
        m_animator = null;
        m_risingPart?.LocalPosition = Vector3.Zero;
        KeshLibCore.Get<SectionBaker>().SectionToBake.Add(this);
        Pathfinder.Active?.Scan();
    }

    public void OnAnimationEvent(string name)
    {
        if (name == nameof(OnUnlockAnimationEnd))
            OnUnlockAnimationEnd();
    }

    /// <summary>
    /// Without a rising part the whole section is animated.
    /// </summary>
    private void AddAppearAnimator() => m_animator = SceneObject.Add(new Animator
    {
        Controller = KeshLibCore.Get<Vivarix>().SectionAnimator,
        Targets = [m_risingPart ?? Transform],
    });

    private void ReportUnlock()
    {
        string battles = "UnlockSection:BattleNumber:" + m_uniqueId;
        KeshLibCore.Get<IGPerformanceReporter>().ReportEvent(m_uniqueId);
        DesignEvents.TrackBattles(battles);
        DesignEvents.Track("UnlockSection:TimeSinceLastUnlock:" + m_uniqueId, KeshLibCore.SaveData.TimeSinceLastSectionUnlock);
        DesignEvents.TrackPlayTime("UnlockSection:TotalGameTime:" + m_uniqueId);
        KeshLibCore.Get<AnalyticManager>().TrackAttributionEvent(battles);
    }
}
