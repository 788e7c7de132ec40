namespace Game;

/// <summary>Gives the button beside it a click animation, a sound, a haptic pulse, a cool-down and analytics.</summary>
[ExecutionOrder(-8000)]
public sealed class UIButton : UIBehaviour
{
    private const int CLICK_PRIORITY = 5;

    internal UIAnimationSequence m_clickAnimationSequence = new();
    internal float m_clickCooldownDuration = 1;
    internal string m_analyticsEventName = "";
    internal string m_clickSound = "";
    internal EHapticType m_hapticType;

    private bool m_interactable;
    private bool m_isInClickCooldown;
    private float m_clickCooldown;
    private Button? m_button;

    /// <summary>Whether the button takes clicks outside a cool-down.</summary>
    [RunTime]
    public bool Interactable
    {
        get => m_interactable;
        set
        {
            m_interactable = value;
            Button.Interactable = value && !m_isInClickCooldown;
        }
    }

    private Button Button => m_button ??= Require<Button>();

    protected override void OnCreate()
    {
        base.OnCreate();
        Button.OnClick.Add(OnClick);
        m_interactable = Button.Interactable;
    }

    protected override void VisibleUpdate()
    {
        if (m_isInClickCooldown)
        {
            m_clickCooldown -= Time.UnscaledDelta;
            if (m_clickCooldown <= 0)
            {
                OnCoolDownComplete();
            }
        }
    }

    protected override void OnHidden() => OnCoolDownComplete();

    public void OnClick()
    {
        UIView.UIAnimationManager.StopAnimationSequence(m_clickAnimationSequence);
        PlayAnimation(m_clickAnimationSequence, CLICK_PRIORITY);
        Audio.Play(m_clickSound);
        Platform.Haptics.Play(m_hapticType);

        // An earlier listener may have hidden the view at once, and a cool-down would then wait for the next show.
        if (m_clickCooldownDuration > 0 && UIView.IsVisible)
        {
            m_clickCooldown = m_clickCooldownDuration;
            m_isInClickCooldown = true;
            Button.Interactable = false;
        }

        if (m_analyticsEventName.Length > 0)
        {
            KeshLibCore.Get<AnalyticManager>().OnButtonEvent(UIView.ViewName, m_analyticsEventName);
        }
    }

    public void OnCoolDownComplete()
    {
        m_clickCooldown = 0;
        m_isInClickCooldown = false;
        Button.Interactable = m_interactable;
    }
}
