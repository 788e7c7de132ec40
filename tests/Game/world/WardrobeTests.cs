/*
 * Plays through the hat shop in the harbour, from buying and breaking a crate to wearing the hat,
 * and checks when the wardrobe appears and how grass reacts to those who pass. The shop tests
 * start in AtWardrobe, which prepares the save, the coins and the owned hats and then walks to the
 * mat. Several tests relaunch the game to prove that what was bought is kept.
 */
namespace Tests;

public sealed class WardrobeTests
{
    private const string SHOP = SkinShopUI.VIEW_NAME;

    /// <summary>
    /// Read afresh at each use, so it gives the hat worn at that moment and not the one from the
    /// start of a test.
    /// </summary>
    private static SkinItem? Worn => KeshLibCore.EquippedSkins.GetCurrentSkin(SkinCategory.HAT);

    private static SkinShopUI Shop => KeshLibCore.Get<SkinShopUI>();

    [Fact]
    public void A_hat_is_bought_broken_out_of_its_crate_and_still_worn_after_a_relaunch()
    {
        using var game = AtWardrobe(coins: 700);
        game.TapButton("BuyHat");
        game.RunUntilShown(NewHatViews.CRATE);
        // Nine taps are one short of breaking the crate, so no Wear button may show yet. The tenth
        // comes below.
        for (int tap = 0; tap < 9; tap++)
            game.Tap(Screen.Size / 2);
        game.Run(2);
        Assert.Null(game.FindButton("Wear"));

        // The last blow lands while another transition runs.
        KeshLibCore.Get<ScreenTransitionHandler>().Show(Transitions.Fade with { DurationIn = 0.01f, DurationStay = 1 });
        game.RunFrames(3);
        game.Tap(Screen.Size / 2);
        game.TapButton("Wear");
        game.RunUntilShown(SHOP);
        string hat = Worn!.Name;
        Assert.Same(Worn, Shop.MiddleSkin);

        // The first hat took 200 of the 700 coins. The next costs 560, more than the 500 left, so
        // this tap must buy nothing and the price must be red.
        game.TapButton("BuyHat");
        Assert.Contains("560", game.TextsOf(SHOP));
        Assert.Equal(500, game.Coins);
        Assert.Equal(new Color(1, 0, 0, 1), game.View(SHOP).SceneObject.GetInChildren<UnlockRandomSkinButton>()!.m_priceText.Color);
        game.TapButton("Colour");
        game.TapButton("Close");
        game.Relaunch();
        game.StartPlaying();

        // The hat is matched by the name noted before the relaunch, on the models of the player
        // that the new launch built.
        Assert.Contains(game.Player.SceneObject.GetAllInChildren<MeshRenderer>(),
            model => model.SceneObject.Name == hat && model.ShowsThrough);
        Assert.Equal(Palette.ORANGE, game.Player.CharacterVisual.Require<CharacterAppearance>().m_renderer.Material.Color);
    }

    [Fact]
    public void The_player_leaves_in_the_last_owned_hat_that_settled()
    {
        using var game = AtWardrobe(coins: 0, owned: ["Cap"]);
        bool hasLeft = false;
        Shop.OnLeaveShop += () => hasLeft = true;
        Assert.Null(Shop.MiddleSkin);

        // The drag to the left settles the Cap in the middle, where nothing was before.
        game.Drag(new Vector2(370, 660), new Vector2(190, 660), 0.3f, 0.3f);
        game.Run(1);
        Assert.Same(Hats.Get("Cap"), Shop.MiddleSkin);
        game.TapButton("Next");
        game.Run(1);
        Assert.Same(Hats.Get("Cowboy"), Shop.MiddleSkin);
        Assert.Contains(I18n.GetString("ui_Unlock_random"), game.TextsOf(SHOP));
        game.TapButton("Close");

        // The Cowboy was in the middle on closing but isn't owned, so the Cap, the last owned hat
        // to settle, is worn.
        Assert.Same(Hats.Get("Cap"), Worn);
        Assert.True(hasLeft);
    }

