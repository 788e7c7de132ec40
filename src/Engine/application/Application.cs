namespace Engine;

/// <summary>The running program as the game sees it.</summary>
public static class Application
{
    private const int DEFAULT_FRAME_RATE = 60;

    /// <summary>Raised once, before any component hears that the game quits.</summary>
    public static event Action? Quitting;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The frames a second that the window aims for; 0 or less sets no limit.</summary>
    public static int TargetFrameRate { get; set; } = DEFAULT_FRAME_RATE;

    public static bool IsFocused { get; internal set; } = true;

    internal static bool IsQuitRequested { get; private set; }

    /// <summary>Quits at the end of the frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    internal static void RaiseQuitting() => Quitting?.Invoke();

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset()
    {
        Quitting = null;
        TargetFrameRate = DEFAULT_FRAME_RATE;
        IsFocused = true;
        IsQuitRequested = false;
    }
}
