/*
 * Checks quest lines from the label on the tracker to the coins paid out at the end. A test puts
 * its own quests into a line through the setup, loads that line, does what the quest asks for, and
 * then compares the tracker's texts, the wallet and the save's records of progress and finished
 * quests. The reward arrives coin by coin over some seconds, so several tests quit, switch off or
 * change lines during that time. OnLine and Earn carry most of this, while Fulfil knows how to
 * complete each kind.
 */
namespace Tests;

public class QuestTests
{
    private const string ISLAND = "Island_1";
    private const string HUB = QuestManager.HUB_LINE;
    /// <summary>
    /// Long enough for a whole reward to arrive. Tests that expect the full sum wait at least this
    /// long.
    /// </summary>
    private const float PAYOUT_SECONDS = 2.2f;

    /// <summary>
    /// Put after the quest under test, so that finishing that one leads on to another quest and
    /// does not end the line.
    /// </summary>
    private static readonly QuestEntry s_last = new("Last", EQuestKind.BATTLE, Species: "Rex");

    /// <summary>
    /// Searched for at each use, because a relaunch replaces the view. Single also fails if two
    /// trackers ever exist.
    /// </summary>
    private static UIView Tracker => Scene.FindAll<QuestView>().Single().UIView;

    private static IEnumerable<string> TrackerTexts => Tracker.SceneObject.GetAllInChildren<Label>().Select(label => label.Text);

    [Theory]
    [InlineData(EQuestKind.BATTLE, "Beat a wild Duck", "0 / 2")]
    [InlineData(EQuestKind.COINS, "Collect 2 coins", "0 / 2")]
    [InlineData(EQuestKind.EGG, "Find the nest and take its egg", "0 / 1")]
    [InlineData(EQuestKind.BOAT, "Open the way to the boat", "0 / 1")]
    [InlineData(EQuestKind.FIND, "Find a wild Duck", "0 / 1")]
    [InlineData(EQuestKind.WARDROBE, "Visit the wardrobe", "0 / 1")]
    [InlineData(EQuestKind.SAIL, "Board the boat and sail on", "0 / 1")]
    [InlineData(EQuestKind.ZOO, "Visit the zoo", "0 / 1")]
    [InlineData(EQuestKind.TAME, "Tame a wild Duck", "0 / 1")]
    [InlineData(EQuestKind.UNLOCK, "Unlock new areas", "0 / 2")]
    [InlineData(EQuestKind.UPGRADE, "Upgrade a zoo enclosure", "0 / 2")]
    public void Each_kind_is_shown_and_finished_by_what_it_asks_for(EQuestKind kind, string label, string status)
    {
        // Each kind is given a count of 2, but only battles, coins, unlocks and upgrades use it.
        // The expected status of the others stays at 1.
        var quest = new QuestEntry("Goal", kind, Species: "Duck", Count: 2);
        // Zoo quests are put on the hub's line and played in the harbour, where the zoo can be
        // walked into. The rest run on the island.
        string line = kind is EQuestKind.ZOO or EQuestKind.UPGRADE ? HUB : ISLAND;
        var setup = new TestSetup { Settings = TestGame.WithQuests(line, quest, s_last) };
        using var game = line == HUB ? TestGame.InHarbour(setup: setup) : TestGame.OnMeadow(["Wolf"], 30, setup);
        game.Quests.LoadQuestLine(line);
        game.Run(1);
        Assert.Contains(label, TrackerTexts);
        Assert.Contains(status, TrackerTexts);
        Assert.Empty(game.Save.FinishedQuests[line]);

        Fulfil(game, kind);

        // The pattern matches only a list with this single name, so a quest that finished twice,
        // or a second one finishing along with it, would not pass.
        game.RunUntil(() => game.Save.FinishedQuests[line] is ["Goal"], 30);
        // Progress is dropped once a quest is finished. The list of finished names is then the
        // only record of it.
        Assert.DoesNotContain("Goal", game.Save.QuestsData[line].Keys);
    }

