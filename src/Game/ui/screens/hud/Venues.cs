namespace Game;

/// <summary>The harbour and the arena, in which the buttons for exploring have no use.</summary>
internal static class Venues
{
    public static bool IsPlayerInOne => ArenaManager.IsRunning || KeshLibCore.Find<HubManager>() is { IsInHub: true };

    public static void Listen(Action onEntered, Action onExited)
    {
        if (KeshLibCore.Find<HubManager>() is { } hub)
        {
            hub.OnHubEnteredEvent += onEntered;
            hub.OnHubExitedEvent += onExited;
        }

        if (KeshLibCore.Find<ArenaManager>() is { } arena)
        {
            arena.OnArenaEnteredEvent += onEntered;
            arena.OnArenaExitedEvent += onExited;
        }
    }
}
