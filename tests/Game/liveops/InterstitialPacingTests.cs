/*
 * Checks the clock that decides when an interstitial is due, and the delay it is measured against.
 * The tests set or run the clock directly, then look at its value, the countdown widget, the
 * analytics events and the callbacks. Parameters, the saved progress and the date are prepared for
 * each test, because the delay depends on them.
 */
namespace Tests;

public sealed class InterstitialPacingTests
{
    private static InterstitialManager Pacing => KeshLibCore.Get<InterstitialManager>();

    private static SaveDataMainV1 Save => KeshLibCore.SaveData;

    [Fact]
    public void The_clock_counts_only_play_after_the_arch()
    {
        using var game = TestGame.LaunchBare();
        game.Run(1);
        Assert.Equal(0, Pacing.InterstitialTimer);

        Save.FTUEArch = true;
        game.Step(2);
        game.Step(3);

        Assert.Equal(2, Pacing.InterstitialTimer);
    }

    [Fact]
    public void The_widget_counts_down_to_a_moment_that_waits_while_a_screen_is_open()
    {
        // Filled in by the scene callback during the launch, so they may be used only after it.
        UIView hud = null!, popup = null!;
        AdTimeWidget widget = null!;
        using var game = TestGame.LaunchBare(
            () =>
            {
                widget = (hud = Kit.View(null, ViewOrder.HUD)).AddAdTimeWidget();
                popup = Kit.View("Popup", ViewOrder.POPUP);
            },
            new TestSetup { Parameters = { ["EnableMidGameIS"] = true }, Save = save => save.FTUEArch = true });
        hud.Show(true);
        popup.Show(true);

        // The moment is at 60 seconds. With 6 left the widget is still hidden; at 57.5 the
        // remaining 2.5 are shown as 3.
        game.Run(54);
        Assert.Equal(Vector3.Zero, widget.Transform.LocalScale);
        game.Run(3.5f);
        Assert.Equal((Vector3.One, "Break in 3"), (widget.Transform.LocalScale, widget.m_timerText.Text));
        // Ten more seconds would reach 67.5, but the open popup holds the clock just below 60.
        game.Run(10);
        Assert.InRange(Pacing.InterstitialTimer, 59, 60);

        AdManager.EInterstitialAdResult? answer = null;
        // Past the moment, a forced trigger sets the clock back to 0 even though the ad fails, and
        // the caller still gets its answer.
        Pacing.InterstitialTimer = 61;
        Pacing.TriggerRegularIS(forcePlay: true, result => answer = result);
        Assert.Equal((0, AdManager.EInterstitialAdResult.FAILED), (Pacing.InterstitialTimer, answer));
    }

    /// <summary>
    /// With a delay of 90, a section unlock at 70 moves the clock to 85, five seconds before the
    /// ad, and an arena win at 31 resets it. At 50 and 20 they do nothing. A tame at 88 leaves the
    /// clock alone but still sends its event, and it takes no callback, hence no answer.
    /// </summary>
    [Theory]
    [InlineData("section", 50, 50, null)]
    [InlineData("section", 70, 85, "Interstitials:Unlocked_Area")]
    [InlineData("tame", 88, 88, "Interstitials:BeforeTame")]
    [InlineData("arena", 20, 20, null)]
    [InlineData("arena", 31, 0, "Interstitials:Arena_Win")]
    public void A_trigger_moves_a_clock_that_is_past_its_threshold_and_always_lets_its_caller_go_on(
        string trigger, double before, double after, string? sent)
    {
        using var game = TestGame.LaunchBare(setup: new TestSetup { Parameters = { ["FirstISTimer"] = 90f } });
        Pacing.InterstitialTimer = before;
        int answers = 0;

        if (trigger == "section")
            Pacing.TriggerSectionUnlockIS(_ => answers++);
        else if (trigger == "arena")
            Pacing.TriggerArenaIS(_ => answers++);
        else
            Pacing.TriggerTameIS();

        Assert.Equal((after, trigger == "tame" ? 0 : 1), (Pacing.InterstitialTimer, answers));
        Assert.Equal(sent, game.DesignEvents.SingleOrDefault(path => path.StartsWith("Interstitials:")));
    }

    /// <summary>
    /// Two days back counts as day zero and gives 10, the next day gives 20, and the ninth gives
    /// the late value, 40.
    /// </summary>
    [Theory]
    [InlineData(-2, 10)]
    [InlineData(1, 20)]
    [InlineData(9, 40)]
    public void The_delay_follows_the_day_and_a_clock_set_back_is_the_first_day(int days, double delay)
    {
        using var game = TestGame.LaunchBare(setup: new TestSetup
        {
            Parameters = { ["ISTimerDZero"] = 10f, ["ISTimerDOne"] = 20f, ["ISTimerAfterDTwo"] = 40f },
            Save = save => save.InterstitialAdWatched = 1,
        });

        game.Clock.Advance(TimeSpan.FromDays(days));

        Assert.Equal(delay, Pacing.GetRegularInterstitialDelay());
    }

    [Fact]
    public void The_third_video_lengthens_the_delay_and_time_without_one_shortens_it_again()
    {
        using var game = TestGame.LaunchBare(setup: new TestSetup
        {
            Parameters = { ["EnableAdaptativeIS"] = true },
            Save = save => save.InterstitialAdWatched = 1,
        });

        foreach (double delay in new[] { 90, 90, 93 })
        {
            KeshLibCore.Get<AdManager>().ShowRewardedAd(null, "Test");
            // Runs slightly longer than the video, so that it has ended and counted before the
            // delay is read and the next one starts.
            game.Run(HouseAds.VIDEO_SECONDS + 0.1f);
            Assert.Equal(delay, Pacing.GetRegularInterstitialDelay(), precision: 3);
        }

        game.Run(121);
        Assert.Equal(90, Pacing.GetRegularInterstitialDelay(), precision: 3);
    }
}