    [Fact]
    public void The_count_turns_dark_over_the_gold_and_nowhere_else()
    {
        using var game = OnLine(new QuestEntry("Earn", EQuestKind.COINS, 95, Count: 10));
        QuestView view = Scene.FindAll<QuestView>().Single();
        RectTransform gold = view.m_statusImage.RectTransform;

        // The white count with a dark edge let the gold through between its figures; the dark copy is cut to the gold.
        foreach ((float coins, string count) in new[] { (6f, "6 / 10"), (2f, "8 / 10") })
        {
            // Earnings add up over the two rounds, 6 and then 6 + 2 = 8, so the dark area is
            // checked after growing as well as at first.
            Earn(coins);
            game.Run(1);
            Assert.Equal(count, view.m_statusText.Text);
            Assert.Equal(count, view.m_inkedStatusText.Text);
            Rect inked = view.m_inkedArea.ScreenRect;
            Assert.Equal(gold.ScreenRect.X, inked.X, 2);
            // The dark copy is cut to the filled part of the bar. At 6 of 10 the fill is 0.6, so
            // the area must be 0.6 of the gold's full width.
            Assert.Equal(gold.ScreenRect.Width * view.m_statusImage.FillAmount, inked.Width, 2);
            // Both texts need the same rectangle, or the dark figures would stand beside the white
            // ones at the edge of the gold.
            Assert.Equal(view.m_statusText.RectTransform.ScreenRect, view.m_inkedStatusText.RectTransform.ScreenRect);
        }
    }

    [Theory]
    [InlineData(EQuestKind.COINS, "Collect 2500 coins")]
    [InlineData(EQuestKind.TAME, "Tame a wild Ankylosaurus")]
    public void A_title_of_two_lines_keeps_clear_of_the_bar_under_it(EQuestKind kind, string title)
    {
        const float LEAST_GAP = 4;
        using var game = OnLine(new QuestEntry("Long", kind, Species: "Ankylosaurus", Count: 2500));
        game.Run(1);
        QuestView view = Scene.FindAll<QuestView>().Single();
        Label label = view.m_labelText;
        label.ForceRebuild();
        // The line count is checked as well, since a title that fitted on one line would keep
        // clear of the bar without proving anything.
        Assert.Equal((title, 2), (label.Text, label.Block.LineCount));

        // The lines stand in the middle of the title's rectangle, the lowest letters at the bottom of the last.
        Rect box = label.RectTransform.ScreenRect;
        // Turns the text's height from label units into pixels and takes half of it off the
        // centre. A text 40 high in a rectangle of 60 units drawn 90 pixels high gives 40 * 90 /
        // 60 / 2 = 30 pixels below the centre.
        float lowest = box.Center.Y - label.TextSize.Y * box.Height / label.RectTransform.Rect.Height / 2;
        float bar = ((RectTransform)view.m_statusImage.Transform.Parent!).ScreenRect.YMax;
        Assert.True(lowest - bar >= LEAST_GAP, $"The title ends {lowest - bar} pixels above its bar.");
    }

    [Fact]
    public void A_line_skips_what_is_done_already_pays_the_rest_and_ends_after_the_coins_have_flown()
    {
        using var game = OnLine(new("Owned", EQuestKind.TAME, 500, "Chick"), new("Earn", EQuestKind.COINS, 95, Count: 10));
        // The player already has a Chick, so the first quest is finished on loading. Its 500 coins
        // are not paid, as the steps recorded below add up to 95 alone.
        Assert.Equal(["Owned"], game.Save.FinishedQuests[ISLAND]);

        Earn(6.7f);
        // Spending must not undo progress: the quest counts what was earned, not what is in the
        // wallet. The 6.7 is shown as 6, and 4 more make 10.7, shown as 10 of 10.
        KeshLibCore.Inventory.RemoveMoney(KeshLibCore.MainCurrency, 6.7f);
        Assert.Contains("6 / 10", TrackerTexts);
        Earn(4);
        Assert.Contains("10 / 10", TrackerTexts);
        List<float> steps = [];
        // Registered after the last Earn, so that the list holds the steps of the reward and
        // nothing else.
        KeshLibCore.Inventory.RegisterOnMoneyChange(KeshLibCore.MainCurrency, (_, now, before) => steps.Add(now - before));

        game.Run(2.05f);
        Assert.True(Tracker.IsVisible);
        Assert.Contains("+ 95", TrackerTexts);
        game.Run(0.5f);
        Assert.False(Tracker.IsVisible);
        // The 95 comes in ten parts of 95 / 10 = 9 whole coins, and the last takes what is left
        // over: 9 * 9 = 81, and 81 + 14 = 95.
        Assert.Equal([9, 9, 9, 9, 9, 9, 9, 9, 9, 14], steps);
    }

