/*
 * Turns the frame's touches into presses, drags and clicks on interface objects. Step sends each
 * touch to Dispatch, which opens a press through Begin, or passes a known one to Move and, once
 * the finger is no longer held, to End. Receivers are chosen at the start by climbing from the
 * graphic that was hit, and stay with the press in s_presses. Hit results are also kept by finger
 * until the next Step, for IsOverInterface to answer from.
 */
namespace Engine;

/// <summary>Hands each frame's touches and wheel turns to the interface, and answers what lies under a point.</summary>
public static class Pointers
{
    /// <summary>How far a finger moves before a press becomes a drag, as a share of the screen's height.</summary>
    private const float DRAG_THRESHOLD = 0.01f;

    /// <summary>
    /// Holds only touches that began on a graphic. A finger that began elsewhere has no entry, so
    /// Dispatch ignores it even if it later slides over the interface.
    /// </summary>
    private static readonly List<Press> s_presses = [];

    // Taken before the handlers run: a click that closes its screen still happened on the interface.
    private static readonly List<(int FingerId, bool IsOver)> s_testedThisFrame = [];

    /// <summary>The topmost graphic that a touch at this pixel would land on.</summary>
    public static Graphic? HitTest(Vector2 pixel)
    {
        // Pending layout is applied first, so that the test sees rectangles where they now belong.
        Layout.UpdateAll();
        return HitTester.Find(pixel);
    }

    /// <summary>The object that a tap at this pixel would click.</summary>
    public static SceneObject? GetClickTarget(Vector2 pixel) => FindHandler<IPointerClickHandler>(HitTest(pixel));

    /// <summary>
    /// The first result recorded for the finger wins. A finger not yet tested, such as one merely
    /// held, is tested now and remembered; an unknown finger gives false.
    /// </summary>
    public static bool IsOverInterface(int fingerId)
    {
        foreach ((int testedFinger, bool isOver) in s_testedThisFrame)
        {
            if (testedFinger == fingerId)
            {
                return isOver;
            }
        }
        for (int i = 0; i < Input.TouchCount; i++)
        {
            if (Input.GetTouch(i).FingerId == fingerId)
            {
                return Test(Input.GetTouch(i)) != null;
            }
        }
        return false;
    }

    internal static void Step()
    {
        s_testedThisFrame.Clear();
        for (int i = 0; i < Input.TouchCount; i++)
        {
            Dispatch(Input.GetTouch(i));
        }
        if (Input.Wheel != Vector2.Zero)
        {
            SceneObject? target = FindHandler<IWheelHandler>(HitTest(Input.PointerPosition));
            Send(target, Input.Wheel, static (IWheelHandler handler, Vector2 notches) => handler.OnWheel(notches));
        }
    }

    private static Graphic? Test(Touch touch)
    {
        Graphic? hit = HitTest(touch.Position);
        s_testedThisFrame.Add((touch.FingerId, hit != null));
        return hit;
    }

    private static void Dispatch(Touch touch)
    {
        if (touch.Phase == ETouchPhase.BEGAN)
        {
            Begin(touch);
            return;
        }
        for (int i = 0; i < s_presses.Count; i++)
        {
            Press press = s_presses[i];
            if (press.FingerId == touch.FingerId)
            {
                var pointer = new PointerEvent(touch.FingerId, touch.Position, touch.Delta, press.Position);
                // Movement is handled before the lift, so a finger that crosses the threshold and
                // lifts in the same frame ends a drag instead of clicking.
                s_presses[i] = press = Move(press, pointer);
                if (!touch.IsHeld)
                {
                    // The press leaves the list before End calls any handlers.
                    s_presses.RemoveAt(i);
                    End(press, pointer, touch);
                }
                return;
            }
        }
    }

    private static void Begin(Touch touch)
    {
        if (Test(touch) is not { } hit)
        {
            return;
        }

        // A button keeps a press to itself, even if only something above it listens for presses.
        SceneObject? clicked = FindHandler<IPointerClickHandler>(hit);
        // Both searches climb from the same graphic, so the results lie on one chain of parents
        // and the deeper one can be chosen.
        SceneObject? listening = Nearer(FindHandler<IPointerDownHandler>(hit), FindHandler<IPointerUpHandler>(hit));
        SceneObject? pressed = Nearer(listening, clicked);
        s_presses.Add(new Press(touch.FingerId, touch.Position, pressed, clicked, FindHandler<IDragHandler>(hit)));
        var pointer = new PointerEvent(touch.FingerId, touch.Position, Vector2.Zero, touch.Position);
        Send(pressed, pointer, static (IPointerDownHandler handler, PointerEvent e) => handler.OnPointerDown(e));
    }

