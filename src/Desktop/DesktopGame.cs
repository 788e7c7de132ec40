/*
 * Builds the game's parts, then drives them until the loop has quit. Run creates the objects in
 * the order they depend on each other and hands them to Play, which draws one frame before the
 * slower start-up work and then repeats a pass: look for a quit signal, dispatch window events,
 * then quit, wait or run a frame. The pacer measures the time between frames and is restarted
 * after anything that should not count as play time.
 */
using System.Diagnostics;

namespace Desktop;

/// <summary>Runs the game in a window, from launch to quit.</summary>
internal sealed class DesktopGame(GameWindow window, GameLoop loop, DesktopDevice device, AudioOutput audio, QuitSignals signals)
{
    private const int MINIMISED_WAIT_MILLISECONDS = 250;
    private const int ICON_PIXELS = 128;

    private readonly WindowEvents m_events = new(window, loop);
    private readonly FramePacer m_pacer = new();
    private int m_touchCount;

    public static void Run(CommandLine options)
    {
        // The using declarations dispose in reverse order: the loop goes first, and the renderer
        // goes before the window whose OpenGL functions it calls.
        using var signals = new QuitSignals();
        using var folder = DataFolder.Open(options.DataFolder);
        using var log = new GameLog(folder);
        using var window = new GameWindow(options.Size);
        using var renderer = new GlRenderer(GameWindow.GetProcAddress);
        using var audio = new AudioOutput();
        using var device = new DesktopDevice(folder);
        using var loop = new GameLoop(GameScene.CreateLaunchOptions(device.Services) with
        {
            Seed = Random.Shared.Next(),
            ScreenWidth = window.Viewport.Width,
            ScreenHeight = window.Viewport.Height,
        });

        // The viewport is read at each draw, so a resized window takes effect with the next frame.
        loop.Draw = () =>
        {
            Letterbox view = window.Viewport;
            renderer.DrawFrame(window.PixelWidth, window.PixelHeight, view.X, view.Y, view.Width, view.Height);
            window.Swap();
        };
        new DesktopGame(window, loop, device, audio, signals).Play();
    }

    private void Play()
    {
        // No time has been measured yet, so the first step takes the fixed delta.
        loop.Step(Time.FIXED_DELTA);
        Log.Info($"First frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms");

        // Finding a sound device can be slow, and the picture should not wait for it.
        audio.Open();
        window.SetIcon(Sprite.Icon("paw").ToTexture(ICON_PIXELS, ICON_PIXELS));
        m_pacer.Restart();

        while (!loop.HasQuit)
        {
            // Read before Dispatch, so that input which came before the signal is queued by the
            // time the queue is checked. While paused no frame runs to empty the queue, so the
            // quit does not wait for it.
            bool mustQuit = signals.Received;
            m_events.Dispatch();
            audio.SetSuspended(loop.IsPaused);

            // Clicks made before the signal still count.
            if (mustQuit && (loop.IsPaused || !Input.HasQueuedEvents))
                loop.Quit();
            else if (loop.IsPaused)
                WaitInBackground();
            else
                RunFrame();
            device.Notifications.Store();
        }

        Log.Info($"Quit after {Time.FrameCount} frames and {m_touchCount} touches");
    }

    private void RunFrame()
    {
        loop.Step(m_pacer.TakeElapsedSeconds());
        for (int i = 0; i < Input.TouchCount; i++)
        {
            // A touch held over several frames is counted once, in the frame where it began.
            if (Input.GetTouch(i).Phase == ETouchPhase.BEGAN)
                m_touchCount++;
        }

        m_pacer.WaitForNextFrame(Application.TargetFrameRate);
    }

    private void WaitInBackground()
    {
        device.Notifications.DeliverDue(Time.Now);
        WindowEvents.Wait(MINIMISED_WAIT_MILLISECONDS);

        // Time spent minimised is not play time.
        m_pacer.Restart();
    }
}
