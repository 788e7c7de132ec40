/*
 * Builds the interface pieces for islands in two forms: a zigzag chain of chart buttons, and a
 * wide card with a sail button. Both draw the island through AddPicture, which sets the boss's
 * portrait on its lair, and fill their creature lists through AddCreatures. AddChain makes the
 * buttons in order and links each to the next, while AddIsland gathers the parts that an
 * IslandButton needs. Nothing is kept here between calls; the components put on the objects hold
 * the state.
 */
namespace Content;

/// <summary>The islands of the sea chart, each with its picture, its name and its creatures.</summary>
public static class ChartIslands
{
    public const float CARD_WIDTH = 484;
    public const float CARD_HEIGHT = 132;

    private const float BOSS_SIZE = 92;
    private const float SIDE = 108;
    private const float LIST_OFFSET = 244;
    private const int LIST_COLUMNS = 4;
    private const float LIST_CELL = 47;
    private const float LIST_MARGIN = 9;

    private static readonly Color s_lockedTint = Color.Rgb(0x7890C8);

    /// <summary>They take turns left and right, from the parent's centre upwards.</summary>
    public static void AddChain(RectTransform parent, IReadOnlyList<IslandPlan> chain)
    {
        IslandButton? previous = null;
        for (int order = 0; order < chain.Count; order++)
        {
            // Points from the island towards the parent's centre line: order 0 gets 1 and stands
            // at x -108, order 1 gets -1 and stands at 108. Pin, creature list and route points
            // take the same sign, so they mirror along with the island.
            float inwards = order % 2 == 0 ? 1 : -1;
            var root = parent.AddRect(chain[order].Id, IslandPicture.SIZE.X, IslandPicture.SIZE.Y)
                .At(EAlignment.CENTRE, -inwards * SIDE, order * SeaChartView.ISLAND_PITCH);
            IslandButton button = AddIsland(root, chain[order], order + 1, inwards);
            // The link can only be set once the next button exists. The last island's stays unset.
            previous?.m_nextIsland = button;
            previous = button;
        }
    }

    public static void AddDinoCard(RectTransform slot, IslandPlan island)
    {
        var card = slot.AddPanel(CARD_WIDTH, CARD_HEIGHT);
        var pond = card.AddWell(140, 108, Palette.SKY).At(EAlignment.LEFT, 10, 2);
        // The scale brings the 290 by 250 picture to about 139 by 120, the portrait shrinking with
        // it.
        AddPicture(pond, island).Transform.LocalScale = new Vector3(0.48f);
        card.AddLabel(ZoneLooks.Of(island.Zone()).NameKey, 23).Dark().Aligned(EAlignment.LEFT).Sized(150, 50)
            .At(EAlignment.TOP_LEFT, 160, -14);
        List<SpeciesDefinition> species = [.. SpeciesCatalog.InZone(island.Zone())];
        var list = card.AddWell(314, 50).At(EAlignment.BOTTOM_RIGHT, -11, 14);
        // Up to six species keep the full 47; seven get 44 each, so that the row stays within 308.
        // With none, the float division gives infinity, the minimum is 47 and no cell is made.
        AddCreatures(list.AddRow(0), species, MathF.Min(LIST_CELL, 308f / species.Count));

        var sail = card.AddButton(island.Id, Palette.GREEN, "ui_dino_travel", "boat", 160, 52).At(EAlignment.TOP_RIGHT, -11, -11);
        // Lies on the same button as the travel label and starts hidden. DinoIslandButton receives
        // both objects, so the two texts can be swapped.
        var discover = sail.AddLabel("ui_dino_discover", sail.Label.FontSize).Fill(42, 10, 4, 8).Hidden();
        sail.OnClick(sail.With(
            new DinoIslandButton { m_travelText = sail.Label.SceneObject, m_discoverText = discover.SceneObject }).OnClick);
    }

    private static IslandButton AddIsland(RectTransform root, IslandPlan island, int number, float inwards)
    {
        root.With(new Image { Color = Color.Clear });
        root.With(new LineRenderer
        {
            UseWorldSpace = false, SortingLayer = ESortingLayer.UI, Shape = ESpriteShape.DASH, Width = 11, RepeatLength = 2.4f,
            Color = Palette.CREAM,
        });
        // The click animations move this group, with the picture, padlock and pin in it. The
        // arrow, the list and the route points hang from the root instead, so a punch or wiggle
        // leaves them still.
        var body = root.AddGroup("Body");
        Image picture = AddPicture(body, island);
        AddNameplate(picture, island, number);
        var padlock = body.AddIcon("lock", 76);

        // The route points are relative to this root. For the first island, at x -108, the route
        // starts at -88 and bends at -72, both nearer the centre line; the second, at 108,
        // receives it at 78.
        var button = root.With(new IslandButton
        {
            m_teleportId = island.Id,
            m_islandImage = picture,
            m_lockedIcon = padlock,
            m_lockedColor = s_lockedTint,
            m_pinAnchor = AddBobbingIcon(body, "pin", 58, new Vector2(inwards * 62, -30)),
            m_tutorialArrow = AddBobbingIcon(root, "arrow_down", 84, new Vector2(0, 160)),
            m_mobListPanel = AddList(root, island, inwards),
            m_lineStartToNextIsland = AddPoint(root, "Route start", inwards * 20, 122),
            m_bezierPointToNextIsland = AddPoint(root, "Route bend", inwards * 36, 222),
            m_lineEndFromPrevious = AddPoint(root, "Route end", inwards * 30, -152),
            m_clickSuccessAnimation = Anim.Sequence(Anim.Punch(body, 0.12f)),
            m_clickErrorAnimation = Anim.Sequence(Anim.Wiggle(padlock, 22), Anim.Wiggle(body, 3)),
            m_clickSuccessSound = "UI_Confirm",
            m_clickErrorSound = "UI_Error",
        });
        root.With(new Button()).OnClick.Add(button.OnClick);
        return button;
    }

