namespace Content;

/// <summary>The title, the HUD and the game flow that leads from one to the other.</summary>
public static class InterfaceScene
{
    public static Hud Build()
    {
        TitleView.Build();
        KeshLibCore.Get<KGameSettings>().StateTransition =
        [
            new()
            {
                m_transitionName = "Launch",
                FromStates = [KEGameState.LOADING],
                ToStates = [KEGameState.LOBBY],
                OnEnterToStatesViewToShow = [new(TitleView.NAME)],
            },
            new()
            {
                m_transitionName = "Play",
                FromStates = [KEGameState.LOBBY, KEGameState.VICTORY, KEGameState.GAMEOVER],
                ToStates = [KEGameState.INGAME],
                UseScreenTransition = true,
                ScreenTransitionDefinition = Transitions.Paw,
                OnEnterToStatesViewToShow = [new(Hud.NAME), new(HudCards.NAME)],
                OnEnterToStatesViewToHide = [new(TitleView.NAME, InstantAction: true)],
            },
            // Only the debug menu ends a level; the title is the way back in.
            new()
            {
                m_transitionName = "End",
                FromStates = [KEGameState.INGAME],
                ToStates = [KEGameState.LOBBY, KEGameState.VICTORY, KEGameState.GAMEOVER],
                OnEnterToStatesViewToShow = [new(TitleView.NAME)],
                OnEnterToStatesViewToHide = [new(Hud.NAME), new(HudCards.NAME)],
            },
        ];
        return Hud.Build();
    }
}
