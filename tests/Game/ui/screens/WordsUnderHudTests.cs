/*
 * Checks how the words above wild creatures give way to the HUD and keep inside the screen.
 * SpawnMarker provides a fox with its marker, and the two Hold helpers move the creature frame by
 * frame until the marker's foot or its words lie under a chosen pixel. Each hold also steps the
 * game for thirty frames, which gives a fade time to finish before the alpha is read. The alpha
 * must then be exactly 0 or 1.
 */
namespace Tests;

public sealed class WordsUnderHudTests
{
    [Fact]
    public void A_marker_fades_under_a_piece_of_the_hud_and_comes_back_once_clear()
    {
        using var game = TestGame.OnMeadow();
        NewMobUI marker = SpawnMarker(game);
        var fade = marker.Require<GivesWayToHud>();

        HoldWordsAt(game, marker, game.FindButton("Settings")!.RectTransform.ScreenCentre);
        Assert.Equal(0, fade.m_group.Alpha);

        HoldWordsAt(game, marker, Screen.Size / 2);
        Assert.Equal(1, fade.m_group.Alpha);
    }

    [Fact]
    public void A_marker_steps_back_while_the_defeat_screen_dims_the_world_and_returns_after_it()
    {
        using var game = TestGame.OnMeadow();
        NewMobUI marker = SpawnMarker(game);
        var fade = marker.Require<GivesWayToHud>();
        var defeat = KeshLibCore.Get<GameOverScreen>();

        defeat.Show();
        // The words are held mid-screen, clear of the HUD piece used above, so the fade here comes
        // from the defeat screen.
        HoldWordsAt(game, marker, Screen.Size / 2);
        Assert.Equal(0, fade.m_group.Alpha);

        defeat.HideOnTransition();
        HoldWordsAt(game, marker, Screen.Size / 2);
        Assert.Equal(1, fade.m_group.Alpha);
    }

    [Theory]
    [InlineData("CoinsSlot")]
    [InlineData("DebugSlot")]
    public void A_place_on_the_hud_with_nothing_drawn_in_it_covers_nothing(string place)
    {
        // Before the arch the coins wait, shrunk to nothing; the debug button stays hidden until it is unlocked.
        using var game = TestGame.OnMeadow(setup: new TestSetup { Save = save => save.FTUEArch = false });
        // Find is given the slot by name and not as a button, since nothing tappable is drawn
        // there; a wrong name fails at the lookup rather than passing unnoticed.
        var slot = (RectTransform)game.View(Hud.NAME).Transform.Find("SafeArea")!.Find(place)!;
        NewMobUI marker = SpawnMarker(game);

        HoldWordsAt(game, marker, slot.ScreenCentre);

        Assert.Equal(1, marker.Require<GivesWayToHud>().m_group.Alpha);
    }

    [Fact]
    public void The_word_over_a_creature_at_the_screens_edge_slides_in_whole_and_goes_with_it_off_the_screen()
    {
        using var game = TestGame.OnMeadow();
        NewMobUI marker = SpawnMarker(game);
        marker.SetTameState();
        Camera camera = KeshLibCore.Get<CameraManager>().CurrentCamera;

        // The creature's pixel is four short of the right edge, so a word centred on it would be
        // cut; it has to slide left until its whole width fits.
        HoldCreatureAt(game, marker, new Vector2(Screen.Width - 4, Screen.Height / 2f));
        Rect words = GivesWayToHud.ScreenBox(marker.Label, camera, out _)!.Value;
        Assert.InRange(words.X, 0, Screen.Width - words.Width);
        Assert.True(words.XMax <= Screen.Width, $"The word at {words} is cut by the screen's edge.");

        // Seen from above, the word leans further out than the creature under it, so that its middle leaves first.
        HoldCreatureAt(game, marker, new Vector2(Screen.Width + 2, Screen.Height / 2f));
        words = GivesWayToHud.ScreenBox(marker.Label, camera, out _)!.Value;
        Assert.True(words.XMax <= Screen.Width, $"The word at {words} is cut by the screen's edge.");

        // Well outside the screen the word must no longer be held back: even its left edge lies
        // beyond the right border.
        HoldCreatureAt(game, marker, new Vector2(Screen.Width + 200, Screen.Height / 2f));
        Assert.True(GivesWayToHud.ScreenBox(marker.Label, camera, out _)!.Value.X > Screen.Width);
    }

    private static NewMobUI SpawnMarker(TestGame game)
    {
        MobPack foxes = game.SpawnWild("Fox", distance: 12);
        // The short run lets the marker come into being before it is read from the first fox.
        game.Run(0.2f);
        return foxes.Mobs[0].NewMobUI!;
    }

    /// <summary>For half a second, keeps the creature where the foot of its marker lies under a pixel.</summary>
    private static void HoldCreatureAt(TestGame game, NewMobUI marker, Vector2 pixel)
    {
        Camera camera = KeshLibCore.Get<CameraManager>().CurrentCamera;
        // The marker is a child of the creature, so it is moved through its parent and follows by
        // the same offset.
        Transform mob = marker.Transform.Parent!;
        for (int frame = 0; frame < 30; frame++)
        {
            Ray ray = camera.ScreenPointToRay(pixel);
            // Keeping the present distance to the camera moves the marker across the view without
            // bringing it nearer or farther, so the size of its words hardly changes.
            float distance = Vector3.Distance(camera.Transform.Position, marker.Transform.Position);
            // Adds the gap between the wanted point and the marker. It is worked out anew before
            // each step because creature and camera may have moved since the last one.
            mob.Position += ray.Origin + ray.Direction * distance - marker.Transform.Position;
            game.Step();
        }
    }

    /// <summary>For half a second, keeps the creature where its marker's words lie under a pixel.</summary>
    private static void HoldWordsAt(TestGame game, NewMobUI marker, Vector2 pixel)
    {
        Camera camera = KeshLibCore.Get<CameraManager>().CurrentCamera;
        Transform mob = marker.Transform.Parent!;
        for (int frame = 0; frame < 30; frame++)
        {
            // Measures from the label, not the marker's foot: the two project to different pixels,
            // and the HUD test depends on where the words are.
            Vector3 words = marker.Label.Transform.Position;
            Ray ray = camera.ScreenPointToRay(pixel);
            float distance = Vector3.Distance(camera.Transform.Position, words);
            mob.Position += ray.Origin + ray.Direction * distance - words;
            game.Step();
        }
    }
}
