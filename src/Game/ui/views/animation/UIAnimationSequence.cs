namespace Game;

/// <summary>Animation entries that play together on unscaled time. Screens play it through their view's manager.</summary>
[Authored]
public sealed class UIAnimationSequence
{
    public List<UIAnimation> Animations = [];
    public float SpeedScale = 1;

    private bool m_stateSaved;

    [RunTime] public float PlayTime { get; private set; }
    [RunTime] public bool IsPlaying { get; private set; }
    [RunTime] public bool IsLooping { get; private set; }

    public void Play()
    {
        if (IsPlaying)
        {
            return;
        }

        PlayTime = 0;
        IsPlaying = true;
        foreach (var animation in Animations)
        {
            animation.OnAboutToPlay();
        }

        m_stateSaved = true;
        Rewind(isFirstPlay: true);
        Update();
    }

    public void Loop()
    {
        IsLooping = true;
        Play();
    }

    /// <summary>Lets the current cycle be the last.</summary>
    public void SetNotLooping() => IsLooping = false;

    public void Stop(bool restoreState)
    {
        if (!IsPlaying)
        {
            return;
        }

        (IsPlaying, IsLooping, PlayTime) = (false, false, 0);
        if (restoreState)
        {
            RestoreState();
        }
    }

    public void RestoreState()
    {
        for (int i = 0; m_stateSaved && i < Animations.Count; i++)
        {
            Animations[i].RestoreState();
        }
    }

    /// <summary>Advances by one frame; true when the run has finished.</summary>
    public bool Update()
    {
        PlayTime += Time.UnscaledDelta * SpeedScale;
        for (int i = 0; i < Animations.Count && IsPlaying; i++)
        {
            var animation = Animations[i];
            float normalizedTime = animation.GetNormalizedTime(this, i, PlayTime);
            if (animation.LastNormalizedTime < 1 && normalizedTime >= 0)
            {
                animation.Update(MathF.Min(normalizedTime, 1));
            }
        }

        float length = GetSequenceDuration(false);
        if (PlayTime < length)
        {
            return false;
        }

        if (!IsLooping)
        {
            IsPlaying = false;
            return true;
        }

        if (length > 0 && PlayTime > length)
        {
            PlayTime -= length * (MathF.Ceiling(PlayTime / length) - 1);
        }

        Rewind(isFirstPlay: false);
        return false;
    }

    public float GetSequenceDuration(bool withSpeedScale)
    {
        float length = 0;
        for (int i = 0; i < Animations.Count; i++)
        {
            length = MathF.Max(length, Animations[i].GetDelay(this, i) + Animations[i].Duration);
        }

        return withSpeedScale ? length / SpeedScale : length;
    }

    /// <summary>Another entry on the same property is between its start and its end at that time.</summary>
    public bool IsSimilarPropertyTargetPlaying(UIAnimation targetAnimation, float time, int property, int subProperty) =>
        HasSimilar(targetAnimation, time, property, subProperty, static progress => progress is >= 0 and <= 1);

    /// <summary>Another entry on the same property has not ended at that time.</summary>
    public bool IsSimilarPropertyTargetBefore(UIAnimation targetAnimation, float time, int property, int subProperty) =>
        HasSimilar(targetAnimation, time, property, subProperty, static progress => progress < 1);

    /// <summary>Another entry on the same property has started at that time.</summary>
    public bool IsSimilarPropertyTargetAfter(UIAnimation targetAnimation, float time, int property, int subProperty) =>
        HasSimilar(targetAnimation, time, property, subProperty, static progress => progress > 0);

    private bool HasSimilar(UIAnimation animation, float time, int property, int subProperty, Func<float, bool> isAt)
    {
        for (int i = 0; i < Animations.Count; i++)
        {
            var other = Animations[i];
            if (other != animation && other.Drives(animation.Target, property, subProperty)
                && isAt(other.GetNormalizedTime(this, i, time)))
            {
                return true;
            }
        }

        return false;
    }

    private void Rewind(bool isFirstPlay)
    {
        for (int i = 0; i < Animations.Count; i++)
        {
            Animations[i].OnPlay(this, i, isFirstPlay);
        }
    }
}
