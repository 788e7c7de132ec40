/*
 * Builds the map screen in two steps. Build lays down the fixed parts, from the masked scroll
 * window to the frame and title over it, and hands MapScreen the pieces it drives. The sea, the
 * islands and the dinosaur card are added only when m_drawChart runs. Sea rows and the islands'
 * origin both start END_ROOM above the foot of the content, so the two must move together.
 */
namespace Content;

/// <summary>The sea chart: the chain of islands from the harbour northwards, in a parchment frame.</summary>
public static class SeaChartView
{
    public const string NAME = "MapScreen";
    public const float ISLAND_PITCH = 390;

    /// <summary>Enough sea beyond either end of the chain for its island to be brought to the middle.</summary>
    private const float END_ROOM = Screen.REFERENCE_HEIGHT / 2f;

    private static readonly Color s_sea = Color.Rgb(0x3DB4E0);
    private static readonly string[] s_doodles = ["chart_whale", "chart_ship", "chart_serpent"];

    public static void Build(IReadOnlyList<IslandPlan> chain, IslandPlan? dinoIsland)
    {
        var view = Kit.View(NAME, ViewOrder.SCREEN).Sounds("UI_Whoosh");
        view.AddImage(null, 0, 0, s_sea).Named("Sea").Fill().Blocking();
        var window = view.AddImage(null, 0, 0, Color.Clear).Named("Scroll").Fill().Blocking();
        window.With(new RectMask());
        // The pitch counts gaps, not islands: five islands take 4 * 390 = 1560, plus half a screen
        // at either end.
        var content = window.AddRect("Content", Screen.REFERENCE_WIDTH, 2 * END_ROOM + (chain.Count - 1) * ISLAND_PITCH);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        content.AnchoredPosition = Vector2.Zero;

        view.AddImage(Art.Drawing("chart_frame", Screen.REFERENCE_WIDTH, Screen.REFERENCE_HEIGHT), 0, 0).Fill();
        var title = view.AddImage(Art.Drawing("chart_scroll", 360, 84), 360, 84).At(EAlignment.TOP, 0, -14);
        title.AddLabel("ui_world_map", 34).Dark().Fill(54, 54, 8, 22);
        view.OnShowPlay(Anim.SlideIn(title, 0, 110));

        var dinoSlot = view.AddRect("Dinosaurs", ChartIslands.CARD_WIDTH, ChartIslands.CARD_HEIGHT).At(EAlignment.BOTTOM, 0, 24);
        var screen = view.With(new MapScreen
        {
            m_scrollRect = window.With(new ScrollView { Content = content }),
            m_contentPanel = content,
            m_dinoIslandButton = dinoSlot.SceneObject,
        });
        screen.m_closeButton = view.AddCloseButton(screen.Close).At(EAlignment.TOP_RIGHT, -22, -24).SceneObject;
        // This adds and clears nothing, so a second run would double the pieces. The height above
        // came from chain.Count, so the chain must keep its length until then.
        screen.m_drawChart = () =>
        {
            AddSea(content, chain.Count);
            ChartIslands.AddChain(content.AddRect("Islands", 0, 0).Astride(EAlignment.BOTTOM, 0, END_ROOM), chain);
            if (dinoIsland != null)
                ChartIslands.AddDinoCard(dinoSlot, dinoIsland);
        };
    }

    private static void AddSea(RectTransform content, int islands)
    {
        Sprite sheet = Art.Drawing("chart_sea", Screen.REFERENCE_WIDTH, ISLAND_PITCH);
        // Two extra rows at each end carry the sea past the chain. Three islands give sheets for
        // rows -2 to 4, but doodles only for 0 to 2: whale left, ship right, serpent left.
        for (int row = -2; row < islands + 2; row++)
        {
            float y = END_ROOM + row * ISLAND_PITCH;
            content.AddImage(sheet, Screen.REFERENCE_WIDTH, ISLAND_PITCH).Astride(EAlignment.BOTTOM, 0, y);
            if (row >= 0 && row < islands)
            {
                // In the corner that neither the route nor the next island takes.
                content.AddImage(Art.Drawing(s_doodles[row % s_doodles.Length], 96, 72), 96, 72)
                    .Astride(EAlignment.BOTTOM, row % 2 == 0 ? -190 : 190, y + ISLAND_PITCH / 2 + 20);
            }
        }

        Sprite compass = Art.Drawing("chart_compass", 170, 170);
        content.AddImage(compass, 170, 170).Astride(EAlignment.BOTTOM, 125, END_ROOM - 235);
        // The last island lies END_ROOM below the top, which puts this compass 260 above it.
        content.AddImage(compass, 170, 170).Astride(EAlignment.TOP, 125, -(END_ROOM - 260));
    }
}
