/*
 * Lets a weak team lose to a strong wolf, then leaves the game-over screen by one of its buttons
 * and checks the coins, the place and the words. Defeated prepares the balance and returns with
 * the screen already up.
 */
namespace Tests;

public class GameOverTests
{
    /// <summary>
    /// The loss is a tenth, with halves rounded to the even number: 12.5 gives 12 and 13.5 gives
    /// 14. In the third case 125 plus 10 landing coins make 135, so the named loss must rise to 14.
    /// </summary>
    [Theory]
    [InlineData(125, 0, 12)]
    [InlineData(135, 0, 14)]
    [InlineData(125, 10, 14)]
    public void Accepting_a_defeat_costs_the_coins_that_the_screen_named(int balance, int landing, int loss)
    {
        using var game = Defeated(balance);
        // The last fight's coins may land while the screen is up.
        KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, landing);
        balance += landing;
        // The angle brackets tie the number to the tags around it, so 12 cannot match inside 125.
        Assert.Contains(game.TextsOf(GameOverView.NAME), text => text.Contains($">{loss}<"));

        game.TapButton("Revive");
        game.RunUntil(() => !game.Player.IsDefeated);

        Assert.Equal(balance - loss, game.Coins);
        Assert.Equal($"-{loss}", game.Player.m_lostCoinText.Text);
        Assert.Single(game.Player.Mobpack.Mobs);
    }

    [Theory]
    [InlineData(10, "You will lose 1 coin")]
    [InlineData(20, "You will lose 2 coins")]
    public void The_loss_is_named_in_the_singular_or_the_plural(int balance, string words)
    {
        using var game = Defeated(balance);

        Assert.Contains(game.TextsOf(GameOverView.NAME), text => StripTags(text) == words);
    }

    private static string StripTags(string text) => System.Text.RegularExpressions.Regex.Replace(text, "<[^>]*>", "");

    [Theory]
    [InlineData("KeepCoins", false)]
    [InlineData("ReviveHere", true)]
    public void A_video_keeps_the_coins_and_where_it_is_sold_the_place(string button, bool sellsPosition)
    {
        using var game = Defeated(100, sellsPosition);
        Vector3 fellAt = game.Player.Transform.Position;

        game.TapButton(button);
        game.RunUntil(() => !game.Player.IsDefeated);

        Assert.Equal(100, game.Coins);
        // Within one unit counts as the same place.
        Assert.Equal(sellsPosition, Vector3.Distance(fellAt, game.Player.Transform.Position) < 1);
        Assert.False(game.IsViewVisible(GameOverView.NAME));
    }

    private static TestGame Defeated(int balance, bool sellsPosition = false)
    {
        var game = TestGame.OnMeadow(power: 1, setup: new TestSetup
        {
            Parameters = { ["GameOverRequireRVToKeepPosition"] = sellsPosition },
            Save = save => save.Inventory.AddMoney(KeshLibCore.MainCurrency, balance),
        });
        // Walking off for a second makes reviving on the spot distinguishable from being sent
        // back.
        game.Steer(Vector2.UnitX, 1);
        game.SpawnWild("Wolf", power: 30);
        game.RunUntilShown(GameOverView.NAME);
        return game;
    }
}
