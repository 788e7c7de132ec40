/*
 * Keeps a list of registered buttons and lies over the rest of the screen while a tutorial step
 * wants it. The tutorial's events set whether it is wanted and in what colour, and Refresh turns
 * the canvas on only if a registered button is also on screen. While it is on, it receives the
 * presses itself and passes each on to the button beneath, if that is registered.
 */
namespace Game;

/// <summary>Dims the screen during a tutorial and lets presses reach only the buttons that are pointed at.</summary>
[ExecutionOrder(-900)]
public sealed class BackgroundTutorial : Component, IPointerDownHandler
{
    private const int BOTTOM_LEFT = 0;
    private const int TOP_RIGHT = 2;

    /// <summary>
    /// One buffer for all calls: its contents hold only until the next Covers.
    /// </summary>
    private static readonly Vector3[] s_worldCorners = new Vector3[4];

    private readonly List<Button> m_piercer = [];
    private Canvas m_canvas = null!;
    private Image m_background = null!;
    private Color m_baseColor;
    private bool m_isWanted;

    public bool IsShown => m_canvas.Enabled;

    /// <summary>The buttons that a press may reach.</summary>
    public IReadOnlyList<Button> Piercers => m_piercer;

    public void RegisterMaskPiercer(IEnumerable<Button> buttons)
    {
        // Repeats are kept, and unregistering removes one entry at a time, so a button registered
        // twice has to be unregistered twice.
        m_piercer.AddRange(buttons);
        Refresh();
    }

    public void UnregisterMaskPiercer(IEnumerable<Button> buttons)
    {
        foreach (Button button in buttons)
            m_piercer.Remove(button);
    }

    /// <summary>
    /// Takes the first button in order of registration that is active and lies under the press, and
    /// runs its click directly. A press anywhere else ends here.
    /// </summary>
    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) =>
        m_piercer.Find(button => button.IsActiveAndEnabled && Covers(button, pointer.Position))?.OnClick.Invoke();

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        m_canvas = GetInParent<Canvas>()!;
        m_background = Require<Image>();
        m_baseColor = m_background.Color;
        m_canvas.Enabled = false;

        var tutorial = KeshLibCore.Get<TutorialManager>();
        // While a creature is to be picked the overlay is clear, yet it still catches presses. Any
        // other step of this tutorial than these two takes it away.
        tutorial.OnRefreshZooFTUE += step =>
            Set(step is ZooStep.OPEN_TEAM or ZooStep.PICK_CREATURE, step == ZooStep.PICK_CREATURE ? Color.Clear : m_baseColor);
        tutorial.OnEvolveFTUE += step => Set(step == EvolveStep.PRESS_BUTTON, m_baseColor);
    }

    /// <summary>
    /// Buttons and their views come and go without telling this overlay, so it looks again after
    /// each frame.
    /// </summary>
    protected override void OnAfterFrame() => Refresh();

    private static bool IsOnScreen(Button button) => button.IsActiveAndEnabled && button.GetInParent<UIView>()!.IsVisible;

    private static bool Covers(Button button, Vector2 pixel)
    {
        button.RectTransform.GetWorldCorners(s_worldCorners);
        var (min, max) = (s_worldCorners[BOTTOM_LEFT], s_worldCorners[TOP_RIGHT]);
        // The upper edges are left out: a button from 100 to 200 covers 100 but not 200, so two
        // that share an edge never both match. World corners are compared with pixels as they are,
        // without conversion.
        return pixel.X >= min.X && pixel.X < max.X && pixel.Y >= min.Y && pixel.Y < max.Y;
    }

    private void Set(bool isWanted, Color color)
    {
        m_isWanted = isWanted;
        m_background.Color = color;
        Refresh();
    }

    // With nothing to press, as behind the title or a minigame, the overlay would swallow the touches that lead back to the HUD.
    private void Refresh() => m_canvas.Enabled = m_isWanted && m_piercer.Exists(IsOnScreen);
}
