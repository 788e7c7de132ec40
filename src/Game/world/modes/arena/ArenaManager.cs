/*
 * Takes the player into the arena and out again. EnterArena and ExitArena only ask for the trip;
 * the state changes in OnTeleported, which weighs the player's distance from the arena's zone
 * against IsInArena and then runs OnArenaEntered or OnArenaExited. Those two mirror each other:
 * the move lock, the leader's tokens, the camera, the grid's target and the victory listener set
 * on entry are undone on exit. Entry also takes the snapshots and prepares the tournament before
 * EntryRoutine brings in the screen step by step.
 */
namespace Game;

/// <summary>The arena: a visit lasts one tournament, and ends with the team and the zoo as they were before it.</summary>
public sealed partial class ArenaManager : Component
{
    public const string ZONE_ID = "arena";
    public const string VIEW_NAME = "ArenaView";

    /// <summary>
    /// Compared with a squared distance, so the real radius is about 1.7 units.
    /// </summary>
    private const float ARRIVAL_DISTANCE_SQR = 3;
    private const float HUD_DELAY = 1;
    private const float SETTLE_SECONDS = 1;

    internal Camera m_arenaCamera = null!;
    internal Transform m_trainerSpot = null!;
    internal ArenaSlotManager m_playerSlots = null!;
    internal ArenaSlotManager m_trainerSlots = null!;

    private ArenaDragAndDrop m_dragAndDrop = null!;

    public event Action? OnArenaEnteredEvent;

    public event Action? OnArenaExitedEvent;

    /// <summary>The player is in the arena. False in a scene that has none.</summary>
    public static bool IsRunning => KeshLibCore.Find<ArenaManager>() is { IsInArena: true };

    /// <summary>The player has reached the island that opens the arena.</summary>
    public static bool IsUnlocked =>
        KeshLibCore.Get<SpawnZoneManager>().AllSpawnZones.GetValueOrDefault(KeshLibCore.GameParameters.ArenaUnlockIslandName)
            is { Unlocked: true };

    public bool IsInArena { get; private set; }

    public bool IsTournamentStarting { get; private set; }

    public ArenaSlotManager PlayerSlots => m_playerSlots;

    private static Character Player => KeshLibCore.Get<Character>();

    private static PackLeaderPlayer Leader => KeshLibCore.Get<PackLeaderPlayer>();

    private static UIViewManager Views => KeshLibCore.Get<UIViewManager>();

    /// <summary>
    /// The indexer throws if no zone has this id, whereas IsUnlocked reads a missing island as
    /// locked.
    /// </summary>
    private static SpawnZone Zone => KeshLibCore.Get<SpawnZoneManager>().AllSpawnZones[ZONE_ID];

    public void EnterArena()
    {
        // Stepping out of the gate and back in while the screen closes must not ask for a second trip.
        if (KeshLibCore.Get<ScreenTransitionHandler>().IsVisible)
            return;

        Player.RequestTeleportToSpawnZone(Zone, ETransitionType.ARENA);
        FreezeUntilTeleport();
    }

