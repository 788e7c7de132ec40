/*
 * Turns each pass's input into a held, clicked or scrolled control. A press picks the control to
 * hold and the view a drag may scroll; a drag past the threshold scrolls that view and lets go of
 * the held control, so its release clicks nothing. The hold and the drag last between passes,
 * while clicks, scrolls and new presses last for one.
 */
namespace Engine;

/// <summary>Works out what the first touch and the wheel do to the controls that are on screen.</summary>
internal static class GuiPointer
{
    private const float DRAG_THRESHOLD = 6;
    private const float WHEEL_STEP = 48;

    private static GuiControl? s_draggable;
    private static Vector2 s_pressPosition;
    private static bool s_isDragging;
    private static bool s_isOnBar;

    public static Vector2 Position { get; private set; }
    public static GuiControl? Held { get; private set; }
    public static bool IsPressNew { get; private set; }
    public static GuiControl? Clicked { get; private set; }
    public static GuiControl? Scrolled { get; private set; }
    public static float ScrollStep { get; private set; }

    public static void Reset() => Held = Clicked = Scrolled = s_draggable = null;

    public static void BeginPass(List<GuiArea> areas)
    {
        (Clicked, Scrolled, IsPressNew) = (null, null, false);
        // Handled before the touch check, as the wheel turns without a touch.
        if (Input.Wheel.Y != 0)
            (Scrolled, ScrollStep) = (ScrollAround(Find(areas, Input.PointerPosition)), -Input.Wheel.Y * WHEEL_STEP);
        if (Input.TouchCount == 0)
        {
            Held = s_draggable = null;
            return;
        }

        Touch touch = Input.GetTouch(0);
        Position = touch.Position;
        if (touch.Phase == ETouchPhase.BEGAN)
        {
            Press(Find(areas, Position));
        }
        else if (touch.IsHeld)
        {
            Drag(touch.Delta.Y);
        }
        else
        {
            // A click needs the release over the control that was pressed; a cancelled touch gives
            // none.
            Clicked = touch.Phase == ETouchPhase.ENDED && Held == TargetAround(Find(areas, Position)) ? Held : null;
            Held = s_draggable = null;
        }
    }

    private static void Press(GuiControl? hit)
    {
        (Held, IsPressNew, s_pressPosition, s_isDragging) = (TargetAround(hit), true, Position, false);
        // These kinds keep a drag to themselves, so no view scrolls under them.
        s_draggable = Held?.Kind is EGuiKind.SLIDER or EGuiKind.PICTURE or EGuiKind.REPEAT_BUTTON ? null : ScrollAround(hit);
        s_isOnBar = s_draggable is { } view && Position.X > view.ScreenRect.XMax - GuiLayout.BAR_ROOM * view.Area.Frame.Scale;
        GuiKeyboard.Press(Held?.Kind == EGuiKind.TEXT_FIELD ? Held : null, Position);
    }

    private static void Drag(float pixels)
    {
        if (s_draggable is not { } view)
            return;

        float scale = view.Area.Frame.Scale;
        // Once past the threshold the drag stays one, even if the finger returns. At a scale of 2
        // it takes more than 12 pixels.
        s_isDragging |= MathF.Abs(Position.Y - s_pressPosition.Y) > DRAG_THRESHOLD * scale;
        // On the bar the content runs against the finger and faster: content of 400 in a view of
        // 100 gives -4.
        float gearing = s_isOnBar ? -view.ContentHeight / view.Rect.Height : 1;
        if (s_isDragging)
            (Held, Scrolled, ScrollStep) = (null, view, pixels / scale * gearing);
    }

    private static GuiControl? Find(List<GuiArea> areas, Vector2 pixel)
    {
        // The overlays in front hold only labels, which must not shield the controls behind them.
        return areas.Select(area => Find(area.Root, pixel))
            .LastOrDefault(hit => (TargetAround(hit) ?? ScrollAround(hit)) != null);
    }

    private static GuiControl? Find(GuiControl control, Vector2 pixel) => !control.ScreenRect.Contains(pixel) ? null
        : control.Members.Select(member => Find(member, pixel)).FirstOrDefault(hit => hit != null) ?? control;

    /// <summary>
    /// Climbs past disabled controls to a parent that takes clicks. The comparison relies on the
    /// order of EGuiKind.
    /// </summary>
    private static GuiControl? TargetAround(GuiControl? hit) =>
        hit == null || (hit.IsEnabled && (hit.Kind >= EGuiKind.BUTTON || hit.TakesClicks)) ? hit : TargetAround(hit.Parent);

    /// <summary>
    /// Passes over views whose content fits, so that an outer one can scroll.
    /// </summary>
    private static GuiControl? ScrollAround(GuiControl? hit) =>
        hit == null || (hit.Kind == EGuiKind.SCROLL && hit.ContentHeight > hit.Rect.Height) ? hit : ScrollAround(hit.Parent);
}
