/*
 * Exercises the prompt that offers an action such as fighting a boss or riding a bike, partly
 * through the world and partly by calling InteractionScreen directly. One kind is shown at a time,
 * and the calls report by their result whether they were accepted.
 */
namespace Tests;

public class PromptTests
{
    private static InteractionScreen Prompt => KeshLibCore.Get<InteractionScreen>();

    [Fact]
    public void A_boss_waits_until_its_prompt_is_accepted()
    {
        using var game = TestGame.OnMeadow();
        var boss = game.SpawnWild("Bear", isBoss: true);
        // Two seconds give the boss time to attack unasked, which it must not do.
        game.Run(2);
        Assert.False(boss.InFight);

        game.TapButton("FightBoss");

        game.RunUntil(() => boss.InFight, 2);
        game.RunUntilHidden(PromptView.NAME, 1);
    }

    [Fact]
    public void A_prompt_asked_for_while_it_is_hiding_comes_back()
    {
        using var game = TestGame.OnMeadow();
        Prompt.ShowInteractionWithoutText(EInteractionType.START_BOSS_FIGHT, false);
        game.Run(1);
        Prompt.HideInteraction(EInteractionType.START_BOSS_FIGHT);
        // Three frames are few enough for the prompt to be still hiding when it is asked for
        // again.
        game.RunFrames(3);

        Prompt.ShowInteractionWithoutText(EInteractionType.START_BOSS_FIGHT, false);
        game.Run(1);

        Assert.True(game.FindButton("FightBoss")!.CanBeTapped);
    }

    [Fact]
    public void A_shown_prompt_refuses_every_other_kind()
    {
        using var game = TestGame.OnMeadow();
        // With nothing on show, hiding is refused without an error. The refusals below each log
        // one, which ExpectError has to account for.
        Assert.False(Prompt.HideInteraction(EInteractionType.FISH));
        Prompt.ShowInteractionWithoutText(EInteractionType.START_BOSS_FIGHT, false);

        Assert.False(Prompt.ShowInteractionWithoutText(EInteractionType.NONE, false));
        game.ExpectError("Trying to show NONE interaction screen this is not allowed!");
        Assert.False(Prompt.ShowInteractionWithoutText(EInteractionType.FISH, false));
        game.ExpectError("Trying to show FISH interaction screen but is already shown with START_BOSS_FIGHT type");
        Assert.False(Prompt.HideInteraction(EInteractionType.FISH));
        game.ExpectError("Trying to hide FISH interaction screen but is already shown with START_BOSS_FIGHT type");
        Assert.Equal(EInteractionType.START_BOSS_FIGHT, Prompt.GetCurrentInteraction());
    }

    [Fact]
    public void A_bike_appears_with_the_third_species_and_is_ridden_until_the_toggle_is_pressed()
    {
        using var game = TestGame.OnMeadow(["Chick", "Dog"]);
        var pickup = game.Place(Vector3.Zero, root => Bikes.AddPickup(root, EBikeColor.CYAN));
        game.Run(1);
        // Two species are not enough, so the pickup must stay away and offer no prompt.
        Assert.False(pickup.IsActiveAndEnabled);
        Assert.Equal(EInteractionType.NONE, Prompt.GetCurrentInteraction());

        game.Player.AddMobToTeam(TestGame.Species("Fox").CreateRecord(1), EMobPackAddReason.CAPTURE);
        game.TapButton("Ride");
        game.Steer(Vector2.UnitX, 1);

        Assert.True(game.Player.IsBiking);
        // The ridden bike must wear the texture of this pickup, which shrinks to nothing meanwhile
        // and returns to full size after the ride.
        Assert.Same(pickup.m_renderer.Material.MainTexture, game.Player.m_bikeRenderer.Material.MainTexture);
        Assert.Equal(Vector3.Zero, pickup.m_scaleHandler.LocalScale);
        Assert.False(game.IsViewVisible(PromptView.NAME));

        game.TapButton("Bike");
        game.Run(1);
        Assert.False(game.Player.IsBiking);
        Assert.Equal(Vector3.One, pickup.m_scaleHandler.LocalScale);
    }
}
