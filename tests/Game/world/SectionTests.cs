/*
 * Tests how island sections are sold, opened, walled off and batched. Most tests start through
 * Launch, which gives a team and a wallet with fights held off, and then put the player on a
 * section's sign with StandOnSign. From there coins leave the wallet at once, fly for a moment and
 * count as paid to that sign, so the checks weigh the wallet against what the section has
 * received. Other tests look at what is drawn over a sign, at the ground a player can reach and at
 * which sections still wait to be baked.
 */
namespace Tests;

public class SectionTests
{
    private static readonly string[] s_opening = ["Z1-2", "Z1-3", "Z1-4"];

    [Fact]
    public void A_new_player_beats_the_chick_and_walks_onto_the_ground_that_its_coins_buy()
    {
        using var game = TestGame.Launch().StartPlaying();
        Section next = Section.AllSections["Z1-2"];
        Assert.False(next.SceneObject.ActiveSelf);

        game.Run(1);
        game.TryWalkTo(new Vector3(1, 0, 5));
        // The first fight brings exactly the price of two sections. At 5 each that is 10, and
        // after the first sale 5 remain for Z1-3.
        game.RunUntil(() => game.Coins == next.TotalGoldRequired + Section.AllSections["Z1-3"].TotalGoldRequired, 20);
        game.TryWalkTo(TestGame.SignOf("Z1-2").Transform.Position);
        game.RunUntil(() => next.Unlocked, 3);

        Assert.True(game.TryWalkTo(next.Transform.Position - Vector3.UnitZ * 2));
        game.RunUntil(() => game.Player.CurrentSection == next, 2);
        Assert.Equal(Section.AllSections["Z1-3"].TotalGoldRequired, game.Coins);
        Assert.Contains("FTUE:Onboarding:Unlocked_Z1-2_Area", game.DesignEvents);
        Assert.Contains("UnlockSection:BattleNumber:Z1-2", game.DesignEvents);
        // Batching follows some time after the unlock, so it is awaited and not expected at once.
        game.RunUntil(() => next.SceneObject.GetAllInChildren<MeshRenderer>().Exists(mesh => mesh.IsBatched), 2);
    }

    [Fact]
    public void A_sign_takes_nothing_until_the_player_has_enough_creatures()
    {
        using var game = Launch(["Z1-2"], coins: 100, team: ["Chick"]);
        SectionUnlocker sign = StandOnSign(game, "Z1-3");
        game.Run(1);
        // While creatures are lacking, the sign shows their number in place of the price and
        // leaves the wallet alone.
        Assert.Equal(("1 / 2", 100), (sign.m_text.Text, game.Coins));

        // Creatures in the zoo count along with the team, so one there makes the two that are
        // needed, and the sign changes to its price without another frame.
        KeshLibCore.Get<ZooManager>().AddMobToZoo(TestGame.Species("Dog").CreateRecord(1), refresh: true);

        Assert.Equal("5", sign.m_text.Text);
        game.RunUntil(() => Section.AllSections["Z1-3"].Unlocked, 3);
        Assert.Equal(95, game.Coins);
    }

