/*
 * Plays through rewarded videos with a scripted ad service that reports only what a test tells it
 * to. The launch helper shows a button for the Heal placement and collects its results, while
 * other requests go straight to the ad manager. The order of the reports decides the outcome: a
 * grant has to come before the closing for the player to be rewarded.
 */
using static Engine.EAdReport;
using static Game.AdManager;

namespace Tests;

public sealed class RewardedVideoTests
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test, so these start fresh
    /// every time.
    /// </summary>
    private readonly ScriptedAds m_ads = new();
    private readonly List<bool> m_results = [];
    private KitButton m_button = null!;

    [Fact]
    public void A_video_pauses_the_game_and_its_sound_and_rewards_once()
    {
        using var game = Launch();

        game.TapButton("Watch");
        m_ads.Report(REWARDED_STARTED, REWARDED_GRANTED);
        // Between start and closing, time stands still and the sound is paused, even once the
        // reward is granted.
        Assert.Equal((0, true, true), (Time.Scale, Audio.Paused, VantorKitAdHandler.IsAdPlaying));
        m_ads.Report(REWARDED_CLOSED);

        // Closing brings time and sound back but adds no second result.
        Assert.Equal((1, false, false), (Time.Scale, Audio.Paused, VantorKitAdHandler.IsAdPlaying));
        Assert.Equal([true], m_results);
        Assert.Equal(
            ["Heal:Suggested", "Heal:Triggered", "Heal:Opened", "Heal:Taken", "FirstWatched:Heal",
                "FirstWatchedSession:Heal", "Heal:Closed"],
            game.DesignEvents.Where(path => path.StartsWith("Rewarded:")).Select(path => path["Rewarded:".Length..]));
    }

    [Theory]
    [InlineData(REWARDED_CLOSED)]
    [InlineData(REWARDED_SHOW_FAILED)]
    public void A_video_that_does_not_run_to_its_end_gives_nothing(EAdReport report)
    {
        using var game = Launch();

        game.TapButton("Watch");
        m_ads.Report(report);

        Assert.Equal([false], m_results);
        Assert.Equal(0, KeshLibCore.SaveData.RewardedAdWatched);
    }

    [Fact]
    public void A_ticket_stands_in_for_a_video_but_only_when_one_is_on_offer()
    {
        using var game = Launch();
        KeshLibCore.Inventory.AddMoney(KeshLibCore.RVTicketCurrency, 1);
        Assert.Equal("ticket", m_button.Icon.Sprite!.Name);

        // While no video is on offer, the tap fails and the ticket is kept. Once one is available,
        // the ticket is spent in its place: no request reaches the service, and the icon returns
        // to the video.
        m_ads.Report(REWARDED_NOT_AVAILABLE);
        game.TapButton("Watch");
        m_ads.Report(REWARDED_AVAILABLE);
        game.TapButton("Watch");

        Assert.Equal([false, true], m_results);
        Assert.Empty(m_ads.Requests);
        Assert.Equal("video", m_button.Icon.Sprite!.Name);
    }

    [Fact]
    public void Requests_fail_until_the_service_is_ready_and_the_latest_one_gets_the_answer()
    {
        m_ads.IsInitialized = false;
        using var game = Launch();
        var manager = KeshLibCore.Get<AdManager>();
        List<(int, ERewardedAdResult)> answers = [];
        void Ask(int number) => manager.ShowRewardedAd(result => answers.Add((number, result)), "Heal");

        Ask(1);
        game.ExpectError("Ad manager is not initialized");
        m_ads.FinishInitializing();
        // The third request replaces the second, which never gets an answer. With rewarded ads
        // disabled, the fourth is rewarded at once without a video.
        Ask(2);
        Ask(3);
        m_ads.Report(REWARDED_GRANTED);
        manager.RewardedAdsDisabled = true;
        Ask(4);

        Assert.Equal(
            [(1, ERewardedAdResult.FAILED), (3, ERewardedAdResult.SUCCESS), (4, ERewardedAdResult.REWARD_ONLY)], answers);
        Assert.True(m_button.Rewarded.IsReady);
    }

    /// <summary>
    /// Listens for results before the button is shown, so that none is missed.
    /// </summary>
    private TestGame Launch()
    {
        var game = TestGame.LaunchBare(
            () => m_button = Kit.View("Offer", 0).AddRewardedButton("Watch", null, placement: "Heal"),
            new TestSetup { Device = { Ads = m_ads } });
        m_button.Rewarded.OnRVResult += m_results.Add;
        game.Step();
        game.View("Offer").Show(true);
        return game;
    }
}
