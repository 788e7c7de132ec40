/*
 * Operates the debug menu as a player would, by taps, drags and typed text, and checks the effect
 * on the save, the parameters, the camera and the scene. Most tests open a page by category and
 * name, use its controls by their visible text, then read the game's state or the texts on screen.
 * Several relaunch the game to separate what is kept from what lasts for one run. Helpers at the
 * class level search the parameter page and turn the draw list into rectangles for the layout
 * test.
 */
namespace Tests;

public sealed class DebugMenuTests
{
    [Fact]
    public void The_gesture_and_the_password_lead_to_all_twenty_pages()
    {
        using var game = TestGame.OnMeadow(["Chick"]);
        KeshLibSettings settings = KeshLibCore.Get<KeshLibSettings>();
        // The first corner is tapped twice, so a false start must not spoil the gesture. Before
        // each tap the menu must still be absent, which shows that no shorter sequence opens it.
        foreach (Vector2 corner in settings.m_cheatManagerGesture.Prepend(settings.m_cheatManagerGesture[0]))
        {
            Assert.Null(Scene.Find<DebugGuiCaller>());
            game.Tap(Screen.Size / 2 + corner * 40);
        }

        game.Step();
        // The password is typed in two parts to catch the state between them: three characters
        // entered show as three dots, not as text.
        game.Type(settings.m_cheatManagerPassword[..3]);
        Assert.Equal(["•••"], game.DebugTexts);
        game.Type(settings.m_cheatManagerPassword[3..]);

        HashSet<string> pages = [];
        Dictionary<string, List<string>> listed = [];
        foreach (string category in (string[])["Cheats", "Misc.", "UA"])
        {
            game.TapDebug(category);
            // The entries of a category are the texts drawn after the X, so everything up to and
            // including it is dropped.
            listed[category] = [.. game.DebugTexts.SkipWhile(text => text != "X").Skip(1)];
            foreach (string page in listed[category])
            {
                game.TapDebug(page);
                Assert.Contains($"<b>{page}:</b>", game.DebugTexts);
                pages.Add(page);
                game.TapDebug("<");
            }

            game.TapDebug("<");
        }

        // The set merges pages listed under several categories. Cheats has 12 and Misc. has 8,
        // which already makes 20, so UA offers no page of its own; a new page changes this count
        // and one of the lists below.
        Assert.Equal(20, pages.Count);
        Assert.Equal(
            ["Currency", "Level System", "Collection", "Tutorials", "Map", "Misc", "Team", "Quests", "Skins", "Spawner Maker",
                "Teleport", "Zoo"],
            listed["Cheats"]);
        Assert.Equal(
            ["Save", "Language", "Game Parameters", "Camera", "Console Logs", "Performance", "Ground/Water/Sky", "Advertising"],
            listed["Misc."]);
        // A press that lands on the menu must not reach the game beneath, where it would set the
        // joystick's origin.
        Vector2 onMenu = TestGame.DebugControl("UA").ScreenRect.Center;
        game.Press(onMenu);
        Assert.False(VirtualJoystick.IsJoyStickOriginSet);
        game.Release(Vector2.Zero);
        game.Drag(TestGame.DebugControl("-").ScreenRect.Center, onMenu, holdSeconds: 2);
        game.TapDebug("X");
        Assert.Null(Scene.Find<DebugGuiCaller>());

        game.Relaunch();
        // After the relaunch a Debug button leads to the menu, with neither the gesture nor the
        // password.
        game.StartPlaying().TapButton("Debug");
        game.Step();
        Assert.Contains("<b>Debug Manager:</b>", game.DebugTexts);
        Assert.Equal(DebugManager.MAX_SIZE_FACTOR, BetterGUI.UISizeFactor);
    }

