/*
 * Plays short games on a meadow to check when a beaten pack drops a bonus item, what the popup
 * pays, and how drops and their effects run out. Some tests earn a drop by fighting through Beat
 * and look for it with ItemsOnGround; others place an item with DropBonus and open its popup with
 * PickUp. The seconds passed to Run are part of what is checked, since spacing, lifetime and
 * duration are measured in game time.
 */
namespace Tests;

public sealed class BonusItemTests
{
    private static BonusItemManager Manager => KeshLibCore.Get<BonusItemManager>();

    /// <summary>
    /// Looks at active roots alone, so an item parented under another object is not counted; OfType
    /// drops the nulls from roots without a BonusItem.
    /// </summary>
    private static List<BonusItem> ItemsOnGround => [.. Scene.Roots.Where(root => root.ActiveInHierarchy)
        .Select(root => root.Get<BonusItem>()).OfType<BonusItem>()];

    [Fact]
    public void Drops_wait_for_open_country_keep_their_distance_in_time_and_need_a_table()
    {
        using var game = TestGame.OnMeadow(team: ["Bear", "Rabbit"], power: 20);
        game.Run(61);
        Beat(game, "Rabbit");
        Assert.Empty(ItemsOnGround);

        // The fight is the same as before and the save alone has changed, so the missing section
        // was what held the drop back.
        game.Save.UnlockedSectionsData.Add(new SectionData { SectionId = "Z1-4" });
        Beat(game, "Rabbit");
        // Removing the item leaves the ground bare, so a later find can only be a new drop.
        Assert.Single(ItemsOnGround).DestroyItem();
        game.Run(40);
        Beat(game, "Rabbit");
        Assert.Empty(ItemsOnGround);

        // 40 + 21 seconds exceed the 61 that preceded the first drop, which leaves the emptied
        // table as the reason for no drop.
        game.Run(21);
        KeshLibCore.GameParameters.BonusItemsDropProbability.Value.Clear();
        Beat(game, "Rabbit");
        Assert.Empty(ItemsOnGround);
    }

    [Theory]
    [InlineData("Take", 120)]
    [InlineData("Close", 0)]
    public void A_chest_pays_what_its_screen_promised_or_is_left(string button, int coins)
    {
        using var game = TestGame.OnMeadow(["Fox", "Duck"], setup: new TestSetup { Parameters = { ["ChestValuePerMob"] = 50 } });
        var chest = game.DropBonus<ChestItem>();
        game.PickUp(chest, BonusViews.CHEST);
        Assert.Contains("+ 120", game.TextsOf(BonusViews.CHEST));
        // An open popup must outlast the roughly 30 seconds after which an untouched piggy bank
        // disappears in the next test.
        game.Run(40);

        game.TapButton(button);
        game.RunUntilHidden(BonusViews.CHEST);
        // After Take the chest is still alive when its screen closes, and after Close it is
        // already gone.
        Assert.Equal(coins > 0, chest.IsAlive);
        game.Run(5);
        // The legs lead the player around the spot for 4.8 seconds before the coins are counted.
        foreach (Vector2 way in (Vector2[])[new(1, 0), new(-1, 1), new(-1, -1), new(1, -1)])
            game.Steer(way, 1.2f);

        Assert.False(chest.IsAlive);
        Assert.Equal(coins, game.Coins);
    }

    [Fact]
    public void A_drop_left_on_the_ground_blinks_in_its_last_seconds_and_then_goes()
    {
        using var game = TestGame.OnMeadow();
        var piggyBank = game.DropBonus<PiggyBank>();
        MeshRenderer[] models = [.. piggyBank.SceneObject.GetAllInChildren<MeshRenderer>()];
        Assert.NotEmpty(models);

        var seen = new HashSet<bool>();
        void Watch(float seconds)
        {
            seen.Clear();
            for (float left = seconds; left > 0; left -= TestGame.FRAME_SECONDS)
            {
                game.Step();
                seen.Add(models.All(model => model.Enabled));
            }
        }

        // The models stay visible for 24.5 seconds, blink during the next 5 and are gone by 30.5.
        Watch(24.5f);
        Assert.Equal([true], seen);
        Watch(5);
        Assert.Equal([false, true], seen.Order());
        game.Run(1);
        Assert.False(piggyBank.IsAlive);
    }

    [Fact]
    public void A_piggy_bank_doubles_coins_while_its_ring_drains()
    {
        using var game =
            TestGame.OnMeadow(["Bear", "Rabbit"], 20, new TestSetup { Parameters = { ["PiggyBankDuration"] = 12.34f } });
        var timer = game.View(Hud.NAME).SceneObject.GetAllInChildren<PiggyBankTimer>(includeInactive: true).Single();
        game.PickUp(game.DropBonus<PiggyBank>(), BonusViews.PIGGY_BANK);
        // Both texts must appear among any others; the duration of 12.34 is shown to one decimal.
        Assert.Superset(new HashSet<string> { "x2", "for 12.3 seconds" }, game.TextsOf(BonusViews.PIGGY_BANK).ToHashSet());
        Assert.False(timer.IsActiveAndEnabled);

        game.TapButton("Take");
        game.RunUntilHidden(BonusViews.PIGGY_BANK);
        Beat(game, "Rabbit");
        game.RunUntil(() => Manager.PiggyBankTimer < 3);
        Assert.Equal(2 * TestGame.Species("Rabbit").CoinValue, game.Coins);
        // Just under 3 of 12.34 seconds are left, and 3 / 12.34 is about 0.24.
        Assert.Equal(0.24f, timer.m_image.FillAmount, 0.02f);

        game.Run(3.1f);
        Assert.False(timer.IsActiveAndEnabled);
        Assert.Equal(1, BonusItemManager.CoinMultiplier);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pack_in_hats_drops_one_and_its_kind_goes_bare_once_it_is_owned(bool enableSkins)
    {
        using var game =
            TestGame.OnMeadow(["Bear", "Hedgehog"], 20, new TestSetup { Parameters = { ["EnableSkins"] = enableSkins } });
        Beat(game, "Hedgehog", count: 2);
        if (enableSkins)
        {
            game.PickUp(Assert.Single(ItemsOnGround), NewHatViews.FOUND);
            game.TapButton("Keep");
            game.RunUntilHidden(NewHatViews.FOUND);
        }

        Assert.Empty(ItemsOnGround);
        Assert.Equal(enableSkins, KeshLibCore.Inventory.HasItem(Hats.Get("Mushroom")));
        Assert.Null(KeshLibCore.EquippedSkins.GetCurrentSkin(SkinCategory.HAT));
        // The hat was kept but not worn, and a further Hedgehog is bare because the player owns
        // it; with skins off it is bare anyway.
        Assert.Null(game.SpawnWild("Hedgehog", distance: 20).Mobs[0].m_hatObject);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Needs a team strong enough to win, so the callers start theirs at power 20.
    /// </summary>
    private static void Beat(TestGame game, string species, int count = 1)
    {
        MobPack pack = game.SpawnWild(species, distance: 2, count: count);
        game.RunUntil(() => pack.IsDead);
    }
}