    /// <summary>
    /// The times fall early in the payout, in the middle of it and after its end. In each case 5
    /// earned and 95 paid must make 100.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.6f)]
    [InlineData(3f)]
    public void A_reward_is_paid_in_full_whenever_the_game_quits(float seconds)
    {
        using var game = OnLine(new("Earn", EQuestKind.COINS, 95, Count: 5), new("More", EQuestKind.COINS, 7, Count: 500));
        Earn(5);
        game.Run(seconds);

        game.Relaunch();

        Assert.Equal(100, game.Coins);
    }

    [Fact]
    public void Coins_settled_at_quit_can_finish_the_next_quest_and_that_is_paid_too()
    {
        // The second quest needs 90, which only the 95 of the first reward can bring. The sum
        // after quitting is therefore 5 + 95 + 7 = 107.
        using var game = OnLine(new("Earn", EQuestKind.COINS, 95, Count: 5), new("More", EQuestKind.COINS, 7, Count: 90));
        Earn(5);
        game.Run(0.8f);

        game.Relaunch();

        Assert.Equal(107, game.Coins);
    }

    [Fact]
    public void A_burst_whose_host_is_switched_off_pays_the_rest_once()
    {
        using var game = OnLine(s_last);
        CoinUIFX burst = Tracker.GetInChildren<CoinUIFX>()!;
        burst.Play(95, false, 10, 1);
        game.Run(1);
        // Makes sure that the burst is cut off halfway, with some of the sum paid and some still
        // to come.
        Assert.InRange(game.Coins, 1, 94);

        // Switching off has to pay the rest, and switching on again must not repeat it. The wait
        // that follows would bring any second payment to light.
        burst.SceneObject.SetActive(false);
        burst.SceneObject.SetActive(true);
        game.Run(PAYOUT_SECONDS);

        Assert.Equal(95, game.Coins);
    }

    [Fact]
    public void A_line_loaded_just_after_a_finish_counts_once_and_the_reward_still_comes()
    {
        // Adding the two actions joins them into one that runs both, so that each line gets its
        // own quests.
        Action lines = TestGame.WithQuests(ISLAND, new QuestEntry("Sail", EQuestKind.SAIL, 50))
            + TestGame.WithQuests(HUB, new QuestEntry("Earn", EQuestKind.COINS, Count: 500));
        using var game = TestGame.OnIsland(ISLAND, setup: new TestSetup { Settings = lines });

        // EnterHUB is itself the condition, so it is tried again at each check until it succeeds.
        game.RunUntil(game.Hub.EnterHUB, 3);
        game.RunUntil(() => game.Coins == 50, 10);

        // The sailing reward lands while the hub's line is loaded and counts towards its coin
        // quest. A figure of 100 would mean that it had been counted twice.
        Assert.Equal(50, game.Save.QuestsData[HUB]["Earn"]);
        Assert.Empty(game.Save.QuestsData[ISLAND]);
        game.Player.TeleportTo(game.World.Sites[0].Landing.Transform.Position);
        // Back on the island the line has nothing left to ask for, so the tracker must hide
        // although the line is loaded.
        game.RunUntil(() => game.Quests.CurrentLineName == ISLAND && !Tracker.IsVisible, 3);
    }

