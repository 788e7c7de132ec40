/*
 * Checks where rectangles end up on a window of 540 by 960, through anchors, rows, columns, grids
 * and boxes fitted to their text. Anchored rectangles answer correctly as soon as they are read,
 * while the tests of layout groups step a frame after each change before they measure. The
 * expected numbers follow from the sizes, padding and spacing set in each test.
 */
namespace Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestGame m_game = TestGame.LaunchBare();
    private readonly RectTransform m_screen = Ui.Screen();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Anchored_rectangles_follow_the_window_and_the_reference_resolution()
    {
        RectTransform corner = Ui.Box(m_screen).Place(EAlignment.TOP_RIGHT, new Vector2(-60), new Vector2(100));
        RectTransform filling = Ui.Box(corner).Stretch(10);
        // The corner's centre lies 60 in from the top right, at (480, 900). Its left edge is at
        // 430, and the inset of 10 gives 440.
        Assert.Equal(new Rect(440, 860, 80, 80), filling.ScreenRect);

        Screen.Resize(1080, 1920);
        m_game.Step();
        // Twice the window means twice the scale: the centre moves to (960, 1800), the size is 200
        // and the inset 20.
        Assert.Equal(new Rect(880, 1720, 160, 160), filling.ScreenRect);

        m_screen.Require<CanvasScaler>().ReferenceResolution *= 2;
        // Doubling the reference brings the scale back to 1, and this must show without a step in
        // between.
        Assert.Equal(new Rect(980, 1820, 80, 80), filling.ScreenRect);

        corner.Position = new Vector3(1000, 1900, 0);
        Assert.Equal(new Vector2(-80, -20), corner.AnchoredPosition);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_closes_up_around_what_leaves_it()
    {
        RectTransform row = Ui.Box(m_screen, 400, 60);
        row.SceneObject.Add(new HorizontalLayout { Padding = new Insets(10), Spacing = 20, StretchChildren = true });
        RectTransform first = Ui.Box(row, 50);
        RectTransform second = Ui.Box(row, 70);
        RectTransform rest = Ui.Box(row);
        rest.SceneObject.Add(new LayoutElement { PreferredWidth = 0, Flexibility = 1 });
        m_game.Step();
        // Inside the padding the row is 380 wide. The fixed boxes and two gaps take 50 + 20 + 70 +
        // 20 = 160, which leaves 220 from X = 240.
        Assert.Equal(new Rect(240, 460, 220, 40), rest.ScreenRect);

        first.SceneObject.SetActive(false);
        m_game.Step();
        // A hidden child gives up its gap as well as its width: 380 - 70 - 20 = 290.
        Assert.Equal(290, rest.Size.X);

        second.SceneObject.Add<LayoutElement>().IgnoreLayout = true;
        m_game.Step();
        Assert.Equal(380, rest.Size.X);
    }

    [Fact]
    public void A_change_deep_in_nested_layouts_resizes_the_list_once_its_canvas_is_shown()
    {
        RectTransform list = Ui.List(m_screen, boxes: 1).Content;
        list.Require<VerticalLayout>().StretchChildren = true;
        RectTransform grid = Ui.Box(list);
        grid.SceneObject.Add(new GridLayout { CellSize = new Vector2(90), Spacing = new Vector2(10) });
        RectTransform[] cells = [Ui.Box(grid), Ui.Box(grid), Ui.Box(grid)];
        m_game.Step();
        // Three cells of 90 with gaps of 10 fill 290 of the 300 across, so they make one line: 100
        // for the list's first box plus 90.
        Assert.Equal(190, list.Size.Y);

        m_screen.Require<Canvas>().Enabled = false;
        RectTransform added = cells[0].Copy(grid);
        m_game.Step();
        // A hidden canvas keeps its old layout, but the change must be remembered until it is
        // shown.
        Assert.Equal(190, list.Size.Y);

        m_screen.Require<Canvas>().Enabled = true;
        m_game.Step();
        // The fourth cell opens a second line, which adds 10 + 90 and puts it straight below the
        // first.
        Assert.Equal(290, list.Size.Y);
        Assert.Equal(cells[0].ScreenCentre - new Vector2(0, 100), added.ScreenCentre);
    }

    [Fact]
    public void A_bubble_grows_with_its_wrapped_text_even_if_that_changed_while_it_was_off()
    {
        RectTransform bubble = Ui.Box(Ui.Box(m_screen), 200);
        bubble.SceneObject.Add(new VerticalLayout { Padding = new Insets(10) });
        bubble.SceneObject.Add(new SizeFitter { Vertical = true });
        Label label = RectTransform.Create("Text", bubble).SceneObject
            .Add(new Label { Text = "Hello", FontSize = 20, Wrap = true });
        m_game.Step();
        // The padding takes 20 and one line of size 20 text takes 24. The longer text below wraps
        // to three lines: 20 + 72 = 92.
        Assert.Equal(44, bubble.Size.Y, 0.01f);

        bubble.SceneObject.SetActive(false);
        label.Text = "Hello there, would you like to tame a creature?";
        m_game.Step();
        bubble.SceneObject.SetActive(true);
        m_game.Step();
        Assert.Equal(92, bubble.Size.Y, 0.01f);
    }
}
