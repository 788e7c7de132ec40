/*
 * Follows an egg from its nest through the wait and the hatching screen to the team or the zoo.
 * StandAtNest brings the player to a nest, the TakeEgg button starts the wait, and the Egg button
 * opens the screen once the clock has passed the end. The wait is moved with game.Clock, while
 * animations need game.Run. WithLaterEgg and Resume cover the shared steps: an egg that is not the
 * player's first, and a relaunch back into play.
 */
namespace Tests;

public sealed class EggTests
{
    private const string SCREEN = RevealViews.HATCH;

    [Fact]
    public void The_first_egg_is_taken_waited_for_and_hatched_into_the_team()
    {
        using var game = TestGame.OnMeadow(["Rabbit", "Fox"], 4);
        EggNest nest = game.StandAtNest("Duck");
        Assert.True(nest.m_ftueArrow.ActiveSelf);
        game.TapButton("TakeEgg");
        game.RunUntilShown(PlayerPrompts.NOTIFICATIONS);
        game.TapButton("Deny");

        // Tapping before the wait is over must not open the screen; five seconds on the clock are
        // enough for the first egg.
        game.TapButton("Egg");
        Assert.False(game.IsViewVisible(SCREEN));
        game.Clock.Advance(TimeSpan.FromSeconds(5));
        game.TapButton("Egg");
        game.Run(5);
        game.TapButton("Add", SCREEN);
        game.Run(2);

        Assert.Equal(["Rabbit", "Fox", "Duck"], game.Save.MobInPack.Select(record => record.Id));
        // The hatchling joins at power 4, the same as the team it enters.
        Assert.Equal(4, game.Save.MobInPack[2].PowerPoint, 0.01f);
        Assert.Equal(("", 1, 1f), (game.Save.HatchingEgg, game.Save.EggHatchedCount, Time.Scale));
        Assert.Contains("Character:Grab_Egg:Duck", game.DesignEvents);
        Assert.Contains("Character:Hatch:Duck", game.DesignEvents);
        Assert.False(nest.m_egg.SceneObject.ActiveSelf || nest.m_ftueArrow.ActiveSelf);
        // The ?? checks both buttons at once, since the result is null when neither is found.
        Assert.Null(game.FindButton("Egg") ?? game.FindButton("TakeEgg"));
    }

    [Fact]
    public void An_egg_outlasts_relaunches_a_clock_set_back_and_a_quit_in_mid_hatch()
    {
        using var game = WithLaterEgg(["Rabbit", "Fox", "Squirrel", "Hedgehog"]);
        // Setting the clock back an hour must leave the egg waiting, neither lost nor ready.
        game.Clock.Advance(TimeSpan.FromHours(-1));
        Resume(game);
        Assert.Contains("01:05", game.TextsOf(Hud.NAME));
        game.TapButton("Egg");
        Assert.False(game.IsViewVisible(SCREEN));

        // Two hours forward after one back puts the clock an hour past the taking of the egg.
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.TapButton("Egg");
        game.Run(TestGame.REVEAL_SECONDS);
        Resume(game);
        // The Duck has been revealed but no choice was made, so it must not count as discovered
        // and the egg must still be there to tap.
        Assert.DoesNotContain("Duck", KeshLibCore.Get<Vivarix>().Vivadex.Keys);

        game.TapButton("Egg");
        game.Run(TestGame.REVEAL_SECONDS);
        game.TapButton("Zoo", SCREEN);
        // Waits for the zoo step to begin before quitting, so the choice is tested against a quit
        // during that step.
        game.RunUntil(() => ZooStep.IsRunning(game.Save.FTUEZooStep), 1);
        game.Relaunch();
        Assert.Equal("Duck", Assert.Single(game.Save.MobInZoo).Id);
        Assert.False(EggManager.IsHatching);
    }

    [Fact]
    public void The_first_islands_nest_offers_its_egg_to_a_player_who_walks_up_and_no_longer_once_they_leave()
    {
        using var game = TestGame.OnIsland("Island_1");
        // Wild packs on the island could otherwise start a fight and spoil the walk.
        game.Player.PreventFight = true;
        Vector3 nest = KeshLibCore.Get<EggManager>().AllEggs["Duck"].Transform.Position;
        game.Player.TeleportTo(nest - Vector3.UnitZ * 3.8f);

        // Walking instead of teleporting also proves that the way to the nest is free. The button
        // shows 1.5 units away and is gone at 4.
        Assert.True(game.TryWalkTo(nest - Vector3.UnitZ * 1.5f));
        game.RunUntil(() => game.FindButton("TakeEgg") != null, 1);
        Assert.True(game.TryWalkTo(nest - Vector3.UnitZ * 4));
        game.RunUntil(() => game.FindButton("TakeEgg") == null, 1);
    }