    [Fact]
    public void A_parameter_is_found_edited_kept_and_reset()
    {
        using var game = TestGame.LaunchBare();
        float original = KeshLibCore.GameParameters.TameDistance;
        // The search ignores case and accepts part of a name.
        Search(game, "TAMEDIST");
        // Text that is no number gives 0, and so does NaN, which would otherwise spread through
        // calculations. Of 1.5.3 only the leading 1.5 counts.
        foreach ((string typed, float value) in ((string, float)[])[("abc", 0), ("1.5.3", 1.5f), ("NaN", 0), ("5.25", 5.25f)])
        {
            game.EnterDebugText("TameDistance", typed);
            Assert.Equal(value, KeshLibCore.GameParameters.TameDistance.Value);
        }

        game.Relaunch();
        Search(game, "TameDistance");
        // The edit has outlasted the relaunch and is marked in yellow. The X tapped next restores
        // the original value and also removes the override from the save, so nothing is left to
        // apply at a later launch.
        Assert.Equal(BetterGUI.YELLOW, TestGame.DebugControl("5.25").ContentColor);
        game.TapDebug("X");
        Assert.Equal(original, KeshLibCore.GameParameters.TameDistance.Value);
        Assert.Empty(game.Save.GameParametersOverrides);

        Search(game, "NotificationSendT");
        float[] times = KeshLibCore.GameParameters.NotificationSendTimes;
        // The plus appends a zero to the array; after U the array ends in its former last value
        // again.
        game.TapDebug("+");
        Assert.Equal([.. times, 0], KeshLibCore.GameParameters.NotificationSendTimes.Value);
        game.TapDebug("U");
        Assert.Equal(times[^1], KeshLibCore.GameParameters.NotificationSendTimes.Value[^1]);

        Search(game, "CharacterCol");
        // The share picks a point within the control: a quarter across hits the name and opens
        // nothing, three quarters across hits the swatch and opens the picker.
        game.TapDebug(TestGame.DebugControl("CharacterColor"), share: new Vector2(0.25f, 0.5f));
        Assert.DoesNotContain("Color Picker", game.DebugTexts);
        game.TapDebug(TestGame.DebugControl("CharacterColor"), share: new Vector2(0.75f, 0.5f));
        game.TapDebug("Preset");
        Assert.Equal(Color.Black, KeshLibCore.GameParameters.CharacterColor.Value);
    }

    [Fact]
    public void A_text_field_stays_narrow_and_a_swatch_fills_the_right_half_of_its_name()
    {
        using var game = TestGame.LaunchBare();
        var colour = new Color(0.2f, 0.6f, 0.9f, 0.5f);
        KeshLibCore.GameParameters.CharacterColor.SetValue("CharacterColor", colour, updateOverrideManager: false);
        float unit = BetterGUI.ScaleFactor;

        Search(game, "instagramurl");
        // Sizes are given in menu units, so they have to be multiplied by the scale factor before
        // they compare with screen pixels.
        Assert.Equal(150 * unit, TestGame.DebugControl("InstagramURL", EGuiKind.TEXT_FIELD).ScreenRect.Width, 0.01f);

        Search(game, "CharacterColor");
        Rect name = TestGame.DebugControl("CharacterColor").ScreenRect;
        var swatch = new Rect(name.Center.X, name.Y, name.Width / 2, name.Height);
        var list = new DrawList();
        Drawing.Describe(null, list);
        // The list describes the whole screen, so only quads centred in the right half of the name
        // are kept.
        List<(Rect Rect, uint Color)> quads = [.. QuadsOf(list).Where(quad => swatch.Contains(quad.Rect.Center))];

        // The swatch shows the colour opaque although its alpha is 0.5; the alpha appears
        // separately, as a white bar over a black one. Single also fails if either bar is drawn
        // twice.
        Assert.Contains(quads, quad => quad.Color == colour.WithAlpha(1).ToPacked());
        (Rect bar, Rect alpha) = (quads.Single(quad => quad.Color == Color.Black.ToPacked()).Rect,
            quads.Single(quad => quad.Color == Color.White.ToPacked()).Rect);
        // The black bar is inset by one unit on each side and two units high. The white bar shares
        // its corner and covers the alpha's share of it, here half the width.
        AssertNear(new Rect(swatch.X + unit, swatch.YMax - 19 * unit, swatch.Width - 2 * unit, 2 * unit), bar);
        AssertNear(bar with { Width = bar.Width * colour.A }, alpha);
    }

    /// <summary>
    /// Compares two opposite corners within a hundredth of a pixel, since scaled layout values need
    /// not match exactly.
    /// </summary>
    private static void AssertNear(Rect expected, Rect actual)
    {
        const float PIXEL_SHARE = 0.01f;
        Assert.Equal(expected.Min, actual.Min, (a, b) => Vector2.Distance(a, b) < PIXEL_SHARE);
        Assert.Equal(expected.Max, actual.Max, (a, b) => Vector2.Distance(a, b) < PIXEL_SHARE);
    }

