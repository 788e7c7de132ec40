/*
 * Drives an egg countdown on the HUD from the saved hatch time and the state that EggManager
 * reports. OnEggState shows or hides the widget when an egg event arrives or the arena is entered
 * or left, while VisibleUpdate refreshes the text about once a second. Both go through
 * RefreshState, which hands the ready look to ShowReady. A click is judged afresh in OnClick, and
 * a watched video moves the hatch time before taking that same path.
 */
using System.Globalization;

namespace Game;

/// <summary>The HUD's egg: it counts down, and opens the hatch screen once it is ready.</summary>
[ExecutionOrder(100)]
public sealed class EggTimer : UIBehaviour
{
    private const float REFRESH_SECONDS = 1;
    private const float POP_SECONDS = 0.3f;
    private const int FEEDBACK_PRIORITY = 3;
    /// <summary>
    /// Pads both numbers to two digits, so 65 seconds and 65 minutes both read 01:05.
    /// </summary>
    private const string TIME_FORMAT = "{0:0#}:{1:0#}";

    internal Image m_colorLayer = null!;
    internal Label m_timerText = null!;
    internal SceneObject m_ftueArrow = null!;
    internal ParticleSystem m_readyFX = null!;
    internal UIAnimationSequence m_inputSuccessAnimation = new();
    internal UIAnimationSequence m_inputFailureAnimation = new();
    internal UIAnimationPlayer[] m_readyAnimations = [];
    internal string m_inputSuccessSound = "";
    internal string m_inputFailureSound = "";
    internal RewardedAdButton m_rewardedAdButton = null!;

    private float m_lastUpdateTime;

    /// <summary>Minutes and seconds, or hours and minutes from an hour on.</summary>
    public static string Format(TimeSpan left) => left.TotalHours < 1
        ? string.Format(CultureInfo.InvariantCulture, TIME_FORMAT, (int)left.TotalMinutes, left.Seconds)
        : string.Format(CultureInfo.InvariantCulture, TIME_FORMAT, (int)left.TotalHours, left.Minutes);

    public void OnClick()
    {
        var player = KeshLibCore.Get<Character>();
        // A ready egg is not enough: a taming in progress or an empty team turns the press into
        // the failure feedback.
        bool canHatch = EggManager.IsReady && player.TamingMob == null && player.Mobpack.Mobs.Count > 0;
        UIView.UIAnimationManager.PlayAnimationSequence(canHatch ? m_inputSuccessAnimation : m_inputFailureAnimation,
            FEEDBACK_PRIORITY, null, UIAnimationManager.AnimationConflictMode.KILL_IF_CURRENTLY_PLAYING);
        Audio.Play(canHatch ? m_inputSuccessSound : m_inputFailureSound);
        if (canHatch)
            KeshLibCore.Get<HatchEggScreen>().ShowEggHatchScreen();
    }

    public void OnRVWatched()
    {
        // The time must move before OnClick runs, as the click makes its own checks and can still
        // end in the failure feedback.
        KeshLibCore.SaveData.EggHatchTime = Time.Now;
        OnClick();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.Get<EggManager>().OnEggState += OnEggState;
        var arena = KeshLibCore.Get<ArenaManager>();
        arena.OnArenaEnteredEvent += () => OnEggState(false);
        arena.OnArenaExitedEvent += () => OnEggState(EggManager.IsHatching);
        // The events report later changes, so an egg that is already in a nest has to be picked up
        // here.
        OnEggState(KeshLibCore.Get<EggManager>().HatchingNest != null);
    }

    protected override void VisibleUpdate()
    {
        // Unscaled time keeps the countdown refreshing while game time is slowed or stopped.
        if (Time.UnscaledElapsed - m_lastUpdateTime > REFRESH_SECONDS)
        {
            m_lastUpdateTime = Time.UnscaledElapsed;
            RefreshState();
        }
    }

    private void OnEggState(bool hasEgg)
    {
        // Clears the ready look of an earlier egg, also when the widget is about to be hidden.
        ShowReady(false);
        SceneObject.SetActive(hasEgg);
        if (!hasEgg)
            return;

        RefreshState();
        // Passing true requires a HatchingNest, because its colour is read without a null check.
        m_colorLayer.Color = KeshLibCore.Get<EggManager>().HatchingNest!.EggColor;
        Transform.KillTweens();
        Transform.TweenScale(1, POP_SECONDS).From(Vector3.Zero).Ease(Curve.BackOut).Unscaled();
    }

    private void RefreshState()
    {
        bool isReady = EggManager.IsReady;
        ShowReady(isReady);
        m_timerText.Text = isReady ? I18n.GetString("ui_ready") : Format(KeshLibCore.SaveData.EggHatchTime - Time.Now);
        m_rewardedAdButton.SceneObject.SetActive(!isReady && KeshLibCore.GameParameters.EnableEggsRVSkipTime);
    }

    private void ShowReady(bool isReady)
    {
        // Refreshes repeat while the egg is ready, so an effect that is already emitting is left
        // to run on.
        if (!isReady)
            m_readyFX.Stop(EParticleStop.CLEAR);
        else if (!m_readyFX.IsEmitting)
            m_readyFX.Play();

        // An enabled player plays by itself whenever the HUD is shown.
        foreach (UIAnimationPlayer player in m_readyAnimations)
            player.Enabled = isReady;
        m_ftueArrow.SetActive(isReady && KeshLibCore.SaveData.EggHatchedCount == 0);
    }
}
