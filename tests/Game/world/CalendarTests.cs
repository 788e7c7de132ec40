/*
 * Checks when a calendar gift falls due, that it is paid once, and that quitting midway neither
 * loses nor doubles it. OnDay writes a week and day, both counted from zero, into the save and
 * returns a game with the gift due and the calendar open. Tests then claim through the button or
 * the panel and compare coins, tickets and the saved day. Relaunch starts again from the save, so
 * whatever is asserted after it must have been stored before the quit.
 */
namespace Tests;

public class CalendarTests
{
    /// <summary>
    /// Time given to a claim before its coins are counted or its popup is used.
    /// </summary>
    private const float PAYOUT_SECONDS = 2;

    [Fact]
    public void The_first_gift_comes_after_nine_minutes_and_the_next_at_midnight()
    {
        using var game = TestGame.OnMeadow();
        SceneObject notice = game.FindButton("Calendar")!.Get<DailyRewardButton>()!.m_notice;
        game.OpenCalendar();
        // Claimed too early: the countdown still shows under ten minutes, and neither the day nor
        // the notice changes.
        game.TapButton("Claim");
        Assert.Contains(game.TextsOf(CalendarView.NAME), text => text.StartsWith("00:0"));
        Assert.Equal((0, false), (game.Save.DailyRewardDay, notice.ActiveSelf));

        // This is still the same date, so the gift falls due through the first short wait and not
        // through midnight.
        game.Clock.Now = game.Clock.Now.Date.AddHours(23).AddMinutes(59);
        game.Run(1.1f);
        Assert.True(notice.ActiveSelf);
        // The second tap must add nothing: one day, one ticket and 150 coins are expected after
        // both.
        game.TapButton("Claim");
        game.TapButton("Claim");
        game.Run(PAYOUT_SECONDS);
        Assert.Equal((150, 1, 1, false), (game.Coins, game.Tickets, game.Save.DailyRewardDay, notice.ActiveSelf));

        // With the clock three days behind the last claim, the next gift must stay locked.
        game.Clock.Advance(TimeSpan.FromDays(-3));
        game.Relaunch();
        game.Run(2);
        Assert.False(game.Calendar.IsRewardAvailable);

        // The three days are restored and one minute added, which carries 23:59 over midnight and
        // unlocks the next day.
        game.Clock.Advance(TimeSpan.FromDays(3) + TimeSpan.FromMinutes(1));
        game.Relaunch();
        game.Run(1.1f);
        Assert.True(game.Calendar.IsRewardAvailable);
    }

    [Fact]
    public void A_creature_day_is_granted_once_however_fast_the_button_is_pressed()
    {
        using var game = OnDay(week: 0, day: 1);
        var panel = Scene.FindAll<DailyRewardPanel>().Single();

        // Calling the panel directly gets both claims in before any frame runs, faster than taps
        // could.
        panel.ClaimReward();
        panel.ClaimReward();
        game.TapButton("Add");
        game.Run(PAYOUT_SECONDS);

        Assert.Equal(["Chick", "Axolotl"], game.Save.MobInPack.Select(record => record.Id));
        Assert.Equal(5, game.Save.MobInPack[1].PowerPoint, 0.001);
        Assert.Equal((2, 1), (game.Save.DailyRewardDay, game.Tickets));
        game.TapButton("Close", CalendarView.NAME);
        // Time has to move again once the calendar is closed.
        game.RunUntil(() => Time.Delta > 0, 2);
    }

