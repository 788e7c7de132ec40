/*
 * Moves creatures into and out of the saved zoo list, and takes the player through a visit.
 * EnterZoo blocks walking and enables the camera, whose flight then starts; LeaveZoo sends the
 * camera back, and OnCameraBack undoes the block once it arrives. Changes to the Vivadex refresh
 * the enclosures while the player is in the hub. OnFrame passes taps on to the creatures.
 */
namespace Game;

/// <summary>Keeps the creatures that are not in the player's team, and runs the player's visits to the zoo.</summary>
[ExecutionOrder(-100)]
public sealed partial class ZooManager : Component
{
    public const string VIEW_NAME = "ZooScreen";

    private const float TAP_RADIUS = 0.3f;
    private const float TAP_REACH = 100;

    internal ZooCamera m_zooCamera = null!;

    private bool m_inZoo;

    public event Action<MobData>? OnMobAddedToZoo;

    public event Action<MobData>? OnMobRemovedFromZoo;

    public event Action? OnUpgradeEnclosure;

    public event Action? OnZooEntered;

    /// <summary>The player has asked to leave.</summary>
    public event Action? OnZooExit;

    /// <summary>The camera is back with the player.</summary>
    public event Action? OnZooExited;

    public ZooCamera ZooCamera => m_zooCamera;

    public bool IsInZoo => m_inZoo;

    private static UIViewManager Views => KeshLibCore.Get<UIViewManager>();

    private static bool IsInHub => KeshLibCore.Get<HubManager>().IsInHub;

    public void AddMobToZoo(MobData data, bool refresh)
    {
        // The list changes before Settle, so a refresh already sees the creature in it, and
        // listeners hear of it last.
        KeshLibCore.SaveData.MobInZoo.Add(data);
        Settle(data, refresh);
        OnMobAddedToZoo?.Invoke(data);
    }

    public void RemoveMobFromZoo(MobData data, bool refresh)
    {
        KeshLibCore.SaveData.MobInZoo.Remove(data);
        Settle(data, refresh);
        OnMobRemovedFromZoo?.Invoke(data);
    }

    public void EnterZoo()
    {
        // LeaveZoo clears m_inZoo at once, but the camera stays enabled until it is back. Testing
        // both keeps the gate from starting a visit during the flight.
        if (m_inZoo || m_zooCamera.Enabled)
            return;

        m_inZoo = true;
        HudViews.ClearScreen();
        KeshLibCore.SaveData.ZooVisitedCount++;
        Views.FinishHideAndShowView(VIEW_NAME, instantAction: false);
        KeshLibCore.Get<Character>().SetPreventMove(true, this);
        m_zooCamera.Enabled = true;
        OnZooEntered?.Invoke();
    }

    public void LeaveZoo()
    {
        if (!m_inZoo)
            return;

        // Cleared first, so a second call does nothing and a collection asked for from here on is
        // paid without a sweep.
        m_inZoo = false;
        Views.HideView(VIEW_NAME, instantAction: false);
        // The flight takes several frames, so OnZooExit below is raised before OnCameraBack raises
        // OnZooExited.
        m_zooCamera.OnLeavingZoo(OnCameraBack);
        OnZooExit?.Invoke();
        if (KeshLibCore.GameParameters.EnableZooExitIS)
            KeshLibCore.Get<InterstitialManager>().TriggerRegularIS(forcePlay: true, null);
    }

    public void StartRVIncomeCollection(Action onFinished) => m_zooCamera.CollectRVIncomeAnimation(onFinished);

    internal void RaiseUpgradeEnclosure() => OnUpgradeEnclosure?.Invoke();

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        KeshLibCore.Get<Vivarix>().OnVivadexChanged += OnVivadexChanged;
        // Every zone gets its save entries here, though the enclosures themselves are created only
        // when first needed.
        foreach (EMobZone zone in Enum.GetValues<EMobZone>())
            Enclosure.AddToSave(zone);
    }

    protected override void OnFrame()
    {
        if (!IsInHub || !InputHelper.IsTouchDownNoUI())
            return;

        Ray ray = KeshLibCore.Get<CameraManager>().CurrentCamera.ScreenPointToRay(InputHelper.GetTouchPosition());
        // A sphere instead of a thin ray lets a tap that narrowly misses still count. A creature
        // without a ZooMob, such as one outside the enclosures, ignores it.
        if (Physics.SphereCast(ray, TAP_RADIUS, out RaycastHit hit, TAP_REACH, LayerMask.Of(Layers.MOB)))
            hit.Collider!.Get<ZooMob>()?.OnTapped();
    }

    private static void Settle(MobData data, bool refresh)
    {
        // Whichever way the creature moves, it arrives with no respawn under way.
        data.DeadTime = -1;
        data.IsRespawnOngoing = false;
        // A caller that moves several can pass false and refresh once at the end.
        if (refresh)
            KeshLibCore.Get<Vivarix>().RefreshVivadex(callEvent: true);
    }

    private void OnVivadexChanged()
    {
        // Changes made elsewhere are not lost: OnHubEntered refreshes the zoo on arrival.
        if (IsInHub)
            RefreshZoo();
    }

    private void OnCameraBack()
    {
        HudViews.Show(instantAction: true);
        KeshLibCore.Get<Character>().SetPreventMove(false, this);
        // This opens the gate again, and lets the next visit's enabling start a new flight.
        m_zooCamera.Enabled = false;
        OnZooExited?.Invoke();
    }
}
