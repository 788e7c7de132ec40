namespace Game;

/// <summary>Tells components that their tear-down is the application closing and needs no reaction.</summary>
public static class ApplicationHelper
{
    public static bool IsQuitting { get; private set; }

    public static void Quit() => IsQuitting = true;

    [StartHook(EStartPhase.AFTER_SCENE)]
    public static void RunOnStart()
    {
        IsQuitting = false;
        Application.Quitting += Quit;
    }

    [StartHook(EStartPhase.EARLIEST)]
    private static void Reset() => IsQuitting = false;
}