    [Fact]
    public void An_unlock_quest_asks_for_no_more_than_is_left_and_resumes_after_a_relaunch()
    {
        // The first section is left out, and the game then opens all but the last two of the rest.
        // The quest asks for 5 but can get only 2.
        string[] sold = [.. IslandPlan.Shipped.Single(plan => plan.Id == ISLAND).Table
            .Sections.Skip(1).Select(section => section.Id)];
        using var game = TestGame.OnIsland(ISLAND, sold[..^2],
            new TestSetup { Settings = TestGame.WithQuests(ISLAND, new QuestEntry("Open", EQuestKind.UNLOCK, Count: 5)) });
        Assert.Contains("0 / 2", TrackerTexts);
        Section.AllSections[sold[^2]].UnlockSection();

        game.Relaunch();
        game.StartPlaying();

        // The target of 2 has to survive the relaunch. Working it out again from the one section
        // left would give another figure.
        Assert.Contains("1 / 2", TrackerTexts);
    }

    [Fact]
    public void A_sought_species_that_hatches_into_the_team_is_found_and_paid_for()
    {
        using var game = OnLine(new QuestEntry("Find", EQuestKind.FIND, 40, "Duck"), s_last);

        // No wild Duck is ever met here. Joining the team by hatching has to count as finding one.
        game.Player.AddMobToTeam(TestGame.Species("Duck").CreateRecord(1), EMobPackAddReason.EGG_HATCH);
        game.Run(PAYOUT_SECONDS + 1);

        Assert.Equal(["Find"], game.Save.FinishedQuests[ISLAND]);
        Assert.Equal(40, game.Coins);
    }

    [Fact]
    public void A_target_of_nothing_leaves_the_bar_a_number()
    {
        using var game = OnLine(new QuestEntry("Nothing", EQuestKind.COINS, Count: 0));
        game.Run(0.1f);

        // Dividing 0 by 0 gives NaN in floating point, which would spoil the bar's width. A target
        // of zero has to show as a full bar.
        Assert.Equal(1, Tracker.GetInChildren<KitBar>()!.Fill.FillAmount);
    }

    [Fact]
    public void A_new_player_is_asked_for_the_first_fight_and_then_for_the_first_section()
    {
        using var game = TestGame.Launch().StartPlaying();
        Assert.Contains("Beat a wild Chick", TrackerTexts);

        // The result is not checked, since a fight may stop the walk before its end. The wait
        // below decides whether the pack was beaten.
        game.TryWalkTo(game.World.Sites[0].Things.First(thing => thing.Entry.Kind == "pack").Position, 3);

        game.RunUntil(() => TrackerTexts.Contains("Unlock new areas"), 30);
    }

    [Fact]
    public void With_every_pastime_switched_off_the_game_plays_and_shows_none_of_them()
    {
        var setup = new TestSetup();
        foreach (string name in
            (string[])["EnableQuests", "EnableEggs", "EnableDailyReward", "EnableFishing", "EnableSkins", "EnableRVTicket"])
            setup.Parameters[name] = false;
        using var game = TestGame.OnIsland(ISLAND, open: ["Z1-2", "Z1-3", "Z1-7"], setup);
        game.WaitForDailyReward();
        MobPack pack = game.SpawnWild("Chick");
        game.RunUntil(() => pack.Mobs.Count == 0, 60);
        Assert.Null(game.FindButton("Calendar"));
        // Inactive spots are searched too, as a spot may be switched off along with fishing.
        // Standing right on it makes the missing button mean something.
        game.Player.TeleportTo(Scene.FindAll<FishingSpot>(includeInactive: true).First().Transform.Position);
        game.Run(1);
        Assert.Null(game.FindButton("Fish"));
        game.RunUntil(game.Hub.EnterHUB, 10);
        // Gives quests, panels and nests time to appear before their absence is checked.
        game.Run(4);

        Assert.True(game.Hub.IsInHub);
        Assert.Null(game.Quests.CurrentLineName);
        Assert.False(Tracker.IsVisible);
        Assert.Empty(Scene.FindAll<DailyRewardPanel>());
        Assert.Empty(Scene.FindAll<EggNest>());
        Assert.Empty(Scene.FindAll<SkinEntry>());
    }

