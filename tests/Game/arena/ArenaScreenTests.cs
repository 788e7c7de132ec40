/*
 * Plays arena tournaments through the user interface, from the gate to the return to the harbour,
 * and checks what the player is paid and shown. TestGame drives the screens, while TestSetup bends
 * parameters, save and settings beforehand so that the outcome can be calculated. A team of power
 * 90 serves to win, a lone Chick of power 1 to lose.
 */
namespace Tests;

public sealed class ArenaScreenTests
{
    private static readonly string[] s_champions = ["Wolf", "Lion", "Cheetah", "Crocodile"];

    /// <summary>
    /// The crown is in the inventory already, so the prize becomes 125 coins times 0.5 = 62.5,
    /// shown and paid as 62. Doubling comes before the rounding, which gives 125 and not 124.
    /// </summary>
    [Theory]
    [InlineData("Claim", 62)]
    [InlineData("Double", 125)]
    public void A_prize_that_is_owned_already_falls_through_to_the_coins(string button, int paid)
    {
        var setup = new TestSetup
        {
            Parameters = { ["ArenaTournamentRewardFactor"] = 0.5f },
            Save = save => save.Inventory.AddItem(Hats.Get("Crown")),
            Settings = () =>
            {
                ArenaTournamentSettings first = KeshLibCore.Get<ArenaSettings>().Tournaments[0];
                (first.Battles, first.SkinReward, first.CoinReward) = (first.Battles[..1], Hats.Get("Crown"), 125);
                // Without coins from the battle itself, the final balance is the prize alone.
                first.Battles[0].CoinReward = 0;
            },
        };
        using var game = TestGame.AtArenaGate(s_champions, power: 90, setup: setup).EnterArena();
        game.WinTournament();
        Assert.Contains("+ 62", game.TextsOf(ArenaViews.REWARD_NAME));

        game.TapButton(button, ArenaViews.REWARD_NAME);
        game.RunUntilInHarbour();

        Assert.Equal((paid, 1), (game.Coins, game.Save.ArenaLevel));
    }

    [Fact]
    public void A_hat_is_won_and_the_gate_then_announces_the_next_prize()
    {
        using var game = TestGame.AtArenaGate(s_champions, power: 90, level: 1).EnterArena();
        SkinItem hat = game.Arena.Tournament!.SkinReward!;
        game.WinTournament();
        game.TapButton("Wear", ArenaViews.REWARD_NAME);
        game.RunUntilInHarbour();

        Assert.True(KeshLibCore.Inventory.HasItem(hat));
        var bubble = Scene.Roots.SelectMany(root => root.GetAllInChildren<ArenaRewardBubble>()).Single();
        // The level serves as an index into the tournaments. The game began at level 1 and won
        // that tournament, so the gate now advertises number 2, whose prize is coins, not a hat.
        Assert.Equal($"+{KeshLibCore.Get<ArenaSettings>().Tournaments[2].CoinReward}", bubble.m_coinText.Text);
        Assert.True(bubble.m_coinPanel.ActiveInHierarchy && !bubble.m_hatRewardPanel.ActiveSelf);
    }

    [Fact]
    public void The_revive_offer_waits_for_a_video_and_starts_over_after_one_that_was_cut_short()
    {
        var ads = new ScriptedAds();
        using var game = TestGame.AtArenaGate(["Chick"], power: 1, setup: new TestSetup { Device = { Ads = ads } }).EnterArena();
        game.StartBattle();
        Assert.False(game.FinishBattle());
        var offer = game.View(ArenaViews.REVIVE_NAME).Require<ArenaReviveView>();
        ADS
    }
}
