namespace Game;

/// <summary>Casts the line. It fades while the team cannot take on a catch.</summary>
public sealed class FishButton : UIBehaviour
{
    private const float FADE_SECONDS = 0.2f;

    internal float m_disabledAlpha = 0.6f;
    internal UIAnimationPlayer m_animationPlayer = null!;

    private Button m_button = null!;
    private CanvasGroup m_canvasGroup = null!;
    private Tween? m_fadeButtonTween;
    private bool m_shallRefresh = true;

    private static FishingSpot? Spot => KeshLibCore.Get<FishButtonManager>().FishingSpot;

    // A taming that is put off keeps the player rooted, and one that has just ended is about to open its popup.
    private static bool CanFish =>
        KeshLibCore.Get<Character>() is { Mobpack: { InFight: false, Mobs.Count: > 0 }, TamingMob: null, CanTame: true }
        && Spot is { IsFree: true };

    public void OnClick()
    {
        if (CanFish)
            Spot!.StartFishing();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_button = Require<Button>();
        m_canvasGroup = Require<CanvasGroup>();
    }

    protected override void OnShow() => m_shallRefresh = true;

    protected override void VisibleUpdate() => RefreshState();

    private void RefreshState()
    {
        bool canFish = CanFish;
        if (canFish == m_button.Interactable && !m_shallRefresh)
            return;

        if (canFish)
            m_animationPlayer.Play();
        else
            m_animationPlayer.Stop(shallFinishLoop: false);
        m_button.Interactable = canFish;
        m_fadeButtonTween?.Kill();
        m_fadeButtonTween = m_canvasGroup.TweenAlpha(canFish ? 1 : m_disabledAlpha, FADE_SECONDS).Unscaled();
        m_shallRefresh = false;
    }
}
