namespace Engine;

// Events wait in a queue and a frame takes only what it can show, so that no click is lost however quick it was.
public static partial class Input
{
    private enum EEventKind
    {
        TOUCH_DOWN,
        TOUCH_MOVE,
        TOUCH_UP,
        RELEASE_ALL,
        WHEEL,
        KEY_DOWN,
        KEY_UP,
        TEXT,
    }

    private readonly record struct Event(
        EEventKind Kind, Vector2 Position = default, int Finger = 0, Vector2 Wheel = default,
        EKey Key = default, string Text = "");

    private static readonly Queue<Event> s_queue = [];

    /// <summary>True while events are waiting for a later frame.</summary>
    public static bool HasQueuedEvents => s_queue.Count > 0;

    public static void QueueTouchDown(Vector2 position, int finger = 0) =>
        s_queue.Enqueue(new(EEventKind.TOUCH_DOWN, position, finger));

    public static void QueueTouchMove(Vector2 position, int finger = 0) =>
        s_queue.Enqueue(new(EEventKind.TOUCH_MOVE, position, finger));

    public static void QueueTouchUp(Vector2 position, int finger = 0) =>
        s_queue.Enqueue(new(EEventKind.TOUCH_UP, position, finger));

    /// <summary>A press and its release: it begins in one frame and ends in the next.</summary>
    public static void QueueTap(Vector2 position, int finger = 0)
    {
        QueueTouchDown(position, finger);
        QueueTouchUp(position, finger);
    }

    /// <summary>Ends every touch where it is and lets go of every key, as when the window loses focus.</summary>
    public static void QueueReleaseAll() => s_queue.Enqueue(new(EEventKind.RELEASE_ALL));

    public static void QueueWheel(Vector2 position, Vector2 notches) =>
        s_queue.Enqueue(new(EEventKind.WHEEL, position, Wheel: notches));

    public static void QueueKey(EKey key, bool down) =>
        s_queue.Enqueue(new(down ? EEventKind.KEY_DOWN : EEventKind.KEY_UP, Key: key));

    public static void QueueText(string text) => s_queue.Enqueue(new(EEventKind.TEXT, Text: text));

    internal static void BeginFrame()
    {
        for (int i = s_touches.Count - 1; i >= 0; i--)
        {
            if (s_touches[i].IsHeld)
            {
                s_touches[i] = s_touches[i] with { Phase = ETouchPhase.STATIONARY, Delta = Vector2.Zero };
            }
            else
            {
                s_touches.RemoveAt(i);
            }
        }

        s_pressedKeys.Clear();
        Wheel = Vector2.Zero;
        TypedText = "";

        while (s_queue.TryPeek(out Event next) && TryApply(next))
        {
            s_queue.Dequeue();
        }
    }

    /// <summary>False when the event would hide another of this frame, and so must wait for the next.</summary>
    private static bool TryApply(in Event next)
    {
        switch (next.Kind)
        {
            case EEventKind.RELEASE_ALL:
                return TryReleaseAll();
            case EEventKind.WHEEL:
                Wheel += next.Wheel;
                PointerPosition = next.Position;
                return true;
            case EEventKind.KEY_DOWN:
                // One kind of edit a frame keeps typing and erasing in the order they were done.
                if (TypedText.Length > 0 || !s_pressedKeys.Add(next.Key))
                {
                    return false;
                }

                s_heldKeys.Add(next.Key);
                return true;
            case EEventKind.KEY_UP:
                s_heldKeys.Remove(next.Key);
                return true;
            case EEventKind.TEXT:
                if (s_pressedKeys.Count > 0)
                {
                    return false;
                }

                TypedText += next.Text;
                return true;
            default:
                return TryApplyTouch(next);
        }
    }

    private static bool TryApplyTouch(in Event next)
    {
        int index = IndexOfFinger(next.Finger);
        if (index < 0)
        {
            if (next.Kind == EEventKind.TOUCH_DOWN)
            {
                s_touches.Add(new Touch(next.Finger, ETouchPhase.BEGAN, next.Position, Vector2.Zero));
                PointerPosition = next.Position;
            }

            return true;
        }

        Touch touch = s_touches[index];
        bool isMove = next.Kind == EEventKind.TOUCH_MOVE;
        if (touch.Phase != ETouchPhase.STATIONARY && !(isMove && touch.Phase == ETouchPhase.MOVED))
        {
            return false;
        }

        if (next.Kind == EEventKind.TOUCH_DOWN)
        {
            // The release was never reported: end the old touch now and begin the new one next frame.
            s_touches[index] = touch with { Phase = ETouchPhase.ENDED };
            return false;
        }

        if (!isMove || next.Position != touch.Position)
        {
            Vector2 delta = touch.Delta + next.Position - touch.Position;
            s_touches[index] = new Touch(touch.FingerId, isMove ? ETouchPhase.MOVED : ETouchPhase.ENDED, next.Position, delta);
            PointerPosition = next.Position;
        }

        return true;
    }

    private static bool TryReleaseAll()
    {
        foreach (Touch touch in s_touches)
        {
            if (touch.Phase == ETouchPhase.BEGAN)
            {
                return false;
            }
        }

        for (int i = 0; i < s_touches.Count; i++)
        {
            s_touches[i] = s_touches[i] with { Phase = ETouchPhase.ENDED };
        }

        s_heldKeys.Clear();
        return true;
    }

    private static int IndexOfFinger(int finger)
    {
        for (int i = 0; i < s_touches.Count; i++)
        {
            if (s_touches[i].FingerId == finger)
            {
                return i;
            }
        }

        return -1;
    }
}
