/*
 * Turns touches into page swipes, polled by OnFrame. A touch starts a drag, Drag moves the slide
 * area once the gesture is clearly horizontal, and EndDrag lets GoToPage slide to a neighbour or
 * back. Hiding the shop, locking its controls or a running slide ends the drag without a turn.
 */
namespace Game;

public sealed partial class ShopUIManager : IDragHandler
{
    // Swipes are measured in screen heights times this.
    private const float SWIPE_SCALE = 2.54f;
    private const float SWIPE_STARTS = 0.1f;
    private const float SWIPE_TURNS_PAGE = 0.3f;

    private Vector2 m_mouseDragStarPos;
    private bool m_isDragging;
    private bool m_horizontalScrollLocked = true;

    // Taking the drag keeps a swipe from also clicking the slot that travels along under the finger.
    void IDragHandler.OnBeginDrag(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) { }

    void IDragHandler.OnEndDrag(PointerEvent pointer) { }

    protected override void OnFrame()
    {
        if (!IsVisible || LockControls || m_lastMoveRoutine is { IsActive: true })
        {
            EndDrag(pageStep: 0);
        }
        else if (!m_isDragging)
        {
            m_isDragging = InputHelper.IsTouchDown();
            m_mouseDragStarPos = InputHelper.GetTouchPosition();
        }
        else
        {
            Drag(InputHelper.GetTouchPosition() - m_mouseDragStarPos);
        }
    }

    private void Drag(Vector2 offset)
    {
        // On a screen 1000 high, 40 units of travel give 0.1016 and start a swipe; 120 give 0.3048
        // and turn the page on release.
        Vector2 swipe = Vector2.Abs(offset) / Screen.Height * SWIPE_SCALE;
        if (!InputHelper.IsTouch())
        {
            // Dragging left gives a negative offset, hence +1, the next page.
            EndDrag(InputHelper.IsTouchUp() && swipe.X > SWIPE_TURNS_PAGE ? -MathF.Sign(offset.X) : 0);
            return;
        }

        if (swipe.X >= SWIPE_STARTS && swipe.X >= swipe.Y)
            m_horizontalScrollLocked = false;
        if (m_horizontalScrollLocked)
            return;

        float x = offset.X * ((RectTransform)Transform).Size.X / Screen.Width + GetPositionForPage(CurrentPageIndex);
        m_slideArea.LocalPosition = m_slideArea.LocalPosition with { X = Math.Clamp(x, GetPositionForPage(PageAmount - 1), 0) };
    }

    private void EndDrag(int pageStep)
    {
        // The flag is read first and reset before GoToPage, which does nothing while a horizontal
        // swipe is open.
        bool wasHorizontal = !m_horizontalScrollLocked;
        (m_isDragging, m_horizontalScrollLocked) = (false, true);
        if (wasHorizontal)
            GoToPage(Math.Clamp(CurrentPageIndex + pageStep, 0, PageAmount - 1));
    }
}
