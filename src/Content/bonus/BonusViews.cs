/*
 * Builds the two bonus popups and the round timer for the piggy bank. Build makes each popup's own
 * labels and screen component, then Dress adds what both share: the turning preview, loose coins,
 * the rewarded button and the close button. The screen must exist before Dress, which fills in its
 * preview image and connects both buttons to its handlers.
 */
namespace Content;

/// <summary>The popups that offer a chest or a piggy bank, and the piggy bank's timer on the HUD.</summary>
public static class BonusViews
{
    public const string CHEST = "BonusChestScreen";
    public const string PIGGY_BANK = "BonusPiggyBankScreen";

    private const string PREVIEW_KEY = "bonus";
    private const float WIDTH = 440;

    internal static void Build(Hud hud)
    {
        var chest = Kit.Popup(CHEST, "ui_chest_title", WIDTH, 560, Palette.GOLD);
        Dress(chest, new BonusItemChestScreen { m_coinText = AddAmount(chest, 230, 116) }, BonusModels.AddChest, "ui_chest_open");

        var pig = Kit.Popup(PIGGY_BANK, "ui_piggy_bank_title", WIDTH, 630, Palette.PINK);
        pig.AddLabel("ui_piggy_bank_text", 22).Dark().Sized(390, 32).At(EAlignment.BOTTOM, 0, 136);
        var duration = pig.AddText("", 26).Dark().Sized(390, 36).At(EAlignment.BOTTOM, 0, 102);
        // The duration label is created empty; the screen gets hold of it, and of the amount
        // label, to write the numbers.
        var screen = new BonusItemPiggybankScreen { m_multiplierText = AddAmount(pig, 150, 186), m_durationText = duration };
        Dress(pig, screen, BonusModels.AddPiggyBank, "ui_piggy_bank_take");
        AddTimer(hud);
    }

    /// <summary>
    /// Returns the label inside the pill, not the pill, because the screen changes only the text.
    /// </summary>
    private static Label AddAmount(KitPopup popup, float width, float y) =>
        popup.AddPill("coin", width, 60).At(EAlignment.BOTTOM, 0, y).Label.Aligned(EAlignment.CENTRE);

    /// <summary>
    /// The model builder is passed in as a function, so one method serves both popups. The animator
    /// it returns is left enabled, so the chest can rattle here, unlike a dropped one.
    /// </summary>
    private static void Dress(KitPopup popup, BonusItemScreen screen, Func<SceneObject, Animator> addModel, string takeKey)
    {
        var model = SceneObject.Template(popup.View.ViewName + " model");
        addModel(model);
        // The preview added to the well below uses the same key as this framing, so change both
        // through PREVIEW_KEY.
        var framed =
            model.Framed(PREVIEW_KEY, Previews.Framing(2.15f, Vector3.UnitY * 0.68f, turn: 28, tilt: 16, animated: true));
        var well = popup.AddWell(WIDTH - 48, 270, Palette.SKY).At(EAlignment.TOP);
        // The mask clips the rays, which at 400 are larger than the well of 392 by 270.
        well.With(new RectMask());
        well.AddRays(400);
        screen.m_ui3DImage = well.AddPreview(270, framed, PREVIEW_KEY);

        // The coins share a group so that one looper bounces them together and ActiveWhileShown
        // can switch them as one.
        var coins = well.AddGroup("Coins");
        coins.AddIcon("coin", 52).At(EAlignment.CENTRE, -148, 50).Tilted(15);
        coins.AddIcon("coin", 36).At(EAlignment.CENTRE, -132, -56).Tilted(-20);
        coins.AddIcon("coin", 44).At(EAlignment.CENTRE, 146, 76).Tilted(-12);
        coins.AddIcon("coins", 58).At(EAlignment.CENTRE, 150, -44);
        coins.With(new UIVerticalBounceLooper { m_bounceAnimation = coins, m_bounceForce = 12 });

        popup.View.Sounds("Bonus_Pickup").With(screen);
        popup.View.With(new ActiveWhileShown { m_objects = [coins.SceneObject] });
        popup.AddRewardedButton("Take", takeKey, screen.OnClickRVButton, popup.View.ViewName, 290, 82)
            .At(EAlignment.BOTTOM, 0, 4);
        popup.AddClose(screen.OnClickExitButton);
    }

    /// <summary>
    /// Discs stacked from back to front make the ring: the gold one of 77 is covered by one of 61,
    /// which leaves a band 8 wide with 3.5 of outline outside it.
    /// </summary>
    private static void AddTimer(Hud hud)
    {
        var timer = HudSlot.PiggyBank.On(hud.Area).AddRect("PiggyBankTimer", 84, 84);
        timer.AddImage(Sprite.Disc, 76, 76, Palette.INK.WithAlpha(0.55f));
        var outline = timer.AddImage(Sprite.Disc, 84, 84, Palette.INK);
        var ring = timer.AddImage(Sprite.Disc, 77, 77, Palette.GOLD);
        // Both discs fill radially and both go to PiggyBankTimer, so the outline can shrink along
        // with the gold.
        outline.FillMethod = ring.FillMethod = EFillMethod.RADIAL;
        timer.AddImage(Sprite.Disc, 61, 61, Palette.INK);
        timer.AddImage(Sprite.Disc, 55, 55, Palette.CREAM);
        var pig = timer.AddIcon("piggy_bank", 48);
        pig.Loop(Anim.Pulse(pig, 0.1f, 0.8f));
        timer.With(new PiggyBankTimer { m_image = ring, m_outlineImage = outline });
    }
}
