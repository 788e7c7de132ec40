namespace Game;

/// <summary>Knows how far the part of the world that the player has opened reaches.</summary>
public sealed class MapCameraBoundsManager : Component
{
    private const string ANCHOR_SECTION = "Z1-2";

    private Bounds? m_mapBounds;

    public Bounds MapBounds => m_mapBounds ??= Measure();

    /// <summary>The bounds are measured again when they are next asked for, so an unopened map costs nothing.</summary>
    public void RefreshBounds() => m_mapBounds = null;

    protected override void OnStart()
    {
        foreach (Section section in Section.AllSections.Values)
        {
            if (!section.Unlocked)
                section.OnUnlocked += RefreshBounds;
        }

        // A section that has just been paid for is still rising, and arriving somewhere adds a landing.
        KeshLibCore.Get<MapSystem>().OnSwitchToMapView += RefreshBounds;
    }

    private static Bounds Measure()
    {
        var bounds = new Bounds(Section.AllSections.GetValueOrDefault(ANCHOR_SECTION)?.Transform.Position ?? default, Vector3.One);
        foreach (Section section in Section.UnlockedSections.Concat(Section.AllSections.Values.Where(IsVisitedLanding)))
        {
            foreach (MeshRenderer renderer in section.SceneObject.GetAllInChildren<MeshRenderer>())
                bounds = bounds.Including(renderer.Bounds);
        }

        return bounds;
    }

    private static bool IsVisitedLanding(Section section) => section is { Enabled: false, Island.IsVisited: true };
}
