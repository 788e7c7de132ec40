/*
 * Builds the collection screen once: a fixed top bar above a scroll that holds the team grid, the
 * replace panel, a heading, a grid for each zone and a closing note. Build creates the TeamScreen
 * component first and then fills its fields with the parts it makes. AddGrid and AddNote append to
 * the scroll, so the order of the calls is the order on the screen. The cells come from TeamCards
 * and the zones' order, names and colours from ZoneLooks.All.
 */
namespace Content;

/// <summary>The team screen: the team, then the collection zone by zone, with the replace panel and the slot offer.</summary>
public static class TeamView
{
    public const string NAME = "CollectionScreen";

    private const float TOP_BAR = 92;
    private const int TEAM_COLUMNS = 4;
    private const int ZONE_COLUMNS = 3;

    public static void Build()
    {
        var view = Kit.FullScreen(NAME);
        var screen = view.With(new TeamScreen { m_browsingOrder = ViewOrder.SCREEN, m_replacingOrder = ViewOrder.REVEAL + 50 });
        var area = view.AddSafeArea();
        // The third inset keeps the scroll below the top bar, which is added to the safe area
        // rather than to the scroll and so stays put.
        var scroll = area.AddScroll(spacing: 14, padding: 8).Fill(0, 0, TOP_BAR, 0);
        AddTopBar(view, area, screen);
        (screen.m_scrollRect, screen.m_contentPanel) = (scroll.View, scroll.Content);

        // One creature card serves as the slot template of all zone panels, so a change to it
        // shows in each of them. The team panel is given the empty and locked cells instead.
        var card = TeamCards.Creature();
        var team = screen.m_teamGridPanel = AddGrid(scroll, "ui_my_team", "paw", Palette.ORANGE, TEAM_COLUMNS);
        (team.m_emptySlotPanel, team.m_lockedSlotPanel) = (TeamCards.Empty(), TeamCards.Locked());
        ReplacePanel.Build(scroll, screen);
        screen.m_zooHeader = AddNote(scroll, "ui_zoo_header", "ui_zoo_hint", 76);
        // Indexed by the number of the zone, not by its place in the list. The numbers must
        // therefore be distinct and run from 0 to Count - 1: a larger one would throw here, and a
        // repeated one would replace an earlier panel and leave a null elsewhere.
        screen.m_biomePanels = new TeamGridPanel[ZoneLooks.All.Count];
        foreach (ZoneLooks zone in ZoneLooks.All)
        {
            var panel = screen.m_biomePanels[(int)zone.Zone] = AddGrid(scroll, zone.NameKey, zone.Icon, zone.Color, ZONE_COLUMNS);
            (panel.m_mobZone, panel.m_slotTemplate) = (zone.Zone, card);
        }

        screen.m_moreAnimalsPanel = AddNote(scroll, "ui_more_animals", "ui_more_animals_hint", 110);
        screen.m_pointerTemplate = TutorialPointers.Template(EAlignment.TOP);
        SlotSellerPopup.Build();
    }

    private static void AddTopBar(UIView view, RectTransform area, TeamScreen screen)
    {
        // The line is 3 high and starts 92 - 3 = 89 below the top, so its lower edge meets the top
        // of the scroll. Twice the reference width lets it run past the sides of wider screens.
        area.AddImage(null, 2 * Screen.REFERENCE_WIDTH, 3, Palette.INK).At(EAlignment.TOP, 0, 3 - TOP_BAR).Named("Edge");
        var heading = area.AddLabel("ui_vivadex", Kit.TITLE_SIZE).Sized(250, 64).At(EAlignment.TOP, 0, -13);
        var count = area.AddPill("paw", 112).At(EAlignment.TOP_LEFT, 18, -23).Label;
        count.TypedOnChange();
        count.With(new VivadexCountUI());
        screen.m_exitButton = area.AddCloseButton(screen.Close).At(EAlignment.TOP_RIGHT, -16, -18).SceneObject;
        view.OnShowPlay(Anim.PopIn(heading));
    }

    /// <summary>
    /// The title is a text key that also names the object. The root is given no height of its own,
    /// since header and grid are stacked in it by the layout.
    /// </summary>
    private static TeamGridPanel AddGrid(KitScroll scroll, string title, string icon, Color color, int columns)
    {
        var root = scroll.AddRect(title, Screen.REFERENCE_WIDTH, 0);
        root.With(new VerticalLayout { Alignment = EAlignment.TOP, StretchChildren = true });
        // Taken out of the layout so that it covers the whole panel; otherwise the vertical layout
        // would stack it as a row above the header.
        var back = root.AddImage(Shapes.Card(26), 0, 0, color).Fill().OutOfLayout();
        var header = root.AddRect("Header", 0, 56);
        header.AddIcon(icon, 42).At(EAlignment.LEFT, 16, -3);
        header.AddLabel(title, 28).Sized(320, 40).At(EAlignment.LEFT, 66, -3).Aligned(EAlignment.LEFT);
        var count = header.AddImage(Shapes.Flat(16), 88, 32, Palette.INK.WithAlpha(0.3f))
            .At(EAlignment.RIGHT, -16, -3).AddText("", 20);

        // No cell size is fixed here; the panel component receives the grid and m_cellSizeFactor.
        // The spacing of 30 between rows leaves room for the tags that straddle the cards' edges,
        // about 12 below one card and 12 above the next.
        var grid = root.AddGrid(columns, 0, 0);
        (grid.Spacing, grid.Padding) = (new Vector2(7, 30), new Insets(12, 12, 14, 28));
        return root.With(new TeamGridPanel
        {
            m_layoutElement = root.With(new LayoutElement()),
            m_canvas = root.With(new Canvas()),
            m_backgroundCanvas = back.With(new Canvas()),
            m_gridLayout = grid,
            m_countText = count,
            m_cellSizeFactor = 0.968f,
        });
    }

    /// <summary>
    /// The two lines take 69 in height: the title covers -8 to 34 about the centre and the hint -35
    /// to -9. A height much below the 76 used for the zoo header would let them spill out.
    /// </summary>
    private static SceneObject AddNote(KitScroll scroll, string title, string hint, float height)
    {
        var note = scroll.AddRect(title, Screen.REFERENCE_WIDTH, height);
        note.AddLabel(title, 32).Sized(500, 42).At(EAlignment.CENTRE, 0, 13);
        note.AddLabel(hint, Kit.SMALL_SIZE).Sized(500, 26).At(EAlignment.CENTRE, 0, -22).Tinted(Palette.CREAM);
        return note.SceneObject;
    }
}
