/*
 * Sails between islands by way of the sea chart and checks which islands it offers, what it draws
 * and what the trip leaves in the save. The island names and the setup and sailing helpers come in
 * through the static using of Voyage. A voyage boards in the harbour, taps an island on the chart,
 * steers the boat run if there is one and waits for the arrival. Tests of the chart alone call
 * Show directly.
 */
using static Tests.Voyage;

namespace Tests;

public sealed class SeaChartTests
{
    [Fact]
    public void The_dock_leads_through_the_harbour_the_zoo_the_chart_and_the_boat_run_to_the_second_island()
    {
        TestSetup setup = Setup(1);
        // The plus chains the two save actions in order, so the zero visits set here win over
        // whatever Setup stored.
        using var game = TestGame.OnIsland(FIRST, [], setup with
        {
            Save = setup.Save + (save =>
            {
                save.ZooVisitedCount = 0;
                save.MobInPack.Add(TestGame.Species("Chick").CreateRecord(1));
            }),
        });
        Transform mooring = game.World.Site(FIRST).Root.GetInChildren<BoatTrigger>()!.Transform;
        // Starts beside the trigger and walks forward into it, so that the boat is entered on foot
        // as in play.
        game.Player.TeleportTo(mooring.Parent!.Position);
        game.Steer(mooring.Forward.XZ(), 1);
        game.RunUntil(() => game.Hub.IsInHub, 3);
        game.RunUntilUncovered();
        game.WalkIntoZoo();
        game.LeaveZoo();
        game.RunUntilUncovered();
        game.BoardInHarbour();

        // While the chart opens nothing can be tapped, and after 2.5 seconds the second island
        // alone is on offer.
        Assert.Empty(game.TappableButtons());
        game.Run(2.5f);
        Assert.Equal([SECOND], game.TappableButtons().Select(button => button.SceneObject.Name));
        Assert.True(game.Chart.IslandButtons[FIRST].m_pinAnchor.ActiveSelf);

        game.TapIsland(SECOND);
        game.SailCourse();
        game.RunUntilOn(SECOND);

        Assert.False(game.Hub.IsInHub);
        Assert.Equal(SECOND, game.Save.SpawnZoneId);
        game.AssertWalking();
    }

    [Fact]
    public void Only_the_first_trip_is_a_boat_run_and_an_island_is_listed_once()
    {
        using var game = AtTheChart();
        game.TapIsland(SECOND);
        game.SailCourse();
        game.RunUntilOn(SECOND);

        // After the boat run come a trip back, a repeat of the same island and a return to the
        // second, so both new and known islands are covered.
        foreach (string island in (string[])[FIRST, FIRST, SECOND])
        {
            game.SailBackToTheChart();
            game.TapIsland(island);
            game.RunUntilOn(island);
            game.AssertWalking();
        }

        // Four arrivals leave two entries, in the order of the first visits.
        Assert.Equal([SECOND, FIRST], game.Save.VisitedIsland);
        Assert.Single(game.DesignEvents, path => path.StartsWith("Minigame:Boat:Start"));
    }

    [Fact]
    public void A_locked_island_refuses_and_the_players_own_closes_the_chart()
    {
        using var game = TestGame.OnIsland(FIRST, [], Setup(0));
        List<string> cues = [];
        Audio.Played += (cue, _, _) => cues.Add(cue);
        game.Chart.Show(null);

        game.TapIsland(SECOND);
        game.Run(1);
        Assert.Contains("UI_Error", cues);
        Assert.True(game.IsViewVisible(SeaChartView.NAME));
        Assert.False(game.Chart.IslandButtons[FIRST].LineRenderer.Enabled);

        game.TapIsland(FIRST);
        game.RunUntilHidden(SeaChartView.NAME, 1);
        Assert.Empty(game.Save.VisitedIsland);
        // No token may remain, or the game would stay paused after the chart has closed.
        Assert.Empty(KeshLibCore.Get<PauseManager>().Tokens);
    }

