namespace Game;

/// <summary>Knows whether the player is in the harbour between the islands, and readies it as they arrive and leave.</summary>
[ExecutionOrder(-100)]
public sealed class HubManager : Component
{
    public const string ZONE_ID = "boatHub";

    /// <summary>Lower than round the islands, so that the zoo ship shows its hull.</summary>
    public const float SEA_LEVEL = -3;

    private const float ARRIVAL_DISTANCE_SQR = 3;

    internal Transform m_teamSpawn = null!;

    /// <summary>All that only needs to exist while the player is here.</summary>
    internal SceneObject m_scenery = null!;

    public event Action? OnHubEnteredEvent;

    public event Action? OnHubExitedEvent;

    public bool IsInHub { get; private set; }

    private static Character Player => KeshLibCore.Get<Character>();

    private static PackLeaderPlayer Leader => KeshLibCore.Get<PackLeaderPlayer>();

    private static Vector3 ArrivalPoint => KeshLibCore.Get<SpawnZoneManager>().AllSpawnZones[ZONE_ID].Transform.Position;

    /// <summary>Sails there. False, and nothing moves, while another transition runs.</summary>
    public bool EnterHUB()
    {
        // The frame of the arrival has enough to do.
        KeshLibCore.Get<ZooManager>().CreateEnclosures();
        return Player.RequestTeleport(ArrivalPoint, ETransitionType.BOAT);
    }

    protected override void OnCreate() => KeshLibCore.InitSingleton(this);

    protected override void OnStart()
    {
        Player.OnTeleported += OnTeleported;

        // A game that was saved here begins here with no teleport. The listeners have all started by the end of the frame.
        this.InvokeEndOfFrame(OnTeleported);
    }

    private void OnTeleported()
    {
        float distanceSqr = Vector3.DistanceSquared(ArrivalPoint, Player.Transform.Position);
        if (IsInHub && distanceSqr > ARRIVAL_DISTANCE_SQR)
            Leave();
        else if (!IsInHub && distanceSqr < ARRIVAL_DISTANCE_SQR)
            Enter();
    }

    private void Enter()
    {
        SetInHub(true);
        Player.HealTeam(playFX: false);
        Leader.Transform.Position = m_teamSpawn.Position;
        Leader.LockPosition.AddToken(this);
        GatherTeam();
        KeshLibCore.Get<ZooManager>().OnHubEntered();
        OnHubEnteredEvent?.Invoke();
    }

    private void Leave()
    {
        SetInHub(false);
        Leader.LockPosition.RemoveToken(this);
        GatherTeam();
        KeshLibCore.Get<ZooManager>().OnHubLeft();
        OnHubExitedEvent?.Invoke();
    }

    private void SetInHub(bool isInHub)
    {
        IsInHub = isInHub;
        m_scenery.SetActive(isInHub);
        KeshLibCore.Get<Water>().Transform.SetY(isInHub ? SEA_LEVEL : Water.SEA_LEVEL);
    }

    private static void GatherTeam()
    {
        Leader.RepositionTransform();
        Leader.TeleportMobsToPackPosition();
    }
}
