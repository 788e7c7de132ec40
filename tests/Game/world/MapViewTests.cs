/*
 * Checks the island map: opening it, dragging it, reading its markers and teleporting by it.
 * OnFirstIsland starts a player past onboarding on the first island, and HealZones lists the
 * places there that the map can send them to. OnScreen projects a piece of the map's interface
 * into pixels, which lets the marker tests compare it with the screen's edges, the HUD and other
 * markers. Several tests end with AssertWalking, because closing the map or teleporting has to
 * give control back to the player.
 */
using static Tests.Voyage;

namespace Tests;

public sealed class MapViewTests
{
    private static readonly string[] s_upToTheBalloon = ["Z1-2", "Z1-3", "Z1-4", "Z1-5"];

    [Fact]
    public void Walking_into_the_balloon_opens_the_map_and_its_button_closes_it()
    {
        using var game = OnFirstIsland(s_upToTheBalloon);
        var pointer = game.Player.GetInChildren<CharacterMapPointer>()!;
        game.Player.PreventFight = true;
        // Starts 3 units east of the balloon, so that the short walk west below is what opens the
        // map.
        game.Player.TeleportTo(game.World.Site(FIRST).Root.GetInChildren<AirBalloon>()!.Transform.Position + Vector3.UnitX * 3);
        Assert.False(pointer.m_canvas.Enabled);

        game.Steer(-Vector2.UnitX, 0.8f);
        Assert.True(game.Map.IsMapViewActive && pointer.m_canvas.Enabled);
        Assert.Equal(0, Time.Scale);
        Assert.Contains("Teleport:EnterAirBalloon", game.DesignEvents);
        // The last opened section is drawn on the map while the next, still closed, stays hidden.
        Assert.True(Section.AllSections["Z1-5"].Tilemap is { ActiveSelf: true, Transform.ChildCount: > 0 });
        Assert.False(Section.AllSections["Z1-6"].Tilemap!.ActiveSelf);

        game.TapButton("Map");
        game.Run(1);
        Assert.False(game.Map.IsMapViewActive || pointer.m_canvas.Enabled);
        game.AssertWalking();
    }

    [Fact]
    public void The_map_follows_the_finger_as_far_as_the_open_land_reaches()
    {
        using var game = OnFirstIsland(s_upToTheBalloon);
        // Opens the map, drags it north until it should stop, and returns the camera's Z there. It
        // closes the map again so that it can be called a second time.
        float FarthestNorth()
        {
            game.OpenMap();
            Assert.Equal(game.Player.Transform.Position.XZ(), game.Map.MapCamera.Transform.Position.XZ());
            var from = new Vector2(Screen.Width * 0.3f, Screen.Height * 0.8f);
            // Remembers the point on the land under the finger; after a drag of 50 pixels that
            // point must lie 50 pixels lower, so the map neither lags nor slides.
            Vector3 grabbed = game.Map.MapCamera.ScreenToWorldPoint(new Vector3(from, 1));
            game.Drag(from, from - Vector2.UnitY * 50);
            Assert.Equal(from.Y - 50, game.Map.MapCamera.WorldToScreenPoint(grabbed).Y, tolerance: 0.5f);

            // Pulling the land down moves the camera north, and three drags of over half the
            // screen's height bring it to its limit.
            for (int i = 0; i < 3; i++)
                game.Drag(from, new Vector2(from.X, Screen.Height * 0.25f));
            float north = game.Map.MapCamera.Transform.Position.Z;
            game.TapButton("Map");
            game.Run(1);
            return north;
        }

        float before = FarthestNorth();
        foreach (SectionSite site in game.World.Site(FIRST).Sections.Where(site => !site.Section.IsOpen))
            site.Section.UnlockSection();
        game.Run(3);

        // Opening the rest must extend the reach by at least 20 units, yet not beyond the island's
        // own area.
        Assert.InRange(FarthestNorth(), before + 20, game.World.Site(FIRST).Plan.Area.YMax);
    }

