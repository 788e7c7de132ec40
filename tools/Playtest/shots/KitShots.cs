/*
 * Takes the title and the way into play from a full game, then the pieces of the kit from a bare
 * one. TakeTitle finishes first, so its game is gone before the second launch. BuildScreen and
 * BuildPopup run as that launch builds its scene, and Take then finds both views by name and shows
 * them. The screen is not hidden again, so the popup opens with it still shown.
 */
namespace Playtest;

/// <summary>The title, the way into the game, and every piece of the interface kit.</summary>
public sealed class KitShots : IShotSet
{
    public string Prefix => "kit";

    public void Take(Studio studio)
    {
        TakeTitle(studio);
        using var game = TestGame.LaunchBare(() =>
        {
            BuildScreen();
            BuildPopup();
        }, studio.Setup());
        // Gives the coin counter an amount to show in the pictures.
        KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, 1240);
        game.View("Screen").Show(false);
        game.Run(1);
        studio.Capture("screen");
        game.View("Popup").Show(false);
        game.Run(1);
        studio.Capture("popup");
    }

    private static void TakeTitle(Studio studio)
    {
        using var game = TestGame.Launch(studio.Setup());
        game.Run(1.5f);
        studio.Capture("title");
        game.Tap(Screen.Size / 2);
        // Short enough to catch the transition midway; the two seconds after it let the HUD
        // appear.
        game.Run(0.2f);
        studio.Capture("transition");
        game.Run(2);
        studio.Capture("hud");
    }

    private static void BuildScreen()
    {
        var view = Kit.FullScreen("Screen", "ui_tap_to_play");
        view.AddCloseButton(() => view.Hide(false)).At(EAlignment.TOP_RIGHT, -16, -28);
        var counters = view.AddRow(20).Sized(500, 52).At(EAlignment.TOP, 0, -100);
        counters.AddPill("paw", 110).Label.Text = "12";
        counters.AddCoinCounter();
        counters.AddCoinCounter(KeshLibCore.RVTicketCurrency, 110);

        // Ten cards in three columns make four rows, the last with a single card, which gives the
        // scroll area something to hold.
        var grid = view.AddScroll().Fill(0, 0, 160, 230).AddGrid(3, 158, 198);
        foreach (string icon in (string[])["egg", "chest", "trophy", "hat", "bike", "boat", "fish", "gift", "crown", "star"])
        {
            var card = grid.AddPressable(icon, 158, 198, Shapes.CreamCard());
            card.AddImage(Shapes.Tile, 130, 112, Palette.SKY).At(EAlignment.TOP, 0, -14).AddIcon(icon, 84);
            card.AddText(icon, 23).At(EAlignment.BOTTOM, 0, 38);
            // Takes the bar's value from the length of the name, to show different fillings: "egg"
            // gives 3 / 6 = 0.5 and "trophy" 6 / 6 = 1. A name of more than six letters would go
            // past 1.
            card.AddBar(124, 16, Palette.GREEN, icon.Length / 6f).At(EAlignment.BOTTOM, 0, 18);
        }

        var bar = view.AddRow().Sized(520, 80).At(EAlignment.BOTTOM, 0, 124);
        // The caption is left empty because the label gets a plain number instead of a text key.
        bar.AddButton("Buy", Palette.GOLD, "", "coin", 170, 56).Label.Text = "1000";
        // Switched off to show how a disabled button looks.
        bar.AddButton("Off", Palette.BLUE, "ui_tagline", height: 56).Element.Interactable = false;
        view.AddButton("Play", Palette.GREEN, "ui_tap_to_play").At(EAlignment.BOTTOM, 0, 30);
        view.AddIconButton("Team", Palette.ORANGE, "paw").At(EAlignment.BOTTOM_LEFT, 16, 30).AddBadge();
        view.AddIconButton("Map", Palette.BLUE, "map").At(EAlignment.BOTTOM_RIGHT, -16, 30);
    }

    private static void BuildPopup()
    {
        var popup = Kit.Popup("Popup", "ui_tap_to_play", 440, 540);
        popup.AddClose();
        var column = popup.AddColumn(14);
        var well = column.AddWell(380, 200);
        well.AddRays(200);
        var fox = SpeciesCatalog.Get("Fox");
        var model = SceneObject.Template("Fox");
        // The model is filled before it is framed for the preview below. The name "turning" is
        // given both to the framing and to the preview, so change them together.
        CreatureModel.BuildShowpiece(fox, model);
        well.AddPreview(190, model.Framed("turning", Previews.Framing(fox.Portrait, spin: 10)), "turning");
        column.AddLabel("ui_tagline", 23).Dark().Wrapped(380, 56);
        column.AddRewardedButton("Watch", "ui_tap_to_play");
        column.AddButton("Later", Palette.GREY, "ui_tap_to_play", width: 200, height: 54);
    }
}
