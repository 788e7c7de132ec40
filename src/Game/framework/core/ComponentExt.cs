/*
 * Runs an action once after a wait, through a single iterator started as a routine on the host.
 * The extension methods differ only in the wait they pass. The returned Routine stands for the
 * pending call.
 */
namespace Game;

/// <summary>Delayed calls. Each ends unheard when its host is destroyed or deactivated first.</summary>
public static class ComponentExt
{
    public static Routine InvokeEndOfFrame(this Component host, Action action) =>
        host.StartRoutine(CallAfter(Wait.EndOfFrame, action));

    public static Routine InvokeAfter(this Component host, float seconds, Action action) =>
        host.StartRoutine(CallAfter(Wait.Seconds(seconds), action));

    public static Routine InvokeAfterRealtime(this Component host, float seconds, Action action) =>
        host.StartRoutine(CallAfter(Wait.RealSeconds(seconds), action));

    public static Routine InvokeNextFrame(this Component host, Action action) =>
        host.StartRoutine(CallAfter(Wait.NextFrame, action));

    private static IEnumerator<Wait> CallAfter(Wait wait, Action action)
    {
        // Nothing happens before the routine resumes from this one wait, so the action never runs
        // inside the call that scheduled it.
        yield return wait;
        action();
    }
}
