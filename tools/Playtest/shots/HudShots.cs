/*
 * Pictures the HUD in a row of separate games, each launched by its own method with the save and
 * parameters that its scene needs, so no scene depends on what another has left behind. Take
 * stores the studio in m_studio first, because the Setup and Capture helpers read it. Capture lets
 * the game run before the picture, for one second unless told otherwise, which gives screens time
 * to settle.
 */
namespace Playtest;

/// <summary>The HUD, its prompts and the tutorials.</summary>
internal sealed class HudShots : IShotSet
{
    private static readonly string[] s_fullTeam = ["Chick", "Dog", "Rabbit", "Squirrel", "Hedgehog", "Fox", "Duck", "Bear"];

    /// <summary>
    /// Null until Take sets it, so nothing here may run before Take.
    /// </summary>
    private Studio m_studio = null!;

    public string Prefix => "hud";

    public void Take(Studio studio)
    {
        m_studio = studio;
        TakeOpening();
        TakeArch();
        TakeExploring();
        TakePopups();
        TakeTutorials();
        TakeDefeat("defeat", sellsPosition: false);
        TakeDefeat("defeat-stay", sellsPosition: true);
    }

    private void TakeOpening()
    {
        using var game = TestGame.Launch(Setup()).StartPlaying();
        Capture(game, "move");
    }

    private void TakeArch()
    {
        using var game = TestGame.BeforeTheArch(out _, Setup());
        Capture(game, "arch");
        game.Steer(Vector2.UnitY, 0.9f);
        Capture(game, "arch-passed", 0.3f);
    }

    private void TakeExploring()
    {
        // The save skips the tutorials for zoo and evolving, and puts the hatching five minutes
        // ahead so that the egg is still waiting when pictured.
        using var game = TestGame.OnMeadow(s_fullTeam, setup: Setup(save =>
        {
            (save.FTUEZooStep, save.FTUEEvolveStep, save.ZooVisitedCount) = (ZooStep.FINISHED_EARLIER, EvolveStep.DONE, 1);
            (save.HatchingEgg, save.EggHatchTime) = ("Duck", Time.Now.AddMinutes(5));
            save.Inventory.AddMoney(KeshLibCore.MainCurrency, 12400);
        }));
        game.Place(new Vector3(1.2f, 0, 1.4f), root => Bikes.AddPickup(root, EBikeColor.RED));
        // Takes 60 percent of each creature's maximum, so that the team is not shown in full
        // health.
        game.Player.Mobpack.Mobs.ForEach(mob => mob.DealDamage(mob.MaxHitPoint * 0.6f));
        Capture(game, "everything");

        game.TapButton("Ride");
        game.Steer(new Vector2(-1, -0.4f), 0.8f);
        // Waits far less than the usual second, to catch the ride while it is fresh.
        Capture(game, "riding", 0.05f);

        game.SpawnWild("Bear", distance: 4, power: 12, isBoss: true);
        Capture(game, "boss-prompt");
    }

    private void TakePopups()
    {
        using var game = TestGame.OnMeadow(setup: Setup());
        game.TapButton("Settings");
        Capture(game, "settings");
        game.TapButton("Close");

        KeshLibCore.Get<NotificationScreen>().TryShow(Palette.BLUE);
        Capture(game, "notifications");
        game.TapButton("Deny");

        // Passes on the answer for a native rating prompt that failed to show, and pictures what
        // the game does then.
        KeshLibCore.Get<RatingScreen>().OnRateResponse(NativeRatingResponse.NativeRatingFailedToShow);
        Capture(game, "rating");
    }

    private void TakeTutorials()
    {
        using var game = TestGame.OnMeadow(setup: Setup(save =>
            save.UnlockedSectionsData.Add(new SectionData { SectionId = "Z1-4", Unlocked = true })));
        game.SpawnWild("Fox", power: 5);
        Capture(game, "tap-tutorial", 1.4f);
        game.Tap(new Vector2(Screen.Width * 0.7f, Screen.Height * 0.3f));
        Capture(game, "tap-attack", 0.15f);

        game.Steer(-Vector2.UnitY, 4);
        KeshLibCore.Get<TutorialManager>().StartZooFTUE();
        Capture(game, "team-tutorial");
    }

    private void TakeDefeat(string name, bool sellsPosition)
    {
        TestSetup setup = Setup(save => save.Inventory.AddMoney(KeshLibCore.MainCurrency, 1240));
        // Has to be set before the launch, which is given this setup.
        setup.Parameters["GameOverRequireRVToKeepPosition"] = sellsPosition;
        // Power 1 against a wolf of power 30 brings the defeat about without any further steps.
        using var game = TestGame.OnMeadow(power: 1, setup: setup);
        game.SpawnWild("Wolf", power: 30);
        game.RunUntilShown(GameOverView.NAME);
        Capture(game, name);
        // Only the variant that does not sell the position goes on to revive and show the lost
        // coins, which come out of the 1240 in the save.
        if (sellsPosition)
            return;

        game.TapButton("Revive");
        Capture(game, "lost-coins", 0.7f);
    }

    /// <summary>
    /// Replaces whatever Save the studio's setup held, also with null when no preparation is given.
    /// </summary>
    private TestSetup Setup(Action<SaveDataMainV1>? prepare = null) => m_studio.Setup() with { Save = prepare };

    private void Capture(TestGame game, string name, float after = 1)
    {
        game.Run(after);
        m_studio.Capture(name);
    }
}
