/*
 * Turns SDL's window events into calls on the game loop, the screen and the input queue. Dispatch
 * empties SDL's queue one event at a time, while Wait only sleeps and leaves the event there for
 * it. Pointer positions go through the window's ToScreen, so they count from the bottom left of
 * the letterboxed picture. Mouse and touch share one set of finger numbers, and only presses are
 * checked against the picture, so a drag that leaves it still sends its moves and its release.
 */
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Passes what happens to the window on to the game: the left mouse button is a finger, minimising is a pause.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, GameLoop loop)
{
    /// <summary>
    /// Touch numbers start one above this, so a touch never shares the mouse's number.
    /// </summary>
    private const int MOUSE_FINGER = 0;

    // The system's finger ids are large and arbitrary; the game's are the lowest free numbers after the mouse's.
    private readonly Dictionary<SDL_FingerID, int> m_fingers = [];

    /// <summary>Sleeps until there is an event to dispatch, or the time is up.</summary>
    public static void Wait(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public void Dispatch()
    {
        // SDL sends text events only while text input is on, so the window is brought in line with
        // the game's wish before the queue is read.
        window.CollectText(Input.WantsText);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Dispatch(next);
    }

    private void Dispatch(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                loop.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // What is held down now may be let go while the window is away, with no event to
                // tell of it, so the releases are queued before the pause.
                Input.QueueReleaseAll();
                loop.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                loop.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                // Some desktops never report the restoring of a window, only that it is in front again.
                loop.SetPaused(false);
                loop.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                loop.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Measure comes first: it refreshes the Viewport that the next line reads, and the
                // sizes by which later pointer positions are converted.
                window.Measure();
                Screen.Resize(window.Viewport.Width, window.Viewport.Height);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.button == SDL_BUTTON_LEFT:
                Press(MousePosition(next.button.x, next.button.y), MOUSE_FINGER);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT:
                Input.QueueTouchUp(MousePosition(next.button.x, next.button.y), MOUSE_FINGER);
                break;
            // Motion counts only while the left button is held; a hovering mouse is no finger on
            // the screen.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when (next.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0:
                Input.QueueTouchMove(MousePosition(next.motion.x, next.motion.y), MOUSE_FINGER);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(MousePosition(next.wheel.mouse_x, next.wheel.mouse_y), new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // The four finger events share this call, and DispatchFinger tells them apart by
                // type; a cancelled touch ends like a lifted one.
                DispatchFinger(next.tfinger);
                break;
            // A key that ToKey does not know gives null, fails the pattern and is dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when ToKey(next.key.key) is { } key:
                Input.QueueKey(key, next.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.QueueText(next.text.GetText() ?? "");
                break;
        }
    }

    private void DispatchFinger(SDL_TouchFingerEvent touch)
    {
        // A touch pad's fingers are not on the picture; they reach the game as the mouse.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // SDL gives touch positions as fractions of the window from its top left, just what
        // ToScreen takes, so they need no division by PointSize as the mouse's do.
        Vector2 position = window.ToScreen(new Vector2(touch.x, touch.y));
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // Lifting a finger frees its number for the next one. With 1 and 2 down, lifting 1 and
            // touching again gives 1 once more, while the finger still down keeps 2.
            int free = MOUSE_FINGER + 1;
            while (m_fingers.ContainsValue(free))
                free++;
            m_fingers[touch.fingerID] = free;
            Press(position, free);
        }
        else if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            if (m_fingers.TryGetValue(touch.fingerID, out int moved))
                Input.QueueTouchMove(position, moved);
        }
        else if (m_fingers.Remove(touch.fingerID, out int lifted))
        {
            Input.QueueTouchUp(position, lifted);
        }
    }

    // A press on the letterbox could reach controls that are waiting off screen.
    private void Press(Vector2 position, int finger)
    {
        if (window.Viewport.Covers(position))
            Input.QueueTouchDown(position, finger);
    }

    /// <summary>
    /// Mouse positions come in points, so dividing by PointSize gives the fraction ToScreen wants.
    /// In a window of 400 by 800 points and 800 by 1600 pixels, a click at (100, 200) is the
    /// fraction (0.25, 0.25), which becomes pixel (200, 1200) from the bottom left, less the
    /// viewport's corner.
    /// </summary>
    private Vector2 MousePosition(float x, float y) => window.ToScreen(new Vector2(x, y) / window.PointSize);

    /// <summary>
    /// Letters and function keys are mapped by their distance from the first, so EKey must keep A
    /// to Z and F1 to F12 in unbroken order: SDLK_C lies two past SDLK_A and gives EKey.A + 2.
    /// </summary>
    private static EKey? ToKey(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => EKey.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => EKey.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        SDL_Keycode.SDLK_SPACE => EKey.SPACE,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EKey.ENTER,
        SDL_Keycode.SDLK_ESCAPE => EKey.ESCAPE,
        SDL_Keycode.SDLK_TAB => EKey.TAB,
        SDL_Keycode.SDLK_BACKSPACE => EKey.BACKSPACE,
        SDL_Keycode.SDLK_DELETE => EKey.DELETE,
        SDL_Keycode.SDLK_GRAVE => EKey.BACKQUOTE,
        SDL_Keycode.SDLK_LEFT => EKey.LEFT,
        SDL_Keycode.SDLK_RIGHT => EKey.RIGHT,
        SDL_Keycode.SDLK_UP => EKey.UP,
        SDL_Keycode.SDLK_DOWN => EKey.DOWN,
        SDL_Keycode.SDLK_HOME => EKey.HOME,
        SDL_Keycode.SDLK_END => EKey.END,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => EKey.SHIFT,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => EKey.CONTROL,
        _ => null,
    };
}