    /// <summary>
    /// Reads four vertices per quad and takes the first and third as opposite corners, so it suits
    /// upright rectangles only. The colour is that of the first vertex. Items of other batch types
    /// are skipped, and fewer than four leftover vertices are ignored.
    /// </summary>
    private static IEnumerable<(Rect Rect, uint Color)> QuadsOf(DrawList list)
    {
        for (int item = 0; item < list.Count; item++)
        {
            if (list[item].Batch is not CanvasBatch batch)
                continue;
            CanvasVertex[] corners = batch.Vertices.ToArray();
            for (int i = 0; i + 3 < corners.Length; i += 4)
            {
                var (min, max) = (corners[i].Position, corners[i + 2].Position);
                yield return (new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y), corners[i].Color);
            }
        }
    }

    [Fact]
    public void The_cheats_do_what_their_labels_say()
    {
        using var game = TestGame.OnIsland("Island_1");
        // Opens the page anew for each call, so one group of cheats does not depend on the page
        // the previous group left open.
        void Use(string page, params string[] buttons)
        {
            game.OpenDebugPage("Cheats", page);
            Array.ForEach(buttons, game.TapDebug);
        }

        game.OpenDebugPage("Cheats", "Currency");
        // Takes the first control with this text, as a label may occur more than once on the page.
        // From no coins, 1000 less 10 leaves 990.
        game.TapDebug(Gui.Controls.First(control => control.Text == "1k"));
        game.TapDebug(Gui.Controls.First(control => control.Text == "-10"));
        Assert.Equal(990, game.Coins);
        Use("Team", "Wolf", "+");
        game.EnterDebugText("<b>Wolf</b>", "3.9");
        Assert.Equal(("Wolf", 27, 1), (game.Save.MobInPack[^1].Id, game.Save.MobInPack[^1].Experience, game.Save.BoughtSlots));
        game.TapDebug("KO");
        game.TapDebug("Heal");
        // The name labels both a text field and a button; asking for the button takes the wolf out
        // of the team, whereas the field was used for typing above.
        game.TapDebug(TestGame.DebugControl("<b>Wolf</b>", EGuiKind.BUTTON));
        Assert.DoesNotContain(game.Save.MobInPack, record => record.Id == "Wolf");
        Use("Skins", "Unlock All Skins");
        Assert.All(Hats.All, hat => Assert.True(KeshLibCore.Inventory.HasItem(hat)));
        Use("Skins", "Lock All Skins");
        Assert.DoesNotContain(Hats.All, KeshLibCore.Inventory.HasItem);
        Use("Misc", "Ride Bike", "Hatch Egg", "Remove Egg", "Complete daily reward");
        // Trailing letters are dropped, so 12a is stored as 12.
        game.EnterDebugText("Arena Level", "12a");
        Assert.Equal((true, 12), (game.Player.IsBiking, game.Save.ArenaLevel));
        Use("Map", "Unlock All Zones");
        Assert.All(Section.AllSections.Values, section => Assert.True(section.IsOpen));
        Use("Map", "Lock All Zones");
        Assert.Empty(Section.UnlockedSections);
        Use("Collection", "Add all missing", "Remove Fox");
        // With everything added and the fox removed, exactly one species of the catalogue is
        // missing.
        Assert.Equal(SpeciesCatalog.All.Count() - 1, KeshLibCore.Get<Vivarix>().VivadexCount);
        // Raised by hand first, as otherwise the reset would have nothing to show.
        game.Save.EnclosureLevels[0] = 2;
        Use("Zoo", "Reset levels", "Reset income time");
        Assert.Equal(0, game.Save.EnclosureLevels[0]);
        Use("Tutorials", "SkipAllFTUE");
        Use("Quests", "Clear quest data");
        Assert.All(game.Save.FinishedQuests.Values, Assert.Empty);
        Use("Spawner Maker", "Wolf", "Create");
        // Creating the spawner does not bring its pack at once, so the game runs until the pack
        // exists.
        game.RunUntil(() => Scene.FindAll<CustomMobSpawner>()
            .Exists(spawner => spawner is { ID: "DebugSpawner_0", SpawnedPack: not null }));
        Use("Teleport", HubManager.ZONE_ID);
        game.RunUntil(() => KeshLibCore.Get<HubManager>().IsInHub);

        game.OpenDebugPage("Misc.", "Save");
        game.TapDebug("Reset save data");
        // Resetting the save ends the game, so the emptied save can only be seen after a relaunch.
        Assert.True(game.Loop.HasQuit);
        game.Relaunch();
        Assert.Empty(game.Save.MobInZoo);
    }

    [Fact]
    public void The_overlays_count_logs_and_frames_even_without_a_frame_rate_target()
    {
        // The settings change turns the target rate to 0, yet the average must still read 60, the
        // rate at which the test steps.
        using var game =
            TestGame.LaunchBare(setup: new() { Settings = () => KeshLibCore.Get<KeshLibSettings>().m_targetFPS = 0 });
        game.OpenDebugPage("Misc.", "Performance");
        game.TapDebug("Display FPS");
        game.OpenDebugPage("Misc.", "Console Logs");
        game.TapDebug("Collect Logs");
        Log.Warning("Late <icon=ferry>");
        game.Run(2);
        game.TapDebug("Warning");

        Assert.Contains($"Avg: {60f:n2}", game.DebugTexts);
        Assert.True(Assert.Single(IngameLog.CollectedLogs).IsOpen);
        game.TapDebug("Clear ");
        Assert.Equal(0, IngameLog.WarningCount);
    }

    [Fact]
    public void The_camera_flies_pans_in_place_of_the_player_and_returns_to_a_preset()
    {
        using var game = TestGame.OnMeadow(["Chick"]);
        Transform camera = Camera.Main!.Transform;
        (Vector3 start, Vector3 player) = (camera.LocalPosition, game.Player.Transform.Position);
        game.OpenDebugPage("UA", "Camera");

        // A drag that starts and ends on the same point is a held press. One second on the key
        // turns the camera by about 45 degrees, while its distance from the local origin stays the
        // same: it orbits and does not drift.
        Vector2 key = TestGame.DebugControl("˂").ScreenRect.Center;
        game.Drag(key, key, seconds: 1);
        Assert.Equal(45, camera.EulerAngles.Y, 1.5f);
        Assert.Equal(start.Length(), camera.LocalPosition.Length(), 0.01f);
        Vector3 turned = camera.LocalPosition;
        game.TapDebug("Pan");
        // With Pan on, the drag of 300 pixels moves the camera along its own right axis. The
        // player must stay put, although the same drag could otherwise steer.
        game.Drag(new Vector2(100, 300), new Vector2(400, 300));
        Assert.True(Vector3.Dot(camera.LocalPosition - turned, camera.Right) > 5);
        Assert.Equal(player.XZ(), game.Player.Transform.Position.XZ());

        game.TapDebug(">");
        // The first Save leads to the name field, and the second stores the preset under the name
        // typed.
        game.TapDebug("Save");
        game.EnterDebugText("Name", "Side");
        game.TapDebug("Save");
        Assert.Equal("Side", Assert.Single(game.Save.CameraPresets).Name);
        game.TapDebug(TestGame.DebugControl("Default", EGuiKind.BUTTON));
        Assert.Equal(start, camera.LocalPosition);
    }

    [Fact]
    public void A_game_over_leads_to_the_title_and_the_switches_outlast_a_relaunch()
    {
        using var game = TestGame.Launch(new TestSetup { Save = TestGame.PastOnboarding(["Chick"], 5) }).StartPlaying();
        game.OpenDebugPage("Misc.", "Language");
        // Both switches are set before the game over, so they have to survive the return to the
        // title as well as the relaunch. Rewarded ads are checked too, to show that disabling
        // interstitials leaves them alone.
        game.TapDebug("Set french");
        game.OpenDebugPage("Misc.", "Advertising");
        game.TapDebug("Disable Interstitials");
        game.OpenDebugPage("Cheats", "Level System");
        game.TapDebug("Trigger Game Over");
        game.TapDebug("X");
        game.RunUntilShown(TitleView.NAME);
        game.StartPlaying();
        Assert.Equal((KEGameState.INGAME, 2), (KeshLibCore.GameManager.State, game.Save.LevelTryAmount));

        game.Relaunch();
        var ads = KeshLibCore.Get<AdManager>();
        Assert.Equal(("french", true, false), (I18n.CurrentLang, ads.InterstitialAdsDisabled, ads.RewardedAdsDisabled));
    }

    [Fact]
    public void Clearing_the_quests_starts_the_running_line_again()
    {
        using var game = TestGame.OnIsland("Island_3");
        game.RunUntil(() => game.Quests.CurrentQuest != null);
        QuestDefinition first = game.Quests.CurrentQuest!;
        game.Quests.FinishOngoingQuest(first);
        // Waits until another quest is current; otherwise finding the first one again after the
        // clearing would prove nothing.
        game.RunUntil(() => game.Quests.CurrentQuest != first);

        game.OpenDebugPage("Cheats", "Quests");
        game.TapDebug("Clear quest data");

        Assert.Same(first, game.Quests.CurrentQuest);
        Assert.Equal(0, game.Quests.GetQuestDataForCurrentList(first));
    }

    /// <summary>
    /// Opens the parameter page and types into its search field, which is addressed by the back
    /// arrow's text, then leaves the matching parameters on screen.
    /// </summary>
    private static void Search(TestGame game, string text)
    {
        game.OpenDebugPage("Misc.", "Game Parameters");
        game.EnterDebugText("<", text);
    }
}
