/*
 * Makes a sheet of all hats in a bare game, then visits the wardrobe in a second game set in the
 * harbour. The visit is one chain of steps: walk up, open the shop, move to the next hat, buy,
 * break the crate, wear the hat and close. Each tap needs the screen that the step before has left
 * open, so none can be moved or dropped on its own.
 */
namespace Playtest;

/// <summary>Every hat on the player, the creatures that wear one, and the screens that hand them out.</summary>
internal sealed class HatShots : IShotSet
{
    private static readonly Color s_grass = Color.Rgb(0x8FD34F);

    public string Prefix => "hats";

    public void Take(Studio studio)
    {
        TakeSheet(studio);
        using var game = TestGame.InHarbour(setup: studio.Setup() with { Save = save => save.ZooVisitedCount = 1 });
        // Gives the player coins to shop with before the BuyHat tap.
        KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, 500);
        // Setting X to 0 keeps the wardrobe's depth but stays on the harbour's middle line, for a
        // view from the side. The next walk goes across to the wardrobe itself.
        game.WalkInHarbour(HarbourPlan.WARDROBE with { X = 0 } + 2 * Wardrobe.MAT);
        studio.Capture("harbour");
        game.WalkInHarbour(HarbourPlan.WARDROBE + 2 * Wardrobe.MAT);
        game.Run(1);
        studio.Capture("harbour-open");
        game.WalkInHarbour(HarbourPlan.WARDROBE, () => game.IsViewVisible(SkinShopUI.VIEW_NAME));
        game.Run(1);
        studio.Capture("wardrobe");
        game.TapButton("Next");
        game.Run(1);
        studio.Capture("wardrobe-locked");

        game.TapButton("BuyHat");
        game.Run(1);
        game.TapButton("Crate");
        game.Run(0.15f);
        studio.Capture("crate");
        game.BreakCrate();
        game.Run(1);
        studio.Capture("crate-open");
        game.TapButton("Wear");
        game.TapButton("Colour");
        game.Run(1);
        studio.Capture("wardrobe-worn");
        game.TapButton("Close");

        // Opens the screen directly, with no need to find a hat in play.
        KeshLibCore.Get<NewSkinView>().Show(Hats.Get("Mushroom"));
        game.Run(1);
        studio.Capture("found");
    }

    private static void TakeSheet(Studio studio)
    {
        using var game = TestGame.LaunchBare(setup: studio.Setup());
        var stage = new ModelStage(studio);
        var sheet = new ContactSheet(8);
        // The headings 200 and 20 lie half a turn apart, so each hat is seen from two opposite
        // sides. All hats come in the first view, then all in the second.
        foreach (var (heading, pitch) in ((float, float)[])[(200, 14), (20, ModelStage.GAME_PITCH)])
        {
            foreach (SkinItem hat in Hats.All)
            {
                var player = Figure.Build(FigureStyle.Player, stage.Clear());
                player.Model.Transform.LocalRotation = Rotations.Yaw(heading);
                // Puts a copy on the head; every hat needs a template here.
                hat.Template!.Copy(player.HatAnchor);
                sheet.Add(hat.GetDisplayName(), stage.Shoot(1.7f * Vector3.UnitY, pitch, 3.2f, 200, 250, s_grass));
            }
        }

        // The filter is what makes the `!` on species.Hat below hold.
        foreach (SpeciesDefinition species in SpeciesCatalog.All.Where(species => species.Hat != null))
        {
            var model = CreatureModel.Build(species, stage.Clear());
            model.Body.Transform.LocalRotation = Rotations.Yaw(200);
            Hats.PerchOn(model, Hats.Get(species.Hat!));
            sheet.Add(species.Id, stage.Shoot(Vector3.UnitY, 25, 3.2f, 200, 250, s_grass));
        }

        studio.Save("all", sheet);
    }
}