    /// <summary>
    /// The two rows close the game with the crate still whole and with it already broken.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_crate_gives_the_missing_hat_even_if_the_game_is_closed_on_it(bool isBroken)
    {
        using var game = AtWardrobe(coins: 2000, owned: ["Cap", "Cowboy", "TopHat", "Propeller"]);
        game.TapButton("BuyHat");
        if (isBroken)
            game.BreakCrate();
        game.Relaunch();
        WalkToWardrobe(game.StartPlaying());

        // Four hats were owned, so only the Chef can come out of the crate. Of 2000 coins 360 are
        // left: the price of 1640 is taken once, and the relaunch neither refunds it nor takes it
        // again.
        Assert.True(KeshLibCore.Inventory.HasItem(Hats.Get("Chef")));
        Assert.Equal(360, game.Coins);
        Assert.Null(game.FindButton("BuyHat"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_wardrobe_appears_after_the_first_visit_to_the_zoo_unless_switched_off(bool enableSkins)
    {
        using var game = TestGame.InHarbour(setup: new TestSetup { Parameters = { ["EnableSkins"] = enableSkins } });
        // The entry starts switched off, so the search must include inactive objects to find it.
        var entry = Scene.Roots.SelectMany(root => root.GetAllInChildren<SkinEntry>(includeInactive: true)).Single();
        Assert.False(entry.IsActiveAndEnabled || entry.m_dressing.ActiveInHierarchy);

        game.WalkIntoZoo();
        game.LeaveZoo();

        Assert.Equal((enableSkins, enableSkins), (entry.IsActiveAndEnabled, entry.m_dressing.ActiveInHierarchy));
    }

    [Fact]
    public void Grass_bounces_under_the_player_and_under_creatures_and_comes_back_to_rest()
    {
        using var game = TestGame.OnMeadow();
        var near = game.Place(Vector3.UnitZ * 2, root => BouncingGrass.AddTuft(root, Color.White, isTall: true));
        var far = game.Place(Vector3.UnitZ * 25, root => BouncingGrass.AddTuft(root, Color.White, isTall: false));
        game.SpawnWild("Fox", distance: 25);
        // The far tuft stands 25 units off, where the fox is spawned and the player has not been,
        // so its bounce is the creature's doing.
        game.RunUntil(() => far.Transform.LocalScale.X > 1.05f, 1);

        game.Steer(Vector2.UnitY, 0.35f);
        game.RunUntil(() => Rotations.Angle(near.Transform.Rotation, Quaternion.Identity) > 5, 0.5f);
        game.Steer(Vector2.UnitY, 1.5f);
        game.Run(2);

        Assert.Equal(1, near.Transform.LocalScale.X, 0.001f);
        Assert.Equal(0, Rotations.Angle(near.Transform.Rotation, Quaternion.Identity), 0.1f);
        // The tuft must also hand its level of detail back to automatic choice once it rests.
        Assert.Equal(LodGroup.AUTOMATIC, near.Require<LodGroup>().ForcedLevel);
    }

    /// <summary>
    /// A zoo visit in the save makes the wardrobe appear. Coins and hats are added before the walk,
    /// so the shop opens with them already counted.
    /// </summary>
    private static TestGame AtWardrobe(int coins, string[]? owned = null)
    {
        var game = TestGame.InHarbour(setup: new TestSetup { Save = save => save.ZooVisitedCount = 1 });
        KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, coins);
        Array.ForEach(owned ?? [], hat => KeshLibCore.Inventory.AddItem(Hats.Get(hat)));
        WalkToWardrobe(game);
        return game;
    }

    /// <summary>
    /// Walks down the middle of the harbour to the depth of the mat first and then sideways onto
    /// it. The second walk ends as soon as the shop is visible.
    /// </summary>
    private static void WalkToWardrobe(TestGame game)
    {
        Vector3 mat = HarbourPlan.WARDROBE + Wardrobe.MAT;
        game.WalkInHarbour(mat with { X = 0 });
        game.WalkInHarbour(mat, () => game.IsViewVisible(SHOP));
        game.RunUntilShown(SHOP, 2);
        game.Step();
    }
}
