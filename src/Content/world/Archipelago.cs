namespace Content;

/// <summary>Holds every island's site, and wakes only the one that the player is on.</summary>
[ExecutionOrder(-150)]
public sealed class Archipelago : Component
{
    internal List<IslandSite> m_sites = [];

    private IslandSite? m_current;
    private ParticleSystem? m_weather;

    public IReadOnlyList<IslandSite> Sites => m_sites;

    public IslandSite Site(string id) =>
        m_sites.Find(site => site.Plan.Id == id) ?? throw new AssetException(IslandPlan.FOLDER, $"there is no island {id}");

    protected override void OnCreate() => KeshLibCore.InitSingleton(this);

    protected override void OnStart()
    {
        KeshLibCore.Get<Character>().OnTeleported += FollowPlayer;
        FollowPlayer();
        m_sites.ForEach(site => site.SleepUnlessNear());
    }

    protected override void OnFrame() => FollowPlayer();

    private void FollowPlayer()
    {
        var player = KeshLibCore.Get<Character>();
        IslandSite? here = SiteAt(player.Transform.Position.XZ());
        if (here == m_current)
            return;

        m_current?.SetNear(false);
        m_current = here;
        here?.SetNear(true);

        m_weather?.SceneObject.Destroy();
        m_weather = here?.Plan.Biome.Weather is { } effect ? Effects.Attach(player.SceneObject, effect) : null;
        m_weather?.Play();
    }

    private IslandSite? SiteAt(Vector2 place)
    {
        foreach (IslandSite site in m_sites)
        {
            if (site.Plan.Area.Contains(place))
                return site;
        }

        return null;
    }
}