    [Fact]
    public void The_reminder_prompt_waits_for_the_end_of_the_evolution_tutorial()
    {
        using var game = TestGame.OnMeadow();
        var tutorial = KeshLibCore.Get<TutorialManager>();
        game.StandAtNest("Duck");
        game.TapButton("TakeEgg");
        tutorial.StartEvolveFTUE();
        game.Run(2);
        Assert.False(game.IsViewVisible(PlayerPrompts.NOTIFICATIONS));

        tutorial.FinishEvolveFTUE();
        game.RunUntilShown(PlayerPrompts.NOTIFICATIONS, 1);
    }

    [Fact]
    public void A_video_skips_the_wait_and_the_hatchling_can_replace_a_member()
    {
        using var game = WithLaterEgg(["Rabbit", "Fox"]);
        game.TapButton("SkipEgg");
        game.RunUntilShown(SCREEN);
        game.Run(TestGame.REVEAL_SECONDS);
        game.TapButton("Replace", SCREEN);
        // Backing out of the team choice must not use up the egg.
        game.TapButton("Cancel");
        Assert.True(EggManager.IsHatching);

        game.TapButton("Replace", SCREEN);
        game.TapButton("Rabbit", TeamView.NAME);
        game.RunUntilHidden(SCREEN);

        // Duck takes Rabbit's place at the front instead of being appended, and Rabbit moves to
        // the zoo.
        Assert.Equal(["Duck", "Fox"], game.Save.MobInPack.Select(record => record.Id));
        Assert.Equal("Rabbit", Assert.Single(game.Save.MobInZoo).Id);
    }

    [Fact]
    public void A_second_nest_keeps_its_egg_until_the_first_has_hatched()
    {
        using var game = WithLaterEgg(["Rabbit"]);
        game.StandAtNest("Ostrich");
        // The nest is recognised as an interaction, so the missing button comes from the egg
        // already waiting and not from distance.
        Assert.Equal(EInteractionType.EGG_COLLECT, KeshLibCore.Get<InteractionScreen>().GetCurrentInteraction());
        Assert.Null(game.FindButton("TakeEgg"));

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.TapButton("Egg");
        game.Run(TestGame.REVEAL_SECONDS);
        game.TapButton("Add", SCREEN);
        // The player has not moved since arriving, so the button must appear as soon as the first
        // egg is done.
        game.TapButton("TakeEgg");

        Assert.Equal("Ostrich", game.Save.HatchingEgg);
    }

    [Fact]
    public void With_eggs_off_no_nest_is_left()
    {
        using var game = TestGame.OnMeadow(setup: new TestSetup { Parameters = { ["EnableEggs"] = false } });

        // The nest can still be found by its species, but it is inactive in the scene.
        Assert.False(game.StandAtNest("Duck").SceneObject.ActiveInHierarchy);
        Assert.Null(game.FindButton("TakeEgg") ?? game.FindButton("Egg"));
    }

    [Fact]
    public void An_egg_from_no_nest_is_dropped()
    {
        // No nest carries this id, so the saved egg is cleared with a warning that names it.
        using var game = TestGame.OnMeadow(setup: new TestSetup { Save = save => save.HatchingEgg = "Dodo" });

        Assert.False(EggManager.IsHatching);
        Assert.Contains(game.Warnings, warning => warning.Contains("Dodo"));
        Assert.Null(game.FindButton("Egg"));
    }

    /// <summary>
    /// 3900 seconds are 1 hour 5 minutes and 3547 are 59 minutes 7 seconds, so the units change
    /// below an hour. 90000 shows that hours run past 24 and do not turn into days.
    /// </summary>
    [Theory]
    [InlineData(3900, "01:05")]
    [InlineData(3547, "59:07")]
    [InlineData(90000, "25:00")]
    public void The_timer_shows_its_two_largest_units(int seconds, string text) =>
        Assert.Equal(text, EggTimer.Format(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// A hatched count of one rules out the quick first egg, and notifications already enabled keep
    /// the prompt from covering the buttons. The caller disposes the game.
    /// </summary>
    private static TestGame WithLaterEgg(string[] team)
    {
        var setup = new TestSetup { Save = save => (save.EggHatchedCount, save.HasNotificationsEnabled) = (1, true) };
        var game = TestGame.OnMeadow(team, 4, setup);
        game.StandAtNest("Duck");
        game.TapButton("TakeEgg");
        game.Run(1);
        return game;
    }

    private static void Resume(TestGame game)
    {
        game.Relaunch();
        game.StartPlaying();
    }
}
