using static SDL.SDL3;

namespace Desktop;

/// <summary>Measures frames and holds them to the frame-rate target.</summary>
internal sealed class FramePacer
{
    private const ulong NANOSECONDS = 1_000_000_000;

    private ulong m_lastFrame;
    private ulong m_due;

    public void Restart() => m_lastFrame = m_due = SDL_GetTicksNS();

    public float TakeElapsedSeconds()
    {
        ulong now = SDL_GetTicksNS();
        float seconds = (float)Math.Max(now - m_lastFrame, 1) / NANOSECONDS;
        m_lastFrame = now;
        return seconds;
    }

    /// <summary>Due times follow one another, so oversleeping does not add up; a late frame is not made up for.</summary>
    public void WaitForNextFrame(int framesPerSecond)
    {
        ulong now = SDL_GetTicksNS();
        m_due = Math.Max(now, framesPerSecond > 0 ? m_due + NANOSECONDS / (ulong)framesPerSecond : 0);
        if (m_due > now)
            SDL_DelayNS(m_due - now);
    }
}
