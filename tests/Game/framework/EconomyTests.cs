/*
 * Follows money and goods through GInventory, GShop and the equipped skins. The wallet tests
 * collect what the listeners hear, because refused changes must stay silent. The shop test
 * compares coins, stock and uses after one purchase, so that charging and delivery cannot drift
 * apart. The skin tests go from settings or UseContext to the worn hat, either through a relaunch
 * or through the models hung on a wearer.
 */
using static Game.GInventory;
using static Game.GShop;

namespace Tests;

public sealed class EconomyTests
{
    [Fact]
    public void The_wallet_reports_accepted_changes_and_never_goes_below_zero()
    {
        using var game = TestGame.LaunchBare();
        GInventory inventory = KeshLibCore.Inventory;
        GCurrency coin = KeshLibCore.MainCurrency;
        var heard = new List<string>();
        void OnCoins(GCurrency currency, float amount, float before) => heard.Add($"{before}>{amount}");
        inventory.OnGlobalWalletUpdated += (currency, _, _) => heard.Add(currency.CurrencyName);
        inventory.RegisterOnMoneyChange(coin, OnCoins);
        // Registering twice and unregistering once leaves one registration, so each coin change is
        // heard a single time.
        inventory.RegisterOnMoneyChange(coin, OnCoins);
        inventory.UnregisterOnMoneyChange(coin, OnCoins);

        inventory.RemoveMoney(coin, 5);
        // The wallet holds no coins yet, and even a price of 0 is refused in that state.
        Assert.False(inventory.CanAfford(new(coin, 0)));
        inventory.AddMoney(coin, -1);
        inventory.AddMoney(coin, 30);
        Assert.True(inventory.CanAfford(new(coin, 30)));
        inventory.RemoveMoney(coin, 0);
        // Asking for 50 out of 30 takes what there is and stops at 0, reported as 30>0. Removing 0
        // or adding -1 reports nothing.
        inventory.RemoveMoney(coin, 50);
        // Adding 0 of a currency not touched before is still announced on the global event, hence
        // the Ticket at the end.
        inventory.AddMoney(KeshLibCore.RVTicketCurrency, 0);

        Assert.Equal(["0>30", "Coin", "30>0", "Coin", "Ticket"], heard);
        // The fraction is cut off, not rounded: 12.9 shows as 12.
        Assert.Equal("12 coins", coin.GetDisplayPrice(12.9f));
    }

    [Fact]
    public void Stacks_keep_to_their_maximum_and_vanish_when_used_up()
    {
        using var game = TestGame.LaunchBare();
        GInventory inventory = KeshLibCore.Inventory;
        var potion = new Potion { MaxQuantity = 5, Consumable = true };
        inventory.AddItem(potion, 4);

        // 4 + 3 is above the maximum of 5, so nothing is stored. With the flag set, the stack is
        // filled to 5 and the surplus 2 are lost.
        Assert.Equal(EAddItemResult.CANT_STORE, inventory.AddItem(potion, 3));
        Assert.Equal(EAddItemResult.VALID, inventory.AddItem(potion, 3, storeIfExceedMaximumQuantity: true));
        Assert.Equal(5, inventory.GetItemQuantity(potion));
        // Using 9 out of 5 succeeds and empties the stack.
        Assert.True(inventory.UseItem(potion, 9));
        Assert.False(inventory.HasItem(potion));
        // MaxQuantity keeps its default here. The shop cases below sell a potion with the same two
        // flags and a maximum of 3.
        Assert.Equal(EAddItemResult.INVALID_ITEM, inventory.AddItem(new Potion { Consumable = true, AutoUse = true }));
    }

