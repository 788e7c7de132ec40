/*
 * Checks the sale of extra team slots, paid with coins or with watched videos, and the market
 * stall that offers them. The tests start from a full team of four with spare creatures in the
 * zoo, using the launch, open and cell-reading helpers of TeamScreenTests. A purchase is then
 * checked in the save as well as in the cells of the team grid, since the two must agree.
 */
using static Tests.TeamScreenTests;

namespace Tests;

public sealed class SlotSellerTests
{
    private const string POPUP = SlotSellerScreen.VIEW_NAME;

    private static readonly string[] s_team = ["Chick", "Dog", "Fox", "Rabbit"];

    [Fact]
    public void Exactly_the_price_buys_a_slot_and_the_waiting_creature_takes_it()
    {
        using var game = Launch(s_team, ["Hen", "Wolf"]);
        // Leaves the player one coin short of the price; the single coin added further down
        // completes it, and paying brings the balance to 0.
        KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, 999);
        Open(game);
        // With the team full, tapping Hen leaves her waiting for a place, so the slot bought later
        // goes to her instead of staying empty.
        game.TapButton("Hen");
        // Slots are sold in order: Locked1 opens no popup while Locked0 is still unsold.
        game.TapButton("Locked1");
        Assert.False(game.IsViewVisible(POPUP));

        game.TapButton("Locked0");
        game.RunUntilShown(POPUP);
        // PayCoins is absent because it cannot be tapped while the coins fall short. Sorting the
        // names keeps the check independent of the button layout.
        Assert.Equal(["Close", "WatchVideo"], game.TappableButtons().Select(button => button.SceneObject.Name).Order());
        Assert.Equal(new Color(1, 0, 0, 1), CoinText(game));
        KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, 1);
        game.RunFrames(1);
        Assert.Equal(Color.White, CoinText(game));
        game.TapButton("PayCoins");
        game.RunUntilHidden(ReplacePanel.NAME);

        Assert.Equal((0, 1), (game.Coins, game.Save.BoughtSlots));
        Assert.Equal([.. s_team, "Hen", "Locked1", "Locked2", "Locked3"], Cells(KeshLibCore.Get<TeamScreen>().m_teamGridPanel));
        Assert.Equal(["Wolf"], Ids(game.Save.MobInZoo));
        Assert.Contains("Character:UpgradeSlot", game.DesignEvents);
    }

    [Fact]
    public void Videos_count_across_showings_until_they_buy_the_slot()
    {
        // The first slot costs two videos, so one showing of the popup can end halfway through the
        // payment.
        using var game = Launch(s_team, ["Hen", "Wolf"],
            parameters: new() { ["RVRequiredForNewTeamSlot"] = new[] { 2, 2, 2, 2 } });
        Open(game);
        game.TapButton("Locked0");
        Watch(game);
        game.TapButton("Close", POPUP);
        game.TapButton("Locked0");
        Assert.Contains("1/2", game.TextsOf(POPUP));
        Assert.Equal(0, game.Save.BoughtSlots);

        Watch(game);
        game.RunUntilHidden(POPUP);

        // Buying resets the video counter, so the next slot starts again from zero.
        Assert.Equal((1, 0), (game.Save.BoughtSlots, game.Save.WatchedSlotSellerRV));
        // The slice skips the four team members. The new cell reads Empty because no creature was
        // waiting for it this time.
        Assert.Equal(["Empty", "Locked1", "Locked2", "Locked3"], Cells(KeshLibCore.Get<TeamScreen>().m_teamGridPanel)[4..]);
    }

    [Theory]
    [InlineData(5, 0, "I CAN'T INCREASE YOUR TEAM SIZE YET", "5/6", false)]
    [InlineData(6, 0, "I CAN INCREASE YOUR TEAM SIZE", "6/6", true)]
    [InlineData(6, 4, "You have reached the maximum team size!", "MAX", false)]
    public void The_seller_makes_an_offer_only_when_there_is_one_and_walking_off_declines_it(
        int owned, int bought, string words, string count, bool offers)
    {
        // The owned total includes the team of four: 5 takes just Hen from the list, 6 takes Hen
        // and Wolf.
        using var game = Launch(s_team, ((string[])["Hen", "Wolf"])[..(owned - s_team.Length)]);
        game.Save.BoughtSlots = bought;
        SlotSeller seller = null!;
        // The stall stands six units ahead on the ground plane, where two seconds of steering
        // bring the player to it.
        Vector3 north = game.Player.Transform.Position.WithY(0) + Vector3.UnitZ * 6;
        Scene.Build(() => seller = SlotSellerStall.Build(new SceneObject("Market"), north));

        game.Steer(Vector2.UnitY, seconds: 2);

        Assert.Equal((words, count), (seller.m_dialogBubble.m_dialogText.Text, seller.m_dialogBubble.m_countText.Text));
        Assert.Equal(offers, game.IsViewVisible(POPUP));
        // A short drag walks the player off again. That must close the offer, while the speech
        // bubble is still visible half a second later.
        game.Drag(new Vector2(270, 200), new Vector2(270, 150), TestGame.FRAME_SECONDS, holdSeconds: 0.2f);
        game.Run(0.5f);
        Assert.False(game.IsViewVisible(POPUP));
        Assert.True(seller.m_dialogBubble.Transform.LocalScale.X > 0);
    }

    private static Color CoinText(TestGame game) => KeshLibCore.Get<SlotSellerScreen>().m_coinText.Color;

    private static void Watch(TestGame game)
    {
        game.TapButton("WatchVideo");
        // Runs a second past the length of the video so that its reward has arrived before the
        // caller looks.
        game.Run(HouseAds.VIDEO_SECONDS + 1);
    }
}
