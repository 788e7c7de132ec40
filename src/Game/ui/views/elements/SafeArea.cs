/*
 * Turns the screen's safe area into anchors for the panel it sits on, once at start and again
 * whenever ApplySafeArea is called. While the screen reports no size, Retry schedules another
 * attempt with a higher count.
 */
namespace Game;

/// <summary>Fits a full-screen panel inside the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Component
{
    private const int QUICK_RETRIES = 6;
    private const int ALL_RETRIES = 12;
    private const float SLOW_RETRY_SECONDS = 0.5f;

    internal bool m_conformX = true;
    internal bool m_conformY = true;

    private RectTransform m_panelTransform = null!;

    protected override void OnStart()
    {
        m_panelTransform = (RectTransform)Transform;
        ApplySafeArea(0);
    }

    public void ApplySafeArea(int retryCount)
    {
        var screen = new Vector2(Screen.Width, Screen.Height);
        // Without a size the division below would give no usable anchors.
        if (screen.X <= 0 || screen.Y <= 0)
        {
            Retry(retryCount);
            return;
        }

        Rect area = Screen.SafeArea;
        // Anchors are fractions of the screen: on a height of 2000, an area from 100 to 1900 gives
        // 0.05 and 0.95. An axis that does not conform spans 0 to 1.
        var min = new Vector2(m_conformX ? area.Min.X : 0, m_conformY ? area.Min.Y : 0) / screen;
        var max = new Vector2(m_conformX ? area.Max.X : screen.X, m_conformY ? area.Max.Y : screen.Y) / screen;
        if (min.X >= 0 && min.Y >= 0 && max.X >= 0 && max.Y >= 0)
        {
            m_panelTransform.AnchorMin = min;
            m_panelTransform.AnchorMax = max;
        }
    }

    private void Retry(int retryCount)
    {
        // Counts 0 to 5 wait a frame, 6 to 11 wait half a second, and 12 gives up, about three
        // seconds in.
        if (retryCount < QUICK_RETRIES)
        {
            this.InvokeNextFrame(() => ApplySafeArea(retryCount + 1));
        }
        else if (retryCount < ALL_RETRIES)
        {
            this.InvokeAfterRealtime(SLOW_RETRY_SECONDS, () => ApplySafeArea(retryCount + 1));
        }
    }
}