    public void ExitArena()
    {
        if (!IsInArena)
            return;

        DesignEvents.Track("Arena:ExitInput", BattleIndex);
        // With no fight running there is no outcome to hold back, so the game goes on until the
        // trip.
        if (Player.Mobpack.InFight)
            FreezeUntilTeleport();
        SailHome();
    }

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        m_dragAndDrop = Require<ArenaDragAndDrop>();
    }

    protected override void OnStart()
    {
        Player.OnTeleported += OnTeleported;
        Player.OnMobEvolved += OnMobEvolved;
    }

    private static void SailHome() =>
        KeshLibCore.Get<ScreenTransitionHandler>().WhenFree(() => KeshLibCore.Get<HubManager>().EnterHUB());

    private static void ShowHud()
    {
        // The camera is read at the time of the call, so callers must switch the arena's camera on
        // or off before they come here.
        Camera camera = KeshLibCore.Get<CameraManager>().CurrentCamera;
        Views.GetView(HudViews.INGAME)!.Canvas.WorldCamera = Views.GetView(HudViews.TEAM_CARDS)!.Canvas.WorldCamera = camera;
        HudViews.Show(instantAction: false);
    }

    /// <summary>
    /// A fight that ended behind the closing screen would have its outcome on the other side, and a popup that opened there
    /// would be cleared away unanswered.
    /// </summary>
    private void FreezeUntilTeleport()
    {
        var pause = KeshLibCore.Get<PauseManager>();
        // A second press of the exit adds no second token, so the one removal in OnTeleported is
        // enough to end the pause.
        if (!pause.Tokens.Contains(this))
            pause.AddPauseToken(this);
    }

    private void OnTeleported()
    {
        // Other teleports end up here too, with no pause of ours to lift, so a missing token is no
        // error.
        KeshLibCore.Get<PauseManager>().RemovePauseToken(this, assertIfNotPresent: false);
        float distanceSqr = Vector3.DistanceSquared(Player.Transform.Position, Zone.Transform.Position);
        // IsInArena guards against a second entry or exit: a teleport that lands 1 unit from the
        // zone enters only from outside, and one that lands 2 units away (4 squared, above 3)
        // exits only from inside.
        if (IsInArena && distanceSqr > ARRIVAL_DISTANCE_SQR)
            OnArenaExited();
        else if (!IsInArena && distanceSqr < ARRIVAL_DISTANCE_SQR)
            OnArenaEntered();
    }

    private void OnArenaEntered()
    {
        MobPack team = Player.Mobpack;
        // A fight brought in from outside ends here, before OnWinFight is added to OnVictory, so
        // it cannot count as a battle of the tournament.
        if (team.InFight)
            team.CurrentEnemyPack!.EndFight(team);

        (IsInArena, IsTournamentStarting, IsFightOnGoing, IsFightEnding) = (true, true, false, false);
        // Listeners already find IsInArena true, but the snapshots and the tournament are not made
        // yet, so they must not count on them.
        OnArenaEnteredEvent.InvokeEach();

        Player.SetPreventMove(true, this);
        if (Player.IsBiking || Player.ShouldReRideBike)
            Player.StopRidingBike(isLastTime: true);
        Leader.PreventFollow.AddToken(this);
        Leader.PreventDepenetration.AddToken(this);
        RefreshTeam(EMobBehaviour.AWAIT_ORDER);
        KeshLibCore.Get<ProceduralGridMover>().ChangeTarget(Transform);
        KeshLibCore.Get<CameraManager>().EnableCustomCamera(m_arenaCamera, true);
        team.OnVictory.Add(OnWinFight);

        // The snapshots must come before the tournament touches the team, as they are what the
        // exit goes back to.
        TakeSnapshots();
        PrepareTournament();
        PrepareUpcomingFight();
        StartRoutine(EntryRoutine());
    }

    private IEnumerator<Wait> EntryRoutine()
    {
        HudViews.ClearScreen();
        Views.ShowView(VIEW_NAME, instantAction: false);
        StartRoutine(TrainerMoveRoutine(Player.SceneObject, Vector3.UnitZ, FIRST_WALK_IN_DELAY));

        yield return Wait.Seconds(HUD_DELAY);
        ShowHud();

        yield return Wait.Seconds(SETTLE_SECONDS);
        // Two seconds after the entry: one before the HUD shows and one more for it to settle.
        IsTournamentStarting = false;
    }

    private void OnArenaExited()
    {
        // What was still to come in this visit must happen neither outside nor in the next.
        StopAllRoutines();
        // EntryRoutine may have been stopped before it cleared IsTournamentStarting, so the flag
        // has to be reset here.
        IsInArena = IsTournamentStarting = IsFightOnGoing = IsFightEnding = false;
        OnArenaExitedEvent.InvokeEach();

        Player.SetPreventMove(false, this);
        Leader.PreventFollow.RemoveToken(this);
        Leader.PreventDepenetration.RemoveToken(this);
        RefreshTeam(EMobBehaviour.IDLE);
        KeshLibCore.Get<CameraManager>().EnableCustomCamera(m_arenaCamera, false);
        KeshLibCore.Get<ProceduralGridMover>().ChangeTarget(Player.Transform);
        Views.HideView(VIEW_NAME, instantAction: false);
        ShowHud();

        ClearFloor();
        // Left in place, the listener would answer victories outside the arena and be added a
        // second time on the next visit.
        Player.Mobpack.OnVictory.Remove(OnWinFight);
        RestoreTeam();
        if (KeshLibCore.GameParameters.EnableArenaExitIS)
            KeshLibCore.Get<InterstitialManager>().TriggerRegularIS(true, null);
    }
}
