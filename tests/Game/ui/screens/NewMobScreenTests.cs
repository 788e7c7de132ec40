/*
 * Follows a tamed or gifted creature through its popup into the team or the zoo. FinishTaming or
 * ShowForMob brings the popup up, a tap on Add, Zoo or Replace answers it, and the saved lists,
 * the HUD cards and the clock show the result. Replace leads on to the team screen, where Cancel
 * returns to the popup. The popup stops the clock, so several tests end by checking that it runs
 * again.
 */
namespace Tests;

public sealed class NewMobScreenTests
{
    private const string POPUP = RevealViews.NEW_MOB;

    /// <summary>
    /// Exactly fills the team, so another creature meets the limit. Tests take the first few names
    /// when they need room.
    /// </summary>
    private static readonly string[] s_fullTeam = ["Chick", "Rabbit", "Squirrel", "Hedgehog"];

    /// <summary>
    /// With the zoo tutorial behind the player, a full team is offered Replace, which the tests
    /// using this setup depend on.
    /// </summary>
    private static TestSetup PastZooTutorial => new() { Save = save => save.FTUEZooStep = ZooStep.FINISHED_EARLIER };

    [Fact]
    public void A_beaten_creature_is_tamed_and_added_to_the_team()
    {
        using var game = TestGame.OnMeadow(team: ["Chick"], power: 4);
        Mob dog = game.SpawnWild("Dog").Mobs[0];
        game.RunUntil(() => dog.Behaviour == EMobBehaviour.STUN, 60);
        // Being one unit away from the stunned dog starts the taming.
        game.Player.TeleportTo(dog.Transform.Position - Vector3.UnitZ);

        game.RunUntilShown(POPUP);
        Assert.Equal(0, Time.Scale);
        Assert.Contains("Dog", game.TextsOf(POPUP));
        game.TapButton("Add", POPUP);

        Assert.Equal(["Chick", "Dog"], Ids(game.Save.MobInPack));
        Assert.Equal(["Chick", "Dog"], game.Cards.Select(card => card.MobData.Id));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_new_player_sees_no_cards_until_the_first_taming()
    {
        using var game = TestGame.Launch().StartPlaying();
        Assert.False(game.IsViewVisible(HudCards.NAME));

        game.FinishTaming("Dog");
        game.TapButton("Add", POPUP);

        game.RunUntilShown(HudCards.NAME, 1);
        // Two cards after one taming show that the new player already had a creature, whose card
        // stayed hidden until now.
        Assert.Equal(2, game.Cards.Count);
    }

    /// <summary>
    /// A team with room, or without a limit, gets Add and Replace. A full team at zoo step 0 gets
    /// Zoo alone, which forces the first visit, and at step 6 gets Replace too. The order of the
    /// buttons is compared as well.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, "Add Replace")]
    [InlineData(4, true, 0, "Add Replace")]
    [InlineData(4, false, 0, "Zoo")]
    [InlineData(4, false, 6, "Zoo Replace")]
    public void The_choices_follow_the_room_in_the_team(int teamSize, bool noLimit, int zooStep, string choices)
    {
        var setup = new TestSetup { Parameters = { ["DisableMobLimit"] = noLimit }, Save = save => save.FTUEZooStep = zooStep };
        using var game = TestGame.OnMeadow(s_fullTeam[..teamSize], 3, setup);
        game.FinishTaming("Fox");
        game.RunUntilShown(POPUP);

        Assert.Equal(choices.Split(' '), game.TappableButtons().Select(button => button.SceneObject.Name));
    }

    [Fact]
    public void The_first_creature_sent_to_the_zoo_starts_the_collection_tutorial()
    {
        using var game = TestGame.OnMeadow(s_fullTeam, 3);
        game.FinishTaming("Fox");
        game.TapButton("Zoo", POPUP);
        // The tap alone must not move the step. The tutorial starts once the popup has gone.
        Assert.Equal(ZooStep.NOT_STARTED, game.Save.FTUEZooStep);

        game.RunUntilHidden(POPUP);
        Assert.Equal(["Fox"], Ids(game.Save.MobInZoo));
        Assert.True(ZooStep.IsRunning(game.Save.FTUEZooStep));
    }

    [Fact]
    public void Replacing_can_be_cancelled_and_then_puts_the_newcomer_in_the_chosen_place()
    {
        using var game = TestGame.OnMeadow(s_fullTeam, 3, PastZooTutorial);
        game.FinishTaming("Fox");
        game.TapButton("Replace", POPUP);
        game.RunUntilHidden(POPUP);
        game.TapButton("Cancel");
        game.RunUntilShown(POPUP);
        // Cancelling must bring back the popup with the clock still stopped, as the newcomer has
        // no answer yet.
        Assert.Equal(0, Time.Scale);

        game.TapButton("Replace", POPUP);
        game.TapButton("Rabbit", TeamView.NAME);
        game.Run(1);

        Assert.Equal(["Chick", "Fox", "Squirrel", "Hedgehog"], Ids(game.Save.MobInPack));
        Assert.Equal(Ids(game.Save.MobInPack), game.Cards.Select(card => card.MobData.Id));
        // Sorting by height checks the cards on the screen and not just in the list: Fox has to
        // stand second from the top.
        Assert.Equal(game.Cards, game.Cards.OrderByDescending(card => card.Transform.Position.Y));
        Assert.Equal(["Rabbit"], Ids(game.Save.MobInZoo));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_replace_panel_presents_the_newcomer_by_its_level_health_and_attack_without_stars()
    {
        using var game = TestGame.OnMeadow(s_fullTeam, 3, PastZooTutorial);
        game.FinishTaming("Fox");
        game.TapButton("Replace", POPUP);
        game.RunUntilShown(ReplacePanel.NAME);
        game.Run(1);

        var panel = KeshLibCore.Get<ReplaceMobScreen>();
        Assert.True(panel.m_healthObject.ActiveInHierarchy && panel.m_attackObject.ActiveInHierarchy);
        Assert.Contains(panel.m_levelText.Text, game.TextsOf(ReplacePanel.NAME));
        // Both the full and the empty star are looked for, so a rating of zero would be caught
        // too.
        Sprite[] stars = [Sprite.Icon("star"), Sprite.Icon("star_empty")];
        Assert.DoesNotContain(game.View(ReplacePanel.NAME).SceneObject.GetAllInChildren<Image>(),
            image => image.IsActiveAndEnabled && stars.Contains(image.Sprite));
    }

    [Fact]
    public void A_gift_closes_once_and_a_creature_tamed_while_its_popup_hides_still_appears()
    {
        using var game = TestGame.OnMeadow(s_fullTeam, 3, PastZooTutorial);
        int closes = 0;
        // A gift skips the taming and carries a callback, and the counter shows how often that is
        // called.
        KeshLibCore.Get<NewMobScreen>().ShowForMob(TestGame.Species("Duck").CreateRecord(3), () => closes++);
        game.TapButton("Replace", POPUP);
        game.TapButton("Chick", TeamView.NAME);
        // Guards the case under test: the fox must be tamed while the popup is still on its way
        // out.
        Assert.True(game.View(POPUP).IsHiding);

        game.FinishTaming("Fox");
        game.TapButton("Zoo", POPUP);
        game.Run(1);

        Assert.Equal(1, closes);
        Assert.Equal("Duck", game.Save.MobInPack[0].Id);
        Assert.Equal(["Chick", "Fox"], Ids(game.Save.MobInZoo));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Creatures_tamed_together_are_presented_in_turn_and_survive_a_quit()
    {
        using var game = TestGame.OnMeadow(s_fullTeam[..2], 3);
        // Two members leave two places for three newcomers. Fox is added by hand, and the quit
        // comes while Dog is on show. After the relaunch Dog has the fourth place and Bear, for
        // whom there was no room, is in the zoo.
        Array.ForEach(["Fox", "Dog", "Bear"], game.FinishTaming);
        game.TapButton("Add", POPUP);
        game.RunUntilShown(POPUP);
        Assert.Contains("Dog", game.TextsOf(POPUP));

        game.Relaunch();

        Assert.Equal(["Chick", "Rabbit", "Fox", "Dog"], Ids(game.Save.MobInPack));
        Assert.Equal(["Bear"], Ids(game.Save.MobInZoo));
    }

    [Fact]
    public void A_gift_that_a_mode_clears_off_the_screen_comes_back_to_be_answered()
    {
        using var game = TestGame.OnMeadow();
        int closes = 0;
        KeshLibCore.Get<NewMobScreen>().ShowForMob(TestGame.Species("Duck").CreateRecord(3), () => closes++);

        // Clearing the screen is no answer, so the callback must wait until the popup has returned
        // and Add is tapped.
        HudViews.ClearScreen();
        game.RunUntilShown(POPUP, 1);
        Assert.Equal(0, closes);
        game.TapButton("Add", POPUP);

        Assert.Equal((1, "Duck", 1f), (closes, game.Save.MobInPack[^1].Id, Time.Scale));
    }

    [Fact]
    public void With_the_popup_off_a_tamed_creature_joins_at_once()
    {
        using var game = TestGame.OnMeadow(s_fullTeam, 3, new TestSetup { Parameters = { ["DisableNewMobPopup"] = true } });
        game.FinishTaming("Fox");

        // Fox becomes the fifth member of a team of four, so without the popup nobody is sent to
        // the zoo.
        Assert.Equal(5, game.Save.MobInPack.Count);
        Assert.False(game.IsViewVisible(POPUP));
        Assert.Equal(1, Time.Scale);
    }

    private static IEnumerable<string> Ids(List<MobData> records) => records.Select(record => record.Id);
}
