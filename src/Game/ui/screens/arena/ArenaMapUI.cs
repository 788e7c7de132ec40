namespace Game;

/// <summary>The tournament's battles in a row: won, at hand and still to come.</summary>
public sealed class ArenaMapUI : UIBehaviour
{
    private const int SLOTS_WITHOUT_TOURNAMENT = 2;

    internal ArenaMapSlot m_todoSlotTemplate = null!;
    internal ArenaMapSlot m_currentSlotTemplate = null!;
    internal ArenaMapSlot m_doneSlotTemplate = null!;
    internal RectTransform m_spacerTemplate = null!;
    internal RectTransform m_slotLayout = null!;

    /// <summary>The current battle is shown as won.</summary>
    internal bool m_hasLevelPassed;

    private readonly List<ArenaMapSlot> m_levelSlots = [];

    public IReadOnlyList<ArenaMapSlot> LevelSlots => m_levelSlots;

    private static ArenaManager Arena => KeshLibCore.Get<ArenaManager>();

    protected override void OnStart()
    {
        Arena.OnTournamentReady += Rebuild;
        Arena.OnNewRound += Rebuild;
    }

    private void Rebuild()
    {
        for (int i = 0; i < m_slotLayout.ChildCount; i++)
        {
            // Until the end of the frame it would still take up room in the row.
            m_slotLayout.GetChild(i).SceneObject.SetActive(false);
            m_slotLayout.GetChild(i).SceneObject.Destroy();
        }

        m_levelSlots.Clear();
        int count = Arena.Tournament?.Battles.Length ?? SLOTS_WITHOUT_TOURNAMENT;
        for (int battle = 0; battle < count; battle++)
        {
            if (battle > 0)
                m_spacerTemplate.Copy(m_slotLayout);
            m_levelSlots.Add(TemplateFor(battle).Copy(m_slotLayout));
        }
    }

    private ArenaMapSlot TemplateFor(int battle) => (battle - Arena.BattleIndex) switch
    {
        > 0 => m_todoSlotTemplate,
        0 when !m_hasLevelPassed => m_currentSlotTemplate,
        _ => m_doneSlotTemplate,
    };
}