    [Fact]
    public void A_team_crowding_onto_a_sign_leaves_what_it_asks_for_in_sight()
    {
        using var game = Launch(["Z1-2"], coins: 0);
        SectionUnlocker sign = StandOnSign(game, "Z1-3");
        foreach (Mob mob in game.Player.Mobpack.Mobs)
        {
            // Puts the creatures right under the figure, where both their bodies and their bars
            // could cover it.
            mob.Transform.Position = sign.m_text.Transform.Position.WithY(0);
            // Wounded, so that their bars show.
            mob.DealDamage(1);
        }
        game.Run(0.5f);

        var list = new DrawList();
        Drawing.Describe(KeshLibCore.Get<CameraManager>().CurrentCamera, list);
        Span<Vector3> corners = stackalloc Vector3[4];
        sign.m_text.RectTransform.GetWorldCorners(corners);
        // Corners 0 and 2 are opposite ones. Taking the minimum and maximum gives a proper box
        // whichever way the text is turned.
        Bounds text = Bounds.FromMinMax(Vector3.Min(corners[0], corners[2]), Vector3.Max(corners[0], corners[2]));
        // Text is flat, so its box has almost no depth. The added 0.1 keeps rounding from putting
        // its own corners outside.
        var figure = new Bounds(text.Center, text.Size + new Vector3(0.1f));
        int letters = 0;
        int firstLetters = int.MaxValue;
        int lastBars = -1;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].Batch is not CanvasBatch batch)
                continue;

            foreach (CanvasVertex corner in batch.Vertices)
            {
                // The ink tells letters from the other shapes on the canvas. Corners with no X, or
                // with exactly UnitX, are passed over.
                if (corner.Ink.X > 0 && corner.Ink != Vector2.UnitX && figure.Contains(corner.Position))
                {
                    letters++;
                    firstLetters = Math.Min(firstLetters, i);
                    Assert.False(batch.State.TestsDepth, "The creatures standing on the sign hide its figure.");
                }
                else if (game.Player.Mobpack.Mobs.Any(mob => Vector3.Distance(corner.Position, mob.m_canvas.Transform.Position) < 1))
                {
                    // Overwritten at each hit, so it ends as the last batch with a bar, while
                    // firstLetters keeps the earliest batch with a letter.
                    lastBars = i;
                }
            }
        }
        // Without these two checks, a search that found no letters or no bars could slip through
        // the comparison below.
        Assert.True(letters > 0);
        Assert.True(lastBars >= 0);
        // The list is in drawing order, so each batch of letters must come after the last bar.
        // Sharing one batch would fail too.
        Assert.True(firstLetters > lastBars, "The bars of the creatures standing on the sign are drawn over its figure.");
    }

    /// <summary>
    /// Walks up to a sign's board in steps from every open side and from a corner, facing it, and along its side, and finds
    /// where the camera first draws some of the player over the board and where the sign first takes a coin.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(false, "Mushroom")]
    [InlineData(true, null)]
    [InlineData(true, "Mushroom")]
    public void A_sign_pays_from_where_the_player_is_first_drawn_over_its_board(bool isRiding, string? hat)
    {
        const string SOLD = "Z1-5";
        const float WITHIN = 0.2f;
        string[] open = [.. IslandPlan.Shipped.Single(plan => plan.Id == "Island_1").Table.Sections.Select(s => s.Id).Where(id => id != SOLD)];
        // The price is raised a hundredfold so that the coins spent on the many probes never buy
        // the section, which would take the sign away.
        using var game = Launch(open, coins: 0, new TestSetup { Parameters = { ["SectionUnlockerPriceFactor"] = 100f } });
        KeshLibCore.EquippedSkins.EquipSkin(SkinCategory.HAT, hat == null ? null : Hats.Get(hat));
        if (isRiding)
            game.Player.RideBike(isFirstTime: true);
        var board = new SignBoard(TestGame.SignOf(SOLD));
        // The barrier stands on the west side.
        (string Name, Vector3 Edge, Vector3 Out, Vector3 Heading)[] ways =
        [
            ("from the south", board.Edge(0, -1), -Vector3.UnitZ, Vector3.UnitZ),
            ("from the north", board.Edge(0, 1), Vector3.UnitZ, -Vector3.UnitZ),
            ("from the east", board.Edge(1, 0), Vector3.UnitX, -Vector3.UnitX),
            ("along the east side", board.Edge(1, 0), Vector3.UnitX, Vector3.UnitZ),
            ("from the north-east", board.Edge(1, 1), Vector3.Normalize(new Vector3(1, 0, 1)), -Vector3.UnitX),
            ("from the south-east", board.Edge(1, -1), Vector3.Normalize(new Vector3(1, 0, -1)), -Vector3.UnitX),
            ("westwards a metre short of it", board.Edge(1, -1) - Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX),
        ];

        var misses = new List<string>();
        foreach ((string name, Vector3 edge, Vector3 outwards, Vector3 heading) in ways)
        {
            // Moves the player from 6 units out towards the edge in steps of 0.04 and returns the
            // first distance at which the condition holds, or 0 if it holds nowhere. The heading
            // is set again after each teleport, because the drawn outline depends on it.
            float FirstFrom(Func<Vector3, bool> holds)
            {
                for (float off = 6; off > 0; off -= 0.04f)
                {
                    game.Player.TeleportTo(edge + outwards * off);
                    game.Player.CharacterVisual.Forward = heading;
                    if (holds(edge + outwards * off))
                        return off;
                }
                return 0;
            }

            float drawn = FirstFrom(feet => board.IsDrawnOver(game, feet));
            float paid = FirstFrom(_ => PaysThere(game));
            // A difference of 0.2 is five steps of the search. Misses are gathered so that one run
            // names each way that is off.
            if (MathF.Abs(paid - drawn) > WITHIN)
                misses.Add($"{name}: drawn over the board from {drawn:F2} m off it, paid from {paid:F2} m");
        }

        Assert.True(misses.Count == 0, string.Join("; ", misses));
    }

    [Fact]
    public void Coins_in_flight_pay_the_sign_that_took_them_even_when_the_player_moves_on_and_quits()
    {
        using var game = Launch(s_opening, coins: 1000);
        StandOnSign(game, "Z1-5");
        game.Run(0.15f);
        // What has left the wallet, whether it has landed or not. If 1000 falls to 990 and then to
        // 970, the first sign took 10 and the second 20.
        int first = 1000 - game.Coins;
        StandOnSign(game, "Z1-6");
        game.Run(0.15f);
        int second = 1000 - first - game.Coins;
        // Some coins must still be flying, or the relaunch would not test what happens to them.
        Assert.True(game.Player.MoneyFX.CurrentSpawnedValue > 0);

        game.Relaunch();

        Assert.Equal((first, second), (Section.AllSections["Z1-5"].GoldPayed, Section.AllSections["Z1-6"].GoldPayed));
        Assert.False(Section.FindRecord("Z1-5")!.Unlocked);
        Assert.Equal(1000 - first - second, game.Coins);
    }

    [Fact]
    public void Coins_that_vanish_on_the_way_are_paid_all_the_same()
    {
        using var game = Launch(s_opening, coins: 7);
        StandOnSign(game, "Z1-5");
        // The wallet is empty as soon as the last coin sets off, before the section has received
        // them all.
        game.RunUntil(() => game.Coins == 0, 1);

        // Clearing the particles takes the flying coins away before they arrive. A single step
        // must then be enough to credit all 7.
        game.Player.MoneyFX.Require<ParticleSystem>().Clear();
        game.Step();

        Assert.Equal(7, Section.AllSections["Z1-5"].GoldPayed);
    }

    [Theory]
    [InlineData(1.27f)]
    [InlineData(0f)]
    public void The_price_factor_scales_all_but_fixed_prices_and_a_free_section_still_opens(float factor)
    {
        using var game =
            Launch(s_opening, coins: 500, new TestSetup { Parameters = { ["SectionUnlockerPriceFactor"] = factor } });
        Section section = Section.AllSections["Z1-5"];
        // The cast drops the fraction, so a price of 50 at 1.27 would be 63. Z1-2 has a fixed
        // price and stays at 5 with either factor.
        int expected = (int)(IslandPlan.Shipped.Single(plan => plan.Id == "Island_1").FindSection("Z1-5")!.Price * factor);
        Assert.Equal((expected, 5), (section.TotalGoldRequired, Section.AllSections["Z1-2"].TotalGoldRequired));

        StandOnSign(game, "Z1-5");
        game.RunUntil(() => section.Unlocked, 3);

        Assert.Equal(500 - expected, game.Coins);
    }

    [Fact]
    public void A_relative_price_follows_the_best_island_reached()
    {
        using var game = Launch([], coins: 0);
        Island first = game.World.Site("Island_1").Island;
        // A relative price is a percentage of an island's average: 150 gives one and a half times
        // the figure.
        var section = new SceneObject("Relative")
            .Add(new Section { m_uniqueId = "R", m_totalGoldRequired = 150, m_relativePrice = true });
        var landing = new SceneObject("Landing").Add(new SpawnZone { m_uniqueId = "Far" });
        // The distant island has much the higher level, but it must not set the price until its
        // landing is unlocked. After that, 40 * 150 / 100 gives 60.
        new SceneObject("Far").Add(new Island { m_islandEntryPoint = landing, AverageLevel = 1000, AverageCoinForSection = 40 });
        game.Step();
        Assert.Equal(first.AverageCoinForSection * 3 / 2, section.TotalGoldRequired);

        landing.Unlock();
        game.Player.TeleportTo(game.Player.Transform.Position);

        Assert.Equal(60, section.TotalGoldRequired);
    }

    [Fact]
    public void A_section_that_is_locked_again_is_walled_off_and_sold_again()
    {
        using var game = Launch(["Z1-2"], coins: 0);
        Section section = Section.AllSections["Z1-2"];

        section.LockSection();

        Assert.False(game.TryWalkTo(section.Transform.Position, 4));
        // The wallet gets exactly the price, so the second walk succeeds only if the sign is back
        // and sells the section on the way.
        KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, section.TotalGoldRequired);
        Assert.True(game.TryWalkTo(section.Transform.Position, 4));
    }

    [Fact]
    public void The_coast_holds_a_rider_at_full_speed_through_hitches()
    {
        using var game = Launch(["Z1-2"], coins: 0, new TestSetup { Parameters = { ["CharacterSpeed"] = 12f } });
        IslandSite island = game.World.Site("Island_1");
        var thumb = new Vector2(Screen.Width / 2f, Screen.Height * 0.3f);
        game.Press(thumb);

        for (int step = 0; step < 600; step++)
        {
            // The integer division holds each direction for 20 steps and then turns it by 67
            // degrees, so step 45 heads 2 * 67 = 134 degrees round. The coast is thus met at many
            // angles.
            Input.QueueTouchMove(thumb + Rotations.Yaw(step / 20 * 67).Rotate(Vector3.UnitZ).XZ() * 60);
            // Each step is as long as the game allows, so the rider covers the greatest distance
            // between two checks of the coast.
            game.Step(Time.MAX_DELTA);
            Vector2 place = game.Player.Transform.Position.XZ();
            // A depth above zero means inside a section's outline. Being within either of the
            // first two sections is enough.
            Assert.Contains(island.Sections[..2], site => island.Plan.Shape.Depth(site.Entry, place) > 0);
        }
    }

    [Fact]
    public void Every_open_section_of_the_players_island_is_batched_though_a_neighbours_lies_nearer()
    {
        using var game = TestGame.OnIsland("Island_11", setup: new TestSetup { Save = TestGame.WithIslandsDone(10) });
        game.Run(3);

        Island here = game.Player.CurrentSection!.Island!;
        List<Section> waiting = KeshLibCore.Get<SectionBaker>().SectionToBake;
        Assert.DoesNotContain(waiting, section => section.Island == here);
        // Something elsewhere must still be waiting. If the baker had finished everything, the
        // check above would say nothing about the order.
        Assert.Contains(waiting, section => section.Island != here);
    }

    [Fact]
    public void The_first_arch_cannot_be_walked_round()
    {
        using var game = TestGame.Launch(new TestSetup
        {
            Save = save => save.UnlockedSectionsData.AddRange(
                s_opening[..2].Select(id => new SectionData { SectionId = id, Unlocked = true })),
        });
        Bounds arch = Scene.Find<ArchFTUE>()!.Require<Collider>().Bounds;

        // Searches the ground from the origin with the arch itself closed off. Each place is
        // lifted to the height of the arch's centre, so that only its position on the ground
        // decides whether it lies inside the box.
        var reach = new Reach(Vector3.Zero, place => !arch.Contains(place.OnGround(arch.Center.Y)));

        Assert.NotNull(reach.Escape);
        // The sign of the next section lies beyond the arch, so coming near it would mean that a
        // way round exists.
        Assert.False(reach.ComesWithin(2.3f, TestGame.SignOf("Z1-4").Transform.Position));
    }

    /// <summary>Coins in the wallet are paid to a sign wherever the player stands on it, but never all of its price.</summary>
    private static bool PaysThere(TestGame game)
    {
        const int COINS = 3;
        // Brings the wallet to exactly 3 whatever the last probe left: with 1 coin remaining it
        // adds 2.
        KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, COINS - game.Coins);
        game.Run(0.1f);
        return game.Coins < COINS;
    }

    /// <summary>
    /// Opens the given sections and starts with the wallet and team asked for, or three creatures
    /// by default. The save action of a passed setup is replaced by the one here, so only its other
    /// settings take effect.
    /// </summary>
    private static TestGame Launch(string[] open, int coins, TestSetup? setup = null, string[]? team = null)
    {
        var game = TestGame.OnIsland("Island_1", open, (setup ?? new TestSetup()) with
        {
            Save = save =>
                save.MobInPack.AddRange((team ?? ["Chick", "Dog", "Fox"]).Select(id => TestGame.Species(id).CreateRecord(3))),
        });
        // A fight would pull the player off a sign and bring in coins, which would upset the sums.
        game.Player.PreventFight = true;
        KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, coins);
        return game;
    }

    /// <summary>
    /// Teleports onto the sign without running a frame, so payment begins only when the caller lets
    /// the game run.
    /// </summary>
    private static SectionUnlocker StandOnSign(TestGame game, string sectionId)
    {
        SectionUnlocker sign = TestGame.SignOf(sectionId);
        game.Player.TeleportTo(sign.Transform.Position);
        return sign;
    }
}
