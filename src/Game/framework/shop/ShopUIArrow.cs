/*
 * Steps the shop one page back or forward, and follows OnPageChanged to pop in or shrink away at
 * the ends. m_isShown holds the intended state, and m_lastTween the one tween on the scale, killed
 * before another starts. OnStart applies the current page itself, since no event reports it.
 */
namespace Game;

/// <summary>Turns the shop's page, and hides where there is no page to turn to.</summary>
public sealed class ShopUIArrow : Component
{
    private const float TWEEN_SECONDS = 0.3f;

    private static readonly Vector3 s_shownScale = new(1, 1, 0);
    private static readonly Vector3 s_punch = new(0.3f, 0.3f, 0);

    internal bool m_isPreviousArrow;

    private ShopUIManager m_shopUIManager = null!;
    private Tween? m_lastTween;

    // Not read from the scale, which is halfway when pages are turned quickly.
    private bool m_isShown = true;

    public void OnNewPage(int newPage)
    {
        // Of 3 pages, the previous arrow hides on page 0 and the next arrow on page 2.
        bool mustShow = newPage != (m_isPreviousArrow ? 0 : m_shopUIManager.PageAmount - 1);
        if (mustShow == m_isShown)
            return;

        m_isShown = mustShow;
        m_lastTween?.Kill();
        m_lastTween = mustShow
            ? Transform.TweenScale(s_shownScale, TWEEN_SECONDS).From(Vector3.Zero).Ease(Curve.BackOut)
            : Transform.TweenScale(0, TWEEN_SECONDS).Ease(Curve.CubicIn);
    }

    public void ChangePage()
    {
        if (!m_isShown)
            return;

        Platform.Haptics.Play(EHapticType.SELECTION);
        m_lastTween?.Kill();
        Transform.LocalScale = s_shownScale;
        // Started before GoToPage, whose event may hide this arrow and must then replace the
        // punch.
        m_lastTween = Transform.PunchScale(s_punch, TWEEN_SECONDS);
        m_shopUIManager.GoToPage(m_shopUIManager.CurrentPageIndex + (m_isPreviousArrow ? -1 : 1));
    }

    protected override void OnStart()
    {
        m_shopUIManager = GetInParent<ShopUIManager>()!;
        m_shopUIManager.OnPageChanged += (newPage, _) => OnNewPage(newPage);
        OnNewPage(m_shopUIManager.CurrentPageIndex);
    }
}
