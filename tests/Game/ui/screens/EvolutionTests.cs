/*
 * Evolves team members by giving them enough experience and tapping their cards on the HUD, mostly
 * from a save in which the evolution tutorial is still to come. MakeEvolvable has to run before
 * TapCard, since a card without the experience ignores the tap. The scenarios then look at the
 * saved team, the tutorial's started flag and the clock, in some cases after a relaunch.
 */
namespace Tests;

public sealed class EvolutionTests
{
    private const string SCREEN = RevealViews.EVOLUTION;

    private static TutorialManager Tutorial => KeshLibCore.Get<TutorialManager>();

    private static TestSetup BeforeTutorial => new() { Save = save => save.FTUEEvolveStep = EvolveStep.NOT_DONE };

    [Fact]
    public void The_tutorial_leads_through_the_first_evolution_and_does_not_come_back_for_the_second()
    {
        using var game = TestGame.OnMeadow(["Rabbit", "Chick", "Dog"], 2, BeforeTutorial);
        MakeEvolvable(game.Cards[1]);
        MakeEvolvable(game.Cards[2]);
        game.Run(0.5f);
        Assert.True(Tutorial.StartedEvolveFtue);
        Assert.Equal(0, Time.Scale);

        // The Rabbit was given no experience, so tapping its card must open nothing even while the
        // tutorial waits for a tap.
        TapCard(game, 0);
        Assert.False(game.IsViewVisible(SCREEN));
        TapCard(game, 1);
        game.Run(TestGame.REVEAL_SECONDS);
        Assert.Equal(["Rabbit", "Hen", "Dog"], game.Save.MobInPack.Select(record => record.Id));
        Assert.Equal(EvolveStep.DONE, game.Save.FTUEEvolveStep);
        Assert.Contains("Character:EvolveMob:Chick", game.DesignEvents);

        game.TapButton("Continue", SCREEN);
        Assert.InRange(KeshLibCore.Get<InterstitialManager>().InterstitialTimer, 0, 1);
        // The rating prompt follows this first evolution, and the clock is checked once it has
        // been closed. The second evolution below has no such prompt to answer.
        game.TapButton("Close", PlayerPrompts.RATING);
        game.Run(1);
        Assert.Equal(1, Time.Scale);

        TapCard(game, 2);
        game.Run(6.6f);
        game.TapButton("Continue", SCREEN);
        game.Run(2);
        Assert.Equal(["Rabbit", "Hen", "Husky"], game.Cards.Select(card => card.MobData.Id));
        Assert.Equal(1, Time.Scale);
        Assert.Empty(game.Save.MobInZoo);
    }

    /// <summary>
    /// The new form is saved between 5.4 and 6 seconds after the tap. A quit at 5.4 keeps the
    /// Chick, and the tutorial starts again. A quit at 6 leaves the Hen, and it does not.
    /// </summary>
    [Theory]
    [InlineData(5.4f, "Chick")]
    [InlineData(6f, "Hen")]
    public void A_quit_leaves_exactly_one_form(float secondsWatched, string form)
    {
        using var game = TestGame.OnMeadow(["Chick"], 2, BeforeTutorial);
        MakeEvolvable(game.Cards[0]);
        game.Run(0.5f);
        TapCard(game, 0);
        game.Run(secondsWatched);

        game.Relaunch();
        game.StartPlaying().Run(0.5f);

        Assert.Equal(form, Assert.Single(game.Save.MobInPack).Id);
        Assert.Empty(game.Save.MobInZoo);
        Assert.Equal(form == "Chick", Tutorial.StartedEvolveFtue);
    }

    [Fact]
    public void An_evolution_in_the_arena_outlasts_the_return_of_the_team()
    {
        using var game = TestGame.AtArenaGate(["Chick"], 20).EnterArena();
        game.TapButton(game.Cards[0]);
        game.Run(TestGame.REVEAL_SECONDS);

        // Quitting inside the arena tests the saved team: the Chick that walked in must not come
        // back in place of the Hen.
        game.Relaunch();

        Assert.Equal("Hen", Assert.Single(game.Save.MobInPack).Id);
    }

    [Fact]
    public void The_tutorial_waits_for_a_taming_and_its_popup()
    {
        using var game = TestGame.OnMeadow(["Chick"], 3, BeforeTutorial);
        Mob fox = game.SpawnWild("Fox").Mobs[0];
        game.RunUntil(() => fox.Behaviour == EMobBehaviour.STUN, 60);
        // Standing one unit away from the stunned fox is what gets the taming going.
        game.Player.TeleportTo(fox.Transform.Position - Vector3.UnitZ);
        game.RunUntil(() => game.Player.TamingMob != null);

        MakeEvolvable(game.Cards[0]);
        game.Run(0.1f);
        Assert.False(Tutorial.StartedEvolveFtue);

        game.RunUntilShown(RevealViews.NEW_MOB);
        game.TapButton("Add");
        // Answering the popup clears the way, and the tutorial then has two seconds to start.
        game.RunUntil(() => Tutorial.StartedEvolveFtue, 2);
    }

    [Fact]
    public void A_card_follows_its_creature_through_death_and_back_even_while_hidden()
    {
        using var game = TestGame.OnMeadow(["Chick", "Rabbit"], 2);
        // The cards are hidden first, so the death has to reach the card while it is out of sight.
        game.View(HudCards.NAME).Hide(true);
        MobPanelUI card = game.Cards[0];
        card.Mob.DealDamage(card.Mob.MaxHitPoint);
        game.Run(1);
        Assert.True(card.m_deathIcon.Enabled);

        Mob revived = KeshLibCore.Get<PackLeaderPlayer>().ResurrectMob(card.MobData)[0];
        game.View(HudCards.NAME).Show(true);
        game.Run(0.25f);

        Assert.Equal(2, game.Cards.Count);
        // The card must hold the very Mob that ResurrectMob returned, or its icon and health bar
        // would go on describing the fallen one.
        Assert.Same(revived, card.Mob);
        Assert.False(card.m_deathIcon.Enabled);
        Assert.Equal(revived.HealthPoint / revived.MaxHitPoint, card.m_healthBarMask.FillAmount, 0.01f);
    }

    /// <summary>
    /// Lifts the total to the cube of PPRequiredForEvolution plus one, less what the creature
    /// already has. With a requirement of 10 and 200 experience so far, it adds 1000 + 1 - 200 =
    /// 801.
    /// </summary>
    private static void MakeEvolvable(MobPanelUI card) =>
        card.Mob.AddExperience((int)MathF.Pow(card.Mob.PPRequiredForEvolution, 3) + 1 - card.MobData.Experience);

    private static void TapCard(TestGame game, int index) => game.Tap(game.Cards[index].Rect().ScreenCentre);
}
