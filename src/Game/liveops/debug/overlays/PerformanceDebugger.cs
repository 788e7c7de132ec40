/*
 * Applies the configured frame-rate target on creation, then measures the frame rate over windows
 * of that many frames. OnFrame gathers the minimum, maximum and average of a window and freezes
 * them as text, which DrawDebugGui shows while the next window fills. The two static switches
 * start from the save's tags and decide whether the overlay shows and which parts it draws.
 */
namespace Game;

/// <summary>Sets the frame-rate target, and shows the frame rate and the memory in use when asked to.</summary>
public sealed class PerformanceDebugger : Component, IDebugGuiHandler
{
    public const string FPS_TAG = "cm_perf_display_fps";
    public const string MEMORY_TAG = "cm_perf_display_memory";

    private const float PADDING = 4;
    private const float WIDTH = 126;
    private const long MEGABYTE = 1 << 20;

    /// <summary>Frames to a reading when no target limits the rate.</summary>
    private const int UNLIMITED_WINDOW = 60;

    private float m_minFPS;
    private float m_avgFPS;
    private float m_maxFPS;
    private string m_lastMinFPS = "";
    private string m_lastAvgFPS = "";
    private string m_lastMaxFPS = "";
    private int m_currentFPSIndex;

    public static bool DisplayFPS { get; set; }

    public static bool DisplayMemory { get; set; }

    public bool ShouldShow() => DisplayFPS || DisplayMemory;

    public void DrawDebugGui()
    {
        BetterGUI.BeginBetter(PADDING, PADDING);
        // Disposed by hand below, because the box has to close before EndBetter.
        GuiGroup box = Gui.Box(GuiSize.Wide(WIDTH));
        if (DisplayFPS)
        {
            BetterGUI.ShadowLabel("FPS:");
            BetterGUI.ShadowLabel("Avg: " + m_lastAvgFPS);
            BetterGUI.ShadowLabel("Min: " + m_lastMinFPS);
            BetterGUI.ShadowLabel("Max: " + m_lastMaxFPS);
        }

        if (DisplayMemory)
            DrawMemory();
        box.Dispose();
        BetterGUI.EndBetter();
    }

    protected override void OnCreate()
    {
        Application.TargetFrameRate = KeshLibCore.Get<KeshLibSettings>().m_targetFPS;
        KeshLibCore.Get<DebugGuiManager>().RegisterHandler(this);
        // A missing tag, or one that is not a bool, counts as off.
        DisplayFPS = KeshLibCore.SaveData.CheatManagerTag.GetValueOrDefault(FPS_TAG) is true;
        DisplayMemory = KeshLibCore.SaveData.CheatManagerTag.GetValueOrDefault(MEMORY_TAG) is true;
    }

    protected override void OnFrame()
    {
        // A zero delta would make the division below infinite. While the display is off the window
        // stands still and later resumes where it stopped.
        if (!DisplayFPS || Time.UnscaledDelta <= 0)
            return;

        // Index 0 marks a finished window: its results are published and the limits reset to
        // infinities, so that the next frame sets both. The first pass has nothing measured yet
        // and publishes zeros.
        if (m_currentFPSIndex == 0)
        {
            (m_lastMinFPS, m_lastMaxFPS, m_lastAvgFPS) = ($"{m_minFPS:n2}", $"{m_maxFPS:n2}", $"{m_avgFPS:n2}");
            (m_minFPS, m_maxFPS, m_avgFPS) = (float.PositiveInfinity, float.NegativeInfinity, 0);
        }

        int window = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : UNLIMITED_WINDOW;
        float fps = 1 / Time.UnscaledDelta;
        m_minFPS = MathF.Min(m_minFPS, fps);
        m_maxFPS = MathF.Max(m_maxFPS, fps);
        // Each frame adds its share, so 60 frames at 30 fps add 0.5 each and reach 30. This is the
        // mean of the rates, not frames over time: 10 and 100 fps average 55.
        m_avgFPS += fps / window;
        m_currentFPSIndex = (m_currentFPSIndex + 1) % window;
    }

    /// <summary>Collects first, so that only what is really held counts. That makes it slow.</summary>
    private static void DrawMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        BetterGUI.ShadowLabel("Memory Usage:");
        BetterGUI.ShadowLabel(string.Format("Reserved: {0}Mb", process.PrivateMemorySize64 / MEGABYTE));
        BetterGUI.ShadowLabel(string.Format("Allocated: {0}Mb", process.WorkingSet64 / MEGABYTE));
        long heap = GC.GetGCMemoryInfo().TotalCommittedBytes;
        // Managed bytes in use over bytes committed. No further collection is requested, since one
        // has just run, and the division drops fractions of a megabyte.
        BetterGUI.ShadowLabel($"{GC.GetTotalMemory(false) / MEGABYTE}Mb / {heap / MEGABYTE}Mb");
    }
}
