/*
 * Visits the zoo and checks its income, its camera and the creatures in its enclosures. A visit
 * starts in the harbour with a chosen team and residents and goes through WalkIntoZoo, after which
 * the camera focuses on one enclosure and a shared panel shows its buttons. Coins come from
 * collecting one enclosure or from a video that sweeps them all, and the game clock decides when
 * they are due again. Some tests leave the zoo, relaunch or move the clock to prove that nothing
 * is lost or paid twice.
 */
namespace Tests;

public sealed class ZooTests
{
    /// <summary>
    /// Look the pen up again after a relaunch, because a reference from before belongs to the old
    /// game.
    /// </summary>
    private static Enclosure Pen(TestGame game, EMobZone zone) => game.Zoo.Enclosures[zone].InstancedEnclosure;

    /// <summary>
    /// An empty spot has no occupant, and OfType drops those nulls, so only places that are taken
    /// count.
    /// </summary>
    private static List<Mob> Residents(TestGame game, EMobZone zone) =>
        [.. Pen(game, zone).m_availableSpots.Select(spot => spot.OccupiedBy).OfType<Mob>()];

    /// <summary>
    /// The panel belongs to the camera and is shared by the enclosures, so these are the texts of
    /// the one in focus.
    /// </summary>
    private static List<string> PanelTexts(TestGame game) =>
        [.. game.Zoo.ZooCamera.m_enclosureUI.SceneObject.GetAllInChildren<Label>().Select(label => label.Text)];

    /// <summary>
    /// Returns just after the video has ended, when the sweep over the enclosures is still going
    /// on. Run the game further before counting the full sum.
    /// </summary>
    private static void WatchVideo(TestGame game)
    {
        game.TapButton("CollectAll", ZooManager.VIEW_NAME);
        game.Run(HouseAds.VIDEO_SECONDS + 0.1f);
    }

    /// <summary>Their rewards would mix with the zoo's own coins.</summary>
    private static TestSetup WithoutQuests => new() { Parameters = { ["EnableQuests"] = false } };

    [Fact]
    public void The_first_visit_teaches_collecting_then_upgrading_and_both_are_saved()
    {
        using var game = TestGame.InHarbour(["Chick", "Dog"], ["Fox", "Hen"], WithoutQuests);
        int upgrades = 0;
        game.Zoo.OnUpgradeEnclosure += () => upgrades++;
        game.WalkIntoZoo();
        Enclosure forest = Pen(game, EMobZone.FOREST);
        Assert.False(game.IsViewVisible(Hud.NAME));
        Assert.Null(game.FindButton("Upgrade"));

        game.TapButton("Collect");
        Assert.Equal(4 * forest.m_enclosureIncomeFactor, game.Coins);
        Assert.Null(game.FindButton("Collect"));

        int price = forest.GetPriceForLevel(0);
        // Tops the purse up to the price plus 1. The first upgrade leaves exactly 1 coin, so the
        // second tap cannot be paid and must change neither the level nor the count of upgrades.
        KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, price + 1 - game.Coins);
        game.TapButton("Upgrade");
        game.Run(1);
        game.TapButton("Upgrade");
        Assert.Equal((1, 1, 1), (forest.Level, game.Coins, upgrades));
        Assert.Equal(new Color(1, 0, 0, 1), game.Zoo.ZooCamera.m_enclosureUI.m_priceText.Color);
        // At level 1 only the first set of decorations is shown.
        Assert.Equal([true, false, false, false], forest.m_levels.Select(level => level.ActiveSelf));
        Assert.Equal(Vector3.One, forest.m_fence.Transform.LocalScale);

        game.LeaveZoo();
        Assert.True(game.IsViewVisible(Hud.NAME) && game.IsViewVisible(HudCards.NAME));
        game.WalkInHarbour(Vector3.Zero);

