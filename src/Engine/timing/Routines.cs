/*
 * Keeps the started routines in one list, which Step walks for ordinary waits or, with its flag
 * set, for end-of-frame waits.
 */
namespace Engine;

/// <summary>Runs every routine, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> s_running = [];

    public static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (!host.SceneObject.ActiveInHierarchy)
        {
            Log.Error("A routine cannot start on an inactive object", host);
            routine.Stop();
            return routine;
        }

        s_running.Add(routine);
        // The first stretch of work runs here, before the caller receives the routine.
        routine.Resume();
        return routine;
    }

    public static void Step(bool atEndOfFrame)
    {
        // Routines started during the walk land past this count; they have already had their first
        // run.
        int count = s_running.Count;
        for (int i = 0; i < count; i++)
            s_running[i].ResumeIfDue(atEndOfFrame);

        if (atEndOfFrame)
            s_running.RemoveAll(static routine => !routine.IsRunning);
    }

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset() => s_running.Clear();
}
