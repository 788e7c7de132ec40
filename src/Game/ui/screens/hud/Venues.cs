namespace Game;

/// <summary>The harbour and the arena, in which the buttons for exploring have no use.</summary>
internal static class Venues
{
    public static bool IsPlayerInOne => ArenaManager.IsRunning || Hub.IsInHub;

    private static HubManager Hub => KeshLibCore.Get<HubManager>();

    private static ArenaManager Arena => KeshLibCore.Get<ArenaManager>();

    public static void Listen(Action onEntered, Action onExited)
    {
        Hub.OnHubEnteredEvent += onEntered;
        Hub.OnHubExitedEvent += onExited;
        Arena.OnArenaEnteredEvent += onEntered;
        Arena.OnArenaExitedEvent += onExited;
    }
}
