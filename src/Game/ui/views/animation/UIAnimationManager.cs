namespace Game;

/// <summary>Plays the sequences of one view and decides which of them drives a property that several animate.</summary>
public sealed class UIAnimationManager : Component
{
    /// <summary>
    /// When the stronger sequence takes a property: while its entry runs, until it has ended, or once it has begun.
    /// </summary>
    public enum AnimationConflictMode { KILL_IF_CURRENTLY_PLAYING, KILL_IF_PLAYING_BEFORE, KILL_IF_PLAYING_AFTER }

    private readonly record struct UIAnimationSequenceEntry(
        UIAnimationSequence Sequence, Action? OnFinished, int Priority, AnimationConflictMode ConflictMode);

    private readonly List<UIAnimationSequenceEntry> m_playingAnimationSequences = [];
    private readonly List<UIAnimationSequenceEntry> m_finishedAnimationsSequences = new(2);
    private readonly List<UIAnimationSequence> m_stepping = [];

    protected override void OnAfterFrame()
    {
        if (m_playingAnimationSequences.Count > 0)
        {
            ResolveConflicts();
            StepSequences();
            RunCallbacks();
        }
    }

    /// <summary>A sequence that is already playing goes on, and calls back both callers when it ends.</summary>
    public void PlayAnimationSequence(UIAnimationSequence sequence, int priority, Action? onFinished = null,
        AnimationConflictMode conflict = AnimationConflictMode.KILL_IF_CURRENTLY_PLAYING)
    {
        if (sequence.Animations.Count == 0)
        {
            onFinished?.Invoke();
            return;
        }

        sequence.Play();
        Enter(new(sequence, onFinished, priority, conflict));
    }

    public void LoopAnimationSequence(UIAnimationSequence sequence, int priority,
        AnimationConflictMode conflict = AnimationConflictMode.KILL_IF_CURRENTLY_PLAYING)
    {
        if (sequence.Animations.Count > 0)
        {
            sequence.Loop();
            Enter(new(sequence, null, priority, conflict));
        }
    }

    /// <summary>Stops the sequence and puts back the values it saved. Its callback does not run.</summary>
    public void StopAnimationSequence(UIAnimationSequence sequence)
    {
        sequence.Stop(restoreState: true);
        Take(sequence);
    }

    public void StopAllAnimationSequence()
    {
        // Newest first, so that a property ends as it was before any of them touched it.
        for (int i = m_playingAnimationSequences.Count - 1; i >= 0; i--)
        {
            m_playingAnimationSequences[i].Sequence.Stop(restoreState: true);
        }

        m_playingAnimationSequences.Clear();
    }

    public void ChangeAnimationPriority(UIAnimationSequence sequence, int newPriority)
    {
        int index = IndexOf(sequence);
        if (index >= 0)
        {
            m_playingAnimationSequences[index] = m_playingAnimationSequences[index] with { Priority = newPriority };
        }
    }

    private void Enter(UIAnimationSequenceEntry entry) =>
        m_playingAnimationSequences.Add(entry with { OnFinished = Take(entry.Sequence)?.OnFinished + entry.OnFinished });

    private UIAnimationSequenceEntry? Take(UIAnimationSequence sequence)
    {
        int index = IndexOf(sequence);
        if (index < 0)
        {
            return null;
        }

        var entry = m_playingAnimationSequences[index];
        m_playingAnimationSequences.RemoveAt(index);
        return entry;
    }

    private int IndexOf(UIAnimationSequence sequence)
    {
        int index = m_playingAnimationSequences.Count - 1;
        while (index >= 0 && m_playingAnimationSequences[index].Sequence != sequence)
        {
            index--;
        }

        return index;
    }

    private void ResolveConflicts()
    {
        for (int i = 0; i < m_playingAnimationSequences.Count; i++)
        {
            for (int j = i + 1; j < m_playingAnimationSequences.Count; j++)
            {
                var (earlier, later) = (m_playingAnimationSequences[i], m_playingAnimationSequences[j]);
                var (winner, loser) = earlier.Priority > later.Priority ? (earlier, later) : (later, earlier);
                foreach (var animation in loser.Sequence.Animations)
                {
                    animation.IsBeingOverridenByAnotherAnimation |= TakesOver(winner, animation);
                }
            }
        }
    }

    private static bool TakesOver(UIAnimationSequenceEntry winner, UIAnimation animation)
    {
        var sequence = winner.Sequence;
        int property = animation.AnimationHandler.GetTargetPropertyId();
        int subProperty = animation.AnimationHandler.GetTargetSubPropertyId();
        return winner.ConflictMode switch
        {
            AnimationConflictMode.KILL_IF_PLAYING_BEFORE =>
                sequence.IsSimilarPropertyTargetBefore(animation, sequence.PlayTime, property, subProperty),
            AnimationConflictMode.KILL_IF_PLAYING_AFTER =>
                sequence.IsSimilarPropertyTargetAfter(animation, sequence.PlayTime, property, subProperty),
            _ => sequence.IsSimilarPropertyTargetPlaying(animation, sequence.PlayTime, property, subProperty),
        };
    }

    private void StepSequences()
    {
        // An entry's start or end event may play or stop sequences, so the walk has a list of its own.
        m_stepping.Clear();
        foreach (var entry in m_playingAnimationSequences)
        {
            m_stepping.Add(entry.Sequence);
        }

        for (int i = m_stepping.Count - 1; i >= 0; i--)
        {
            var sequence = m_stepping[i];
            if ((!sequence.IsPlaying || sequence.Update()) && Take(sequence) is { } finished)
            {
                m_finishedAnimationsSequences.Add(finished);
            }
        }
    }

    private void RunCallbacks()
    {
        while (m_finishedAnimationsSequences.Count > 0)
        {
            var finished = m_finishedAnimationsSequences[^1];
            m_finishedAnimationsSequences.RemoveAt(m_finishedAnimationsSequences.Count - 1);
            finished.OnFinished?.Invoke();
        }
    }
}
