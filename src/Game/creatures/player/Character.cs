/*
 * Sets up the player, drives its frame and passes on what happens to the team. OnCreate gathers
 * the components, stands the player at the saved spawn and connects the movement lock and the
 * respawn. PackLeaderPlayer looks the player up in its own OnCreate, so this one has to run
 * earlier, hence the negative execution order. It then hands over the team through InitPlayerPack,
 * which ties the pack's events to this class's events and handlers.
 */
namespace Game;

/// <summary>The player on the islands.</summary>
[ExecutionOrder(-100)]
public sealed partial class Character : Component
{
    private const int LAST_LISTENER = -100;

    internal Transform m_characterVisual = null!;
    internal MoneyFX m_moneyFX = null!;

    private CapsuleCollider m_collider = null!;
    private Animator m_animator = null!;

    public event Action? OnMobPackReady;

    public event Action<Mob, EMobPackAddReason>? OnMobAddedToPack;

    public event Action<Mob, EMobPackRemoveReason>? OnMobRemovedFromPack;

    public event Action? OnFTUEEnded;

    public event Action<bool>? OnInFightStateChanged;

    public event Action<string>? OnSectionUnlocked;

    public event Action<Mob>? OnMobDefeated;

    /// <summary>The player's team. It arrives when its leader is created, before anything starts.</summary>
    public MobPack Mobpack { get; private set; } = null!;

    public Transform CharacterVisual => m_characterVisual;

    public MoneyFX MoneyFX => m_moneyFX;

    public CapsuleCollider Collider => m_collider;

    /// <summary>Where the player stands in a new game.</summary>
    public Vector3 OriginalSpawnPos { get; set; }

    /// <summary>Wild packs leave the player alone meanwhile.</summary>
    public bool PreventFight { get; set; }

    private static InteractionScreen Prompt => KeshLibCore.Get<InteractionScreen>();

    private static PackLeaderPlayer Leader => KeshLibCore.Get<PackLeaderPlayer>();

    /// <summary>
    /// The leader calls this after spawning the saved team, so the hooks below come too late for
    /// those creatures. OnMobPackReady is the cue to read them from Mobpack.
    /// </summary>
    public void InitPlayerPack(MobPack pack)
    {
        Mobpack = pack;
        // These two hooks are assigned and replace any earlier handler, so other code should
        // listen to the events of this class instead.
        pack.OnMobAddedToPack = (mob, reason) => OnMobAddedToPack?.Invoke(mob, reason);
        pack.OnMobRemovedFromPack = (mob, reason) => OnMobRemovedFromPack?.Invoke(mob, reason);
        pack.OnDefeat.Add(OnDefeated, LAST_LISTENER);
        pack.OnFightStart.Add(OnFightStart);
        pack.OnFightEnd.Add(() => SetInFight(false));
        pack.OnVictory.Add(OnVictory, LAST_LISTENER);
        OnMobPackReady?.Invoke();
    }

    public void OnFTUEEnd() => OnFTUEEnded?.Invoke();

    public void OnUnlockSection(Section section) => OnSectionUnlocked?.Invoke(section.UniqueId);

    public void EnterBossAgroZone(MobPack pack)
    {
        // A boss does not push aside a prompt that is already showing, not even another boss's.
        if (Prompt.GetCurrentInteraction() != EInteractionType.NONE)
            return;

        Prompt.ShowInteractionWithoutText(EInteractionType.START_BOSS_FIGHT, preventClickThrough: false);
        KeshLibCore.Get<FightBossButton>().Pack = pack;
    }

    /// <summary>True when it hid the boss prompt.</summary>
    public bool ExitBossAgroZone(MobPack pack, bool forceExit)
    {
        if (Prompt.GetCurrentInteraction() != EInteractionType.START_BOSS_FIGHT)
            return false;

        var button = KeshLibCore.Get<FightBossButton>();
        // Leaving the zone of pack A keeps a prompt that belongs to pack B, unless the exit is
        // forced.
        if (button.Pack != pack && !forceExit)
            return false;

        Prompt.HideInteraction(EInteractionType.START_BOSS_FIGHT);
        button.Pack = null;
        return true;
    }

    internal void RaiseMobDefeated(Mob mob) => OnMobDefeated.InvokeEach(mob);

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        m_camera = KeshLibCore.Get<CameraManager>().Camera;
        m_originalCameraLocalPos = m_camera.Transform.LocalPosition;
        // One component fills both fields: the controller is itself the capsule that others get as
        // Collider.
        m_collider = m_controller = Require<CharacterController>();
        m_animator = m_characterVisual.GetInChildren<Animator>()!;
        m_joystick = Require<VirtualJoystick>();

        // Has to be read before the next line moves the player away from the starting place.
        OriginalSpawnPos = Transform.Position;
        Transform.Position = KeshLibCore.Get<SpawnZoneManager>().GetSpawnPos(this, null).Position;
        // The share of full health restored per second: a duration of 8 seconds gives 0.125. It is
        // worked out once, so a later change of the parameter has no effect here.
        m_healPercentage = 1 / KeshLibCore.GameParameters.PlayerFullHealDuration.Value;
        // Must be in place before EndGameOver shows the transition, as this is what brings Respawn
        // about.
        m_defeatTransition.OnFullyAppearedAction += Respawn;
        m_preventMove.OnChanged += OnMovementLockChanged;
    }

    protected override void OnFrame()
    {
        // Time spent watching an ad does not count, and unscaled time keeps the count true when
        // the game is slowed or paused.
        if (!VantorKitAdHandler.IsAdPlaying)
            KeshLibCore.SaveData.TimeSinceLastSectionUnlock += Time.UnscaledDelta;

        // Goes first because the wheels turn by the speed it sets, and CatchFall checks the
        // position it leaves.
        Move();
        UpdateHealZone();
        TurnBikeWheels();
        RecoverOverTime();
        CatchFall();
    }

    private static void OnVictory() => DesignEvents.TrackBattles("Character:Victory");

    private void OnFightStart()
    {
        KeshLibCore.SaveData.BattleEngaged++;
        KeshLibCore.SaveData.BattleEngagedSinceLastSectionUnlock++;
        SetInFight(true);
    }

    private void SetInFight(bool inFight)
    {
        OnInFightStateChanged?.Invoke(inFight);
        // Avoidance runs only during fights; with no active simulator nothing is set.
        AvoidanceSimulator.Active?.Enabled = inFight;
    }
}
