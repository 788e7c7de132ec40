namespace Game;

/// <summary>Holds a state change until the interstitial that its definition asks for has been answered.</summary>
public sealed class GameStateInterstitialBlockerStep(GameStateTransitionDefinition definition)
    : IBlockerActionStep<KEGameState, KEGameState>
{
    public EBlockerActionStepResult OnBlockerState(
        BlockerAction<KEGameState, KEGameState> chain, KEGameState newState, KEGameState oldState)
    {
        if (!definition.DisplayInterstitial || !definition.IsCompatibleWithStates(newState, oldState))
        {
            return EBlockerActionStepResult.PASS;
        }

        KeshLibCore.Get<AdManager>().ShowInterstitial(_ => chain.NextStep(), bypassTimer: false);
        return EBlockerActionStepResult.BLOCK;
    }
}
