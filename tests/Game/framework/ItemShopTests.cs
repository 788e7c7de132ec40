/*
 * Drives the sample shop and its level map through simulated drags and taps, then reads the
 * outcome back from the scene. Each test launches its own game and disposes of it at the end. Shop
 * and Price search the scene anew at every read, so they only work while that game is up and the
 * shop exists.
 */
namespace Tests;

public sealed class ItemShopTests
{
    private static ShopUIManager Shop => Scene.Find<ShopUIManager>()!;

    private static string Price => Scene.Find<ShopRandomUnlockButton>()!.m_costText.Text;

    [Fact]
    public void Swipes_arrows_and_dots_turn_the_pages()
    {
        using var game = SampleShop.Launch(new TestSetup());
        game.Run(1.5f);
        Assert.Null(game.FindButton("Previous"));

        // Positive pixels drag to the right. On page 0 a right drag has nowhere to go, 75 pixels
        // to the left are too few to turn, and two drags of 190 reach page 2, where a third
        // changes nothing. Half a second lets the page settle around x 270 before its position is
        // checked.
        foreach ((float pixels, int page) in ((float, int)[])[(190, 0), (-75, 0), (-190, 1), (-190, 2), (-190, 2), (190, 1)])
        {
            game.Drag(new Vector2(270, 550), new Vector2(270 + pixels, 550));
            game.Run(0.5f);
            Assert.Equal(page, Shop.CurrentPageIndex);
            Assert.Equal(270, Shop.CurrentPage.Rect().ScreenCentre.X, 1f);
            Assert.Equal(page < 2, game.FindButton("Next") != null);
            Assert.Equal(page < 2, game.FindButton("Unlock") != null);
        }

        game.TapButton("Previous");
        Assert.Equal(0, Shop.CurrentPageIndex);
        game.TapButton(Scene.FindAll<ShopUIPageDot>()[2]);
        Assert.Equal(2, Shop.CurrentPageIndex);
    }

    [Fact]
    public void A_random_unlock_takes_a_rising_price_and_holds_the_controls_until_it_has_picked()
    {
        using var game = SampleShop.Launch(new TestSetup());
        game.Run(1.5f);
        game.TapButton("Unlock");
        Assert.Equal(("150", false), (Price, Shop.LockControls));

        // The first tap on Unlock left the controls free; the one between the two rewards locks
        // them, so the tap on Next leaves the page at 0.
        game.TapButton("Reward");
        game.TapButton("Unlock");
        game.TapButton("Reward");
        game.TapButton("Next");
        Assert.Equal((100, 0, true), (game.Coins, Shop.CurrentPageIndex, Shop.LockControls));
        game.Run(2.5f);

        ShopUIItemSlot won = Assert.Single(Shop.CurrentPage.GetItemSlots()[1..], slot => slot.UnlockedItem);
        Assert.Equal("250", Price);
        game.TapButton(won);
        Assert.True(KeshLibCore.EquippedSkins.HasSkinEquipped(won.Item));
    }

    [Fact]
    public void The_level_map_follows_the_levels_won()
    {
        using var game = SampleShop.Launch(new TestSetup());

        for (int i = 0; i < 5; i++)
            game.TapButton("Advance");

        Assert.Contains("Level 6", game.TextsOf(SampleShop.VIEW));
        // Five wins lead to level 6, and the map shows four slots, beginning one level behind the
        // current one.
        Assert.Equal(["Done 5", "Current 6", "Todo 7", "Todo 8"],
            Scene.FindAll<LevelMapSlot>().Select(slot => $"{slot.SceneObject.Name} {slot.m_text.Text}"));
        LevelMapUI map = Scene.Find<LevelMapUI>()!;
        Assert.Equal(Palette.PURPLE, map.m_currentThemeWidget!.Require<Image>().Color);
        Assert.Equal(Palette.GREEN, map.m_nextThemeWidget!.Require<Image>().Color);

        game.Run(1);
        LevelProgressBar bar = Scene.Find<LevelProgressBar>()!;
        Assert.Equal(0.5f, bar.m_progressMask.FillAmount, 0.01f);
        Assert.Equal((270, 1), (MathF.Round(bar.m_marker.ScreenCentre.X), bar.m_marker.LocalScale.X));
    }
}
