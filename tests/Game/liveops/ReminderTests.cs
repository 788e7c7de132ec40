/*
 * Checks which notifications are scheduled when the game is paused, and that returning cancels
 * them. Each test prepares the save and the parameters, pauses, and compares the device's schedule
 * with the expected times or texts. Scheduling happens only with the player's agreement, which the
 * launch helper puts into the save; the test without agreement launches the game without it.
 */
namespace Tests;

public sealed class ReminderTests
{
    /// <summary>
    /// Send times are hours, so 12.5 is 12:30. At 10:29 today's reminder is still more than two
    /// hours off and is used; at exactly two hours it moves to the next day. Two send times a day
    /// spread the fifty over 25 days.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12.5f }, "10:29", "0.12:30", "1.12:30", "49.12:30")]
    [InlineData(new[] { 12.5f }, "10:30", "1.12:30", "2.12:30", "50.12:30")]
    [InlineData(new[] { 9, 21.75f }, "20:00", "1.09:00", "1.21:45", "25.21:45")]
    public void A_pause_schedules_fifty_reminders_in_rotation_and_returning_cancels_them(
        float[] sendTimes, string pausedAt, string first, string second, string last)
    {
        using var game = Launch(("NotificationSendTimes", sendTimes));
        DateTime day = Time.Now.Date.AddDays(1);
        // Counts from tomorrow's midnight, so the clock moves forward whatever time the test
        // starts at.
        game.Clock.Advance(day + TimeSpan.Parse(pausedAt) - Time.Now);

        game.Pause();

        var scheduled = game.Device.Notifications.Scheduled;
        Assert.Equal(50, scheduled.Count);
        Assert.Equal(
            new[] { first, second, last }.Select(TimeSpan.Parse), new[] { 0, 1, 49 }.Select(n => scheduled[n].FireTime - day));
        // Four texts take turns, so reminders 1 and 45, which are 44 apart, carry the same one. A
        // brace left in a text would be a placeholder nobody filled.
        Assert.Equal(4, scheduled.DistinctBy(reminder => reminder.Text).Count());
        Assert.Equal(scheduled[1].Text, scheduled[45].Text);
        Assert.DoesNotContain(scheduled, reminder => reminder.Text.Contains('{'));

        game.Resume();
        Assert.Empty(game.Device.Notifications.Scheduled);
    }

    [Fact]
    public void Nothing_is_scheduled_for_a_player_who_has_not_agreed()
    {
        using var game = TestGame.LaunchBare();

        game.Pause();

        Assert.Empty(game.Device.Notifications.Scheduled);
    }

    /// <summary>
    /// With an egg hatching, its text joins the four others, so one in five of the fifty reminders
    /// mentions it. Sent directly, it appears just once.
    /// </summary>
    [Theory]
    [InlineData("", false, 0)]
    [InlineData("Duck", false, 10)]
    [InlineData("", true, 0)]
    [InlineData("Duck", true, 1)]
    public void An_egg_is_mentioned_only_while_one_is_hatching(string egg, bool directly, int mentions)
    {
        using var game = Launch(("SendEggNotificationDirectly", directly));
        (KeshLibCore.SaveData.HatchingEgg, KeshLibCore.SaveData.EggHatchTime) = (egg, Time.Now.AddMinutes(6));

        game.Pause();

        Assert.Equal(mentions, game.Device.Notifications.Scheduled.Count(sent => sent.Text == I18n.GetString("notif_egg_hatch")));
    }

    /// <summary>
    /// Without send times the fifty regular reminders vanish and only the income remains. It must
    /// be more than 20 minutes away, so the enclosure that is due now is never announced.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(21, 1)]
    public void Without_send_times_only_zoo_income_that_is_still_far_off_is_announced(int minutes, int reminders)
    {
        using var game = Launch(("NotificationSendTimes", Array.Empty<float>()), ("EnableZooIncomeNotification", true));
        KeshLibCore.SaveData.ZooVisitedCount = 1;
        KeshLibCore.SaveData.NextEnclosureIncome = new() { [1] = Time.Now.AddMinutes(minutes), [2] = Time.Now };

        game.Pause();

        Assert.Equal(
            Enumerable.Repeat(Time.Now.AddMinutes(minutes), reminders),
            game.Device.Notifications.Scheduled.Select(sent => sent.FireTime));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(60, true)]
    public void Evolving_is_mentioned_only_while_a_creature_of_the_team_can(float power, bool isMentioned)
    {
        using var game = TestGame.OnMeadow(["Chick"], power);
        game.Save.HasNotificationsEnabled = true;

        game.Pause();

        string text = I18n.GetString("notif_evolve_animals");
        Assert.Equal(isMentioned, game.Device.Notifications.Scheduled.Any(sent => sent.Text == text));
    }

    private static TestGame Launch(params (string Name, object Value)[] parameters) => TestGame.LaunchBare(setup: new TestSetup
    {
        Parameters = parameters.ToDictionary(),
        Save = save => save.HasNotificationsEnabled = true,
    });
}
