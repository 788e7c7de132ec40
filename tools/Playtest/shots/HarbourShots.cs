/*
 * Takes two separate series, each launching its game only if the studio wants it. FirstVisit leads
 * one player from the arrival to the gate, through the zoo, and on to the dog and the boat, so its
 * steps must keep their order. FullZoo fills the save before the launch and puts a picture of each
 * enclosure on one sheet.
 */
namespace Playtest;

/// <summary>The harbour, and the zoo with one creature and with all of them.</summary>
internal sealed class HarbourShots : IShotSet
{
    public string Prefix => "harbour";

    public void Take(Studio studio)
    {
        if (studio.Wants("first"))
            FirstVisit(studio);
        if (studio.Wants("full"))
            FullZoo(studio);
    }

    private static void FirstVisit(Studio studio)
    {
        using var game = TestGame.InHarbour(["Chick", "Dog"], setup: studio.Setup());
        game.Run(11);
        studio.Capture("first-arrival");
        game.WalkInHarbour(HarbourPlan.ZOO_GATE - Vector3.UnitZ * 6);
        studio.Capture("first-gate");
        // The walk before stopped six units short for a view from outside; this one is for getting
        // into the zoo.
        game.WalkInHarbour(HarbourPlan.ZOO_GATE, () => game.Zoo.IsInZoo);
        game.Run(1.2f);
        studio.Capture("first-zoo");
        game.TapButton("Collect");
        game.Run(0.6f);
        studio.Capture("first-collected");
        game.LeaveZoo();
        game.WalkInHarbour(Vector3.Zero);
        game.WalkInHarbour(HarbourPlan.DOG + Vector3.UnitX * 1.2f);
        game.Run(0.6f);
        studio.Capture("first-dog");
        game.WalkInHarbour(new Vector3(0, 0, HarbourPlan.SOUTH + 1));
        game.Run(0.6f);
        studio.Capture("first-boat");
    }

    private static void FullZoo(Studio studio)
    {
        TestSetup setup = studio.Setup() with
        {
            Save = save =>
            {
                TestGame.FillZoo(save);
                // Comes after FillZoo, so that this level stands whatever FillZoo has written.
                save.EnclosureLevels[(int)EMobZone.SAVANNA] = 2;
            },
        };
        using var game = TestGame.InHarbour(setup: setup);
        game.WalkIntoZoo();
        game.Run(1);
        studio.Capture("full-zoo");

        var sheet = new ContactSheet(5);
        // The scrolling has to keep step with the order of ShownEnclosures, or the labels would
        // name the wrong enclosures.
        foreach (Enclosure enclosure in game.Zoo.ShownEnclosures)
        {
            sheet.Add($"{enclosure.MobZone}", studio.Grab(game.Zoo.ZooCamera.HubCamera, 405, 720));
            game.ScrollZoo();
            // Checked after the scroll, so this picture shows the view that follows the forest's
            // own.
            if (enclosure.MobZone == EMobZone.FOREST)
                studio.Capture("full-upgrade");
        }

        studio.Save("full-enclosures", sheet);
    }
}
