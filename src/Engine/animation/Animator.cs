namespace Engine;

/// <summary>Runs a controller's states. Its clock and events always run; a skeleton is posed only when it is drawn.</summary>
public sealed partial class Animator : Component
{
    // Far from the player a frame costs little enough that hundreds of sleeping props would be most of it.
    private const float ASLEEP_STEP_SECONDS = 0.25f;

    private Dictionary<int, float>? m_parameters;
    private AnimatorState? m_state;
    private float m_time;
    private int m_nextEvent;
    private int m_entries;
    private AnimatorState? m_fadingState;
    private float m_fadingTime;
    private float m_fadeSeconds;
    private float m_fadeElapsed;
    private bool m_checkTransitions;

    public AnimatorController? Controller { get; set; }
    public bool UseUnscaledTime { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>Starts somewhere inside the first clip, so that a herd does not breathe in step.</summary>
    public bool RandomStart { get; set; }

    public AnimatorState? State => m_state ??= Controller?.States[0];

    public float NormalizedTime => State == null ? 0 : m_time / State.Clip.Length;

    /// <summary>The id of a state or parameter name; the same in every run.</summary>
    public static int Hash(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return (int)hash;
    }

    public bool IsPlaying(int state) => State?.Hash == state;

    public void Play(string state, float normalizedTime = 0) => Play(Hash(state), normalizedTime);

    public void Play(int state, float normalizedTime = 0)
    {
        if (FindState(state) is { } found)
        {
            Enter(found, 0, normalizedTime * found.Clip.Length);
        }
    }

    /// <summary>Fades into a state over a share of its clip. A loop that already plays goes on undisturbed.</summary>
    public void CrossFade(int state, float normalizedDuration)
    {
        if (FindState(state) is { } found && (found != State || !found.Clip.Loops))
        {
            Enter(found, normalizedDuration * found.Clip.Length);
        }
    }

    public float GetFloat(int parameter) => m_parameters?.GetValueOrDefault(parameter) ?? 0;

    public void SetFloat(int parameter, float value) => (m_parameters ??= [])[parameter] = value;

    /// <summary>Moves a parameter towards a value; in `dampTime` it covers about two thirds of the way.</summary>
    public void SetFloat(int parameter, float value, float dampTime, float deltaTime) =>
        SetFloat(parameter, dampTime <= 0 ? value : float.Lerp(value, GetFloat(parameter), MathF.Exp(-deltaTime / dampTime)));

    public bool GetBool(int parameter) => GetFloat(parameter) != 0;

    public void SetBool(int parameter, bool value)
    {
        SetFloat(parameter, value ? 1 : 0);
        m_checkTransitions = true;
    }

    /// <summary>Stays set until a transition takes it.</summary>
    public void SetTrigger(int trigger) => SetBool(trigger, true);

    public void ResetTrigger(int trigger) => SetBool(trigger, false);

    /// <summary>Back to the start of the first state, with every parameter cleared.</summary>
    public void Rebind()
    {
        m_parameters?.Clear();
        if (Controller != null)
        {
            Enter(Controller.States[0], 0);
        }
    }

    /// <summary>Moves the clock on, also while disabled. Zero seconds shows the present pose at once.</summary>
    public void Advance(float seconds)
    {
        if (State == null)
        {
            return;
        }

        if (m_checkTransitions)
        {
            m_checkTransitions = false;
            _ = TakeTransition(Controller!.FromAnyState, false) || TakeTransition(State.Transitions, false);
        }

        var state = State;
        m_time += seconds * (state.Rate?.Invoke(this) ?? 1);
        m_fadeElapsed += seconds;
        m_fadingTime += seconds;
        if (m_fadeElapsed >= m_fadeSeconds)
        {
            m_fadingState = null;
        }

        ShowPose();
        if (RaiseEvents(state.Clip) && !state.Clip.Loops && m_time >= state.Clip.Length)
        {
            TakeTransition(state.Transitions, true);
        }
    }

    protected override void OnCreate()
    {
        if (RandomStart && m_entries == 0 && State != null)
        {
            m_time = Rng.Looks.Range(0, State.Clip.Length);
        }
    }

    protected override void OnFrame()
    {
        m_unplayed += (UseUnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        if (IsAsleep && m_unplayed < ASLEEP_STEP_SECONDS)
        {
            return;
        }

        float seconds = m_unplayed;
        m_unplayed = 0;
        Advance(seconds);
    }

    private AnimatorState? FindState(int hash)
    {
        var state = Controller?.Find(hash);
        if (state == null)
        {
            Log.Error($"The animator of {SceneObject.Name} has no state {hash}");
        }

        return state;
    }

    private void Enter(AnimatorState state, float fadeSeconds, float time = 0)
    {
        (m_fadingState, m_fadingTime) = (fadeSeconds > 0 ? State : null, m_time);
        (m_fadeSeconds, m_fadeElapsed) = (fadeSeconds, 0);
        (m_state, m_time) = (state, time);
        m_entries++;
        m_checkTransitions = true;
        m_isSolved = false;
        m_targetsMoved = true;
        m_nextEvent = 0;
        while (m_nextEvent < state.Clip.Events.Count && state.Clip.Events[m_nextEvent].Time < time)
        {
            m_nextEvent++;
        }
    }

    private bool TakeTransition(AnimatorTransition[] transitions, bool clipEnded)
    {
        foreach (var transition in transitions)
        {
            bool open = transition.Trigger is { } trigger ? GetBool(trigger)
                : transition.Flag is { } flag ? GetBool(flag) == transition.When
                : clipEnded;
            if (open && FindState(transition.To) is { } target)
            {
                if (transition.Trigger is { } taken)
                {
                    ResetTrigger(taken);
                }

                Enter(target, transition.FadeSeconds);
                return true;
            }
        }

        return false;
    }

    /// <summary>False when a listener has started another state.</summary>
    private bool RaiseEvents(AnimationClip clip)
    {
        int entry = m_entries;
        while (true)
        {
            while (m_nextEvent < clip.Events.Count && clip.Events[m_nextEvent].Time <= m_time)
            {
                Raise(clip.Events[m_nextEvent++].Name);
                if (entry != m_entries)
                {
                    return false;
                }
            }

            if (!clip.Loops || m_time < clip.Length)
            {
                return true;
            }

            // However long the hitch, a loop repeats its events only once.
            m_time %= clip.Length;
            m_nextEvent = 0;
        }
    }

    private void Raise(string name)
    {
        var components = SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            (components[i] as IAnimationEventListener)?.OnAnimationEvent(name);
        }
    }
}
