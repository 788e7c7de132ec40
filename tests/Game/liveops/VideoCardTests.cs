/*
 * Plays a rewarded offer in a bare game up to its video card, then compares clock, sound and
 * reward count before and after the card leaves, once when it runs out and once when Close is
 * tapped.
 */
namespace Tests;

public sealed class VideoCardTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_card_pauses_the_game_and_its_sound_and_rewards_only_when_it_ran_to_its_end(bool closesEarly, int expected)
    {
        int rewards = 0;
        UIView offer = null!;
        KitButton watch = null!;
        using var game = TestGame.LaunchBare(() =>
        {
            watch = (offer = Kit.View("Offer", ViewOrder.POPUP)).AddRewardedButton("Watch", "", () => rewards++);
            VideoCardScreen.Build();
        });
        offer.Show(true);
        game.Run(0.5f);

        game.Tap(watch.Rect().ScreenCentre);
        // One step of 60 seconds must not finish the video: the next assertion still expects no
        // reward.
        game.Step(seconds: 60);
        game.Run(2);
        Assert.Equal((0, true, 0), (Time.Scale, Audio.Paused, rewards));
        Assert.False(watch.Button.CanBeTapped);

        if (closesEarly)
            game.Tap(Scene.FindAll<KitButton>().Single(button => button.SceneObject.Name == "Close").Rect().ScreenCentre);
        game.Run(1.5f);

        Assert.Equal((1, false, expected), (Time.Scale, Audio.Paused, rewards));
        Assert.True(watch.Button.CanBeTapped);
    }
}
