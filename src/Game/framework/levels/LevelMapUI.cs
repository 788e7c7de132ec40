/*
 * Splits the levels into pages of LevelCount slots and builds the page that GetStartLevel picks.
 * Slots are first made in OnCreate, then thrown away and rebuilt at each OnShow, because the index
 * may have moved on in between. InstantiateCorrectSlot chooses the look and RefreshSlot the
 * number. The progress bar is measured from the slots' positions, so the slots must exist before
 * UpdateProgressBar runs.
 */
namespace Game;

/// <summary>The page of level slots that holds the current level, over a bar filled up to it.</summary>
public sealed class LevelMapUI : UIBehaviour
{
    internal UIView m_parentView = null!;
    internal LevelMapSlot m_todoSlotTemplate = null!;
    internal LevelMapSlot m_currentSlotTemplate = null!;
    internal LevelMapSlot m_doneSlotTemplate = null!;
    internal SceneObject m_spacerTemplate = null!;
    internal Transform m_slotLayout = null!;
    internal Image? m_progressBar;
    internal Transform? m_currentThemeWidget;
    internal Transform? m_nextThemeWidget;

    /// <summary>The page is shown after the current level was won.</summary>
    internal bool m_hasLevelPassed;

    private readonly List<LevelMapSlot> m_levelSlots = [];

    private static KLevelManager Levels => KeshLibCore.LevelManager;

    private static LevelMapSettings Settings => KeshLibCore.Get<LevelSettings>().LevelMapSettings;

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateSlots();
    }

    protected override void OnStart()
    {
        UpdateProgressBar();
        UpdateThemeWidgets();
    }

    protected override void OnShow() => RefreshSlots();

    /// <summary>
    /// Integer division rounds down to the page's first level. With 4 slots and current index 4 the
    /// page starts at 4, but with m_hasLevelPassed it starts at 0, as 3 / 4 is 0, so the page just
    /// completed stays in view.
    /// </summary>
    public int GetStartLevel() =>
        Settings.LevelCount * ((Levels.CurrentLevelIndex - (m_hasLevelPassed ? 1 : 0)) / Settings.LevelCount);

    public void RefreshSlots()
    {
        // Runs from the end so that removing a child cannot shift those still to be visited.
        for (int i = m_slotLayout.ChildCount - 1; i >= 0; i--)
        {
            // Switched off too, or it would keep its place in the layout until the frame ends.
            var child = m_slotLayout.GetChild(i).SceneObject;
            child.SetActive(false);
            child.Destroy();
        }

        m_levelSlots.Clear();
        CreateSlots();
        UpdateProgressBar();
        UpdateThemeWidgets();
    }

    public void CreateSlots()
    {
        for (int i = 0; i < Settings.LevelCount; i++)
        {
            // Spacers go only between slots: 4 slots get 3.
            if (i > 0)
            {
                m_spacerTemplate.Copy(m_slotLayout);
            }

            int levelIndex = GetStartLevel() + i;
            var slot = InstantiateCorrectSlot(levelIndex);
            slot.RefreshSlot(levelIndex);
            m_levelSlots.Add(slot);
        }
    }

    public LevelMapSlot InstantiateCorrectSlot(int levelIndex)
    {
        // An index without a level, or a tag without looks of its own, uses the templates set on
        // this component.
        if (Levels.GetLevelForIndex(levelIndex) is not { } level
            || !Settings.TagDictionnary.TryGetValue(level.LevelTag, out var looks))
        {
            looks = new LevelMapTagSettings(m_todoSlotTemplate, m_currentSlotTemplate, m_doneSlotTemplate);
        }

        var template = levelIndex > Levels.CurrentLevelIndex ? looks.TodoSlotTemplate
            : levelIndex < Levels.CurrentLevelIndex || m_hasLevelPassed ? looks.DoneSlotTemplate
            : looks.CurrentSlotTemplate;
        return template.Copy(m_slotLayout);
    }

    public void UpdateProgressBar()
    {
        if (m_progressBar == null)
        {
            return;
        }

        // Measured at full size, since a show animation may have the view scaled to nothing.
        Vector3 viewScale = m_parentView.Transform.LocalScale;
        m_parentView.Transform.LocalScale = Vector3.One;
        if (m_levelSlots.Find(slot => slot.IsCurrentLevel()) is { } current)
        {
            // New slots have no final positions until the layout is rebuilt, and the fill is read
            // from such a position: a slot at 100 on a bar 400 wide gives 0.25.
            Layout.Rebuild((RectTransform)m_slotLayout);
            var bar = m_progressBar.RectTransform;
            m_progressBar.FillAmount = Math.Clamp(bar.InverseTransformPoint(current.Transform.Position).X / bar.Size.X, 0, 1);
        }
        else if (m_hasLevelPassed)
        {
            m_progressBar.FillAmount = 1;
        }

        m_parentView.Transform.LocalScale = viewScale;
    }

    public void UpdateThemeWidgets()
    {
        // The second widget previews the theme of the next page's first level. That index may lie
        // past the last level, in which case GetLevelForIndex loops round.
        var first = Levels.GetLevelForIndex(GetStartLevel());
        if (first != null)
        {
            ApplyTheme(m_currentThemeWidget, first);
            ApplyTheme(m_nextThemeWidget, Levels.GetLevelForIndex(GetStartLevel() + Settings.LevelCount));
        }
    }

    private static void ApplyTheme(Transform? widget, GameLevel? level)
    {
        // A level without a theme leaves the widget as it was.
        if (widget != null && level?.LevelTheme is { } theme)
        {
            foreach (var handler in widget.SceneObject.GetAllInChildren<ThemeHandler>())
            {
                handler.SetManualTheme(theme);
            }
        }
    }
}
