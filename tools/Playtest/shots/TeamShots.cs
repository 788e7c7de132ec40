/*
 * Walks through the team screen in one game, after a separate game has played its tutorial. The
 * pictures build on each other: a creature picked from the zoo leads to the replacing view, the
 * locked slot to an offer, and the coins given at the start pay for it. The screen is then
 * scrolled through its zones and closed, so that the slot seller's stall can be shown in the
 * world.
 */
namespace Playtest;

/// <summary>The team screen from top to bottom, replacing, and buying a slot.</summary>
public sealed class TeamShots : IShotSet
{
    public string Prefix => "team";

    public void Take(Studio studio)
    {
        TakeTutorial(studio);
        using var game = TestGame.OnMeadow(["Chick", "Dog", "Fox", "Rabbit"], 5.4f, studio.Setup() with { Save = FillZoo });
        KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, 1240);
        // Takes all of the rabbit's health and some of the dog's, so the screen has different
        // states of health to display.
        TeamScreenMobSlot.GetTeamMob("Rabbit")!.DealDamage(float.MaxValue);
        TeamScreenMobSlot.GetTeamMob("Dog")!.DealDamage(12);
        var screen = KeshLibCore.Get<TeamScreen>();
        screen.Show(displayHealthStatus: true);
        game.Run(1);
        studio.Capture("top");

        game.TapButton("Hen");
        game.Run(1);
        studio.Capture("replace");
        game.TapButton("Locked0");
        game.Run(1);
        studio.Capture("offer");
        game.TapButton("PayCoins");
        game.Run(1);
        studio.Capture("bought");

        var scroll = game.View(TeamView.NAME).SceneObject.GetInChildren<ScrollView>()!;
        foreach (int percent in (int[])[8, 20, 50, 100])
        {
            // The scroll position counts from the bottom, with 1 at the top, so 20 percent down is
            // 0.8.
            scroll.VerticalNormalizedPosition = 1 - percent / 100f;
            game.Run(0.5f);
            studio.Capture($"zones-{percent:000}");
        }

        screen.Close();
        Vector3 nearby = game.Player.Transform.Position.WithY(0) + new Vector3(2, 0, 6);
        Scene.Build(() => SlotSellerStall.Build(new SceneObject("Market"), nearby));
        game.Run(1.5f);
        studio.Capture("seller");
    }

    private static void TakeTutorial(Studio studio)
    {
        using var game = TestGame.OnMeadow(["Chick", "Dog", "Squirrel", "Rabbit"], 3.5f, studio.Setup());
        game.FinishTaming("Fox");
        game.TapButton("Zoo");
        var overlay = KeshLibCore.Get<BackgroundTutorial>();
        foreach (string name in (string[])["tutorial-pick", "tutorial-replace"])
        {
            game.Run(1.5f);
            // Taps whatever the overlay leaves open at this step, so the same lines serve both
            // steps of the tutorial.
            game.Tap(overlay.Piercers[0].RectTransform.ScreenCentre);
            game.Run(1);
            studio.Capture(name);
        }
    }

    private static void FillZoo(SaveDataMainV1 save)
    {
        save.FTUEZooStep = ZooStep.FINISHED_EARLIER;
        save.FTUEEvolveStep = EvolveStep.DONE;
        // Leaves gaps in the zoo on purpose: a species of order 8 is dropped and one of order 9
        // kept, outside the two excluded zones. The hen is let in regardless, since Take taps it.
        // Species already in the pack are left out, so the pack must be filled before this runs.
        save.MobInZoo.AddRange(SpeciesCatalog.All
            .Where(species => species.Id == "Hen"
                || species.Order % 4 != 0 && species.Zone is not (EMobZone.SAVANNA or EMobZone.DINO))
            .Where(species => !save.MobInPack.Exists(record => record.Id == species.Id))
            .Select(species => TestGame.Species(species.Id).CreateRecord(species.Power + 0.3f)));
    }
}
