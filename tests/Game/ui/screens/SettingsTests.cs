/*
 * Drives the settings, notification and rating screens through a running test game, tapping
 * buttons as a player would and reading back global state such as audio volume, haptics, time
 * scale and the save. The game is launched inside each test and disposed at its end, so state is
 * carried on purpose only through the relaunch. Screens that the player does not open by hand are
 * triggered by direct calls on the instance held by KeshLibCore.
 */
namespace Tests;

public class SettingsTests
{
    [Fact]
    public void The_switches_act_at_once_and_hold_after_a_relaunch()
    {
        using var game = TestGame.OnMeadow();
        game.TapButton("Settings");
        game.Run(0.5f);
        foreach (MobileToggle toggle in game.View(GameSettingScreen.VIEW_NAME).SceneObject.GetAllInChildren<MobileToggle>())
            game.Tap(toggle.Rect().ScreenCentre);
        Assert.Equal((0, false, true), (Audio.MasterVolume, Platform.Haptics.Active, game.Save.MusicEnabled));
        game.TapButton("Close");
        Assert.Equal(1, Time.Scale);

        game.Relaunch();
        game.Run(0.5f);

        // These two values live outside the save, so finding them again after the relaunch shows
        // that they were stored and applied at startup.
        Assert.Equal((0, false), (Audio.MasterVolume, Platform.Haptics.Active));
        // Music still counts as playing here although the master volume is 0: silence comes from
        // the volume, not from stopping the track.
        Assert.True(game.View(GameSettingScreen.VIEW_NAME).Require<SettingScreen>().IsMusicPlaying);
    }

    [Fact]
    public void Reminders_are_asked_about_twice_at_most_and_half_a_day_apart()
    {
        using var game = TestGame.OnMeadow();
        // Hours are added to the previous row, so the attempts fall at 0, 11, 12 and 112 hours.
        // The one at 11 is too early, the one at 12 is allowed, and the one at 112 is refused
        // because two askings are used up.
        foreach (var (hoursLater, isAsked) in new[] { (0, true), (11, false), (1, true), (100, false) })
        {
            game.Clock.Advance(TimeSpan.FromHours(hoursLater));
            KeshLibCore.Get<NotificationScreen>().TryShow(Color.White);
            Assert.Equal(isAsked, game.IsViewVisible(PlayerPrompts.NOTIFICATIONS));
            if (!isAsked)
                continue;

            game.TapButton("Deny");
            game.RunUntilHidden(PlayerPrompts.NOTIFICATIONS);
        }

        Assert.False(game.Save.HasNotificationsEnabled);
    }

    [Fact]
    public void Accepting_reminders_switches_them_on()
    {
        using var game = TestGame.OnMeadow();
        KeshLibCore.Get<NotificationScreen>().TryShow(Color.White);

        game.TapButton("Accept");
        game.Run(0.5f);

        Assert.True(game.Save.HasNotificationsEnabled);
        Assert.Contains("Notifications:Accept", game.DesignEvents);
    }

    [Theory]
    [InlineData("Rate")]
    [InlineData("Close")]
    public void The_rating_popup_pauses_the_game_until_it_is_answered(string button)
    {
        using var game = TestGame.OnMeadow();
        // A failed native dialog is reported by hand, which makes the game fall back to its own
        // popup and stop time.
        KeshLibCore.Get<RatingScreen>().OnRateResponse(NativeRatingResponse.NativeRatingFailedToShow);
        Assert.Equal(0, Time.Scale);

        game.TapButton(button, PlayerPrompts.RATING);

        Assert.Equal(1, Time.Scale);
    }
}
