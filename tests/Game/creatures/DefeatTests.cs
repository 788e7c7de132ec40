/*
 * Follows a defeat from the lost fight to the revived team: when it is shown, what it costs, and
 * what the player gets back. Most tests lose on purpose with a team of power 1 against a wolf of
 * power 30, wait for the game over view, and accept through EndGameOver or the Revive button.
 */
namespace Tests;

public sealed class DefeatTests
{
    [Fact]
    public void A_defeat_accepted_during_another_transition_is_shown_when_that_one_ends()
    {
        using var game = Defeated();
        KeshLibCore.Get<ScreenTransitionHandler>().Show(0.1f, 3, 0.1f, Color.Black);

        game.Player.EndGameOver(keepCoin: true);
        // The transition's times add up to 3.2 s, so after 2 s it is still running and the
        // accepted defeat has to wait.
        game.Run(2);
        Assert.True(game.Player.IsDefeated);

        game.RunUntil(() => !game.Player.IsMovementLocked, seconds: 4);
        Assert.Single(game.Player.Mobpack.Mobs);
    }

    [Fact]
    public void A_defeat_costs_its_coins_once_however_often_it_is_accepted()
    {
        using var game = Defeated(coins: 10_000);

        game.Player.EndGameOver(keepCoin: false);
        game.Player.EndGameOver(keepCoin: false);
        game.RunUntil(() => !game.Player.IsDefeated);
        // The second call came while the first was still being carried out; this one comes after
        // the defeat is over. One charge takes 1000 of the 10,000 coins, so a further one would
        // leave less than 9000.
        game.Player.EndGameOver(keepCoin: false);
        game.Run(5);

        Assert.Equal(9000, game.Coins);
    }

    [Fact]
    public void A_rider_gets_up_on_the_bike_with_a_healed_team()
    {
        using var game = TestGame.OnMeadow(["Chick", "Dog"], power: 1);
        game.Player.RideBike(isFirstTime: true);
        game.SpawnWild("Wolf", power: 30);
        game.RunUntilShown(GameOverView.NAME);
        Assert.False(game.Player.IsBiking);

        // Moves the place of return 20 units to the side, away from the wolf that has just won.
        game.Player.OriginalSpawnPos += Vector3.UnitX * 20;
        game.TapButton("Revive");
        game.RunUntil(() => !game.Player.IsDefeated);
        game.Step();

        Assert.True(game.Player.IsBiking);
        // Getting back on after the defeat must not count as another ride.
        Assert.Equal(1, game.Save.RideBikeCount);
        Assert.Equal([1, 1], game.Player.Mobpack.Mobs.Select(mob => mob.HealthPoint / mob.MaxHitPoint));
    }

    [Fact]
    public void The_fallen_come_back_in_time_where_that_is_switched_on()
    {
        var setup = new TestSetup { Parameters = { ["EnableTeamRessurectOverTime"] = true, ["TeamMobRessurectTime"] = 5f } };
        using var game = TestGame.OnMeadow(["Chick", "Dog"], setup: setup);
        game.Player.Mobpack.Mobs[0].DealDamage(1000);

        game.Run(4.5f);
        Assert.Single(game.Player.Mobpack.Mobs);
        game.Run(8);

        // Nobody is back at 4.5 s, as the set time is 5 s. The Chick led the team before it fell
        // and now stands last, because the returning creature joins at the end.
        Assert.Equal(["Dog", "Chick"], game.Player.Mobpack.Mobs.Select(mob => mob.ID));
    }

    /// <summary>
    /// Gives back a running game with the game over view open, which the caller has to dispose. The
    /// coins go into the save before the launch, and the player walks for two seconds first, so the
    /// defeat does not happen at the starting point.
    /// </summary>
    private static TestGame Defeated(int coins = 0)
    {
        var setup = new TestSetup { Save = save => save.Inventory.AddMoney(KeshLibCore.MainCurrency, coins) };
        var game = TestGame.OnMeadow(power: 1, setup: setup);
        game.Steer(Vector2.UnitX, 2);
        game.SpawnWild("Wolf", power: 30);
        game.RunUntilShown(GameOverView.NAME);
        return game;
    }
}
