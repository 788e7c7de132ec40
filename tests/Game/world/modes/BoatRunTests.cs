/*
 * Sails the boat courses, both started directly and on the way to an island picked from the chart.
 * The tests steer by touch, through SailCourse or by stepping frames of a chosen length, and read
 * the outcome from the coins, the analytics events and the player's state. Together they cover
 * steering, the finish line, payment, relaunching during a run and the prompt for a rating.
 */
using static Tests.Voyage;

namespace Tests;

public sealed class BoatRunTests
{
    [Fact]
    public void Every_course_can_be_sailed_clean_and_is_richer_than_the_one_before()
    {
        using var game = TestGame.InHarbour(setup: Setup(1));
        int lastPurse = 0;
        Assert.Equal(10, BoatCourse.Paths.Length);
        for (int level = 0; level < BoatCourse.Paths.Length; level++)
        {
            int before = game.Coins;
            game.BoatRun.StartMiniGameWithTransition(null, level, false);
            game.SailCourse();
            game.RunUntilUncovered();

            Assert.Contains(($"Minigame:Boat:End:Level_{level}", 1f), game.Device.Analytics.Design);
            // The label reads gathered/total. With the same number on both sides, nothing on the
            // course was missed, and it equals what the player was paid.
            Assert.Equal($"{game.Coins - before}/{game.Coins - before}", game.BoatRun.m_coinText.Require<Label>().Text);
            // Each purse must be strictly larger than the last, so two courses of equal worth
            // fail.
            Assert.True(game.Coins - before > lastPurse);
            lastPurse = game.Coins - before;
        }

        Assert.False(RenderSettings.Fog);
        game.AssertWalking();
    }

    /// <summary>
    /// A finger 0.2 of the width right of the middle gives 2.5, which is 12.5 units for a full
    /// width. On that scale 0.05 would give about -5.6, so the first row shows the limit at -5.
    /// </summary>
    [Theory]
    [InlineData(0.05f, -5)]
    [InlineData(0.5f, 0)]
    [InlineData(0.7f, 2.5f)]
    public void The_boat_waits_for_a_touch_and_then_follows_the_finger(float screenShare, float expectedX)
    {
        using var game = TestGame.InHarbour(setup: Setup(1));
        game.BoatRun.StartMiniGame(null, 0, false);
        game.Run(1);
        Assert.Equal(Vector3.Zero, game.BoatRun.Boat.LocalPosition);

        game.Press(new Vector2(Screen.Width * screenShare, Screen.Height / 2f));
        game.Run(1.5f);
        Vector3 beforeHitch = game.BoatRun.Boat.Position;
        // One frame of 1.5 seconds must not carry the boat forward at all.
        game.Step(1.5f);

        Assert.Equal(expectedX, game.BoatRun.m_boatCollider.Transform.LocalPosition.X, tolerance: 0.01f);
        Assert.Equal(game.BoatRun.m_maxSpeed, game.BoatRun.Speed);
        Assert.Equal(beforeHitch, game.BoatRun.Boat.Position);
    }

    [Fact]
    public void Slow_frames_do_not_jump_the_finish_line_and_a_level_past_the_last_sails_the_last()
    {
        using var game = TestGame.InHarbour(setup: Setup(1));
        // There are ten courses, so level 40 falls back to the last one and is reported as
        // Level_9.
        game.BoatRun.StartMiniGame(null, 40, false);
        game.Tap(Screen.Size / 2);
        // The loop is bounded at 40 frames, so a boat that slips past the finish fails the test
        // instead of sailing on for good.
        for (int frame = 0; frame < 40 && game.BoatRun.IsRunning; frame++)
            game.Step(0.95f);

        Assert.False(game.BoatRun.IsRunning);
        Assert.Contains("Minigame:Boat:End:Level_9", game.DesignEvents);
    }

    [Fact]
    public void An_empty_course_reports_nothing_gathered_and_ends_after_a_transition_in_its_way()
    {
        using var game = TestGame.InHarbour(setup: Setup(1));
        // The only template is a course with nothing to gather, so the share reported at the end
        // must be 0, though there is no total to divide by.
        game.BoatRun.m_levelTemplates = [new(() => BoatCourses.Template(new BoatCourse("Empty", [], 20), IslandPlan.Shipped[0]))];
        bool hasArrived = false;
        game.BoatRun.StartMiniGame(() => hasArrived = true, 0, false);
        game.SailCourse(() => game.DesignEvents.Contains("Minigame:Boat:End:Level_0"));

        // This transition is shown just as the run ends, so the callback must wait for it and
        // still come.
        KeshLibCore.Get<ScreenTransitionHandler>().Show(Transitions.Fade with { DurationStay = 2 });
        game.RunUntil(() => hasArrived, 6);

        Assert.Contains(("Minigame:Boat:End:Level_0", 0f), game.Device.Analytics.Design);
    }

    [Fact]
    public void A_game_relaunched_during_a_run_is_back_in_the_harbour_and_sails_straight_there()
    {
        using var game = AtTheChart();
        int coins = game.Coins;
        game.TapIsland(SECOND);
        // Stops in the middle of the run, before the island is reached. The relaunch must then
        // leave the coins as they were before it.
        game.SailCourse(() => game.BoatRun.Boat.LocalPosition.Z > 60);

        game.Relaunch();
        game.StartPlaying();
        Assert.True(game.Hub.IsInHub);
        Assert.Equal(coins, game.Coins);
        game.AssertWalking();

        game.BoardInHarbour();
        Assert.NotNull(game.FindButton(SECOND));
        game.TapIsland(SECOND);
        // No course is sailed this time: the arrival has to follow the tap within the limit of
        // RunUntilOn.
        game.RunUntilOn(SECOND);
        Assert.Equal([SECOND], game.Save.VisitedIsland);
    }

    /// <summary>
    /// The prompt is enabled in both rows, so only the island can make the difference.
    /// </summary>
    [Theory]
    [InlineData(SECOND, true)]
    [InlineData(THIRD, false)]
    public void Only_the_run_to_the_second_island_asks_for_a_rating(string island, bool asks)
    {
        using var game = TestGame.InHarbour(setup: Setup(1) with { Parameters = new() { ["EnableRatingAfterBoat"] = true } });
        // The save has just one island done, so the landing is unlocked by hand, before boarding
        // opens the chart.
        game.World.Site(island).Landing.Unlock();
        game.BoardInHarbour();
        game.TapIsland(island);
        game.SailCourse();
        game.Run(1.5f);

        Assert.Equal(asks, game.IsViewVisible(PlayerPrompts.RATING));
    }
}
