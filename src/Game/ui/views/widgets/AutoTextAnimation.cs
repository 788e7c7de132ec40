namespace Game;

/// <summary>Types the label beside it letter by letter, and starts again whenever its view shows.</summary>
[ExecutionOrder(-1)]
public sealed class AutoTextAnimation : Typewriter
{
    internal float m_delayBetweenChars = 0.03f;
    internal bool m_playTypeWriterOnShow = true;
    internal bool m_hideTextDirectlyOnShow = true;

    private UIView m_view = null!;

    protected override void OnCreate()
    {
        m_view = GetInParent<UIView>() ?? throw new InvalidOperationException($"{this} is outside every view");
        EffectsEnabled = false;
        UseTypewriter = m_delayBetweenChars > 0;
    }

    protected override void OnEnable()
    {
        m_view.OnShow += OnShow;
        m_view.OnHidden += OnHidden;
        if (m_view.IsVisible)
        {
            OnShow();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_view.OnShow -= OnShow;
        m_view.OnHidden -= OnHidden;
    }

    /// <summary>Types the current text from its start.</summary>
    public void PlayAnimation() => StartTyping();

    /// <summary>Sets a text and types it from its start.</summary>
    public void Type(string text)
    {
        SetText(text);
        StartTyping();
    }

    /// <summary>Shows a text whole, without typing.</summary>
    public void SetTextDirectly(string text)
    {
        Label.Text = text;
        Skip();
    }

    public override float GetWaitAppearanceTimeOf(char character) => m_delayBetweenChars;

    /// <summary>Ends in the first frame in which a key or a touch goes down.</summary>
    public IEnumerator<Wait> WaitInput()
    {
        while (!Input.AnyDown)
        {
            yield return Wait.NextFrame;
        }
    }

    private void OnShow()
    {
        EffectsEnabled = true;
        if (m_hideTextDirectlyOnShow)
        {
            SetText(Label.Text);
        }

        if (m_playTypeWriterOnShow)
        {
            StartTyping();
        }
    }

    private void OnHidden() => EffectsEnabled = false;
}
