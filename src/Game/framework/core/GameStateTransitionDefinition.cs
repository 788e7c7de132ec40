namespace Game;

/// <summary>A view to show or hide during a state change, after a delay in real seconds.</summary>
public readonly record struct UIViewNameDelay(UIViewName ViewName, float Delay = 0, bool InstantAction = false);

/// <summary>What happens on a change from any of some states to any of some others.</summary>
public sealed class GameStateTransitionDefinition
{
    internal string m_transitionName = "";
    public List<KEGameState> FromStates = [];
    public List<KEGameState> ToStates = [];
    public bool UseScreenTransition;
    public ScreenTransitionDefinition ScreenTransitionDefinition;
    public bool DisplayInterstitial;
    public List<UIViewNameDelay> OnExitFromStatesViewToShow = [];
    public List<UIViewNameDelay> OnExitFromStatesViewToHide = [];
    public List<UIViewNameDelay> OnEnterToStatesViewToShow = [];
    public List<UIViewNameDelay> OnEnterToStatesViewToHide = [];

    public bool IsCompatibleWithStates(KEGameState toState, KEGameState fromState) =>
        FromStates.Contains(fromState) && ToStates.Contains(toState);
}
