using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The game's window with its OpenGL 3.3 context, which is current on the thread that made it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string TITLE = "Vivarix";
    private const float MONITOR_SHARE = 0.9f;

    // Heights that are a multiple of this have a whole 9:16 width.
    private const int HEIGHT_STEP = 16;
    private const int SMALLEST_SIDE = 160;

    private readonly SDL_Window* m_window;
    private readonly SDL_GLContextState* m_context;

    /// <summary>Without a size the window fits the monitor. Throws a <see cref="StartException"/> if there can be none.</summary>
    public GameWindow((int Width, int Height)? size = null, bool hidden = false)
    {
        NativeHeap.KeepFreedMemory();
        StartVideo();

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // The renderer draws into a buffer of its own and only copies the result here.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        flags |= hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        (int width, int height) = size ?? FitMonitor();
        m_window = SDL_CreateWindow(TITLE, width, height, flags);
        m_context = m_window == null ? null : SDL_GL_CreateContext(m_window);
        if (m_context == null)
        {
            string? reason = SDL_GetError();
            Dispose();
            throw new StartException($"OpenGL 3.3 is not available; install or update the graphics driver ({reason}).");
        }

        SDL_SetWindowMinimumSize(m_window, SMALLEST_SIDE, SMALLEST_SIDE);
        VSync = !hidden;
        Measure();
    }

    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    public Letterbox Viewport { get; private set; }

    public bool VSync
    {
        get;
        set
        {
            field = value;
            SDL_GL_SetSwapInterval(value ? 1 : 0);
        }
    }

    /// <summary>The window's size in the units of pointer events, which are larger than pixels on a dense display.</summary>
    internal Vector2 PointSize { get; private set; }

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Keeps the window responsive for a caller that feeds the game no input from it.</summary>
    public static void DiscardEvents()
    {
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
    }

    public void Swap() => SDL_GL_SwapWindow(m_window);

    public void Dispose()
    {
        if (m_context != null)
            SDL_GL_DestroyContext(m_context);
        if (m_window != null)
            SDL_DestroyWindow(m_window);
        SDL_Quit();
    }

    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSize(m_window, &width, &height);
        PointSize = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        SDL_GetWindowSizeInPixels(m_window, &width, &height);
        (PixelWidth, PixelHeight) = (width, height);
        Viewport = Letterbox.Fit(width, height);
    }

    /// <summary>From a fraction of the window, counted from its top left, to the game's screen pixels.</summary>
    internal Vector2 ToScreen(Vector2 fraction) =>
        new(fraction.X * PixelWidth - Viewport.X, (1 - fraction.Y) * PixelHeight - Viewport.Y);

    internal void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            // The format names a pixel's bytes from the last to the first.
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * sizeof(uint));
            SDL_SetWindowIcon(m_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    internal void CollectText(bool wanted)
    {
        if (wanted != SDL_TextInputActive(m_window))
            _ = wanted ? SDL_StartTextInput(m_window) : SDL_StopTextInput(m_window);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, TITLE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Through this extension a quick click arrives twice under a click-to-focus window manager. Without it a finger on an
        // X11 touch screen still arrives, as the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself SDL would settle for an off-screen driver, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER,
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "wayland,x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    private static (int, int) FitMonitor()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return (Screen.REFERENCE_WIDTH, Screen.REFERENCE_HEIGHT);

        int height = (int)(Letterbox.Fit(room.w, room.h).Height * MONITOR_SHARE) / HEIGHT_STEP * HEIGHT_STEP;
        return ((int)(height * Letterbox.ASPECT), height);
    }
}
