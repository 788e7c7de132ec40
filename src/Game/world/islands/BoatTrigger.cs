namespace Game;

/// <summary>The boat at a dock. From an island it sails to the hub; in the hub it asks where to go.</summary>
public sealed class BoatTrigger : Component, IMapPreventBatching
{
    /// <summary>A boat that appears later than this has just been won, and is pointed out.</summary>
    private const float LAUNCH_SECONDS = 10;

    internal SceneObject m_arrow = null!;
    internal bool m_isHubTrigger;

    private bool IsWaitingForZooVisit => m_isHubTrigger && KeshLibCore.SaveData.ZooVisitedCount == 0;

    public SceneObject GetSceneObject() => SceneObject;

    protected override void OnStart()
    {
        if (Time.Elapsed < LAUNCH_SECONDS)
            m_arrow.SetActive(false);
        if (IsWaitingForZooVisit)
        {
            SceneObject.SetActive(false);
            KeshLibCore.Get<ZooManager>().OnZooExit += Appear;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Character>() is not { } character || IsWaitingForZooVisit)
            return;

        if (!m_isHubTrigger && KeshLibCore.GameParameters.EnableHUB)
        {
            KeshLibCore.Get<HubManager>().EnterHUB();
        }
        else
        {
            Island? next = character.LastValidIsland?.NextIsland;
            bool presentsNext = (m_isHubTrigger ? IsNewlyReached(next) : m_arrow.ActiveSelf) || Input.IsKeyHeld(EKey.U);
            KeshLibCore.Get<MapScreen>().Show(presentsNext ? next : null);
        }

        m_arrow.SetActive(false);
    }

    private static bool IsNewlyReached(Island? island) =>
        island?.IslandEntryPoint is { Unlocked: true } entry && !KeshLibCore.SaveData.VisitedIsland.Contains(entry.UniqueId);

    private void Appear()
    {
        KeshLibCore.Get<ZooManager>().OnZooExit -= Appear;
        m_arrow.SetActive(true);
        SceneObject.SetActive(true);
    }
}