    /// <summary>
    /// Needs an island with a boss in its table: Lair and Boss throw when there is none.
    /// </summary>
    private static Image AddPicture(Component parent, IslandPlan island)
    {
        var picture = parent.AddImage(IslandPicture.Of(island), IslandPicture.SIZE.X, IslandPicture.SIZE.Y);
        Vector2 lair = IslandPicture.PointOf(island, island.Lair());
        // Held within 92 of the centre, the 92 wide portrait reaches 138 at most, inside the
        // picture's half width of 145. It sits about 28 above the lair.
        var boss = picture.AddPortrait(BOSS_SIZE)
            .At(EAlignment.CENTRE, Math.Clamp(lair.X, -BOSS_SIZE, BOSS_SIZE), lair.Y + BOSS_SIZE * 0.3f);
        boss.Texture = Portraits.Of(island.Boss().Id);
        // The portrait takes its tint from the picture, so IslandButton needs only the picture as
        // its image.
        boss.With(new SameTint { m_source = picture, m_target = boss });
        return picture;
    }

    private static void AddNameplate(Image picture, IslandPlan island, int number)
    {
        ZoneLooks looks = ZoneLooks.Of(island.Zone());
        var plate = picture.AddImage(Shapes.SmallButton, 220, 44, looks.Color).Astride(EAlignment.BOTTOM, 0, 6);
        plate.AddLabel(looks.NameKey, 22).Fill(40, 10, 2, 6);
        plate.AddImage(Shapes.Pill(40), 40, 40, Palette.CREAM).Astride(EAlignment.LEFT, 14, 1)
            .AddText($"{number}", 21).Dark().Fill(4);
    }

    private static SceneObject AddList(RectTransform root, IslandPlan island, float inwards)
    {
        List<SpeciesDefinition> species = [.. SpeciesCatalog.InZone(island.Zone())];
        // Rounds up to whole rows: 4 species give 1 row, 5 give 2. The panel is then 206 wide and,
        // for 2 rows, 116 high.
        int rows = (species.Count + LIST_COLUMNS - 1) / LIST_COLUMNS;
        var panel = root.AddPanel(LIST_COLUMNS * LIST_CELL + 2 * LIST_MARGIN, rows * LIST_CELL + 2 * LIST_MARGIN + 4, radius: 16)
            .At(EAlignment.CENTRE, inwards * LIST_OFFSET);
        AddCreatures(panel.AddGrid(LIST_COLUMNS, LIST_CELL, LIST_CELL, 0).Fill(LIST_MARGIN), species, LIST_CELL);
        return panel.SceneObject;
    }

    private static void AddCreatures(Component list, List<SpeciesDefinition> species, float size)
    {
        foreach (SpeciesDefinition definition in species)
        {
            var cell = list.AddRect(definition.Id, size, size);
            var egg = cell.AddEggPicture(size * 0.9f);
            // Has to be fetched before the dye is added and moved to the front of the children, or
            // index 0 would be the dye.
            var spots = egg.Transform.GetChild(0).Require<Image>();
            spots.With(new SameTint { m_source = egg, m_target = spots });
            // Reuses the egg's own sprite, stretched over it, so the dye keeps the egg's outline.
            // Species that are not obtained from eggs pass no colour.
            var dye = egg.AddImage(egg.Sprite, 0, 0, definition.Obtain == EMobObtainType.EGG ? EggColors.Of(definition.Id) : null).Fill();
            // First among the siblings means drawn first, which keeps the spots visible above the
            // dye.
            dye.Transform.SetAsFirstSibling();
            cell.With(new IslandMobWidget
            {
                m_mobTemplate = MobTemplates.Find(definition.Id)!,
                m_portrait = cell.AddPortrait(size),
                m_eggImage = egg,
                m_eggColorImage = dye,
            });
        }
    }

    /// <summary>
    /// Returns the still outer rect, not the picture that bobs inside it, so moving or hiding the
    /// anchor does not interfere with the looping animation.
    /// </summary>
    private static SceneObject AddBobbingIcon(Component parent, string icon, float size, Vector2 position)
    {
        var anchor = parent.AddRect(icon, size, size).At(EAlignment.CENTRE, position.X, position.Y);
        var picture = anchor.AddIcon(icon, size);
        picture.Loop(Anim.Bob(picture, 0, size / 5, 0.9f));
        return anchor.SceneObject;
    }

    /// <summary>
    /// A rect without size, wanted only for its transform as a route point.
    /// </summary>
    private static Transform AddPoint(RectTransform root, string name, float x, float y) =>
        root.AddRect(name, 0, 0).At(EAlignment.CENTRE, x, y);
}
