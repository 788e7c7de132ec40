/*
 * Follows a journey in three games that don't depend on each other. The first shows the balloon
 * and the map on the starting island, and the second boards in the harbour and sails the course to
 * beyond its finish line. The last has all the islands done, so that the sea chart can be shown
 * along its whole length.
 */
namespace Playtest;

/// <summary>The balloon and the map from above, the sea chart from end to end, and a boat run.</summary>
public sealed class TravelShots : IShotSet
{
    public string Prefix => "travel";

    public void Take(Studio studio)
    {
        TakeMap(studio);
        TakeCrossing(studio);
        TakeWholeChart(studio);
    }

    private static void TakeMap(Studio studio)
    {
        TestSetup setup = studio.Setup() with { Save = Team + TestGame.WithIslandsDone(0) };
        // Opens the sections Z1-2 to Z1-9, as the range starts at 2 and counts eight.
        using var game = TestGame.OnIsland(
            IslandManager.FIRST_ISLAND_ID, Enumerable.Range(2, 8).Select(number => $"Z1-{number}"), setup);
        Vector3 balloon = game.World.Site(IslandManager.FIRST_ISLAND_ID).Root.GetInChildren<AirBalloon>()!.Transform.Position;
        game.Player.PreventFight = true;
        game.Player.TeleportTo(balloon + Vector3.UnitX * 4);
        game.Run(1);
        studio.Capture("balloon");
        game.OpenMap();
        game.Run(1);
        studio.Capture("map");
    }

    private static void TakeCrossing(Studio studio)
    {
        TestSetup setup = studio.Setup() with { Save = TestGame.WithIslandsDone(1) };
        using var game = TestGame.InHarbour(["Chick", "Dog"], ["Fox", "Rabbit", "Bear", "Hedgehog"], setup);
        game.Player.LastValidIsland = game.World.Site(IslandManager.FIRST_ISLAND_ID).Island;
        game.BoardInHarbour();
        // The two chart pictures are taken 1.1 s and 3.1 s after boarding, to catch the chart at
        // different moments of its opening.
        game.Run(1.1f);
        studio.Capture("chart-route");
        game.Run(2);
        studio.Capture("chart-unlocked");
        game.TapIsland("Island_2");
        game.Run(2);
        studio.Capture("boat-start");
        float start = game.BoatRun.Boat.Position.Z;
        // Z grows along the course, so the stops are given as distances from the start or the
        // finish: 72 past the start, 14 before the line and 5 beyond it.
        game.SailCourse(() => game.BoatRun.Boat.Position.Z > start + 72);
        studio.Capture("boat-coins");
        float finish = game.BoatRun.Course!.GetInChildren<BoatFinishLine>()!.Transform.Position.Z;
        game.SailCourse(() => game.BoatRun.Boat.Position.Z > finish - 14);
        studio.Capture("boat-finish");
        game.SailCourse(() => game.BoatRun.Boat.Position.Z > finish + 5);
        studio.Capture("boat-won");
    }

    private static void TakeWholeChart(Studio studio)
    {
        Action<SaveDataMainV1> save = TestGame.WithIslandsDone(int.MaxValue);
        // Leaves out every third species by order, so the zoo isn't full, and counts the chart as
        // shown once already.
        using var game = TestGame.InHarbour(
            zoo: SpeciesCatalog.All.Where(species => species.Order % 3 != 0 && species.Id != "Chick").Select(species => species.Id),
            setup: studio.Setup() with { Save = save + (data => data.UIViewShowCount[SeaChartView.NAME] = 1) });
        game.OpenMap();
        game.Run(1);
        studio.Capture("map-harbour");
        game.TapButton("Map");
        game.Run(0.5f);
        game.BoardInHarbour();
        // Stops at every other island, by sibling index; indices 0, 2 and 4 are saved as chart-01,
        // chart-03 and chart-05.
        foreach (IslandButton island in game.Chart.IslandButtons.Values.Where(island => island.Transform.SiblingIndex % 2 == 0))
        {
            game.Chart.FocusOnTransform(island.Transform);
            // Must follow the focus call, as it shifts the panel by 0.4 of an island's pitch from
            // where that call left it.
            game.Chart.m_contentPanel.AnchoredPosition -= Vector2.UnitY * SeaChartView.ISLAND_PITCH * 0.4f;
            game.Run(1);
            studio.Capture($"chart-{island.Transform.SiblingIndex + 1:00}");
        }
    }

    private static void Team(SaveDataMainV1 save) => save.MobInPack.Add(TestGame.Species("Dog").CreateRecord(5));
}
