namespace Game;

/// <summary>Takes the player to the harbour between the islands.</summary>
[ExecutionOrder(-100)]
public sealed class HubManager : Component
{
    public Action? OnHubEnteredEvent { get; set; }

    public Action? OnHubExitedEvent { get; set; }

    public bool IsInHub { get; private set; }

    public void EnterHUB() => KeshLibCore.Get<Character>().RequestTeleport(
        KeshLibCore.Get<SpawnZoneManager>().AllSpawnZones["boatHub"].Transform.Position, ETransitionType.BOAT);
}
