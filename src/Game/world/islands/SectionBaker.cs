namespace Game;

/// <summary>Batches the open sections of the player's island, nearest first and never more than one in a frame.</summary>
public sealed class SectionBaker : Component
{
    private const int STARTUP_BUDGET = 15;
    private const float BAKE_INTERVAL = 0.3f;

    /// <summary>How many may be baked on consecutive frames, while an arrival hides the cost.</summary>
    private readonly List<Section> m_waiting = [];

    // How many of each island's sections wait, so that an island with none costs nothing to look at.
    private readonly Dictionary<Island, int> m_waitingOn = [];

    private int m_startupSectionBudget = STARTUP_BUDGET;
    private float m_lastBakeTime;

    public void Add(Section section)
    {
        m_waiting.Add(section);
        if (section.Island is { } island)
            m_waitingOn[island] = m_waitingOn.GetValueOrDefault(island) + 1;
    }

    public void Remove(Section section)
    {
        if (!m_waiting.Remove(section) || section.Island is not { } island || !m_waitingOn.TryGetValue(island, out int count))
            return;

        if (count == 1)
            m_waitingOn.Remove(island);
        else
            m_waitingOn[island] = count - 1;
    }

    protected override void OnCreate() => KeshLibCore.InitSingleton(this);

    protected override void OnStart() => KeshLibCore.Get<Character>().OnTeleported += () =>
        m_startupSectionBudget = STARTUP_BUDGET;

    protected override void OnFrame()
    {
        if (m_waiting.Count == 0 || (m_startupSectionBudget == 0 && Time.UnscaledElapsed - m_lastBakeTime <= BAKE_INTERVAL))
            return;

        var character = KeshLibCore.Get<Character>();
        if (character.CurrentSection == null)
            return;

        // With none of its own left, the nearest would lie on another island.
        Island? here = character.CurrentSection.Island;
        if (here != null && !m_waitingOn.ContainsKey(here))
            return;

        Section nearest = FindNearest(character.Transform.Position.WithY(0));
        if (nearest.Island != here)
            return;

        m_startupSectionBudget = Math.Max(m_startupSectionBudget - 1, 0);
        m_lastBakeTime = Time.UnscaledElapsed;
        Remove(nearest);
        nearest.Bake();
    }

    private Section FindNearest(Vector3 position)
    {
        Section nearest = m_waiting[0];
        float least = float.MaxValue;
        foreach (Section section in m_waiting)
        {
            float distance = Vector3.DistanceSquared(section.Transform.Position, position);
            if (distance < least)
                (nearest, least) = (section, distance);
        }

        return nearest;
    }
}
