namespace Game;

/// <summary>Batches the open sections of the player's island, nearest first and never more than one in a frame.</summary>
public sealed class SectionBaker : Component
{
    private const int STARTUP_BUDGET = 15;
    private const float BAKE_INTERVAL = 0.3f;

    /// <summary>How many may be baked on consecutive frames, while an arrival hides the cost.</summary>
    private int m_startupSectionBudget = STARTUP_BUDGET;
    private float m_lastLookTime;

    public List<Section> SectionToBake { get; } = [];

    protected override void OnCreate() => KeshLibCore.InitSingleton(this);

    protected override void OnStart() => KeshLibCore.Get<Character>().OnTeleported += () =>
        m_startupSectionBudget = STARTUP_BUDGET;

    protected override void OnFrame()
    {
        if (SectionToBake.Count == 0 || (m_startupSectionBudget == 0 && Time.UnscaledElapsed - m_lastLookTime <= BAKE_INTERVAL))
            return;

        m_lastLookTime = Time.UnscaledElapsed;
        var character = KeshLibCore.Get<Character>();
        if (character.CurrentSection == null)
            return;

        // The sections of other islands wait for the player to come, and are not looked over every frame meanwhile. They
        // are passed over even when nearer, or the last sections of this island would wait behind a neighbour's.
        if (FindNearest(character.Transform.Position.WithY(0), character.CurrentSection.Island) is not { } nearest)
        {
            m_startupSectionBudget = 0;
            return;
        }

        m_startupSectionBudget = Math.Max(m_startupSectionBudget - 1, 0);
        SectionToBake.Remove(nearest);
        nearest.Bake();
    }

    /// <summary>Of two equally near, the one queued first.</summary>
    private Section? FindNearest(Vector3 position, Island? island)
    {
        Section? nearest = null;
        float least = float.MaxValue;
        foreach (Section section in SectionToBake)
        {
            if (section.Island != island)
                continue;

            float distance = Vector3.DistanceSquared(section.Transform.Position, position);
            if (distance < least)
                (nearest, least) = (section, distance);
        }

        return nearest;
    }
}
