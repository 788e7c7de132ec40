/*
 * Moves the game from one KEGameState to another. SetState starts the old state's exit chain; once
 * its steps have passed, LeaveState changes views, raises the exit events and starts the new
 * state's entry chain, which ends in EnterState. A step that blocks holds the change until it
 * calls NextStep, so a change can span many frames while State keeps its old value. Listeners and
 * steps sit in arrays indexed by state, and the view changes come from the transition definitions
 * in KGameSettings.
 */
using StateChain = Game.BlockerAction<Game.KEGameState, Game.KEGameState>;
using StateEvent = Game.OrderedAction<Game.KEGameState, Game.KEGameState>;
using StateStep = Game.IBlockerActionStep<Game.KEGameState, Game.KEGameState>;

namespace Game;

/// <summary>The game flow. A change runs the old state's exit steps, then the new state's entry steps; either may wait.</summary>
[ExecutionOrder(-9997)]
public sealed class KGameManager : Component, IDebugGuiHandler
{
    /// <summary>
    /// GAMEOVER must stay the last enum member: 4 + 1 gives 5 slots, and a state declared after it
    /// would index past the end of the per-state arrays.
    /// </summary>
    public const int STATE_COUNT = (int)KEGameState.GAMEOVER + 1;
    private const int INTERSTITIAL_PRIORITY = -9999;
    private const int SCREEN_TRANSITION_PRIORITY = -10000;

    private static readonly Rect s_timerRect = new(50, 0, 200, 30);

    private readonly StateEvent[] m_onEnterStateEvents = PerState(() => new StateEvent());
    private readonly StateEvent[] m_onExitStateEvents = PerState(() => new StateEvent());
    private readonly float[] m_timeSinceStateEnter = new float[STATE_COUNT];
    /// <summary>
    /// Empty until OnCreate, because a field initialiser cannot refer to LeaveState or EnterState;
    /// registering a step before then fails on the index, while the event arrays above work from
    /// construction.
    /// </summary>
    private StateChain[] m_onAboutToEnterStateSteps = [];
    private StateChain[] m_onAboutToExitStateSteps = [];
    private KEGameState m_aboutToEnterState;

    public KEGameState State { get; private set; }

    public KGameStateDefinition StateDefinition => Settings.StateDefinitions[(int)State];

    /// <summary>Raised once per change with the new and the old state, just before the entry events.</summary>
    public StateEvent OnStateChanged { get; } = new();

