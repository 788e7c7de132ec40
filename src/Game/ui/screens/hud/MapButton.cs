/*
 * Swaps the map button's icon and background whenever MapSystem switches view. A click merely asks
 * for the switch; the look follows the map's events, so it also changes when something else
 * switches the view. ReplaceSprite locks the button through SetUsable until the flip ends.
 */
namespace Game;

/// <summary>Opens the map, and turns into the way back while it is open.</summary>
public sealed class MapButton : Component
{
    private const float FADE_SECONDS = 0.2f;
    private const float FLIP_SECONDS = 0.1f;

    internal Sprite m_mapSprite = null!;
    internal Sprite m_exitSprite = null!;
    internal Image m_icon = null!;
    internal Image m_buttonBackground = null!;
    internal Color m_redColor;
    internal float m_disabledAlpha = 0.6f;

    private CanvasGroup m_canvasGroup = null!;
    private Button m_button = null!;
    private Color m_baseBackgroundColor;
    private Tween? m_fadeButtonTween;
    private Tween? m_flip;

    public void OnClick() => KeshLibCore.Get<MapSystem>().SwitchView();

    protected override void OnStart()
    {
        m_canvasGroup = Require<CanvasGroup>();
        m_button = Require<Button>();
        // Taken before any switch can tint the background, as this is the colour restored on the
        // way back.
        m_baseBackgroundColor = m_buttonBackground.Color;
        var map = KeshLibCore.Get<MapSystem>();
        m_button.OnClick.Add(OnClick);
        map.OnSwitchToMapView += () => ReplaceSprite(m_exitSprite, m_redColor);
        map.OnSwitchToNormalView += () => ReplaceSprite(m_mapSprite, m_baseBackgroundColor);
    }

    private void ReplaceSprite(Sprite sprite, Color background)
    {
        m_buttonBackground.TweenColor(background, FADE_SECONDS).Unscaled();
        SetUsable(false);
        // Killing a running flip also drops its pending callbacks, so an older sprite cannot land
        // late; the new flip unlocks the button at its end.
        m_flip?.Kill();
        // The sprite changes at scale zero, halfway through the 0.2 seconds, so the swap itself is
        // not seen.
        m_flip = new Sequence(SceneObject)
            .Append(m_icon.Transform.TweenScale(0, FLIP_SECONDS).Ease(Curve.CubicIn))
            .AppendCallback(() => m_icon.Sprite = sprite)
            .Append(m_icon.Transform.TweenScale(1, FLIP_SECONDS).Ease(Curve.CubicOut))
            .AppendCallback(() => SetUsable(true))
            .Unscaled();
    }

    private void SetUsable(bool isUsable)
    {
        m_button.Interactable = isUsable;
        m_fadeButtonTween?.Kill();
        m_fadeButtonTween = m_canvasGroup.TweenAlpha(isUsable ? 1 : m_disabledAlpha, FADE_SECONDS).Unscaled();
    }
}
