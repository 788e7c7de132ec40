/*
 * Draws the cheat menu and finds its pages by reflection on the first draw. Each pass shows one of
 * four things: the password field while locked, the list of categories, the pages of
 * m_currentCategory, or the page in m_currentCheatUI. A pressed button only changes these fields,
 * so the new view appears in the next pass. Going back is merely noted in the header and carried
 * out by GoBackIfAsked once the pass has been drawn.
 */
namespace Game;

public sealed partial class DebugManager
{
    private const int DEPTH = 5;
    private const float BOX_ALPHA = 0.75f;
    private const float TITLE_WIDTH = 150;
    private const float ZOOM_SPEED = 0.6f;
    private const float CLOSE_GAP = 8;

    private static readonly GuiSize s_square = GuiSize.Wide(22);
    /// <summary>
    /// Ordinal sorting fixes the order of the category buttons. A page that names several
    /// categories is listed in each as the same instance, so its state is shared between them.
    /// </summary>
    private static readonly SortedDictionary<string, List<ICheatUI>> s_cheatManagers = new(StringComparer.Ordinal);

    /// <summary>The order of the pages within a category: the framework's, then the game's. Any other page follows by name.</summary>
    private static readonly Type[] s_pageOrder =
    [
        typeof(SaveManagerCheat), typeof(I18nCheat), typeof(GameParameterCheat), typeof(CurrencyCheatUI), typeof(LevelCheat),
        typeof(CameraCheat), typeof(IngameLogCheat), typeof(PerformanceCheatUI),
        typeof(CollectionCheat), typeof(FTUECheat), typeof(MapCheat), typeof(MiscCheats), typeof(MobPackCheat),
        typeof(QuestCheat), typeof(SkinDebugMenu), typeof(SpawnerCheat), typeof(TeleportCheat), typeof(ZooCheat),
        typeof(GroundColorCheat), typeof(AdManagerCheat),
    ];

    private bool m_cheatLoaded;
    private string? m_currentCategory;
    private ICheatUI? m_currentCheatUI;
    /// <summary>
    /// This flag and the next are requests from the back button. Clearing the fields at once would
    /// change the view halfway through a pass.
    /// </summary>
    private bool m_resetCurrentUI;
    private bool m_resetCurrentCategory;
    private EZoomButton m_zoomButtonIndex;
    private string m_password = "?";

    /// <summary>
    /// Named after the effect on the display, which is the reverse of the size factor: SMALLER
    /// raises the factor.
    /// </summary>
    private enum EZoomButton
    {
        NONE,
        SMALLER,
        LARGER,
    }

    public void DrawDebugGui()
    {
        if (!m_cheatLoaded)
            DiscoverPages();

        int depth = Gui.Depth;
        Gui.Depth = DEPTH;
        BetterGUI.BeginBetter(0, 0);
        // The tint makes only the background box translucent; it is set back to white before the
        // contents are drawn.
        Gui.Tint = Color.White.WithAlpha(BOX_ALPHA);
        GuiControl box = Gui.Box(GuiSize.Wide(BetterGUI.ScreenWidth)).Control;
        Gui.Tint = Color.White;
        try
        {
            DrawContents();
        }
        finally
        {
            // Also after a page has failed, so that it can still be left.
            BetterGUI.EndBetter();
            if (m_cheatManagerOpen)
                Shield(box.ScreenRect);
            GoBackIfAsked();
            Gui.Depth = depth;
        }
    }

