/*
 * Checks that progress survives leaving, crashing, damage and failed writes. Tests launch a game
 * on an in-memory device, change KeshLibCore.SaveData, trigger a write or a relaunch, and then
 * decrypt the device's file to see what was stored. Stored reads the live save and KeptFiles the
 * copies set aside, while LaunchOn starts a game on a save prepared by hand. The helpers encrypt
 * with the password from the game's own settings, so both sides can read each other's files.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tests;

public sealed class SaveTests
{
    /// <summary>
    /// The live save is stored under exactly this name; copies set aside carry it followed by a dot
    /// and more.
    /// </summary>
    private const string FILE = "SaveData";

    [Theory]
    [InlineData("pause")]
    [InlineData("focus")]
    [InlineData("quit")]
    public void The_save_is_written_when_the_player_leaves(string how)
    {
        using var game = TestGame.LaunchBare();
        KeshLibCore.SaveData.BoughtSlots = 3;
        game.Run(seconds: 1);
        // A second of play with a changed value writes nothing yet: the file holds only its
        // version until the player leaves.
        Assert.Equal("""{"Version":1}""", Stored(game).ToJsonString());

        (how == "pause" ? game.Pause : how == "focus" ? game.LoseFocus : (Action)game.Quit)();

        Assert.Equal(["Version", "MainData_2", "SettingsData"], Stored(game).Select(entry => entry.Key));
        Assert.Equal(3, (int)Stored(game)["MainData_2"]!["BoughtSlots"]!);
    }

    /// <summary>
    /// Fills the save with unusual values, quits, relaunches and compares what comes back. Fields
    /// of value types are compared directly; the rest are compared through their JSON, since lists
    /// and maps are equal only by reference.
    /// </summary>
    [Fact]
    public void Every_field_is_read_back_under_another_locale()
    {
        var hat = new SkinItem { AssetName = "TestHat" };
        using var game = TestGame.LaunchBare(() => SettingsAssets.Load(hat));
        SaveDataMainV1 written = KeshLibCore.SaveData;
        FillEveryField(written, hat);
        CultureInfo culture = CultureInfo.CurrentCulture;
        // A comma as decimal separator would turn 0.1 into 0,1 in any number written with the
        // current culture, which JSON cannot hold. The old culture returns right after the write.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        game.Quit();
        CultureInfo.CurrentCulture = culture;
        JsonObject stored = Stored(game)["MainData_2"]!.AsObject();
        game.Clock.Advance(TimeSpan.FromDays(1));

        game.Relaunch();

        SaveDataMainV1 read = KeshLibCore.SaveData;
        read.SessionAmount--; // The relaunch has counted a session.
        // FirstSessionDate is not expected in the file. It is checked on its own below, where it
        // has to match the clock, already moved on by a day, and not the date filled in before
        // quitting.
        FieldInfo[] fields = [.. typeof(SaveDataMainV1).GetFields().Where(field => field.Name != nameof(read.FirstSessionDate))];
        Assert.Equal(fields.Select(field => field.Name), stored.Select(entry => entry.Key));
        Assert.Equal(stored.ToJsonString(), JsonSerializer.SerializeToNode(read, SaveJson.Options)!.ToJsonString());
        Assert.All(
            fields.Where(field => field.FieldType.IsValueType),
            field => Assert.Equal(field.GetValue(written), field.GetValue(read)));
        Assert.Equal(written.CheatManagerTag, read.CheatManagerTag);
        Assert.Equal(written.CameraPresets, read.CameraPresets);
        Assert.Equal(Time.Now, read.FirstSessionDate);
        Assert.Equal(12.5f, read.Inventory.GetMoney(KeshLibCore.MainCurrency));
        // An item is stored as a reference to an asset, so reading must find the loaded asset
        // itself and not build a second one.
        Assert.Same(hat, read.Inventory.GetItem(hat).Item);
        Assert.True(read.EquippedSkin.HasSkinEquipped(hat));
        Assert.Equal(10, read.MobInPack[0].PowerPoint, 0.001);
        // These names are the stored format of a mob. Renaming one of the members would make
        // existing saves lose its value, and DeadTime is left out on purpose of this list.
        Assert.Equal(
            ["Id", "BonusHitPoint", "BonusAttackStrength", "BonusAttackSpeed", "HasEvolved", "m_experience"],
            stored["MobInPack"]![0]!.AsObject().Select(entry => entry.Key));
    }

    /// <summary>
    /// Weather and Gem are unknown and get skipped without harm to their neighbours, as ArenaLevel
    /// and the 7 coins show. A null list counts as missing, so MobInZoo stays an empty list, and
    /// the absent FTUEEvolveStep keeps its fresh value of -1.
    /// </summary>
    [Fact]
    public void Unknown_properties_and_assets_are_skipped_and_missing_ones_keep_their_fresh_value()
    {
        using var game = LaunchOn("""
            {"Version":1,"MainData_2":{"Weather":[1],"MobInZoo":null,"ArenaLevel":4,"Inventory":{"m_wallet":{"Gem":5,"Coin":7}}}}
            """);

        Assert.Equal(4, KeshLibCore.SaveData.ArenaLevel);
        Assert.Equal(-1, KeshLibCore.SaveData.FTUEEvolveStep);
        Assert.Empty(KeshLibCore.SaveData.MobInZoo);
        Assert.Equal(7, KeshLibCore.Inventory.GetMoney(KeshLibCore.MainCurrency));
    }

    [Fact]
    public void A_save_cut_short_or_flipped_at_any_offset_is_kept_and_the_game_starts_afresh()
    {
        using var game = TestGame.LaunchBare();
        KeshLibCore.SaveData.BoughtSlots = 3;
        game.Pause();
        Dictionary<string, byte[]> files = game.Device.Files.Contents;
        byte[] intact = files[FILE];
        SaveManager manager = KeshLibCore.Get<SaveManager>();

        // Offset 0 also covers the empty file. Flipping a single bit must be noticed wherever it
        // falls, which calls for a check over the whole file and not just for JSON that fails to
        // parse.
        for (int offset = 0; offset < intact.Length; offset++)
        {
            byte[] flipped = [.. intact];
            flipped[offset] ^= 0x10;
            foreach (byte[] damaged in new[] { intact[..offset], flipped })
            {
                // Emptying the folder removes the copy kept in the round before, so the single
                // kept file must come from this damage, byte for byte.
                files.Clear();
                files[FILE] = damaged;

                manager.Init();

                game.ExpectError("The save file is damaged");
                Assert.Equal(0, manager.MainData.BoughtSlots);
                Assert.Equal(damaged, Assert.Single(KeptFiles(game)));
            }
        }
    }

    /// <summary>
    /// Strings after the first are gathered into errors. Versions above and below 1 are both
    /// refused as unsupported; the other cases decrypt well but hold a value of the wrong kind, and
    /// one bad value makes the whole save unusable.
    /// </summary>
    [Theory]
    [InlineData("""{"Version":2,"MainData_2":{"ArenaLevel":4}}""", "version not supported", "format from 2 to 1 failed!")]
    [InlineData("""{"Version":0,"MainData_2":{"ArenaLevel":4}}""", "version not supported", "format from 0 to 1 failed!")]
    [InlineData("""{"Version":"one"}""", "damaged")]
    [InlineData("""{"Version":1,"MainData_2":{"ArenaLevel":4,"OverrideColor":{"r":1}}}""", "damaged")]
    [InlineData("""{"Version":1,"MainData_2":{"CheatManagerTag":{"x":{"type":"System.IO.FileInfo","value":1}}}}""", "damaged")]
    public void An_unusable_save_is_kept_under_a_name_that_is_never_reused(string json, params string[] errors)
    {
        using var game = LaunchOn(json);
        // Launching has already set the bad save aside once. Putting it back and loading again
        // must give a second copy beside the first, so two are expected below.
        game.Device.Files.Contents[FILE] = Encrypt(json);

        KeshLibCore.Get<SaveManager>().Init();

        Array.ForEach(errors, game.ExpectError);
        Assert.Equal(0, KeshLibCore.SaveData.ArenaLevel);
        Assert.Equal([json, json], KeptFiles(game).Select(Decrypt));
        Assert.Equal("""{"Version":1}""", Stored(game).ToJsonString());
    }

    /// <summary>
    /// When the old file can neither be read nor moved away, it may still hold the player's
    /// progress. The record file must then give up writing for the rest of the run, and say so.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_that_cannot_be_opened_or_moved_aside_is_never_written_over(bool canRead)
    {
        using var game = TestGame.LaunchBare();
        var folder = new StubbornFolder(canRead);
        var file = new KeyedRecordFile(folder, KeshLibCore.Get<SaveManager>().GetSaveSettings());

        (canRead ? file.SetAside : (Action)file.Open)();
        file.Write();

        Assert.False(folder.WasWritten);
        game.ExpectError("this run will not be saved");
    }

    /// <summary>
    /// A failed write must leave the previous file whole, here still at level 4. The new level
    /// lives on in memory, and a later write stores it once there is room again.
    /// </summary>
    [Fact]
    public void A_failed_write_keeps_the_old_file_and_the_next_one_catches_up()
    {
        using var game = LaunchOn("""{"Version":1,"MainData_2":{"ArenaLevel":4}}""");
        KeshLibCore.SaveData.ArenaLevel = 5;
        game.Device.Files.IsFull = true;

        game.Pause();
        game.ExpectError("the disk is full");
        Assert.Equal(4, (int)Stored(game)["MainData_2"]!["ArenaLevel"]!);

        game.Device.Files.IsFull = false;
        game.Resume();
        game.Relaunch();
        Assert.Equal(5, KeshLibCore.SaveData.ArenaLevel);
    }

    /// <summary>
    /// The first save lacks a version and is read all the same. The second decrypts to something
    /// that is not JSON, so the game starts with fresh values, but even then nothing is set aside
    /// or replaced.
    /// </summary>
    [Theory]
    [InlineData("""{"MainData_2":{"ArenaLevel":4}}""", 4)]
    [InlineData("garbage", 0)]
    public void With_saving_off_the_file_is_read_and_never_touched(string json, int arenaLevel)
    {
        using var game = LaunchOn(json, () => KeshLibCore.Get<KeshLibSettings>().m_canSaveData = false);
        Assert.Equal(arenaLevel, KeshLibCore.SaveData.ArenaLevel);
        if (arenaLevel == 0)
        {
            game.ExpectError("damaged");
        }

        game.Quit();

        Assert.Equal(json, Decrypt(game.Device.Files.Contents[FILE]));
        Assert.Empty(KeptFiles(game));
    }

    [Fact]
    public void A_minute_of_play_reaches_the_disk_without_a_loss_of_focus_and_outlives_a_crash()
    {
        using var game = TestGame.LaunchBare();
        KeshLibCore.SaveData.BoughtSlots = 3;
        // The automatic write comes at 60 seconds: at 59 the file is untouched, and at 61 it holds
        // a play time of 60 while the running count is already at 61.
        game.Run(seconds: 59);
        Assert.Equal("""{"Version":1}""", Stored(game).ToJsonString());

        game.Run(seconds: 2);
        JsonNode saved = Stored(game)["MainData_2"]!;
        Assert.Equal(3, (int)saved["BoughtSlots"]!);
        Assert.Equal(60, (int)saved["TotalGameTime"]!);
        Assert.Equal(61, AnalyticManager.TotalGameTime, 0.1);

        game.Run(seconds: 30);
        KeshLibCore.SaveData.BoughtSlots = 4;
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        // A crash skips the write on leaving, so the fourth slot and the 30 seconds since the
        // automatic save are lost.
        game.CrashAndRelaunch();

        Assert.Equal(3, KeshLibCore.SaveData.BoughtSlots);
        Assert.Equal(60, AnalyticManager.TotalGameTime, 0.1);
        Assert.Contains(("Session:2:Started", 10f), game.Device.Analytics.Design);
    }

    [Fact]
    public void The_first_save_is_rehearsed_on_the_title_screen_and_the_rehearsal_writes_nothing()
    {
        using var game = TestGame.Launch();
        SaveManager saves = KeshLibCore.Get<SaveManager>();
        // Only the dictionary is copied; its byte arrays are the same objects as on the device,
        // which lets the check below tell a rewritten file from an untouched one.
        Dictionary<string, byte[]> launched = new(game.Device.Files.Contents);
        game.Step();
        Assert.False(saves.HasRehearsedSave);

        game.Step();

        Assert.True(saves.HasRehearsedSave);
        Assert.Equal(KEGameState.LOBBY, KeshLibCore.GameManager.State);

        // Each write seals the file afresh, so even the same record would not come back as the same bytes.
        Assert.Equal(launched.Keys, game.Device.Files.Contents.Keys);
        Assert.All(launched, file => Assert.Same(file.Value, game.Device.Files.Contents[file.Key]));
        Assert.Equal("""{"Version":1}""", Stored(game).ToJsonString());
    }

    /// <summary>
    /// The rehearsal can only exercise the writing of an element if there is one, so a new list or
    /// map in the save also needs an entry in the specimen. A failure lists the JSON paths of the
    /// empty ones.
    /// </summary>
    [Fact]
    public void The_rehearsed_record_holds_something_in_every_list_and_map()
    {
        using var game = TestGame.LaunchBare();

        JsonNode specimen = JsonSerializer.SerializeToNode(SaveSpecimen.Create(), SaveJson.Options)!;

        List<string> empty = [.. Containers(specimen).Where(node => node.Count == 0).Select(node => node.Node.GetPath())];
        Assert.Empty(empty);
    }

    /// <summary>
    /// Halves go to the even neighbour: 12.5 gives 12 but 13.5 gives 14. The longer cases cross the
    /// automatic save at 60 seconds, which must neither drop nor repeat time. Resuming twice, or
    /// pausing and then losing focus, must not count twice, and the 100 seconds away do not count.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 12)]
    [InlineData(13.5f, 14)]
    [InlineData(72.5f, 72)]
    [InlineData(133.5f, 134)]
    public void Play_time_is_counted_once_and_not_while_away(float seconds, int counted)
    {
        using var game = TestGame.LaunchBare();
        game.Resume();
        game.Pause();
        game.Resume();
        game.Step(seconds);

        game.Pause();
        game.LoseFocus();
        game.Step(100);
        game.Resume();
        game.Quit();

        Assert.Equal(counted, (int)Stored(game)["MainData_2"]!["TotalGameTime"]!);
    }

    /// <summary>
    /// Values set through the debug menu, both tags and overridden parameters, outlive the reset,
    /// while ordinary progress returns to 0.
    /// </summary>
    [Fact]
    public void The_reset_keeps_only_what_the_debug_menu_set()
    {
        using var game = TestGame.LaunchBare(setup: new() { Parameters = { ["TameDistance"] = 9f } });
        KeshLibCore.SaveData.CheatManagerTag["cm_unlocked"] = true;
        KeshLibCore.SaveData.ArenaLevel = 4;

        KeshLibCore.Get<SaveManager>().ResetData();
        game.Relaunch();

        Assert.Equal(0, KeshLibCore.SaveData.ArenaLevel);
        Assert.Equal(true, KeshLibCore.SaveData.CheatManagerTag["cm_unlocked"]);
        Assert.Equal(9f, KeshLibCore.GameParameters.TameDistance.Value);
    }

    /// <summary>
    /// Experience is the cube of the power, rounded: 2.5 gives 15.625, stored as 16, whose cube
    /// root is the 2.52 read back. The clone keeps experience and bonuses but drops the evolution
    /// and the time of death.
    /// </summary>
    [Fact]
    public void Power_follows_the_rounded_experience_and_a_clone_starts_alive()
    {
        var mob = new MobData("Dog") { HasEvolved = true, DeadTime = 3, BonusAttackSpeed = 2 };
        mob.SetPowerPoint(2.5f);

        MobData clone = mob.Clone();

        Assert.Equal((16, 2, false, -1f), (clone.Experience, clone.BonusAttackSpeed, clone.HasEvolved, clone.DeadTime));
        Assert.Equal(2.52, clone.PowerPoint, 0.001);
    }

    private static string Password => Assets.ReadJson<KeshLibSettings>("settings/framework.json").m_encryptionKey;

    private static byte[] Encrypt(string json) => SaveCipher.Encrypt(Encoding.UTF8.GetBytes(json), Password);

    private static string Decrypt(byte[] file) => Encoding.UTF8.GetString(SaveCipher.Decrypt(file, Password));

    private static JsonObject Stored(TestGame game) => JsonNode.Parse(Decrypt(game.Device.Files.Contents[FILE]))!.AsObject();

    private static IEnumerable<byte[]> KeptFiles(TestGame game) =>
        game.Device.Files.Contents.Where(file => file.Key.StartsWith(FILE + ".")).Select(file => file.Value);

    /// <summary>
    /// Walks the JSON tree depth first and yields each object or array with its number of entries,
    /// the parent before its children. For {"a":[]} that is the object with 1, then the array with
    /// 0. Nulls and plain values yield nothing.
    /// </summary>
    private static IEnumerable<(JsonNode Node, int Count)> Containers(JsonNode node) => node switch
    {
        JsonObject entries => entries.SelectMany(entry => entry.Value == null ? [] : Containers(entry.Value))
            .Prepend((node, entries.Count)),
        JsonArray items => items.SelectMany(item => item == null ? [] : Containers(item)).Prepend((node, items.Count)),
        _ => [],
    };

    /// <summary>
    /// The encrypted save is on the device before the game starts, so the launch itself reads it.
    /// </summary>
    private static TestGame LaunchOn(string json, Action? scene = null) =>
        TestGame.LaunchBare(scene, new() { Device = { Files = { Contents = { [FILE] = Encrypt(json) } } } });

    /// <summary>
    /// Values are derived from the field's position or name where possible, so that two mixed-up
    /// fields show. The switch looks at the current value, not the declared type: a field that is
    /// null or of another type falls through to the last arm and keeps what it has. Such fields are
    /// filled by hand after the loop.
    /// </summary>
    private static void FillEveryField(SaveDataMainV1 save, SkinItem hat)
    {
        foreach ((int index, FieldInfo field) in typeof(SaveDataMainV1).GetFields().Index())
        {
            field.SetValue(save, field.GetValue(save) switch
            {
                int => index,
                float => index + 0.1f,
                bool flag => !flag,
                string => $"é{index}",
                DateTime => new DateTime(2030, 2, 3).AddSeconds(index + 0.25),
                Color => new Color(0.1f, 0.2f, 0.3f, 0.4f),
                List<string> => new List<string> { field.Name },
                List<MobData> => new List<MobData> { new("Dog") { BonusHitPoint = 2, HasEvolved = true, Experience = 1000 } },
                Dictionary<string, int> => new Dictionary<string, int> { [field.Name] = index },
                var other => other,
            });
        }

        save.Inventory.AddMoney(KeshLibCore.MainCurrency, 12.5f);
        save.Inventory.AddItem(hat);
        hat.UseContext();
        // One tag for each kind of value. The 1, 1f and "1" look alike, so the type has to be
        // stored with them to come back right.
        save.CheatManagerTag =
            new() { ["a"] = true, ["b"] = 1, ["c"] = 1f, ["d"] = "1", ["e"] = new[] { 1f }, ["f"] = Color.White };
        save.GameParametersOverrides["RarityWeights"] = new[] { 1, 2 };
        save.CameraPresets.Add(
            new() { Name = "High", LocalPosition = new(1, 2, 3), LocalRotation = new(4, 5, 6), FieldOfView = 44 });
        save.UnlockedSectionsData.Add(new() { SectionId = "Z1-2", GoldPayed = 5, Unlocked = true });
        save.EnclosureLevels[3] = 2;
        // The lowest possible date has to survive the round trip as well.
        save.NextEnclosureIncome[3] = DateTime.MinValue;
        save.FinishedQuests["Island_1"] = ["first"];
        save.QuestsData["Island_1"] = new() { ["tamed"] = 2 };
    }

    /// <summary>
    /// Claims to hold the save but refuses to move it, and reads it only if told to, as empty
    /// bytes. A write would succeed and be remembered, so a forbidden one cannot pass unnoticed.
    /// </summary>
    private sealed class StubbornFolder(bool canRead) : IDataFolder
    {
        public bool WasWritten { get; private set; }

        public bool Exists(string name) => name == FILE;

        public bool TryRead(string name, out byte[] bytes)
        {
            bytes = [];
            return canRead;
        }

        public bool TryWrite(string name, ReadOnlySpan<byte> bytes) => WasWritten = true;

        public bool TryMove(string name, string newName) => false;
    }
}
