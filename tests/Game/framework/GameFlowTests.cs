/*
 * Drives the game's states from title to play and on to the end of a level. A change goes through
 * KGameManager, which may put a screen transition, an interstitial or a delayed view around it.
 * LevelManager reacts to the same states by counting tries and time and by choosing the next
 * level. The tests register listeners or change settings first, then set a state or tap, and let
 * the game run until the effect is due.
 */
using static Game.KEGameState;

namespace Tests;

public sealed class GameFlowTests
{
    private static KGameManager Flow => KeshLibCore.GameManager;

    [Fact]
    public void A_tap_on_the_title_leads_through_the_transition_into_the_game()
    {
        using var game = TestGame.Launch();
        List<string> events = [];
        Flow.RegisterOnExitState(LOBBY, (_, _) => events.Add("exit"));
        Flow.RegisterOnEnterState(INGAME, (_, _) => events.Add("enter"));
        Flow.OnStateChanged.Add((to, from) => events.Add($"{from}>{to}"));

        game.Tap(Screen.Size / 2);
        game.Run(1);
        // One tap and a second of play have not changed the state yet.
        Assert.Empty(events);
        game.Tap(Screen.Size / 2);
        // Directly after the second tap the lobby is still active and the title still visible. The
        // switch comes later, during the transition, and is complete once the Hud shows.
        Assert.Equal((LOBBY, true), (Flow.State, game.IsViewVisible(TitleView.NAME)));
        game.RunUntilShown(Hud.NAME);

        Assert.Equal((INGAME, false), (Flow.State, game.IsViewVisible(TitleView.NAME)));
        // Exit listeners run first, then the general change event, then the enter listeners.
        Assert.Equal(["exit", "LOBBY>INGAME", "enter"], events);
    }

    [Fact]
    public void A_refused_transition_does_not_hold_the_change()
    {
        using var game = TestGame.Launch();
        List<string> changes = [];
        Flow.OnStateChanged.Add((to, from) => changes.Add($"{from}>{to}"));
        // Occupies the screen, so the transition wanted by SetState is refused. The state change
        // must still happen, and once only, or the game would hang in the lobby.
        KeshLibCore.Get<ScreenTransitionHandler>().Show(Transitions.Fade);

        Flow.SetState(INGAME);
        game.Run(2);

        game.ExpectError("Trying to play multiple screen transitions");
        Assert.Equal(INGAME, Flow.State);
        Assert.Equal(["LOBBY>INGAME"], changes);
    }

    [Fact]
    public void An_interstitial_step_goes_on_and_a_delayed_view_shows_while_paused()
    {
        using var game = TestGame.LaunchBare(() =>
        {
            Kit.View("Late", 0);
            KeshLibCore.Get<KGameSettings>().StateTransition.Add(new()
            {
                FromStates = [LOBBY], ToStates = [INGAME], DisplayInterstitial = true,
                OnEnterToStatesViewToShow = [new("Late", 0.5f)],
            });
        });
        // With scaled time stopped, the view's delay of 0.5 has to count real seconds: hidden
        // after 0.4, visible after 0.6.
        Time.Scale = 0;

        Flow.SetState(INGAME);
        game.Run(0.4f);
        Assert.Equal((INGAME, false), (Flow.State, game.IsViewVisible("Late")));
        game.Run(0.2f);
        Assert.True(game.IsViewVisible("Late"));
    }

    [Fact]
    public void Levels_count_tries_and_time_advance_on_victory_and_loop()
    {
        using var game = TestGame.LaunchBare();
        var (settings, levels) = (KeshLibCore.Get<LevelSettings>(), KeshLibCore.LevelManager);
        List<GameLevel> list = [.. Enumerable.Range(0, 10).Select(_ => new GameLevel())];
        (settings.LevelList, settings.LoopLevelIndex, settings.LoadLevelStates) = (new() { Levels = list }, 3, [LOBBY]);

        // A lost try and a won one of 2.2 seconds each. Both count for the same level, so the
        // tries are 2 and the time, 4.4 seconds in all, is given as 4. The index moves on with the
        // victory.
        foreach (var outcome in (KEGameState[])[GAMEOVER, VICTORY])
        {
            Flow.SetState(INGAME);
            game.Run(2.2f);
            Flow.SetState(outcome);
        }

        Assert.Equal((1, 2, 4), (levels.CurrentLevelIndex, levels.LevelTryAmount, levels.LevelTotalTime));
        // The name counts from 1, so index 0 is reported as Level 1.
        Assert.Contains((EProgressionStatus.FAIL, "Level 1", 2), game.Device.Analytics.Progression);
        // LOBBY is the state set to load levels, so the next level and the cleared counters appear
        // here and not at the victory.
        Flow.SetState(LOBBY);
        Assert.Equal((list[1], 0, 0), (levels.CurrentLevel, levels.LevelTryAmount, levels.LevelTotalTime));
        // Past the end, the seven levels from index 3 to 9 repeat. Index 10 gives 3 + 0 = 3, index
        // 16 gives 3 + 6 = 9, and index 17 starts again at 3.
        Assert.Equal([9, 3, 9, 3], ((int[])[9, 10, 16, 17]).Select(index => list.IndexOf(levels.GetLevelForIndex(index)!)));

        // A loop start equal to the level count leaves nothing to repeat. The lookup must give up
        // with null and an error instead of searching on.
        settings.LoopLevelIndex = 10;
        Assert.Null(levels.GetLevelForIndex(10));
        game.ExpectError("Infinite loop in LevelManager");
    }

    /// <summary>
    /// A page has four slots. Index 5 is the second slot of the page 4 to 7, and the bar ends in
    /// the middle of it: 1.5 / 4 = 0.375. With the passed flag, index 4 shows the page just
    /// finished, 0 to 3, all done and full.
    /// </summary>
    [Theory]
    [InlineData(5, false, "Done Current Todo Todo", 0.375f)]
    [InlineData(4, true, "Done Done Done Done", 1)]
    public void The_level_map_shows_the_page_of_the_current_level(int level, bool passed, string slots, float fill)
    {
        LevelMapUI map = null!;
        using var game = TestGame.LaunchBare(() =>
        {
            var view = Kit.View("Map", 0);
            var bar = view.AddImage(null, 400, 10);
            bar.RectTransform.Pivot = Vector2.Zero;
            map = view.With(new LevelMapUI
            {
                m_parentView = view, m_progressBar = bar, m_slotLayout = bar.AddRow(0).Transform, m_hasLevelPassed = passed,
                m_todoSlotTemplate = Slot("Todo"), m_currentSlotTemplate = Slot("Current"), m_doneSlotTemplate = Slot("Done"),
                m_spacerTemplate = Kit.Template("Spacer", 0, 0).SceneObject,
            });
        });
        KeshLibCore.LevelManager.CurrentLevelIndex = level;

        game.View("Map").Show(false);

        Assert.Equal(
            slots, string.Join(' ', map.SceneObject.GetAllInChildren<LevelMapSlot>().Select(slot => slot.SceneObject.Name)));
        Assert.Equal(fill, map.m_progressBar!.FillAmount, 0.001f);

        // Each template carries its state as its name, so the slots can be read back as one
        // string.
        static LevelMapSlot Slot(string name) => Kit.Template(name, 100, 10).With(new LevelMapSlot());
    }
}
