/*
 * Pictures the video card at two counts of watched videos, then a HUD with the ad-time widget. The
 * count comes from the save, so each card needs a new game.
 */
namespace Playtest;

/// <summary>The rewarded-video card, and the countdown to a break.</summary>
internal sealed class LiveOpsShots : IShotSet
{
    public string Prefix => "liveops";

    public void Take(Studio studio)
    {
        foreach (int videosWatched in (int[])[0, 3])
        {
            TestSetup setup = studio.Setup() with { Save = save => save.RewardedAdWatched = videosWatched };
            using var game = TestGame.LaunchBare(VideoCardScreen.Build, setup);
            KeshLibCore.Get<AdManager>().ShowRewardedAd(null, "Shots");
            game.Run(1.4f);
            studio.Capture($"video-card-{videosWatched}");
        }

        TestSetup paced = studio.Setup() with { Save = save => save.FTUEArch = true };
        paced.Parameters["EnableMidGameIS"] = true;
        UIView hud = null!;
        // The hud is assigned inside the build callback, so it can be used only after the launch
        // has run it.
        using var counting = TestGame.LaunchBare(() => (hud = Kit.View(null, ViewOrder.HUD)).AddAdTimeWidget(), paced);
        hud.Show(true);
        // Sets the timer three short of its first limit, so the countdown is under way half a
        // second later.
        KeshLibCore.Get<InterstitialManager>().InterstitialTimer = KeshLibCore.GameParameters.FirstISTimer - 3;
        counting.Run(0.5f);
        studio.Capture("break-countdown");
    }
}