    private static KGameSettings Settings => KeshLibCore.Get<KGameSettings>();

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        m_onAboutToExitStateSteps = PerState(() => new StateChain(LeaveState));
        m_onAboutToEnterStateSteps = PerState(() => new StateChain(EnterState));
        foreach (var definition in Settings.StateTransition)
        {
            foreach (var state in definition.ToStates)
            {
                // The step is registered for each target state whatever the old state will be, so
                // it checks the pair itself and passes when its definition does not apply.
                RegisterOnAboutToEnterStateStep(
                    state, new GameStateScreenTransitionBlockerStep(definition), SCREEN_TRANSITION_PRIORITY);
                RegisterOnAboutToEnterStateStep(state, new GameStateInterstitialBlockerStep(definition), INTERSTITIAL_PRIORITY);
            }
        }
    }

    protected override void OnStart()
    {
        KeshLibCore.Get<DebugGuiManager>().RegisterHandler(this);
        SetState(KEGameState.LOBBY);
    }

    protected override void OnFrame() => m_timeSinceStateEnter[(int)State] += Time.UnscaledDelta;

    public bool ShouldShow() => StateDefinition.DisplayStateTimer;

    public void DrawDebugGui() =>
        BetterGUI.ShadowLabel(s_timerRect, string.Format("Timer: {0:F}s", GetTimeSinceStateEnter(State)));

    public void SetState(KEGameState newState)
    {
        // Asking twice for the same target starts one change: while INGAME waits to become
        // VICTORY, a second SetState(VICTORY) is ignored, so the exit events are not raised twice.
        if (newState != State && newState != m_aboutToEnterState)
        {
            m_aboutToEnterState = newState;
            m_onAboutToExitStateSteps[(int)State].Invoke(newState, State);
        }
    }

    /// <summary>Real seconds in the state; for a state that has been left, how long it lasted.</summary>
    public float GetTimeSinceStateEnter(KEGameState state) => m_timeSinceStateEnter[(int)state];

    public void RegisterOnEnterState(KEGameState state, Action<KEGameState, KEGameState> callback, int priority = 0) =>
        m_onEnterStateEvents[(int)state].Add(callback, priority);

    public void RegisterOnExitState(KEGameState state, Action<KEGameState, KEGameState> callback, int priority = 0) =>
        m_onExitStateEvents[(int)state].Add(callback, priority);

    public void UnregisterOnEnterState(KEGameState state, Action<KEGameState, KEGameState> callback) =>
        m_onEnterStateEvents[(int)state].Remove(callback);

    public void UnregisterOnExitState(KEGameState state, Action<KEGameState, KEGameState> callback) =>
        m_onExitStateEvents[(int)state].Remove(callback);

    public void RegisterOnAboutToEnterStateStep(KEGameState state, StateStep step, int priority = 0) =>
        m_onAboutToEnterStateSteps[(int)state].RegisterStep(step, priority);

    public void RegisterOnAboutToExitStateStep(KEGameState state, StateStep step, int priority = 0) =>
        m_onAboutToExitStateSteps[(int)state].RegisterStep(step, priority);

    private void LeaveState(KEGameState newState, KEGameState oldState)
    {
        if (FindDefinition(newState, oldState) is { } definition)
        {
            ChangeViews(definition.OnExitFromStatesViewToShow, show: true);
            ChangeViews(definition.OnExitFromStatesViewToHide, show: false);
        }

        // State is still the old state here and until the end of EnterState, which is why it can
        // index the exit events and serve as the old-state argument.
        m_onExitStateEvents[(int)State].Invoke(newState, State);
        m_onAboutToEnterStateSteps[(int)newState].Invoke(newState, State);
    }

    private void EnterState(KEGameState newState, KEGameState oldState)
    {
        // Cleared on entry, not on exit, so the time of a state that has been left stays readable
        // until it is entered again.
        m_timeSinceStateEnter[(int)newState] = 0;
        if (FindDefinition(newState, oldState) is { } definition)
        {
            ChangeViews(definition.OnEnterToStatesViewToShow, show: true);
            ChangeViews(definition.OnEnterToStatesViewToHide, show: false);
        }

        OnStateChanged.Invoke(newState, State);
        m_onEnterStateEvents[(int)newState].Invoke(newState, State);
        // Assigned last: a listener that reads State during the events above still sees the old
        // state and must take the new one from its argument.
        State = newState;
    }

    private void ChangeViews(List<UIViewNameDelay> views, bool show)
    {
        foreach (var view in views)
        {
            void Change() => KeshLibCore.Get<UIViewManager>().ChangeViewVisibility(view.ViewName, show, view.InstantAction);

            if (view.Delay > 0)
            {
                this.InvokeAfterRealtime(view.Delay, Change);
            }
            else
            {
                Change();
            }
        }
    }

    /// <summary>
    /// The first match in the settings list wins, so if two definitions cover the same pair only
    /// the earlier one changes views, though the blocker steps of both are registered.
    /// </summary>
    private static GameStateTransitionDefinition? FindDefinition(KEGameState newState, KEGameState oldState) =>
        Settings.StateTransition.Find(definition => definition.IsCompatibleWithStates(newState, oldState));

    private static T[] PerState<T>(Func<T> create) => [.. Enumerable.Range(0, STATE_COUNT).Select(_ => create())];
}
