namespace Game;

/// <summary>One island of the chain: its landing, its neighbours, its averages and its look.</summary>
public sealed class Island : Component
{
    /// <summary>Scales to the player's progress, and so is never itself the reference.</summary>
    public bool IsRelativeIsland;
    public int AverageLevel;
    public int AverageCoinPerMob;
    public int AverageCoinForSection;

    public bool UseFog;
    public Color FogColor;
    public float FogMin;
    public float FogFar;
    public Material WaterMaterial = null!;

    /// <summary>The tone of the unlit sides of things; without one, plain daylight.</summary>
    public Color? ShadowTone;

    internal SpawnZone m_islandEntryPoint = null!;
    internal Island? m_previousIsland;
    internal Island? m_nextIsland;
    internal SpawnerBase[] m_islandMobSpawners = [];

    private bool m_wasEntered;

    /// <summary>Its id names the island.</summary>
    public SpawnZone IslandEntryPoint => m_islandEntryPoint;

    public Island? PreviousIsland => m_previousIsland;

    public Island? NextIsland => m_nextIsland;

    /// <summary>The player has set out for it, or has stood on it since the game was launched.</summary>
    public bool IsVisited => m_wasEntered || KeshLibCore.SaveData.VisitedIsland.Contains(m_islandEntryPoint.UniqueId)
        || m_islandEntryPoint.UniqueId == IslandManager.FIRST_ISLAND_ID;

    public void FetchSpawners() => m_islandMobSpawners = [.. SceneObject.GetAllInChildren<SpawnerBase>(includeInactive: true)];

    public void OnEnterIsland()
    {
        m_wasEntered = true;
        SetSpawnersActive(true);
    }

    public void OnExitIsland() => SetSpawnersActive(false);

    protected override void OnCreate()
    {
        KeshLibCore.Get<IslandManager>().AllIsland.Add(this);
        SetSpawnersActive(false);
    }

    private void SetSpawnersActive(bool active)
    {
        foreach (SpawnerBase spawner in m_islandMobSpawners)
        {
            if (spawner.IsAlive)
                spawner.SceneObject.SetActive(active);
        }
    }
}
