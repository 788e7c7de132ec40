namespace Game;

/// <summary>Shows a gate to the arena open or shut.</summary>
public sealed class ArenaUnlocker : Component
{
    internal SceneObject m_arenaUnlockedObject = null!;
    internal SceneObject m_arenaLockedObject = null!;

    /// <summary>It stands on an island, not in the harbour.</summary>
    internal bool m_isWildArena;

    public void Refresh()
    {
        bool isEnabled = KeshLibCore.GameParameters.EnableArena;
        m_arenaUnlockedObject.SetActive(isEnabled && ArenaManager.IsUnlocked);
        m_arenaLockedObject.SetActive(isEnabled && !ArenaManager.IsUnlocked);
    }

    protected override void OnStart()
    {
        var hub = KeshLibCore.Get<HubManager>();
        if (m_isWildArena)
        {
            hub.OnHubExitedEvent += Refresh;
            SceneObject.SetActive(KeshLibCore.GameParameters.EnableArenaInIsland3Wild);
        }
        else
        {
            hub.OnHubEnteredEvent += Refresh;
        }

        Refresh();
    }
}
