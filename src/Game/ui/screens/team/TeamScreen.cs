/*
 * Shows the team and the catalogue, and carries out the changes that the slots ask for. Each
 * showing refreshes the slots from the saved team, scrolls up and may start the tutorial pointer.
 * AddMobToEmptySlot and ReplaceMob change the team first and then refresh, since the grids are
 * drawn from the saved data. The screen holds a pause token from OnShow until OnHiding.
 */
namespace Game;

/// <summary>The player's team above the whole catalogue. Each species has one slot, which moves between the grids.</summary>
public sealed partial class TeamScreen : UIBehaviour
{
    internal ScrollView m_scrollRect = null!;
    internal RectTransform m_contentPanel = null!;
    internal TeamGridPanel m_teamGridPanel = null!;

    /// <summary>Indexed by <see cref="EMobZone"/>.</summary>
    internal TeamGridPanel[] m_biomePanels = [];
    internal SceneObject m_zooHeader = null!;
    internal SceneObject m_exitButton = null!;
    internal SceneObject m_moreAnimalsPanel = null!;

    /// <summary>Team slots show their creature's health as it is now, and one that is down counts as absent.</summary>
    public bool DisplayHealthStatus { get; private set; }

    private static List<MobData> Team => KeshLibCore.SaveData.MobInPack;

    public void Show(bool displayHealthStatus)
    {
        // Set before showing, because the slots read it when they are refreshed.
        DisplayHealthStatus = displayHealthStatus;
        UIView.FinishHideAndShow();
    }

    public void Close() => UIView.Hide(false);

    public void AddMobToEmptySlot(MobData mobToAdd)
    {
        ScrollToTop();
        // The team and the zoo both have to be up to date before RefreshSlots reads them.
        KeshLibCore.Get<Character>().AddMobToTeam(mobToAdd, EMobPackAddReason.FROM_ZOO);
        KeshLibCore.Get<ZooManager>().RemoveMobFromZoo(mobToAdd, refresh: true);
        RefreshSlots(animate: true);

        // The tutorial took these away, and this may be its last step.
        m_exitButton.SetActive(true);
        m_moreAnimalsPanel.SetActive(true);
    }

    /// <summary>
    /// Given to ReplaceMobScreen as its callback, hence the order: the one that leaves, then the
    /// newcomer.
    /// </summary>
    public void ReplaceMob(MobData mobToRemove, MobData mobToAdd)
    {
        KeshLibCore.Get<Character>().SwapMobs(mobToRemove, mobToAdd, mobIsFromZoo: true, EMobPackAddReason.FROM_ZOO);
        OnMobReplaced();
    }

    public void OnMobReplaced() => RefreshSlots(animate: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
    }

    protected override void OnStart()
    {
        KeshLibCore.Get<SlotSellerScreen>().OnSlotBought += OnSlotBought;
        StartRoutine(BuildInBackground());
    }

    protected override void OnShow()
    {
        KeshLibCore.Get<PauseManager>().AddPauseToken(this);
        UIView.Canvas.WorldCamera = KeshLibCore.Get<CameraManager>().CurrentCamera;
        // An earlier showing may have ended in the tutorial, which switches these two off.
        m_exitButton.SetActive(true);
        m_moreAnimalsPanel.SetActive(true);
        RefreshSlots(animate: false);
        ScrollToTop();
        if (KeshLibCore.SaveData.FTUEZooStep == ZooStep.OPEN_TEAM)
        {
            PointAtFirstOwnedSlot();
        }
    }

    protected override void OnHiding()
    {
        RemovePointer();
        if (KeshLibCore.GameParameters.EnableVivadexExitIS)
        {
            KeshLibCore.Get<InterstitialManager>().TriggerRegularIS(forcePlay: true, null);
        }

        // The same key as in OnShow, so that only this screen's own hold on the pause is released.
        KeshLibCore.Get<PauseManager>().RemovePauseToken(this);
    }

    private void OnSlotBought()
    {
        RefreshEmptyAndLockedSlots(animate: true);
        // A place bought while a newcomer waits goes to that newcomer: choosing null means the
        // empty slot.
        if (KeshLibCore.Get<ReplaceMobScreen>() is { UIView.IsVisible: true } replacePanel)
        {
            replacePanel.OnChoose(null);
        }
    }

    private void ScrollToTop() => m_scrollRect.NormalizedPosition = Vector2.UnitY;
}