    /// <summary>
    /// The cases open more and more of the island, so the markers are checked in several different
    /// arrangements.
    /// </summary>
    [Theory]
    [InlineData("Z1-2", "Z1-3", "Z1-4")]
    [InlineData("Z1-2", "Z1-3", "Z1-4", "Z1-5", "Z1-6")]
    [InlineData("Z1-2", "Z1-3", "Z1-4", "Z1-5", "Z1-6", "Z1-7", "Z1-8", "Z1-9", "Z1-10")]
    [InlineData("Z1-2", "Z1-3", "Z1-4", "Z1-5", "Z1-6", "Z1-7", "Z1-8", "Z1-9", "Z1-10", "Z1-11", "Z1-12", "Z1-13")]
    public void Wherever_the_map_is_dragged_no_sign_or_heart_on_it_lies_under_the_hud_or_across_the_edge(params string[] open)
    {
        using var game = TestGame.OnIsland(FIRST, open, new TestSetup
        {
            Save = TestGame.PastOnboarding(["Chick", "Dog", "Fox", "Hedgehog"], 12) + TestGame.WithIslandsDone(0),
        });
        game.OpenMap();
        List<Graphic> markers = [.. game.World.Site(FIRST).Root.GetAllInChildren<StaysInSight>()
            .Where(marker => marker.m_isMapMarker).Select(marker => marker.m_words)];
        // Without this, an island with no markers would pass the checks below unnoticed.
        Assert.NotEmpty(markers);

        AssertInSight();
        // Down comes twice: the first six drags undo the ones going up, and the next six carry the
        // map past its start. Six drags of a sixteenth cover three eighths of the screen's height.
        foreach (Vector2 finger in (Vector2[])[Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX])
        {
            for (int drag = 0; drag < 6; drag++)
            {
                // From a little to one side, in case the finger would come down on a heal zone's button.
                Vector2 from = Screen.Size / 2 + new Vector2(finger.Y, finger.X) * Screen.Width / 8;
                game.Drag(from, from + finger * Screen.Height / 16, 0.1f);
                // Gives the markers one more frame to settle after the drag before they are
                // measured.
                game.Step();
                AssertInSight();
            }
        }

        // The one farthest north, dragged until its middle lies just beyond the top of the screen, still shows whole.
        Graphic north = markers.MaxBy(marker => marker.Transform.Parent!.Position.Z)!;
        // Measured on the parent, which marks the place on the land, since the words themselves
        // may shift to stay in sight. On a screen 2000 high, a parent at 1500 needs 510 pixels to
        // end up 10 above the top.
        float beyond = Screen.Height + 10 - game.Map.MapCamera.WorldToScreenPoint(north.Transform.Parent!.Position).Y;
        Vector2 start = Screen.Size / 2 + Vector2.UnitX * Screen.Width / 8 - Vector2.UnitY * Screen.Height / 4;
        game.Drag(start, start + Vector2.UnitY * beyond, 0.1f);
        game.Step();
        AssertInSight();

        // Compares each visible marker with the pin and the markers before it, so every pair is
        // tested once. It must also lie wholly on the screen and clear of the HUD.
        void AssertInSight()
        {
            // The player's pin hides a marker's figures as a piece of the HUD would.
            List<Rect> seen = [OnScreen(game.Map.MapCamera, game.Player.GetInChildren<CharacterMapPointer>()!.m_pin)];
            foreach (Graphic marker in markers)
            {
                Rect drawn = OnScreen(game.Map.MapCamera, marker.RectTransform);
                // A marker entirely off the screen is fine and is skipped; one that is partly off
                // goes on to fail the edge check.
                if (drawn.XMax < 0 || drawn.X > Screen.Width || drawn.YMax < 0 || drawn.Y > Screen.Height)
                    continue;

                Assert.False(seen.Exists(other => other.Overlaps(drawn)), $"{marker.SceneObject.Name} at {drawn} lies on another.");
                seen.Add(drawn);

                Assert.True(drawn.X >= 0 && drawn.Y >= 0 && drawn.XMax <= Screen.Width && drawn.YMax <= Screen.Height,
                    $"{marker.SceneObject.Name} at {drawn} is cut by the screen's edge.");
                Assert.False(HudCover.Covers(drawn), $"{marker.SceneObject.Name} at {drawn} lies under the HUD.");
            }
        }
    }

    [Fact]
    public void The_sign_beside_a_landing_shows_its_figures_clear_of_the_players_pin()
    {
        using var game = TestGame.OnIsland(THIRD, [], new TestSetup
        {
            Save = TestGame.PastOnboarding(["Chick", "Dog", "Fox", "Hedgehog"], 27) + TestGame.WithIslandsDone(2),
        });
        game.OpenMap();
        game.Step();

        Rect pin = OnScreen(game.Map.MapCamera, game.Player.GetInChildren<CharacterMapPointer>()!.m_pin);
        IEnumerable<Graphic> markers = game.World.Site(THIRD).Root.GetAllInChildren<StaysInSight>()
            .Where(marker => marker.m_isMapMarker && marker.IsActiveAndEnabled).Select(marker => marker.m_words);
        Assert.NotEmpty(markers);
        // Just the overlap with the pin matters here, so the rectangles are not compared with one
        // another.
        Assert.All(markers, marker => Assert.False(OnScreen(game.Map.MapCamera, marker.RectTransform).Overlaps(pin),
            $"{marker.SceneObject.Name} lies under the player's pin."));
    }

