/*
 * Keeps an on/off state and draws it as a knob on a coloured track. A click flips the state, plays
 * a sound, tells the listeners and slides the knob over; UpdateToggleState sets the state without
 * any of that. Init finds the image and the knob, so it has to run before the other methods use
 * them.
 */
namespace Game;

/// <summary>An on/off switch: its own image is the track and its first child the knob.</summary>
public sealed class MobileToggle : UIBehaviour, IPointerClickHandler
{
    internal bool m_toggleEnabled;
    internal float m_padding;
    internal Color m_disabledColor = Color.White;
    internal Color m_enabledColor = new(0, 1, 0, 1);
    internal EasingType m_easingType = EasingType.CUBIC_INOUT;
    /// <summary>
    /// Animation progress per real second: at 10 the slide takes a tenth of a second.
    /// </summary>
    internal float m_speed = 10;
    internal BoolEvent m_onToggleEvent = new();
    internal string m_onActiveSound = "";
    internal string m_onInactiveSound = "";

    private RectTransform m_toggleKnob = null!;
    private Image m_toggleBackground = null!;
    private Routine? m_currentRoutine;

    public BoolEvent OnToggleEvent => m_onToggleEvent;

    private Color TrackColor => m_toggleEnabled ? m_enabledColor : m_disabledColor;

    private Vector2 KnobPosition => GetKnobPosForState(m_toggleEnabled, m_toggleKnob.AnchoredPosition.Y);

    public void Init()
    {
        m_toggleBackground = Require<Image>();
        m_toggleKnob = (RectTransform)Transform.GetChild(0);
        UpdateToggleState(m_toggleEnabled);
    }

    /// <summary>Sets the state silently and at once.</summary>
    public void UpdateToggleState(bool enable)
    {
        m_toggleEnabled = enable;
        m_toggleKnob.AnchoredPosition = KnobPosition;
        m_toggleBackground.Color = TrackColor;
    }

    /// <summary>
    /// On a track 100 wide with padding 4 and a knob 30 wide, on gives x = 100 - 4 - 30 = 66 and
    /// off gives 4. The height is passed through.
    /// </summary>
    public Vector2 GetKnobPosForState(bool toggleEnabled, float y) =>
        new(toggleEnabled ? m_toggleBackground.RectTransform.Size.X - m_padding - m_toggleKnob.Size.X : m_padding, y);

    public void OnPointerClick(PointerEvent pointer)
    {
        m_toggleEnabled = !m_toggleEnabled;
        Audio.Play(m_toggleEnabled ? m_onActiveSound : m_onInactiveSound);
        m_onToggleEvent.Invoke(m_toggleEnabled);
        StartToggleAnimation();
    }

    public void StartToggleAnimation()
    {
        // Two running slides would both move the knob.
        m_currentRoutine?.Stop();
        m_currentRoutine = StartRoutine(ToggleAnimation());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    private IEnumerator<Wait> ToggleAnimation()
    {
        // Starts from what is on screen, so a click in mid-slide turns the knob round without a
        // jump.
        var (fromPosition, fromColor) = (m_toggleKnob.AnchoredPosition, m_toggleBackground.Color);
        for (float timer = 0; timer < 1;)
        {
            timer += Time.UnscaledDelta * m_speed;
            float progress = Maths.Clamp01(Easing.Ease(m_easingType, timer));
            // The target is read from the current state on each frame, so the slide ends where the
            // state says, even if it changed on the way.
            m_toggleBackground.Color = Color.Lerp(fromColor, TrackColor, progress);
            m_toggleKnob.AnchoredPosition = Vector2.Lerp(fromPosition, KnobPosition, progress);
            yield return Wait.NextFrame;
        }
    }
}