        game.Relaunch();
        game.StartPlaying();
        forest = Pen(game, EMobZone.FOREST);
        // The level is kept and the visit counted once, and the income collected before the
        // relaunch is not due again.
        Assert.Equal((1, false, 1), (forest.Level, forest.HasIncome(), game.Save.ZooVisitedCount));
        // Collecting gave 4 times the factor at level 0, so one upgrade doubles the income.
        Assert.Equal(8 * forest.m_enclosureIncomeFactor, forest.GetIncome());
    }

    [Fact]
    public void The_timer_counts_whole_hours_and_the_video_follows_the_clock()
    {
        using var game = TestGame.InHarbour(setup: new TestSetup { Parameters = { ["IncomeCooldownHours"] = 26 } });
        game.WalkIntoZoo();
        int income = Pen(game, EMobZone.FOREST).GetIncome();
        // With the income due, the video is worth twice that sum. Once it has been collected by
        // hand, the video is worth it just once, as the check below shows.
        Assert.Equal(2 * income, game.Zoo.GetTotalRVIncome());

        game.TapButton("Collect");
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal(income, game.Zoo.GetTotalRVIncome());

        // Together with the five minutes before, 54.5 minutes have passed. 26 hours less that is
        // 25:05:30, and the timer drops the seconds.
        game.Clock.Advance(TimeSpan.FromMinutes(49.5));
        game.Run(0.5f);
        Assert.Contains("25:05", PanelTexts(game));
        Assert.Null(game.FindButton("CollectAll"));

        game.Clock.Advance(TimeSpan.FromHours(26));
        game.Run(0.5f);
        Assert.NotNull(game.FindButton("Collect"));

        // Turning the clock back by 20 hours leaves just under 7 since the collection, less than
        // the 26 needed, so the button must go away again.
        game.Clock.Advance(TimeSpan.FromHours(-20));
        game.Run(0.5f);
        Assert.Null(game.FindButton("Collect"));
    }

    [Fact]
    public void A_video_sweeps_the_row_and_pays_each_enclosure_double_once()
    {
        using var game = TestGame.InHarbour(["Chick"], ["Zebra", "Seal"], WithoutQuests);
        game.WalkIntoZoo();
        game.ScrollZoo();
        List<float> pitches = [];
        // Keeps the pitch of the collecting sound only, rounded so that the list can be compared
        // exactly.
        Audio.Played += (cue, _, pitch) => pitches.AddRange(cue == ZooCamera.COLLECT_SOUND ? [MathF.Round(pitch, 2)] : []);
        // Summed before the video, since collecting changes what is due.
        int income = game.Zoo.ShownEnclosures.Sum(enclosure => enclosure.GetIncome());

        WatchVideo(game);
        game.Run(4);

        Assert.Equal(2 * income, game.Coins);
        // One sound for each of the three enclosures, each 0.05 higher than the last. A fourth
        // entry would mean that one was paid twice.
        Assert.Equal([1, 1.05f, 1.1f], pitches);
        Assert.Equal(EMobZone.ARCTIC, game.Zoo.ZooCamera.FocusedEnclosure?.MobZone);
        Assert.Null(game.FindButton("CollectAll"));
        Assert.Null(game.FindButton("Collect"));
    }

    /// <summary>
    /// The two rows end the sweep by walking out of the zoo and by closing the game.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_or_quitting_during_the_sweep_still_pays_all_of_it(bool quits)
    {
        using var game = TestGame.InHarbour(["Chick"], ["Zebra", "Seal", "Bat", "Frog", "Crab", "Bee"], WithoutQuests);
        game.WalkIntoZoo();
        Vector3 start = game.Zoo.ZooCamera.HubCamera.Transform.Position;
        // The full sum must be read before the video, because the sweep uses it up.
        int reward = game.Zoo.GetTotalRVIncome();
        WatchVideo(game);
        game.Run(0.5f);
        // Some coins but not all have been paid, which proves that the sweep is cut off halfway.
        // Without this check the test would pass on a sweep that had already ended.
        Assert.InRange(game.Coins, 1, reward - 1);

        if (quits)
        {
            game.Relaunch();
            game.StartPlaying();
        }
        else
        {
            game.LeaveZoo();
        }

        // The rest is paid on leaving, or by the next launch, and no coin comes twice.
        Assert.Equal(reward, game.Coins);
        Assert.True(KeshLibCore.Get<CameraManager>().Camera.Enabled);

        // After a day the income is due again, so the next visit must open like the first, with
        // the camera at its start and the video on offer.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.WalkIntoZoo();
        game.Run(3);
        Assert.True(Vector3.Distance(start, game.Zoo.ZooCamera.HubCamera.Transform.Position) < 0.01f);
        Assert.NotNull(game.FindButton("CollectAll"));
    }

    [Fact]
    public void Dragging_visits_the_zones_in_the_order_of_the_voyage_and_springs_back_at_the_ends()
    {
        using var game = TestGame.InHarbour(["Koala"], ["Frog", "Chick"]);
        game.WalkIntoZoo();
        Vector3 player = game.Player.Transform.Position;
        List<EMobZone?> seen = [];
        // The first drag pulls past the near end and the last past the far end, so both must come
        // back to the zone they started from.
        foreach (int direction in new[] { -1, 1, 1, 1 })
        {
            game.ScrollZoo(direction);
            game.Run(1.5f);
            seen.Add(game.Zoo.ZooCamera.FocusedEnclosure?.MobZone);
        }

        Assert.Equal([EMobZone.FOREST, EMobZone.JUNGLE, EMobZone.END_ISLAND, EMobZone.END_ISLAND], seen);
        // The same finger steers the player elsewhere, so dragging the row must not walk them
        // away.
        Assert.True(Vector3.Distance(player, game.Player.Transform.Position) < 0.1f);
        // The sign is kept, but less than half of the pull of 1 comes through.
        Assert.Equal(-0.465f, ZooCamera.RubberDelta(-1, 3), 0.001f);
    }

    [Theory]
    [InlineData("Chick", "Zebra", EMobZone.SAVANNA)]
    [InlineData("Koala", "Frog", EMobZone.JUNGLE)]
    public void Of_two_enclosures_in_the_focus_band_the_later_zone_keeps_the_panel(string member, string resident, EMobZone kept)
    {
        using var game = TestGame.InHarbour([member], [resident]);
        game.WalkIntoZoo();

        // So wide a lens brings the first two enclosures of the row into the band together.
        game.Zoo.ZooCamera.HubCamera.FieldOfView = 110;
        game.Run(1);

        Assert.Equal(kept, game.Zoo.ZooCamera.FocusedEnclosure?.MobZone);
        // After a second the panel must be settled. If the two enclosures took it from each other
        // in turn, it would still be in the middle of showing.
        Assert.True(game.Zoo.ZooCamera.m_enclosureUI.UIView is { IsVisible: true, IsShowing: false });
        Assert.Contains(I18n.GetString($"zone_{kept}"), PanelTexts(game));
    }

    [Fact]
    public void Once_the_harbour_has_been_seen_on_the_map_its_drawing_stays_off_the_floor_of_the_zoo()
    {
        using var game = TestGame.InHarbour(["Chick"]);
        // The map has to be opened once before the visit, or there would be no drawing to find in
        // the zoo.
        game.OpenMap();
        game.TapButton("Map");
        game.Run(1);
        game.WalkIntoZoo();

        // The map's drawing of the harbour lies flat at the height of the pens' floors.
        List<Material> sheets = [.. Scene.FindAll<SpriteRenderer>()
            .Where(sheet => sheet.SceneObject.Layer == Layers.MAP).Select(sheet => sheet.SharedMaterial)];
        var drawn = new DrawList();
        Drawing.Describe(game.Zoo.ZooCamera.HubCamera, drawn);

        // With no sheets found, the next check would pass without testing anything.
        Assert.NotEmpty(sheets);
        Assert.DoesNotContain(Enumerable.Range(0, drawn.Count), i => sheets.Contains(drawn[i].Material));
    }

    [Fact]
    public void The_most_that_a_video_can_collect_reads_at_the_size_of_the_coins_beside_it()
    {
        // Every species owned, every enclosure at its top level and every income due: no video pays more.
        using var game = TestGame.InHarbour(setup: new TestSetup { Save = TestGame.FillZoo });
        game.WalkIntoZoo();
        game.Run(1);
        UIView screen = game.View(ZooManager.VIEW_NAME);
        Label sum = screen.Require<ZooUI>().m_rvIncomeText;
        Label coins = screen.SceneObject.GetAllInChildren<CoinText>().Single().Require<Label>();
        Assert.Equal($"+{game.Zoo.GetTotalRVIncome()}", sum.Text);

        // Equal sizes mean that the text did not have to shrink to fit its pill.
        Assert.Equal(coins.FontSize, sum.FittedFontSize);
        Rect pill = ((RectTransform)sum.Transform.Parent!).ScreenRect;
        Rect button = game.FindButton("CollectAll")!.RectTransform.ScreenRect;
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(pill), $"The sum's pill at {pill} leaves the screen.");
        Assert.True(pill.X >= button.XMax, $"The sum's pill at {pill} lies on the button at {button}.");
    }

    [Fact]
    public void A_full_zoo_strolls_even_in_its_smallest_places_and_a_creature_pushed_out_of_its_place_walks_back()
    {
        using var game = TestGame.InHarbour(setup: new TestSetup { Save = TestGame.FillZoo });
        game.Run(2);
        List<Mob> residents = [.. game.Zoo.ShownEnclosures.SelectMany(enclosure => Residents(game, enclosure.MobZone))];
        Mob stray = residents.First(mob => mob.ID == "Chick");
        ZooSpot home = stray.ZooSpot!;
        // Points from the place towards the middle of its pen, level with the ground, so the push
        // does not take the creature out through the fence.
        Vector3 inwards = (home.Transform.Parent!.Position - home.Transform.Position).WithY(0).Normalized();
        // The push is longer than the radius by 3.5, so the creature ends up outside its place
        // wherever in it it stood.
        stray.Transform.Position += inwards * (home.Radius + 3.5f);

        HashSet<Mob> strollers = [];
        // Sixty seconds, looked at every tenth of a second so that short strolls are seen too.
        for (int i = 0; i < 600; i++)
        {
            game.Run(0.1f);
            strollers.UnionWith(residents.Where(mob => mob.Behaviour == EMobBehaviour.MOVE));
        }

        Assert.InRange(Vector2.Distance(stray.Transform.Position.XZ(), home.Transform.Position.XZ()), 0, home.Radius);
        // Up to five residents may happen not to be seen moving in that time.
        Assert.InRange(strollers.Count, residents.Count - 5, residents.Count);
        // The first argument is the expected subset: no creature with a place of radius under 0.5
        // may be among those that never moved.
        Assert.Superset(residents.Where(mob => mob.ZooSpot!.Radius < 0.5f).ToHashSet(), strollers);
    }

    [Fact]
    public void Tapping_a_creature_pleases_it()
    {
        using var game = TestGame.InHarbour(["Chick"]);
        game.WalkIntoZoo();
        Mob chick = Residents(game, EMobZone.FOREST).Single();

        // Aims at the middle of the collider as the zoo's camera sees it, since the tap is given
        // in pixels of the screen.
        Vector3 pixel = game.Zoo.ZooCamera.HubCamera.WorldToScreenPoint(chick.Collider.Bounds.Center);
        game.Tap(new Vector2(pixel.X, pixel.Y));

        Assert.True(chick.Animator.Animators[0].IsPlaying(MobAnimator.CLICK_ANIMATION));
    }

    [Fact]
    public void Creatures_stroll_round_their_places_even_after_the_row_has_shifted_and_their_records_were_swapped()
    {
        // One of each savanna species, so that the pen is tested with its whole range of
        // residents.
        string[] savanna =
            [.. SpeciesCatalog.All.Where(species => species.Zone == EMobZone.SAVANNA).Select(species => species.Id)];
        using var game = TestGame.InHarbour(["Seal"], savanna);

        // The fox lives outside the savanna, so its arrival can shift the row but must not change
        // who lives in this pen.
        game.Zoo.AddMobToZoo(TestGame.Species("Fox").CreateRecord(5), refresh: true);
        // Swaps each record for a new one of the same species, so creatures can no longer be
        // matched to their records by reference.
        game.Save.MobInZoo = [.. game.Save.MobInZoo.Select(record => TestGame.Species(record.Id).CreateRecord(5))];
        game.Zoo.RefreshZoo();
        HashSet<Mob> strollers = [];
        for (int i = 0; i < 300; i++)
        {
            game.Run(0.2f);
            strollers.UnionWith(Residents(game, EMobZone.SAVANNA).Where(mob => mob.Behaviour == EMobBehaviour.MOVE));
        }

        // Creatures are counted as objects, so the upper bound also fails if some are built anew
        // while they stroll. One may happen not to be seen moving.
        Assert.InRange(strollers.Count, savanna.Length - 1, savanna.Length);
        Assert.Equal(savanna.Order(), Residents(game, EMobZone.SAVANNA).Select(mob => mob.ID).Order());
        Assert.All(game.Zoo.ShownEnclosures.SelectMany(enclosure => Residents(game, enclosure.MobZone)), mob =>
        {
            Assert.InRange(Vector2.Distance(mob.Transform.Position.XZ(), mob.ZooSpot!.Transform.Position.XZ()), 0,
                mob.ZooSpot.Radius + 0.1f);
            // This holds both ways: a fished creature needs a place in the water, and the others
            // must not be given one.
            Assert.Equal(mob.ObtainType == EMobObtainType.FISHING, mob.ZooSpot.IsWaterSpawner);
        });
    }
}