    [Fact]
    public void Quitting_on_a_creature_s_popup_offers_the_day_again_without_a_second_ticket()
    {
        using var game = OnDay(week: 0, day: 1);
        game.TapButton("Claim");
        // The popup is left unanswered, so the creature is not yet taken and the day must be
        // offered again. The ticket from this first claim counts, which is why the total stays at
        // one.
        game.Run(PAYOUT_SECONDS);
        game.Relaunch();
        game.StartPlaying().Run(2);

        game.OpenCalendar();
        game.TapButton("Claim");
        game.TapButton("Add");
        game.Run(PAYOUT_SECONDS);

        Assert.Equal((2, 1), (game.Save.DailyRewardDay, game.Tickets));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hat_of_the_seventh_day_ends_the_week_even_when_the_game_quits_on_its_crate(bool quits)
    {
        using var game = OnDay(week: 0, day: 6);
        game.TapButton("Claim");
        if (quits)
        {
            // The crate is still unbroken here, so the hat and the new week must already be in the
            // save.
            game.Run(1);
            game.Relaunch();
        }
        else
        {
            game.BreakCrate();
            game.TapButton("Wear");
            // The title counts from one while the save counts from zero, so saved week 1 reads
            // "Week 2".
            Assert.Contains("Week 2", game.TextsOf(CalendarView.NAME));
        }

        Assert.True(KeshLibCore.Inventory.HasItem(Hats.Get("Party")));
        Assert.Equal((1, 0), (game.Save.DailyRewardWeek, game.Save.DailyRewardDay));
    }

    /// <summary>
    /// Four cases bring the usual single ticket. The ticket day brings 3 and no coins, but with
    /// tickets switched off it falls back to coins and 1 ticket.
    /// </summary>
    [Theory]
    [InlineData(0, 2, null, false, 3)]
    [InlineData(0, 2, "EnableRVTicket", true, 1)]
    [InlineData(0, 6, "EnableSkins", true, 1)]
    [InlineData(5, 0, null, true, 1)]
    [InlineData(5, 6, null, true, 1)]
    public void The_last_week_repeats_and_a_prize_that_cannot_be_given_becomes_coins(
        int week, int day, string? switchedOff, bool paysCoins, int tickets)
    {
        using var game = OnDay(week, day, switchedOff, team: "Capybara");
        // Take stops at the end of the list, so Last gives the asked week while it exists and the
        // final one beyond that: week 5 of a three-week list gives the third.
        RewardWeek shown = KeshLibCore.Get<DailyRewardSettings>().RewardWeeks.Take(week + 1).Last();
        int coins = paysCoins ? shown.RewardDays[day].m_moneyReward : 0;
        Assert.Contains($"Week {week + 1}", game.TextsOf(CalendarView.NAME));

        game.TapButton("Claim");
        // No frames are run between the claim and the relaunch, so the payout must be saved at
        // once and not when an animation ends.
        game.Relaunch();

        Assert.Equal((coins, tickets), (game.Coins, game.Tickets));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_day_s_figure_reads_at_the_size_of_the_others_even_at_its_largest(int week)
    {
        // With its creature owned, its hat switched off and its tickets too, every day shows the coins it would pay.
        var setup = new TestSetup { Save = save => (save.DailyRewardWeek, save.DailyRewardDay) = (week, 0) };
        (setup.Parameters["EnableSkins"], setup.Parameters["EnableRVTicket"]) = (false, false);
        using var game = TestGame.OnMeadow(["Axolotl", "Platypus", "Capybara"], setup: setup);
        game.OpenCalendar();

        Label[] figures = [.. Scene.FindAll<DailyRewardNode>().Select(node => node.m_amountText)];
        RewardDay[] days = KeshLibCore.Get<DailyRewardSettings>().RewardWeeks[week].RewardDays;
        // Compares in order, so the nodes have to be found in the order of their days.
        Assert.Equal(days.Select(day => $"{day.m_moneyReward}"), figures.Select(figure => figure.Text));
        // Comparing the fitted size with the first label's set size catches both a figure shrunk
        // to fit and one styled differently.
        Assert.All(figures, figure => Assert.Equal(figures[0].FontSize, figure.FittedFontSize));
    }

    /// <summary>
    /// The switch must be set before the game starts, because it goes in through the setup; null
    /// leaves the parameters alone. The caller disposes the game.
    /// </summary>
    private static TestGame OnDay(int week, int day, string? switchedOff = null, string team = "Chick")
    {
        var setup = new TestSetup { Save = save => (save.DailyRewardWeek, save.DailyRewardDay) = (week, day) };
        if (switchedOff != null)
            setup.Parameters[switchedOff] = false;
        var game = TestGame.OnMeadow([team], setup: setup);
        game.WaitForDailyReward();
        game.OpenCalendar();
        return game;
    }
}
