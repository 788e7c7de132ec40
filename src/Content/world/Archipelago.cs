namespace Content;

/// <summary>Holds every island's site, and wakes only the one that the player is on.</summary>
[ExecutionOrder(-150)]
public sealed class Archipelago : Component
{
    internal List<IslandSite> m_sites = [];

    // A moving part this far beyond the edge of the view is not drawn before the next look, however the camera turns.
    private static readonly Vector3 s_sightMargin = new(16, 16, 16);
    private const float SIGHT_SECONDS = 0.25f;

    private IslandSite? m_current;
    private ParticleSystem? m_weather;
    private float m_nextSightTime;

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

    protected override void OnFrame()
    {
        FollowPlayer();
        if (Time.UnscaledElapsed >= m_nextSightTime)
        {
            m_nextSightTime = Time.UnscaledElapsed + SIGHT_SECONDS;
            RestOutOfSight();
        }
    }

    /// <summary>The moving parts of this island that the camera cannot see wait as those of far islands do.</summary>
    private void RestOutOfSight()
    {
        if (m_current == null || Camera.Main is not { } camera)
            return;

        foreach (MovingPart part in MovingPart.Under(m_current.Root.Transform))
        {
            if (part.Animator is { } animator)
                animator.IsAsleep = !camera.Sees(new Bounds(part.Transform.Position, s_sightMargin));
        }
    }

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
