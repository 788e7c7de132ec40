namespace Game;

/// <summary>One entry of a sequence: one property of one target, over a duration after a delay.</summary>
[Authored]
public sealed class UIAnimation
{
    private const float WAITING = -1;
    private const float ENDED = 2;

    public Component? Target;
    public UIAnimationHandler AnimationHandler = null!;
    public bool AnimationDisabled;
    public float Duration = 0.3f;
    public float Delay;

    /// <summary>The delay counts from the start of the nearest earlier playable entry.</summary>
    public bool IsRelativeDelay;
    public EasingType Easing = EasingType.QUAD_OUT;

    /// <summary>Shows the start value as soon as the sequence starts, without waiting for the delay.</summary>
    public bool SetValuesImmediately = true;
    public Action? OnStartEvent;
    public Action? OnEndEvent;

    [RunTime] public float LastNormalizedTime;

    /// <summary>A stronger sequence has taken the property: time and events run on, but nothing is written.</summary>
    [RunTime] public bool IsBeingOverridenByAnotherAnimation;

    private bool m_isInitialized;
    private bool m_isStateSaved;

    public string AnimationType => AnimationHandler.GetType().Name;

    public bool IsPlaying => LastNormalizedTime is >= 0 and <= 1;

    public bool CanPlayAnimation() =>
        !AnimationDisabled && Target is { IsAlive: true, Enabled: true, SceneObject.ActiveInHierarchy: true };

    /// <summary>The time within the sequence at which this entry, the one at <paramref name="index"/>, starts.</summary>
    public float GetDelay(UIAnimationSequence sequence, int index)
    {
        for (int earlier = index - 1; IsRelativeDelay && earlier >= 0; earlier--)
        {
            if (sequence.Animations[earlier].CanPlayAnimation())
            {
                return sequence.Animations[earlier].GetDelay(sequence, earlier) + Delay;
            }
        }

        return Delay;
    }

    /// <summary>Negative before the start, 1 or more from the end on. An entry without duration jumps between the two.</summary>
    public float GetNormalizedTime(UIAnimationSequence sequence, int index, float time)
    {
        float start = GetDelay(sequence, index);
        float end = start + Duration;
        return end > start ? (time - start) / (end - start) : time < start ? WAITING : ENDED;
    }

    public bool Drives(Component? target, int property, int subProperty) =>
        !AnimationDisabled && Target == target && AnimationHandler.GetTargetPropertyId() == property
        && AnimationHandler.GetTargetSubPropertyId() == subProperty;

    /// <summary>False when an entry that starts earlier in the sequence animates the same property.</summary>
    public bool CanSetValueImmediately(UIAnimationSequence sequence, int index) => !sequence.IsSimilarPropertyTargetAfter(
        this, GetDelay(sequence, index), AnimationHandler.GetTargetPropertyId(), AnimationHandler.GetTargetSubPropertyId());

    public void OnAboutToPlay()
    {
        m_isInitialized = false;
        m_isStateSaved = false;
        if (CanPlayAnimation())
        {
            SaveState();
        }
    }

    public void OnPlay(UIAnimationSequence sequence, int index, bool isFirstPlay)
    {
        IsBeingOverridenByAnotherAnimation = false;
        LastNormalizedTime = WAITING;
        if (isFirstPlay && SetValuesImmediately && CanPlayAnimation() && CanSetValueImmediately(sequence, index))
        {
            Initialize();
            AnimationHandler.UpdateAnimation(this, 0);
        }
    }

    public void Update(float normalizedTime)
    {
        bool starts = LastNormalizedTime < 0;
        bool ends = normalizedTime >= 1;

        // A target switched off in mid-swing still gets its end value, or the next punch would start from a bent one.
        bool wasCutShort = ends && !starts && !AnimationDisabled && Target is { IsAlive: true };
        if (!CanPlayAnimation() && !wasCutShort)
        {
            return;
        }

        if (starts)
        {
            OnStartEvent?.Invoke();
            Initialize();
        }

        if (ends)
        {
            OnEndEvent?.Invoke();
        }

        if (!IsBeingOverridenByAnotherAnimation)
        {
            AnimationHandler.UpdateAnimation(this, normalizedTime);
        }

        LastNormalizedTime = ends ? ENDED : normalizedTime;
    }

    public void RestoreState()
    {
        if (m_isStateSaved && Target is { IsAlive: true })
        {
            AnimationHandler.RestoreOriginalState(this);
        }
    }

    private void SaveState()
    {
        AnimationHandler.SaveOriginalState(this);
        m_isStateSaved = true;
    }

    private void Initialize()
    {
        // A target that was inactive when the sequence started has saved nothing yet.
        if (!m_isStateSaved)
        {
            SaveState();
        }

        if (!m_isInitialized)
        {
            m_isInitialized = true;
            AnimationHandler.Prepare(this);
        }
    }
}
