/*
 * Shows one page's state by scale and colour, and reports taps to the list with its page number.
 * SetActive and SetInactive both go through TurnTo, which kills the running pair of tweens and
 * starts a new one from wherever the dot stands.
 */
namespace Game;

/// <summary>The dot of one page. A tap goes there.</summary>
public sealed class ShopUIPageDot : Component
{
    private const float TWEEN_SECONDS = 0.4f;

    internal Image m_image = null!;
    internal Color m_activeColor;
    internal Color m_inactiveColor;
    internal float m_activeScale = 1;

    private int m_pageNumber;
    private ShopUIDotList m_shopUIDotList = null!;
    private Tween? m_scaleTweener;
    private Tween? m_colorTweener;

    public void Init(ShopUIDotList list, int pageNum) => (m_shopUIDotList, m_pageNumber) = (list, pageNum);

    public void SetActive() => TurnTo(m_activeScale, m_activeColor);

    /// <summary>
    /// The resting scale is 1; with m_activeScale left at 1, only the colour tells the dots apart.
    /// </summary>
    public void SetInactive() => TurnTo(1, m_inactiveColor);

    public void OnClick() => m_shopUIDotList.OnDotClicked(m_pageNumber);

    public void KillActiveTweens()
    {
        m_scaleTweener?.Kill();
        m_colorTweener?.Kill();
    }

    private void TurnTo(float scale, Color color)
    {
        KillActiveTweens();
        m_scaleTweener = Transform.TweenScale(scale, TWEEN_SECONDS);
        m_colorTweener = m_image.TweenColor(color, TWEEN_SECONDS);
    }
}
