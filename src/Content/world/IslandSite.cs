/*
 * Owns one island's objects: its root, materials, sections and coast walls. The constructor places
 * the things of all sections, but scenery and walls wait for Dress, which works only while
 * m_areWallsStale is set. Opening or locking a section sets that flag, and the island is dressed
 * at once if the player is near, otherwise on the next SetNear(true). Archipelago calls SetNear as
 * the player comes and goes.
 */
namespace Content;

/// <summary>An island in the scene. It is walled and dressed only when the player comes.</summary>
public sealed class IslandSite
{
    private SceneObject? m_walls;
    /// <summary>
    /// Starts out true so that the first visit dresses the island.
    /// </summary>
    private bool m_areWallsStale = true;
    private bool m_isNear;

    public IslandSite(IslandPlan plan)
    {
        Plan = plan;
        Root = new SceneObject(plan.Id);
        GroundMaterial = plan.Biome.NewGroundMaterial();
        GroundMaterial.Name = plan.Id;
        FoamMaterial = plan.Biome.NewFoamMaterial();
        // Each section receives this half-built site: Plan, Root and the two materials are already
        // set, but Sections and Island are still null while the list is being made.
        Sections = plan.Table.Sections.ConvertAll(entry => new SectionSite(this, entry));
        foreach (SectionSite site in Sections)
        {
            site.PlaceThings();
            // Needs the complete list, since the section that sells this one may stand anywhere in
            // it. A section whose From matches none gets no price sign.
            if (Sections.Find(seller => seller.Entry.Id == site.Entry.From) is { } from)
                PriceSigns.Build(from, site.Entry);
            site.Section.OnUnlocked += () => OnOpened(site);
            site.Section.OnLocked += OnOutlineChanged;
        }

        // Comes last because AddIsland copies Landing and fetches the spawners once; a Landing set
        // later would not reach the Island.
        Island = AddIsland();
    }

    public IslandPlan Plan { get; }

    public SceneObject Root { get; }

    public Island Island { get; }

    public List<SectionSite> Sections { get; }

    public List<Clearing> Clearings { get; } = [];

    public Material GroundMaterial { get; }

    public Material FoamMaterial { get; }

    public SpawnZone Landing { get; set; } = null!;

    /// <summary>Opening it reaches the next island.</summary>
    public Section? DockSection { get; set; }

    public IEnumerable<Placement> Things => Sections.SelectMany(site => site.Things);

    public void SetNear(bool isNear)
    {
        m_isNear = isNear;
        Sections.ForEach(site => site.SetNear(isNear));
        if (isNear)
            Dress();
        // Runs after Dress so that animators which dressing has just added are covered too.
        SleepUnlessNear();
    }

    /// <summary>The props of an island far away keep their time, but stop moving until the player comes.</summary>
    public void SleepUnlessNear()
    {
        foreach (Animator animator in Root.GetAllInChildren<Animator>(includeInactive: true))
            animator.IsAsleep = !m_isNear;
    }

    /// <summary>Brings the scenery and the walls up to date with the sections that are open.</summary>
    public void Dress()
    {
        // Makes repeated calls cheap: returning to an island whose sections have not changed
        // rebuilds nothing.
        if (!m_areWallsStale)
            return;

        m_areWallsStale = false;
        List<SectionSite> open = Sections.FindAll(site => site.Section.IsOpen);
        // Runs for all open sections on each rebuild, including those dressed before, so
        // SectionSite.Dress has to bear being called again.
        open.ForEach(site => site.Dress());
        // The old walls go before the new ones are built, as a newly opened section moves the
        // coast and the former wall would bar the way to it. On the first visit there are none
        // yet.
        m_walls?.DestroyNow();
        Scene.Build(() => m_walls = CoastWalls.Build(Root, Plan.Area, open.SelectMany(site => site.Walkable)));
    }

    private void OnOpened(SectionSite site)
    {
        // The outline is updated before the splash, and on a far island the splash is left out, as
        // nobody is there to see it.
        OnOutlineChanged();
        if (m_isNear)
            SectionRise.Splash(site);
    }

    private void OnOutlineChanged()
    {
        // Far away only the flag is set, so several changes cost a single rebuild when the player
        // arrives.
        m_areWallsStale = true;
        if (m_isNear)
            Dress();
    }

    private Island AddIsland()
    {
        (IslandTable table, Biome biome) = (Plan.Table, Plan.Biome);
        var island = Root.Add(new Island
        {
            m_islandEntryPoint = Landing,
            IsRelativeIsland = table.Relative,
            AverageLevel = table.AverageLevel,
            AverageCoinPerMob = table.AverageCoinPerMob,
            AverageCoinForSection = table.AverageCoinForSection,
            WaterMaterial = biome.NewWaterMaterial(),
            ShadowTone = biome.ShadowTone,
        });
        // Without fog in the biome, the island keeps its own default values.
        if (biome.Fog is { } fog)
            (island.UseFog, island.FogColor, island.FogMin, island.FogFar) = (true, fog.Color, fog.Start, fog.End);
        island.FetchSpawners();
        return island;
    }
}
