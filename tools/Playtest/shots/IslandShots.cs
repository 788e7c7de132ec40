/*
 * Pictures each shipped island in a game of its own, and the first sections in another game as a
 * new player opens them. For an island, TakeOverview looks straight down on the whole area,
 * TakeSections moves the player from section to section, and the dock follows if there is one. The
 * studio is asked before each launch, so unwanted islands cost no game. TakeOpening is one
 * continuous run, where each picture builds on the progress before it.
 */
namespace Playtest;

/// <summary>Every island from above and section by section, and the first one as a new player sees it grow.</summary>
internal sealed class IslandShots : IShotSet
{
    private const int PIXELS_PER_UNIT = 11;
    private const int SHEET_COLUMNS = 5;

    public string Prefix => "island";

    public void Take(Studio studio)
    {
        if (studio.Wants("opening"))
            TakeOpening(studio);
        foreach (IslandPlan plan in IslandPlan.Shipped.Where(plan => studio.Wants($"{plan.Id}-")))
        {
            using var game = TestGame.OnIsland(plan.Id, setup: studio.Setup());
            IslandSite island = game.World.Site(plan.Id);
            // Keeps fights from breaking out while the player is moved about for the pictures.
            game.Player.PreventFight = true;
            game.Run(1);
            TakeOverview(studio, plan);
            TakeSections(studio, game, island);
            // An island without a dock gives null here and simply gets no such picture.
            if (island.Things.FirstOrDefault(thing => thing.Entry.Kind == Docks.KIND) is { } dock)
            {
                game.Player.TeleportTo(dock.Position + dock.Root.Transform.Forward * 2);
                game.Run(1);
                studio.Capture($"{plan.Id}-dock");
            }
        }
    }

    private static void TakeOverview(Studio studio, IslandPlan plan)
    {
        var tripod = new SceneObject("Overview");
        tripod.Transform.SetPositionAndRotation(plan.Area.Center.OnGround(50), Rotations.Euler(90, 0, 0));
        // Stays disabled because it only serves the Grab below. The orthographic size is half the
        // height seen, so an area 40 units high needs 20.
        var camera = tripod.Add(new Camera { Enabled = false, Orthographic = true, OrthographicSize = plan.Area.Height / 2 });
        // The cast comes before the multiplication, so a width of 40.7 units counts as 40 and
        // gives 440 pixels.
        studio.Save($"{plan.Id}-overview",
            studio.Grab(camera, (int)plan.Area.Width * PIXELS_PER_UNIT, (int)plan.Area.Height * PIXELS_PER_UNIT));
    }

    private static void TakeSections(Studio studio, TestGame game, IslandSite island)
    {
        var sheet = new ContactSheet(SHEET_COLUMNS);
        foreach (SectionSite site in island.Sections)
        {
            string name = $"{island.Plan.Id}-{site.Entry.Id}";
            // A section is taken if it is wanted itself or if the sheet is. When only single
            // sections are wanted, the sheet holds just those.
            if (!studio.Wants(name) && !studio.Wants($"{island.Plan.Id}-sections"))
                continue;

            // A little south of its middle, since the camera sees mostly what lies north.
            Vector2 middle = site.Section.Transform.Position.XZ() - Vector2.UnitY * IslandMap.CELL / 2;
            // Picks the cell nearest to that point among those marked blank or as path, so that
            // the player is not put on a cell with another mark. The section needs at least one
            // such cell, since MinBy throws when there is none.
            Vector2 place = island.Plan.CellsOf(site.Entry).Where(cell => island.Plan.Map.MarkAt(cell) is ' ' or IslandMap.PATH)
                .Select(island.Plan.CentreOf).MinBy(centre => Vector2.Distance(centre, middle));
            game.Player.TeleportTo(place.OnGround());
            game.Run(2);
            Texture picture = studio.Grab();
            studio.Save(name, picture);
            sheet.Add(site.Entry.Id, picture);
        }

        studio.Save($"{island.Plan.Id}-sections", sheet);
    }

    private static void TakeOpening(Studio studio)
    {
        using var game = TestGame.Launch(studio.Setup()).StartPlaying();
        game.Run(1.5f);
        studio.Capture("opening-1-start");

        // The section followed through the next pictures: its price is collected, paid at its
        // sign, and then it rises.
        Section next = Section.AllSections["Z1-2"];
        game.TryWalkTo(Vector3.UnitZ * 6);
        game.RunUntil(() => game.Coins >= next.TotalGoldRequired, 20);
        game.Run(1);
        studio.Capture("opening-2-sign");
        game.TryWalkTo(TestGame.SignOf(next.UniqueId).Transform.Position - Vector3.UnitZ * 2);
        // More than 1 paid but not yet unlocked: the picture has to fall between these two waits.
        game.RunUntil(() => next.GoldPayed > 1, 5);
        studio.Capture("opening-3-paying");
        game.RunUntil(() => next.Unlocked, 5);
        game.Run(0.33f);
        studio.Capture("opening-4-rising");
        game.Run(2);
        studio.Capture("opening-5-open");

        game.Player.PreventFight = true;
        // Lands right on the sign while its section is still locked, which is the point of the
        // next picture.
        game.Player.TeleportTo(TestGame.SignOf("Z1-3").Transform.Position);
        game.Run(1);
        studio.Capture("opening-6-on-a-sign");

        // Opens the section directly, with no coins paid, as the paying has been shown already.
        Section.AllSections["Z1-3"].UnlockSection();
        game.Player.TeleportTo(Section.AllSections["Z1-3"].Transform.Position - Vector3.UnitZ * 2);
        game.Run(2);
        studio.Capture("opening-7-arch");
    }
}
