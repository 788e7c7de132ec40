namespace Desktop;

/// <summary>Decides from recent frames whether there is time to draw with several samples a pixel.</summary>
internal sealed class SmoothingChoice
{
    public const int FRAMES_JUDGED = 40;

    // Samples take about a third longer, so the gap between these two keeps the choice from flickering.
    private const double TOO_SLOW_MILLISECONDS = 10;
    private const double TIME_TO_SPARE_MILLISECONDS = 6.8;

    private readonly double[] m_frames = new double[FRAMES_JUDGED];
    private int m_count;

    public bool UsesSamples { get; private set; } = true;

    public void Record(double milliseconds)
    {
        m_frames[m_count++] = milliseconds;
        if (m_count == FRAMES_JUDGED)
        {
            m_count = 0;
            Array.Sort(m_frames);
            UsesSamples = m_frames[FRAMES_JUDGED / 2] < (UsesSamples ? TOO_SLOW_MILLISECONDS : TIME_TO_SPARE_MILLISECONDS);
        }
    }
}
