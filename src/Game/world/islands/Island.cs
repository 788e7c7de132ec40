namespace Game;

/// <summary>One island of the chain.</summary>
public sealed class Island : Component
{
    public int AverageLevel;
    public int AverageCoinPerMob;

    internal SpawnerBase[] m_islandMobSpawners = [];

    public void OnEnterIsland() => Array.ForEach(m_islandMobSpawners, spawner => spawner.SceneObject.SetActive(true));

    public void OnExitIsland() => Array.ForEach(m_islandMobSpawners, spawner => spawner.SceneObject.SetActive(false));
}