    private static Press Move(Press press, PointerEvent pointer)
    {
        // Only a press with a drag handler can become a drag. On a screen 1080 pixels high the
        // finger must be more than 10.8 pixels from where it began; without a drag handler,
        // distance alone never cancels the click.
        if (press is { Dragged: not null, IsDragging: false }
            && Vector2.Distance(pointer.Position, press.Position) > DRAG_THRESHOLD * Screen.Height)
        {
            press = press with { IsDragging = true, Clicked = null };
            // A pressed object that is not the one dragged is released now, and cleared so that
            // End does not release it twice. If it is the same object, it hears of the lift in
            // End.
            if (press.Pressed != press.Dragged)
            {
                SendUp(press, pointer);
                press = press with { Pressed = null };
            }
            Send(press.Dragged, pointer, static (IDragHandler handler, PointerEvent e) => handler.OnBeginDrag(e));
        }
        if (press.IsDragging && pointer.Delta != Vector2.Zero)
        {
            Send(press.Dragged, pointer, static (IDragHandler handler, PointerEvent e) => handler.OnDrag(e));
        }
        return press;
    }

    private static void End(Press press, PointerEvent pointer, Touch touch)
    {
        // Tested before the up handlers run, as they may move or hide what lies under the finger.
        Graphic? hit = Test(touch);
        SendUp(press, pointer);
        if (press.IsDragging)
        {
            Send(press.Dragged, pointer, static (IDragHandler handler, PointerEvent e) => handler.OnEndDrag(e));
        }
        else if (touch.Phase == ETouchPhase.ENDED && FindHandler<IPointerClickHandler>(hit) == press.Clicked)
        {
            // A click needs a touch that ended normally, over the same click handler it began on.
            // Pressing one button and lifting on another clicks neither, and a touch that stops
            // being held in any other phase gets only the release.
            Send(press.Clicked, pointer, static (IPointerClickHandler handler, PointerEvent e) => handler.OnPointerClick(e));
        }
    }

    private static void SendUp(Press press, PointerEvent pointer) =>
        Send(press.Pressed, pointer, static (IPointerUpHandler handler, PointerEvent e) => handler.OnPointerUp(e));

    /// <summary>
    /// A null gives way to the other object; otherwise b wins only when it lies below a.
    /// </summary>
    private static SceneObject? Nearer(SceneObject? a, SceneObject? b) =>
        a == null || (b != null && b.Transform.IsChildOf(a.Transform)) ? b : a;

    /// <summary>
    /// Inactive or disabled handlers are passed over and the climb goes on to the parent. A Button
    /// that is merely not interactable still counts, so it swallows the click.
    /// </summary>
    private static SceneObject? FindHandler<T>(Graphic? hit)
    {
        for (Transform? transform = hit?.Transform; transform != null; transform = transform.Parent)
        {
            foreach (Component component in transform.SceneObject.ComponentSpan)
            {
                if (component is T && component.IsActiveAndEnabled)
                {
                    return transform.SceneObject;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Calls each enabled handler of the kind on the object; a null target makes the loop condition
    /// false at once. The count and the enabled state are read again on every turn, because a
    /// handler may change the components. An exception is logged so that the remaining handlers and
    /// touches still get their turn.
    /// </summary>
    private static void Send<THandler, TEvent>(SceneObject? target, TEvent value, Action<THandler, TEvent> call)
    {
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is THandler handler and Component { IsActiveAndEnabled: true })
            {
                try
                {
                    call(handler, value);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, handler);
                }
            }
        }
    }

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset()
    {
        s_presses.Clear();
        s_testedThisFrame.Clear();
    }

    /// <summary>
    /// Position stays where the touch began. As this is a value, Move returns a changed copy, which
    /// Dispatch must store back in the list.
    /// </summary>
    private readonly record struct Press(
        int FingerId, Vector2 Position, SceneObject? Pressed, SceneObject? Clicked, SceneObject? Dragged,
        bool IsDragging = false);
}
