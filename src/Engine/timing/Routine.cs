/*
 * Drives an iterator step by step, each yielded wait deciding when the next may run, until the
 * steps run out or throw, Stop is called, or the host's epoch differs from the one noted at
 * construction.
 */
namespace Engine;

/// <summary>A piece of work spread over several frames, owned by a component.</summary>
[RunTime]
public sealed class Routine
{
    private readonly Component m_host;
    private readonly IEnumerator<Wait> m_steps;
    private readonly int m_epoch;
    private Wait m_wait;
    private int m_waitFrame;
    private bool m_hasEnded;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        m_host = host;
        m_steps = steps;
        m_epoch = host.RoutineEpoch;
    }

    public bool IsRunning => !m_hasEnded && m_epoch == m_host.RoutineEpoch;

    public void Stop() => m_hasEnded = true;

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        // A wait taken in frame 7 is first tested in frame 8, but an end-of-frame wait can end in
        // frame 7 itself.
        if (IsRunning && m_wait.IsEndOfFrame == atEndOfFrame && (atEndOfFrame || m_waitFrame < Time.FrameCount))
            Resume();
    }

    internal void Resume()
    {
        try
        {
            // Tested inside the try, so a condition that throws also ends the routine.
            if (!m_wait.IsOver)
                return;

            if (m_steps.MoveNext())
                (m_wait, m_waitFrame) = (m_steps.Current, Time.FrameCount);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, m_host);
        }
    }
}
