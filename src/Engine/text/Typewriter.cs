namespace Engine;

/// <summary>Shows the label of its object letter by letter, on unscaled time.</summary>
public class Typewriter : Component
{
    private const float DEFAULT_SECONDS_PER_CHARACTER = 0.03f;

    private Label? m_label;
    private float m_time;

    /// <summary>When off, a text is shown whole at once.</summary>
    public bool UseTypewriter { get; set; } = true;

    /// <summary>When off, the typing stands still and costs nothing.</summary>
    public bool EffectsEnabled { get; set; } = true;

    public bool IsTyping { get; private set; }

    public Label Label => m_label ??= Require<Label>();

    /// <summary>Sets the text, which then waits to be typed.</summary>
    public void SetText(string text)
    {
        Label.Text = text;
        Label.VisibleCharacters = UseTypewriter ? 0 : int.MaxValue;
        IsTyping = false;
    }

    /// <summary>Types the text from its start. The first letter shows at once, so that a counter never goes blank.</summary>
    public void StartTyping()
    {
        IsTyping = UseTypewriter;
        Label.VisibleCharacters = UseTypewriter ? 1 : int.MaxValue;
        m_time = 0;
    }

    public void Skip()
    {
        IsTyping = false;
        Label.VisibleCharacters = int.MaxValue;
    }

    public virtual float GetWaitAppearanceTimeOf(char character) => DEFAULT_SECONDS_PER_CHARACTER;

    protected override void OnFrame()
    {
        if (!IsTyping || !EffectsEnabled)
        {
            return;
        }

        m_time += Time.UnscaledDelta;
        while (Label.VisibleCharacters < Label.CharacterCount)
        {
            float wait = GetWaitAppearanceTimeOf(Label.Block[Label.VisibleCharacters]);
            if (m_time < wait)
            {
                return;
            }
            m_time -= wait;
            Label.VisibleCharacters++;
        }
        Skip();
    }

    protected override void OnDisable()
    {
        if (IsTyping)
        {
            Skip();
        }
    }
}
