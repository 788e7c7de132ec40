/*
 * Checks which button a touch reaches and what a tap, a drag, a flick or the wheel does to it. The
 * tests queue input through the test game, let frames pass, and count clicks in a field that
 * starts at zero for each test. CanBeTapped is compared with the outcome of real taps, so the
 * question and the event handling must agree. World canvases, copied buttons and masked scroll
 * views are covered as well.
 */
namespace Tests;

public sealed class PointerTests : IDisposable
{
    private readonly TestGame m_game = TestGame.LaunchBare();
    private readonly RectTransform m_screen = Ui.Screen();
    private int m_clicks;

    /// <summary>
    /// Each entry turns a working button into one that cannot be tapped, by disabling it, hiding it
    /// or covering it. The text names the case when an assertion fails. Every action must leave the
    /// button's object in existence, because the test questions it afterwards.
    /// </summary>
    public static TheoryData<string, Action<Button>> Obstacles => new()
    {
        { "locked", button => button.Interactable = false },
        { "locked group", button => button.Transform.Parent!.SceneObject.Add(new CanvasGroup { Interactable = false }) },
        { "see-through group", button => button.SceneObject.Add(new CanvasGroup { BlocksHits = false }) },
        { "hidden canvas", button => button.GetInParent<Canvas>()!.Enabled = false },
        { "hidden nested canvas", button => button.SceneObject.Add(new Canvas { Enabled = false }) },
        { "tester off", button => button.GetInParent<HitTester>()!.Enabled = false },
        { "later sibling", button => Ui.Box(button.Transform.Parent) },
        { "higher canvas", _ => Ui.Box(Ui.Screen(order: 1)) },
        { "scaled to nothing", button => button.Transform.LocalScale = Vector3.Zero },
    };

    public void Dispose() => m_game.Dispose();

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_button_clicks_until_something_stands_in_the_way(string obstacle, Action<Button> raise)
    {
        Button button = Ui.Button(m_screen, () => m_clicks++);
        // A box on a lower canvas lies at the same spot and must not take the tap.
        Ui.Box(Ui.Screen(order: -1));
        Assert.True(button.CanBeTapped);
        m_game.Tap(button.RectTransform.ScreenCentre);

        raise(button);
        m_game.Tap(Ui.MIDDLE);

        Assert.False(button.CanBeTapped, obstacle);
        // The count stays at 1: the first tap clicked and the second did not.
        Assert.Equal(1, m_clicks);
    }

    [Fact]
    public void Sliding_off_a_button_is_no_click_and_a_click_that_hides_its_screen_was_still_on_the_interface()
    {
        Ui.Button(m_screen, () => m_clicks++).OnClick.Add(() => m_screen.SceneObject.SetActive(false));
        // The press lands on the button, but the finger is lifted near the corner of the screen,
        // outside it.
        m_game.Drag(Ui.MIDDLE, new Vector2(10));
        Assert.Equal(0, m_clicks);

        m_game.Press(Ui.MIDDLE);
        Input.QueueTouchUp(Ui.MIDDLE);
        m_game.Step();
        Assert.Equal(1, m_clicks);
        // The click has just hidden the whole screen, yet the touch must still count as the
        // interface's for this frame, or the game behind would react to the same tap.
        Assert.True(Pointers.IsOverInterface(0));
    }

    [Fact]
    public void A_copied_button_acts_on_the_copy()
    {
        SceneObject template = SceneObject.Template("Card", new RectTransform());
        template.Add(new HorizontalLayout { Spacing = 7 });
        Image picture = template.Add<Image>();
        // The action captures the template's own picture. Copying must redirect that reference to
        // the copy's picture, otherwise a tap on the copy would switch off the template's.
        Ui.Button(template.Transform, () => picture.Enabled = false);
        SceneObject copy = template.Copy(m_screen);

        m_game.Tap(Ui.MIDDLE);

        Assert.False(copy.Require<Image>().Enabled);
        Assert.True(picture.Enabled);
        Assert.Equal(7, copy.Require<HorizontalLayout>().Spacing);
    }

    [Fact]
    public void A_button_in_the_world_is_touched_through_the_camera()
    {
        new SceneObject("Camera").Add<Camera>().Transform.Position = new Vector3(1, 2, -20);
        var sign = RectTransform.Create("Sign", null);
        sign.SceneObject.Add(new Canvas { RenderMode = ERenderMode.WORLD });
        sign.SceneObject.Add<HitTester>();
        (sign.LocalScale, sign.LocalEulerAngles) = (new Vector3(0.02f), new Vector3(40, 0, 0));
        Rect onScreen = Ui.Button(sign, () => m_clicks++).RectTransform.ScreenRect;

        m_game.Tap(onScreen.Center);
        // One pixel beyond the corner of the projected rectangle must already miss.
        m_game.Tap(onScreen.Max + Vector2.One);

        Assert.Equal(1, m_clicks);
    }

    [Fact]
    public void A_flick_scrolls_on_while_paused_without_clicking_and_comes_to_rest_at_the_end()
    {
        Time.Scale = 0;
        ScrollView view = Ui.List(m_screen, boxes: 6);
        // Child 1 lies in the middle of the window, from 100 to 200 below its top. Child 4 starts
        // at 400, beyond the window's 300, so the mask must keep it from being tapped.
        Button middle = Ui.Button(view.Content.GetChild(1), () => m_clicks++);
        Button masked = Ui.Button(view.Content.GetChild(4), () => m_clicks++);
        Assert.True(middle.CanBeTapped);
        Assert.False(masked.CanBeTapped);

        m_game.Drag(Ui.MIDDLE, Ui.MIDDLE + new Vector2(0, 120), seconds: 0.1f);
        m_game.Run(3);

        Assert.Equal(0, m_clicks);
        // Six boxes make 600 and the window shows 300, so the scroll ends at 300. The drag covers
        // only 120; the rest comes from its momentum, which runs although game time stands still.
        Assert.Equal(300, view.Content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.True(masked.CanBeTapped);
    }

    [Fact]
    public void The_wheel_scrolls_within_the_ends_unless_scrolling_is_off()
    {
        ScrollView view = Ui.List(m_screen, boxes: 6);
        Input.QueueWheel(Ui.MIDDLE, new Vector2(0, -9));
        m_game.Run(1);
        // The normalised position is 1 at the top and 0 at the bottom, and a turn far too big must
        // stop at the end.
        Assert.Equal(0, view.VerticalNormalizedPosition, 0.001f);

        view.VerticalNormalizedPosition = 1;
        view.Enabled = false;
        Input.QueueWheel(Ui.MIDDLE, new Vector2(0, -1));
        m_game.Run(1);
        Assert.Equal(0, view.Content.AnchoredPosition.Y, 0.01f);
    }
}