    private void DiscoverPages()
    {
        // Set before the work, so that a page whose constructor throws does not start the search
        // again on every pass.
        m_cheatLoaded = true;
        s_cheatManagers.Clear();
        // IndexOf gives -1 for a type missing from s_pageOrder, which would sort it first. It is
        // replaced by the array's length, 20, so such pages follow the listed ones, ordered by
        // name. Every page class needs a public constructor without parameters.
        IEnumerable<ICheatUI> pages = typeof(DebugManager).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ICheatUI)))
            .OrderBy(type => Array.IndexOf(s_pageOrder, type) is var place and >= 0 ? place : s_pageOrder.Length)
            .ThenBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (ICheatUI)Activator.CreateInstance(type)!);
        foreach (ICheatUI page in pages)
        {
            foreach (string category in page.GetUICategories())
            {
                s_cheatManagers.TryAdd(category, []);
                s_cheatManagers[category].Add(page);
            }
        }
    }

    private void DrawContents()
    {
        if (m_locked)
        {
            m_password = Gui.PasswordField(m_password);
            // Compared on every pass, so no confirming key is needed. The method still returns
            // after a match, and the menu appears in the next pass.
            m_locked = m_password != Settings.m_cheatManagerPassword;

            // The field is all there is, so a player who came here by chance needs another way out.
            bool tappedAway = InputHelper.IsTouchDown() && m_antiClickCanvas != null && !IsPointerOnCheatUI(Gui.Pointer);
            if (tappedAway || Input.IsKeyDown(EKey.ESCAPE))
                CloseCheatManager();
            return;
        }

        Tags.TryAdd(UNLOCKED_TAG, true);
        DrawHeader();
        if (m_currentCheatUI != null)
        {
            m_currentCheatUI.OnCheatGUI();
        }
        else if (m_currentCategory != null)
        {
            // Stays null until a button is pressed, which keeps the list open. Usability is
            // checked on each pass, so pages can come and go while it is shown.
            m_currentCheatUI = BetterGUI.ButtonGrid(
                s_cheatManagers[m_currentCategory].Where(page => page.IsCheatUsable()), page => page.GetUIName());
        }
        else
        {
            foreach (string category in s_cheatManagers.Keys)
            {
                if (Gui.Button(category))
                    m_currentCategory = category;
            }
        }
    }

    private void DrawHeader()
    {
        using GuiGroup row = Gui.Row();
        // From an open page this asks to clear the page alone, which leads back to its category's
        // list; from that list it clears the category too.
        if (m_currentCategory != null && Gui.Button("<", s_square))
            (m_resetCurrentUI, m_resetCurrentCategory) = (true, m_currentCheatUI == null);

        string? place = m_currentCheatUI?.GetUIName() ?? m_currentCategory;
        Gui.Label(place == null ? "<b>Debug Manager:</b>" : "<b>" + place + ":</b>", new GuiSize(MinWidth: TITLE_WIDTH));
        Gui.FlexibleSpace();
        DrawZoom();
        Gui.Space(CLOSE_GAP);
        if (Gui.Button("X", s_square, BetterGUI.RED))
            CloseCheatManager();
    }

    private void DrawZoom()
    {
        float size = BetterGUI.UISizeFactor;
        if (Gui.RepeatButton("-", s_square, BetterGUI.GREEN, size < MAX_SIZE_FACTOR))
            m_zoomButtonIndex = EZoomButton.SMALLER;
        if (Gui.RepeatButton("+", s_square, BetterGUI.GREEN, size > MIN_SIZE_FACTOR))
            m_zoomButtonIndex = EZoomButton.LARGER;
        // The choice lasts until the touch ends, so zooming continues even when the resized button
        // has moved from under the finger.
        if (!InputHelper.IsTouch())
            m_zoomButtonIndex = EZoomButton.NONE;
        if (m_zoomButtonIndex == EZoomButton.NONE)
            return;

        // The factor changes by 0.6 a second in unscaled time, whatever the game's time scale:
        // from 1, half a second on the minus button gives 1.3, if the limits allow it.
        size += (m_zoomButtonIndex == EZoomButton.SMALLER ? ZOOM_SPEED : -ZOOM_SPEED) * Time.UnscaledDelta;
        Tags[SIZE_TAG] = BetterGUI.UISizeFactor = Math.Clamp(size, MIN_SIZE_FACTOR, MAX_SIZE_FACTOR);
    }

    private void GoBackIfAsked()
    {
        if (m_resetCurrentUI)
            m_currentCheatUI = null;
        if (m_resetCurrentCategory)
            m_currentCategory = null;
        m_resetCurrentUI = m_resetCurrentCategory = false;
    }
}
