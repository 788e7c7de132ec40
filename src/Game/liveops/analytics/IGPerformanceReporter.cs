/*
 * Turns frame times into frame rates and keeps statistics of the latest 300 windows of ten frames
 * each. OnFrame fills a window, and when it is full stores its summary in a ring buffer,
 * overwriting the oldest once the ring is full. ReportEvent condenses the stored windows with
 * GetGlobalFPS and sends four design events through AnalyticManager.
 */
namespace Game;

/// <summary>Samples the frame rate in short windows, and reports the recent ones when a section is unlocked.</summary>
public sealed class IGPerformanceReporter : Component
{
    public const int CIRCULAR_BUFFER_SIZE = 300;
    public const int SLIDING_WINDOW_SAMPLE_COUNT = 10;
    public const float INVERSE_SLIDING_WINDOW = 1f / SLIDING_WINDOW_SAMPLE_COUNT;

    private readonly FPSData[] m_circularFPSBuffer = new FPSData[CIRCULAR_BUFFER_SIZE];
    private readonly List<float> m_windowBuffer = new(SLIDING_WINDOW_SAMPLE_COUNT);
    private readonly List<float> m_globalDataList = new(CIRCULAR_BUFFER_SIZE);
    private int m_circularBufferIndex;
    private bool m_hasCompletedBuffer;
    /// <summary>
    /// Holds the running sum of the current window's rates; it becomes an average only when
    /// multiplied by INVERSE_SLIDING_WINDOW.
    /// </summary>
    private float m_avgFPS;

    /// <summary>
    /// Before the first wrap the write index equals the number of stored windows. The 300th window
    /// sets it back to 0, and from then on the flag makes the count 300.
    /// </summary>
    private int WindowCount => m_hasCompletedBuffer ? CIRCULAR_BUFFER_SIZE : m_circularBufferIndex;

    /// <summary>Reports nothing until the first window is complete.</summary>
    public void ReportEvent(string levelName)
    {
        if (WindowCount == 0)
            return;

        FPSData summary = GetGlobalFPS();
        var analytics = KeshLibCore.Get<AnalyticManager>();
        analytics.TrackDesignEvent("FPS:Average:" + levelName, summary.AvgFPS);
        analytics.TrackDesignEvent("FPS:Mean:" + levelName, summary.MedianFPS);
        analytics.TrackDesignEvent("FPS:Min:" + levelName, summary.MinFPS);
        analytics.TrackDesignEvent("FPS:Max:" + levelName, summary.MaxFPS);
    }

    /// <summary>Summarises the windows' averages; all zero while there are none.</summary>
    public FPSData GetGlobalFPS()
    {
        int count = WindowCount;
        if (count == 0)
            return default;

        // Summarise sorts its list, so the averages are copied out and the ring keeps its order.
        // Minimum and maximum are thus those of window averages, not of single frames.
        m_globalDataList.Clear();
        for (int i = 0; i < count; i++)
            m_globalDataList.Add(m_circularFPSBuffer[i].AvgFPS);
        return Summarise(m_globalDataList, m_globalDataList.Sum() / count);
    }

    protected override void OnCreate() => KeshLibCore.InitSingleton(this);

    protected override void OnFrame()
    {
        // A delta of zero would divide by zero below. Skipped frames leave a half-filled window as
        // it is, to be continued afterwards.
        if (VantorKitAdHandler.IsAdPlaying || Time.UnscaledDelta <= 0)
            return;

        float sample = 1 / Time.UnscaledDelta;
        m_windowBuffer.Add(sample);
        m_avgFPS += sample;
        if (m_windowBuffer.Count < SLIDING_WINDOW_SAMPLE_COUNT)
            return;

        m_circularFPSBuffer[m_circularBufferIndex] = Summarise(m_windowBuffer, m_avgFPS * INVERSE_SLIDING_WINDOW);
        m_circularBufferIndex = (m_circularBufferIndex + 1) % CIRCULAR_BUFFER_SIZE;
        m_hasCompletedBuffer |= m_circularBufferIndex == 0;
        m_windowBuffer.Clear();
        m_avgFPS = 0;
    }

    private static FPSData Summarise(List<float> rates, float average)
    {
        // The list must not be empty. After sorting, the ends are the extremes, and index Count /
        // 2 is the median: for ten rates that is index 5, the upper of the two middle values.
        rates.Sort();
        return new FPSData(rates[0], rates[^1], average, rates[rates.Count / 2]);
    }
}
