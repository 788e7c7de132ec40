namespace Game;

/// <summary>Holds a state change behind a screen transition, until the screen starts to uncover.</summary>
public sealed class GameStateScreenTransitionBlockerStep(GameStateTransitionDefinition definition)
    : IBlockerActionStep<KEGameState, KEGameState>
{
    public EBlockerActionStepResult OnBlockerState(
        BlockerAction<KEGameState, KEGameState> chain, KEGameState newState, KEGameState oldState)
    {
        if (!definition.UseScreenTransition || !definition.IsCompatibleWithStates(newState, oldState))
        {
            return EBlockerActionStepResult.PASS;
        }

        // A refused transition never calls back, so the change goes on without one.
        var transition = definition.ScreenTransitionDefinition with { DisappearAction = chain.NextStep };
        return KeshLibCore.Get<ScreenTransitionHandler>().Show(transition)
            ? EBlockerActionStepResult.BLOCK
            : EBlockerActionStepResult.PASS;
    }
}
