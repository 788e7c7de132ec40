/*
 * Eases the fill towards the level's completion while the view is visible, then derives the
 * marker's scale and place from that eased fill, so the two move together. Without a loaded level
 * both stay where they were.
 */
namespace Game;

/// <summary>A bar with a marker that follows how much of the loaded level is done.</summary>
public sealed class LevelProgressBar : UIBehaviour
{
    private const float MARKER_SCALE_SPEED = 10;

    internal Image m_progressMask = null!;
    internal RectTransform m_marker = null!;
    internal float m_smoothing = 0.1f;
    internal float m_minBarProgress = 0.16f;
    internal float m_maxBarProgress = 0.85f;

    /// <summary>
    /// SmoothDamp's speed, carried from one frame to the next; a local variable would restart the
    /// easing each time.
    /// </summary>
    private float m_currentVelocity;

    protected override void VisibleUpdate()
    {
        if (KeshLibCore.LevelManager.CurrentLevel is not { } level)
        {
            return;
        }

        float fill = Maths.SmoothDamp(
            m_progressMask.FillAmount, level.GetCompletionPercent(), ref m_currentVelocity, m_smoothing, Time.Delta);
        m_progressMask.FillAmount = fill;
        Vector3 markerScale = fill > m_minBarProgress && fill < m_maxBarProgress ? Vector3.One : Vector3.Zero;
        m_marker.LocalScale = Maths.MoveTowards(m_marker.LocalScale, markerScale, MARKER_SCALE_SPEED * Time.Delta);
        // The marker stops at the upper limit while the bar fills on: at 500 wide and fill 0.9 it
        // stays at 425.
        float markerX = m_progressMask.RectTransform.Size.X * MathF.Min(fill, m_maxBarProgress);
        m_marker.AnchoredPosition = m_marker.AnchoredPosition with { X = markerX };
    }
}