    [Fact]
    public void Quests_for_eggs_and_hats_are_skipped_when_those_are_switched_off()
    {
        using var game = TestGame.OnIsland(ISLAND, setup: new TestSetup
        {
            Parameters = { ["EnableEggs"] = false, ["EnableSkins"] = false },
            Settings = TestGame.WithQuests(ISLAND,
                new("Egg", EQuestKind.EGG, Species: "Duck"), new("Hat", EQuestKind.WARDROBE), s_last),
        });

        Assert.Equal(s_last.Name, game.Quests.CurrentQuest?.Name);
    }

    private static TestGame OnLine(params QuestEntry[] quests)
    {
        var game = TestGame.OnMeadow(setup: new TestSetup { Settings = TestGame.WithQuests(ISLAND, quests) });
        game.Quests.LoadQuestLine(ISLAND);
        return game;
    }

    /// <summary>
    /// Goes through the static inventory, so the coins reach whichever game is running.
    /// </summary>
    private static void Earn(float coins) => KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, coins);

    /// <summary>
    /// Does what the given kind asks for, on the line already loaded. Several cases first do
    /// something similar that must not count, check that, and only then do the real thing. The
    /// caller waits for the finish.
    /// </summary>
    private static void Fulfil(TestGame game, EQuestKind kind)
    {
        switch (kind)
        {
            case EQuestKind.BATTLE:
                MobPack others = game.SpawnWild("Wolf", count: 2);
                game.RunUntil(() => others.Mobs.Count == 0, 30);
                // Beating two creatures of another species must leave the count at zero.
                Assert.Contains("0 / 2", TrackerTexts);
                game.Zoo.AddMobToZoo(TestGame.Species("Duck").CreateRecord(1), refresh: true);
                game.SpawnWild("Duck", count: 2);
                break;
            case EQuestKind.COINS:
                Earn(2);
                break;
            case EQuestKind.EGG:
                game.StandAtNest("Duck").TakeEgg();
                break;
            case EQuestKind.BOAT:
                Section.AllSections["Z1-2"].UnlockSection();
                // An ordinary section does not open the way to the boat. Only the site's dock
                // section finishes this quest.
                Assert.Empty(game.Save.FinishedQuests[ISLAND]);
                game.World.Sites[0].DockSection!.UnlockSection();
                break;
            case EQuestKind.FIND:
                // At a distance of 14 the Duck exists but is not yet found. The walk towards it
                // has to bring that about.
                game.SpawnWild("Duck", distance: 14);
                game.Run(0.5f);
                Assert.Empty(game.Save.FinishedQuests[ISLAND]);
                game.Steer(Vector2.UnitY, 1.5f);
                break;
            case EQuestKind.WARDROBE:
                game.View(SkinShopUI.VIEW_NAME).Show(instantAction: false);
                game.TapButton("Close", SkinShopUI.VIEW_NAME);
                break;
            case EQuestKind.SAIL:
                // A teleport within the island must not pass for a voyage.
                game.Player.TeleportTo(game.Player.Transform.Position);
                Assert.Empty(game.Save.FinishedQuests[ISLAND]);
                game.Hub.EnterHUB();
                break;
            case EQuestKind.ZOO:
                game.WalkIntoZoo();
                break;
            case EQuestKind.TAME:
                game.FinishTaming("Duck");
                game.TapButton("Add");
                break;
            case EQuestKind.UNLOCK:
                Section.AllSections["Z1-2"].UnlockSection();
                Section.AllSections["Z1-4"].UnlockSection();
                break;
            case EQuestKind.UPGRADE:
                Earn(1000);
                game.WalkIntoZoo();
                game.TapButton("Collect");
                game.TapButton("Upgrade");
                // Two upgrades are needed, and the pause lets the first one complete before the
                // button is tapped again.
                game.Run(2);
                game.TapButton("Upgrade");
                break;
        }
    }
}
