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

        game.TapButton("Egg");
        Assert.False(game.IsViewVisible(SCREEN));
        game.Clock.Advance(TimeSpan.FromSeconds(5));
        game.TapButton("Egg");
        game.Run(5);
        game.TapButton("Add", SCREEN);
        game.Run(2);

        Assert.Equal(["Rabbit", "Fox", "Duck"], game.Save.MobInPack.Select(record => record.Id));
        Assert.Equal(4, game.Save.MobInPack[2].PowerPoint, 0.01f);
        Assert.Equal(("", 1, 1f), (game.Save.HatchingEgg, game.Save.EggHatchedCount, Time.Scale));
        Assert.Contains("Character:Grab_Egg:Duck", game.DesignEvents);
        Assert.Contains("Character:Hatch:Duck", game.DesignEvents);
        Assert.False(nest.m_egg.SceneObject.ActiveSelf || nest.m_ftueArrow.ActiveSelf);
        Assert.Null(game.FindButton("Egg") ?? game.FindButton("TakeEgg"));
    }

    [Fact]
    public void A_video_skips_the_wait_and_the_hatchling_can_replace_a_member()
    {
        using var game = WithLaterEgg(["Rabbit", "Fox"]);
        game.TapButton("SkipEgg");
        game.RunUntilShown(SCREEN);
        game.Run(TestGame.REVEAL_SECONDS);
        game.TapButton("Replace", SCREEN);
        game.TapButton("Cancel");
        Assert.True(EggManager.IsHatching);

        game.TapButton("Replace", SCREEN);
        game.TapButton("Rabbit", TeamView.NAME);
        game.RunUntilHidden(SCREEN);

        Assert.Equal(["Duck", "Fox"], game.Save.MobInPack.Select(record => record.Id));
        Assert.Equal("Rabbit", Assert.Single(game.Save.MobInZoo).Id);
    }

    [Fact]
    public void A_second_nest_keeps_its_egg_until_the_first_has_hatched()
    {
        using var game = WithLaterEgg(["Rabbit"]);
        game.StandAtNest("Ostrich");
        Assert.Equal(EInteractionType.EGG_COLLECT, KeshLibCore.Get<InteractionScreen>().GetCurrentInteraction());
        Assert.Null(game.FindButton("TakeEgg"));

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.TapButton("Egg");
        game.Run(TestGame.REVEAL_SECONDS);
        game.TapButton("Add", SCREEN);
        game.TapButton("TakeEgg");

        Assert.Equal("Ostrich", game.Save.HatchingEgg);
    }

    [Fact]
    public void With_eggs_off_no_nest_is_left()
    {
        using var game = TestGame.OnMeadow(setup: new TestSetup { Parameters = { ["EnableEggs"] = false } });

        Assert.False(game.StandAtNest("Duck").SceneObject.ActiveInHierarchy);
        Assert.Null(game.FindButton("TakeEgg") ?? game.FindButton("Egg"));
    }

    [Fact]
    public void An_egg_from_no_nest_is_dropped()
    {
        using var game = TestGame.OnMeadow(setup: new TestSetup { Save = save => save.HatchingEgg = "Dodo" });

        Assert.False(EggManager.IsHatching);
        Assert.Contains(game.Warnings, warning => warning.Contains("Dodo"));
        Assert.Null(game.FindButton("Egg"));
    }

    [Theory]
    [InlineData(3900, "01:05")]
    [InlineData(3547, "59:07")]
    [InlineData(90000, "25:00")]
    public void The_timer_shows_its_two_largest_units(int seconds, string text) =>
        Assert.Equal(text, EggTimer.Format(TimeSpan.FromSeconds(seconds)));

    private static TestGame WithLaterEgg(string[] team)
    {
        var game = TestGame.OnMeadow(team, 4, new TestSetup { Save = save => (save.EggHatchedCount, save.HasNotificationsEnabled) = (1, true) });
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