    [Fact]
    public void The_dinosaurs_are_offered_from_the_second_showing_and_need_no_boat_run()
    {
        using var game = AtTheChart();
        // This is the first showing, so the dinosaurs must be missing. Closing the chart and
        // boarding again makes the second.
        Assert.Null(game.FindButton(DINO));
        game.TapButton("Close", SeaChartView.NAME);
        game.RunUntilHidden(SeaChartView.NAME);

        game.BoardInHarbour();
        game.TapButton(DINO);
        game.RunUntilOn(DINO);

        game.AssertWalking();
        Assert.DoesNotContain(game.DesignEvents, path => path.StartsWith("Minigame:Boat"));
    }

    [Fact]
    public void A_chart_closed_while_an_island_appears_is_whole_when_it_opens_again()
    {
        using var game = TestGame.InHarbour(setup: Setup(1));
        Island third = game.World.Site(THIRD).Island;
        third.IslandEntryPoint.Unlock();
        game.Chart.Show(third);
        // Stops 1.1 seconds in, so that Close cuts off the third island's appearance partway.
        game.Run(1.1f);
        game.TapButton("Close", SeaChartView.NAME);
        game.RunUntilHidden(SeaChartView.NAME);
        game.Chart.Show(null);
        game.Run(0.5f);

        IslandButton button = game.Chart.IslandButtons[THIRD];
        // The line that ends at the third island belongs to the second island's button. Its point
        // 9 must come within one unit of the anchor, or the route was left half drawn.
        LineRenderer route = game.Chart.IslandButtons[SECOND].LineRenderer;
        Assert.Equal((Vector3.One, Color.White), (button.m_islandImage.Transform.LocalScale, button.m_islandImage.Color));
        Assert.True(Vector3.Distance(route.Transform.TransformPoint(route.GetPosition(9)), button.m_lineEndFromPrevious.Position) < 1);
        Assert.Equal(Screen.Height / 2f, button.Rect().ScreenCentre.Y, tolerance: 1);
    }

    [Fact]
    public void The_list_shows_owned_creatures_shadows_and_the_egg_that_is_hatching()
    {
        // Fishing is switched off, which is why Carp must be missing from the list.
        TestSetup setup = Setup(1) with { Parameters = new() { ["EnableFishing"] = false } };
        using var game = AtTheChart(setup);
        Dictionary<string, IslandMobWidget> list = game.Chart.IslandButtons[FIRST].SceneObject
            .GetAllInChildren<IslandMobWidget>().ToDictionary(widget => widget.m_mobTemplate.ID);

        Assert.Equal(Color.White, list["Chick"].m_portrait.Color);
        Assert.NotEqual(Color.White, list["Fox"].m_portrait.Color);
        Assert.DoesNotContain("Carp", list.Keys);
        Assert.True(list["Duck"].m_eggImage.SceneObject.ActiveSelf);
        Assert.Equal(0, list["Duck"].m_eggColorImage.Color.A);

        game.Chart.Close();
        game.Save.HatchingEgg = "Duck";
        game.Chart.Show(null);
        // The widget found before the chart was closed is read again, so Show has to refresh it:
        // the egg's colour goes from transparent to opaque.
        Assert.Equal(1, list["Duck"].m_eggColorImage.Color.A);
    }

    [Fact]
    public void Every_island_has_a_balloon_and_a_picture_and_none_of_it_is_built_at_launch()
    {
        using var game = TestGame.InHarbour();

        Assert.Empty(game.Chart.IslandButtons);
        // A course whose value is not yet created has not been built, so launching must leave them
        // all untouched.
        Assert.DoesNotContain(game.BoatRun.m_levelTemplates, course => course.IsValueCreated);
        Assert.All(game.World.Sites, site => Assert.NotNull(site.Root.GetInChildren<AirBalloon>(includeInactive: true)));

        game.Chart.Show(null);
        // Draws each distinct sprite at 32 by 32 and looks for one channel above zero, so a
        // picture that comes out blank fails.
        Assert.All(
            game.Chart.SceneObject.GetAllInChildren<Image>(includeInactive: true).Select(image => image.Sprite).OfType<Sprite>().Distinct(),
            sprite => Assert.Contains(sprite.ToTexture(32, 32).Pixels, channel => channel > 0));
    }
}