    [Fact]
    public void The_map_centres_on_a_new_landing_and_leads_back_to_the_first_island_but_to_no_unseen_one()
    {
        // Assigning Parameters in a with expression replaces the whole dictionary from Setup,
        // unlike the braces without new used elsewhere, which add to the existing one.
        using var game = AtTheChart(Setup(1) with { Parameters = new() { ["EnableBoatMinigame"] = false } });
        game.TapIsland(SECOND);
        game.RunUntilOn(SECOND);
        game.OpenMap();
        game.Run(0.5f);

        Assert.Equal(game.Player.Transform.Position.XZ(), game.Map.MapCamera.Transform.Position.XZ());
        // The third island has not been visited, so it must offer no button to teleport to.
        Assert.Null(game.World.Site(THIRD).Root.GetInChildren<HealZoneTeleportButton>());

        game.TeleportByMap(HealZones(game)[0]);
        game.RunUntilOn(FIRST);
        game.AssertWalking();
    }

    [Fact]
    public void A_teleport_in_the_middle_of_a_fight_ends_it_and_brings_the_team_along()
    {
        using var game = OnFirstIsland(null);
        MobPack foxes = game.SpawnWild("Fox", power: 5);
        // The teleport has to interrupt a fight that is really under way, so the test waits for it
        // to begin.
        game.RunUntil(() => foxes.InFight, 5);
        game.Run(0.5f);

        game.OpenMap();
        game.TeleportByMap(HealZones(game)[1]);
        game.Run(2);

        Assert.False(foxes.InFight || game.Player.Mobpack.InFight);
        Assert.True(game.Player.IsHealing);
        // Mobs left behind at the fight would be farther than 8 units from the player.
        Assert.All(game.Player.Mobpack.Mobs,
            mob => Assert.True(Vector3.Distance(mob.Transform.Position, game.Player.Transform.Position) < 8));
        game.AssertWalking();
    }

    [Fact]
    public void Healing_goes_on_from_one_heal_zone_to_another_and_stops_on_a_teleport_out_of_it()
    {
        using var game = OnFirstIsland(null);
        // The second pass teleports while already healing, so leaving one zone must not cancel the
        // healing that the other begins.
        foreach (HealZone zone in HealZones(game).Take(2))
        {
            game.OpenMap();
            game.TeleportByMap(zone);
            game.Run(0.5f);
            Assert.True(game.Player.IsHealing);
        }

        game.OpenMap();
        game.TapButton("Hub");
        game.RunUntil(() => game.Hub.IsInHub, 3);
        // Control is tested once nothing covers the screen any longer.
        game.RunUntilUncovered();

        Assert.False(game.Player.IsHealing || game.Map.IsMapViewActive);
        game.AssertWalking();
    }

    /// <summary>
    /// Projects the four corners and returns the upright rectangle around them, which also holds
    /// when the piece is tilted to the camera. The extremes start reversed so that the first corner
    /// sets both: corners spanning 10 to 30 across and 20 to 50 up give exactly that rectangle.
    /// </summary>
    private static Rect OnScreen(Camera camera, RectTransform piece)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        piece.GetWorldCorners(corners);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector3 corner in corners)
        {
            Vector2 pixel = camera.WorldToScreenPoint(corner).AsVector2();
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>
    /// Covers the first island alone, in the order the zones are found below its root; tests pick
    /// zones by that index.
    /// </summary>
    private static List<HealZone> HealZones(TestGame game) => game.World.Site(FIRST).Root.GetAllInChildren<HealZone>();

    /// <summary>
    /// Adding the two save delegates gives one that runs both in turn, onboarding first.
    /// </summary>
    private static TestGame OnFirstIsland(string[]? open) => TestGame.OnIsland(
        FIRST, open, new TestSetup { Save = TestGame.PastOnboarding(["Chick", "Dog"], 5) + TestGame.WithIslandsDone(0) });
}
