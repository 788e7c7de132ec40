namespace Engine;

/// <summary>A way into another state. With no trigger and no flag it is taken when the clip ends.</summary>
public sealed class AnimatorTransition(
    string to, float fadeSeconds, string? trigger = null, string? flag = null, bool when = true)
{
    public int To { get; } = Animator.Hash(to);
    public float FadeSeconds { get; } = fadeSeconds;
    public int? Trigger { get; } = trigger == null ? null : Animator.Hash(trigger);
    public int? Flag { get; } = flag == null ? null : Animator.Hash(flag);
    public bool When { get; } = when;
}

/// <summary>A clip under a name, with the ways out of it.</summary>
public sealed class AnimatorState(string name, AnimationClip clip, params AnimatorTransition[] transitions)
{
    public string Name { get; } = name;
    public int Hash { get; } = Animator.Hash(name);
    public AnimationClip Clip { get; } = clip;
    public AnimatorTransition[] Transitions { get; } = transitions;

    /// <summary>How fast the clip runs, for a gait that follows a speed parameter.</summary>
    public Func<Animator, float>? Rate { get; init; }
}

/// <summary>The states that animators share; the first is where they start.</summary>
public sealed class AnimatorController(params AnimatorState[] states)
{
    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Triggered transitions that leave any state, their own target included.</summary>
    public AnimatorTransition[] FromAnyState { get; init; } = [];

    public AnimatorState? Find(int hash)
    {
        foreach (var state in states)
        {
            if (state.Hash == hash)
            {
                return state;
            }
        }

        return null;
    }
}
