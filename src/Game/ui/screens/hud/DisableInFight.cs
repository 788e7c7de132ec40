namespace Game;

/// <summary>Greys the button beside it while the player's team fights.</summary>
public sealed class DisableInFight : UIBehaviour
{
    private const float FADE_SECONDS = 0.2f;

    internal float m_disabledAlpha = 0.6f;
    internal bool m_disableAnimationIfPresent;

    private Button m_button = null!;
    private CanvasGroup m_canvasGroup = null!;
    private UIAnimationPlayer? m_animationPlayer;
    private Tween? m_fadeButtonTween;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_button = Require<Button>();
        m_canvasGroup = Require<CanvasGroup>();
        m_animationPlayer = Get<UIAnimationPlayer>();
        KeshLibCore.Get<Character>().OnInFightStateChanged += OnInFightStateChanged;
    }

    protected override void OnShow()
    {
        if (KeshLibCore.Get<Character>().Mobpack is { } team)
            Apply(team.InFight);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        KeshLibCore.Find<Character>()?.OnInFightStateChanged -= OnInFightStateChanged;
    }

    private void OnInFightStateChanged(bool inFight)
    {
        // Fights do not grey buttons during the opening, but one that was shown in mid-fight must come back.
        if (KeshLibCore.SaveData.FTUEArch || !inFight)
            Apply(inFight);
    }

    private void Apply(bool inFight)
    {
        // The group is locked too, because the end of a click's cool-down switches the button itself back on.
        m_button.Interactable = m_canvasGroup.Interactable = !inFight;
        m_fadeButtonTween?.Kill();
        m_fadeButtonTween = m_canvasGroup.TweenAlpha(inFight ? m_disabledAlpha : 1, FADE_SECONDS);
        if (!m_disableAnimationIfPresent || m_animationPlayer is not { IsActiveAndEnabled: true })
            return;

        if (inFight)
            m_animationPlayer.Stop(shallFinishLoop: false);
        else
            m_animationPlayer.Play();
    }
}