    /// <summary>
    /// The purse holds 25 and a potion costs 10, so two leave 5 and three are too dear. Four are
    /// both too dear and above the maximum of 3, and the answer is CANT_STORE, so storage is the
    /// reason given first. An item used on purchase stays in stock unless it is consumable.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, EPurchaseResult.VALID, 5, 2, 0)]
    [InlineData(2, true, false, EPurchaseResult.VALID, 5, 2, 2)]
    [InlineData(2, true, true, EPurchaseResult.VALID, 5, 0, 2)]
    [InlineData(3, false, false, EPurchaseResult.CANT_AFFORD, 25, 0, 0)]
    [InlineData(4, false, false, EPurchaseResult.CANT_STORE, 25, 0, 0)]
    public void The_shop_charges_only_for_what_it_delivers(
        int quantity, bool autoUse, bool consumable, EPurchaseResult expected, float coinsLeft, int held, int used)
    {
        using var game = TestGame.LaunchBare();
        GCurrency coin = KeshLibCore.MainCurrency;
        var potion = new Potion { MaxQuantity = 3, AutoUse = autoUse, Consumable = consumable, Worth = [new(coin, 10)] };
        KeshLibCore.Inventory.AddMoney(coin, 25);
        var results = new List<EPurchaseResult>();

        new GShop().PurchaseItem(potion, results.Add, quantity);

        // The callback must come exactly once, whether the purchase succeeds or not.
        Assert.Equal([expected], results);
        Assert.Equal(coinsLeft, KeshLibCore.Inventory.GetMoney(coin));
        Assert.Equal((held, used), (KeshLibCore.Inventory.GetItemQuantity(potion), potion.Used));
    }

    [Fact]
    public void Default_skins_are_owned_but_never_replace_the_players_choice()
    {
        SkinItem[] hats = [new() { AssetName = "A" }, new() { AssetName = "B" }, new() { AssetName = "C" }];
        using var game = TestGame.LaunchBare(() =>
        {
            Array.ForEach(hats, hat => SettingsAssets.Load(hat));
            // The empty entry has to be skipped: the first real hat is worn, and both hats become
            // owned.
            KeshLibCore.Get<SkinSettings>().DefaultSkins = [null, hats[0], hats[1]];
        });
        Assert.Same(hats[0], KeshLibCore.EquippedSkins.GetCurrentSkin(SkinCategory.HAT));

        hats[2].UseContext();
        // Start applies the defaults again. That must neither put the first hat back on nor add a
        // second copy of the owned ones.
        game.Relaunch();

        Assert.Same(hats[2], KeshLibCore.EquippedSkins.GetCurrentSkin(SkinCategory.HAT));
        // The chosen hat has quantity 0, so wearing it does not depend on owning it.
        Assert.Equal([1, 1, 0], hats.Select(KeshLibCore.Inventory.GetItemQuantity));
    }

    [Fact]
    public void The_player_wears_the_equipped_hat_and_a_bot_keeps_its_own()
    {
        using var game = TestGame.LaunchBare();
        var cap = new SkinItem { Template = SceneObject.Template("Cap") };
        SceneObject player = Wearer(isPlayer: true);
        SceneObject bot = Wearer(isPlayer: false);
        // The list offers a single hat, which makes the random choice predictable.
        bot.Add(new BotRandomSkin { m_skinToUnlock = [new() { Skins = [cap] }] });
        game.RunFrames(1);

        cap.UseContext();
        // Equipping the same hat again must not hang a second model on the player.
        cap.UseContext();
        game.RunFrames(1);
        Assert.Equal(1, player.Transform.ChildCount);

        KeshLibCore.EquippedSkins.EquipSkin(SkinCategory.HAT, null);
        game.RunFrames(1);
        Assert.Equal((0, 1), (player.Transform.ChildCount, bot.Transform.ChildCount));
    }

    private static SceneObject Wearer(bool isPlayer)
    {
        var wearer = new SceneObject("Wearer");
        wearer.Add(new SkinProvider { m_isPlayerSkin = isPlayer });
        // Models are spawned directly under the wearer, so its child count is the number of hats
        // worn.
        wearer.Add(new SkinModelApplier { m_templateSpawnParent = wearer.Transform });
        return wearer;
    }

    private sealed class Potion : GItem
    {
        public int Used { get; private set; }

        public override bool Use(int quantity)
        {
            // Sums quantities, not calls, so a purchase of two shows as 2 even if Use runs once.
            Used += quantity;
            return true;
        }
    }
}
