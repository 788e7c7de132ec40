/*
 * Prizes and the revive offer are followed from the arena's screens to the wallet, the inventory
 * and the harbour gate. The prize tests win a whole tournament, tap a button on the reward view
 * and wait for the harbour before they read the result. The revive tests lose on purpose with a
 * single Chick of power 1, then watch the offer's timer image, which is full at 1 and runs towards
 * 0. ScriptedAds lets them decide when a video is available, started or closed.
 */
namespace Tests;

public sealed class ArenaScreenTests
{
    private static readonly string[] s_champions = ["Wolf", "Lion", "Cheetah", "Crocodile"];

    [Theory]
    [InlineData("Claim", 62)]
    [InlineData("Double", 125)]
    public void A_prize_that_is_owned_already_falls_through_to_the_coins(string button, int paid)
    {
        // The Crown is owned before the visit, and the only battle left pays 0, so the wallet
        // shows nothing but the fallback: 125 * 0.5 = 62.5, paid as 62. Double pays 125 and not
        // 124, so the doubling must not start from the rounded 62.
        var setup = new TestSetup
        {
            Parameters = { ["ArenaTournamentRewardFactor"] = 0.5f },
            Save = save => save.Inventory.AddItem(Hats.Get("Crown")),
            Settings = () =>
            {
                ArenaTournamentSettings first = KeshLibCore.Get<ArenaSettings>().Tournaments[0];
                (first.Battles, first.SkinReward, first.CoinReward) = (first.Battles[..1], Hats.Get("Crown"), 125);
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
    public void The_last_battle_s_coins_reach_the_wallet_when_the_prize_is_claimed_at_once()
    {
        using var game = TestGame.AtArenaGate(s_champions, power: 90, level: 2).EnterArena();
        // The tournament is held from before the win, so that the expected sum belongs to the one
        // just played.
        ArenaTournamentSettings tournament = game.Arena.Tournament!;
        game.WinTournament();
        game.TapButton("Claim", ArenaViews.REWARD_NAME);
        game.RunUntilInHarbour();
        // Coins may still be on their way when the harbour is reached; the wallet is read after
        // five more seconds.
        game.Run(5);

        Assert.Equal(tournament.Battles.Sum(battle => battle.CoinReward) + tournament.CoinReward, game.Coins);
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
        // Winning level 1 raises the level to 2, so the bubble must show the coins of
        // Tournaments[2] and hide its hat panel. Single also fails if a second bubble exists.
        var bubble = Scene.Roots.SelectMany(root => root.GetAllInChildren<ArenaRewardBubble>()).Single();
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

        ads.Report(EAdReport.REWARDED_NOT_AVAILABLE);
        game.Run(10);
        // Without a video to offer, ten seconds must leave the countdown almost full.
        Assert.InRange(offer.m_timerImage.FillAmount, 0.9f, 1);

        ads.Report(EAdReport.REWARDED_AVAILABLE);
        game.Run(2);
        game.TapButton("Revive", ArenaViews.REVIVE_NAME);
        ads.Report(EAdReport.REWARDED_STARTED);
        game.Run(10);
        // Closed comes without a reward report, so the team stays down, but the offer must begin a
        // new countdown: two seconds later the game is still not over.
        ads.Report(EAdReport.REWARDED_CLOSED);
        game.Run(2);
        Assert.False(game.IsViewVisible(GameOverView.NAME));

        // A ticket spent at the last moment must not let the countdown end behind the fading offer.
        KeshLibCore.Inventory.AddMoney(KeshLibCore.RVTicketCurrency, 1);
        // The ticket is used with under 4 % of the countdown left, and the half second after it
        // would outlast that remainder.
        game.RunUntil(() => offer.m_timerImage.FillAmount < 0.04f);
        game.TapButton("Revive", ArenaViews.REVIVE_NAME);
        game.Run(0.5f);
        Assert.True(game.Player.Mobpack.InFight && !game.IsViewVisible(GameOverView.NAME));
        Assert.Contains("Arena:GameOver:Tournament_0", game.DesignEvents);
    }
    [Fact]
    public void Every_defeat_offers_the_revive_afresh_and_each_ticket_revives_the_team_once()
    {
        var ads = new ScriptedAds();
        using var game = TestGame.AtArenaGate(["Chick"], power: 1, setup: new TestSetup { Device = { Ads = ads } }).EnterArena();
        ads.Report(EAdReport.REWARDED_AVAILABLE);
        KeshLibCore.Inventory.AddMoney(KeshLibCore.RVTicketCurrency, 2);
        game.StartBattle();

        for (int defeat = 1; defeat <= 2; defeat++)
        {
            Assert.False(game.FinishBattle());
            var offer = game.View(ArenaViews.REVIVE_NAME).Require<ArenaReviveView>();
            // The countdown must be full again at the second defeat too. One second later 0.5 to
            // 0.8 is left, which puts an even countdown at two to five seconds.
            Assert.InRange(offer.m_timerImage.FillAmount, 0.9f, 1);
            game.Run(1);
            Assert.InRange(offer.m_timerImage.FillAmount, 0.5f, 0.8f);

            game.TapButton("Revive", ArenaViews.REVIVE_NAME);
            game.Run(0.5f);
            Assert.True(game.Player.Mobpack.InFight && !game.IsViewVisible(GameOverView.NAME));
            // Two tickets leave 1 after the first revive and 0 after the second.
            Assert.Equal(2 - defeat, KeshLibCore.Inventory.GetMoney(KeshLibCore.RVTicketCurrency));
        }

        // A defeat is reported when it happens, even if a revive follows, hence two events.
        Assert.Equal(2, game.DesignEvents.Count(path => path == "Arena:GameOver:Tournament_0"));
    }
}
