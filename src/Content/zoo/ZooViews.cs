/*
 * Lays out the zoo's interface in code and hands the parts that change to the components that run
 * it. BuildScreen makes the fixed overlay for ZooUI, BuildPanel the card for ZooEnclosureUI, and
 * BuildCoinView a label whose text its caller fills in. The last two stand in the world and share
 * WorldView, which tilts them to the camera and fades them out on hiding. Each component is
 * created before its buttons, since its methods are their click handlers, and its fields are
 * assigned as the parts come into being.
 */
namespace Content;

/// <summary>The zoo's screen, the panel under the enclosure in view, and the amount that rises from a collected one.</summary>
internal static class ZooViews
{
    /// <summary>
    /// Width of one of the two halves of the card, not half of a width; HALF_HEIGHT is likewise a
    /// half's whole height.
    /// </summary>
    private const float HALF = 206;
    private const float HALF_HEIGHT = 124;

    /// <summary>From the middle of an enclosure down to the panel's, which clears the front fence.</summary>
    private const float PANEL_DROP = 268;

    private const float COLLECT_ALL_WIDTH = 270;

    /// <summary>Wide enough for a video's largest sum, six figures, at the size of the coin counter's.</summary>
    private const float SUM_WIDTH = 204;
    private const float SUM_GAP = 8;

    public static void BuildScreen()
    {
        var view = Kit.View(ZooManager.VIEW_NAME, ViewOrder.SCREEN).Sounds("UI_Whoosh", "UI_Whoosh");
        var screen = view.With(new ZooUI());
        var area = view.AddSafeArea();
        var exit = area.AddIconButton("Exit", Palette.RED, "exit").Sound("UI_Back").OnClick(screen.LeaveZoo)
            .At(EAlignment.TOP_LEFT, Hud.MARGIN, -Hud.MARGIN);
        area.AddCoinCounter().At(EAlignment.TOP_RIGHT, -Hud.MARGIN, -Hud.MARGIN - 8)
            .Icon.With(new CoinUIAnchor { m_iconName = CoinUIAnchor.ZOO_ICON });

        // The height of 86 holds the 40 of the caption and the 40 of the chevron, with 6 between
        // them.
        var hint = area.AddRect("Hint", 420, 86).At(EAlignment.TOP, 0, -186);
        hint.AddImage(Shapes.Flat(20), 390, 40, Palette.DIM).At(EAlignment.TOP).AddLabel("zoo_scroll_hint", 21);
        var hand = hint.AddIcon("chevron_down", 40).At(EAlignment.BOTTOM);
        hand.Loop(Anim.Bob(hand, 0, -14));

        // The button and the sum beside it make one row across the foot of the screen.
        var video = area.AddRewardedButton("CollectAll", "zoo_collect_all", screen.StartRVIncomeCollection, "ZooIncome",
            COLLECT_ALL_WIDTH).At(EAlignment.BOTTOM, -(SUM_GAP + SUM_WIDTH) / 2, Hud.MARGIN);
        // A child of the button, so it moves and hides with it. The button is shifted left by 106
        // and spans -241 to 29; the sum's right edge lies 212 beyond that, at 241, so the whole
        // row is centred with a gap of 8.
        var amount = video.AddPill("coin", SUM_WIDTH).At(EAlignment.RIGHT, SUM_GAP + SUM_WIDTH);
        (screen.m_rvIncomeButton, screen.m_rvIncomeText, screen.m_scrollHint) =
            (video.SceneObject, amount.Label, hint.SceneObject);
        view.OnShowPlay(Anim.SlideIn(exit, -110, 0));
    }

    public static ZooEnclosureUI BuildPanel(SceneObject parent)
    {
        var (view, face) = WorldView(parent, "Enclosure panel");
        var panel = view.With(new ZooEnclosureUI { m_upgradeSuccessSound = "UI_Purchase", m_upgradeFailureSound = "UI_Error" });

        // Only the buttons take touches, so that a drag can begin on the card.
        var card =
            face.AddPanel(2 * HALF + 40, HALF_HEIGHT + 54, radius: 26).Blocking(false).At(EAlignment.CENTRE, 0, -PANEL_DROP);
        var ribbon = card.AddImage(Shapes.SmallButton, 2 * HALF - 10, 52, Palette.ORANGE).Astride(EAlignment.TOP, 0, 2);
        // The right margin keeps the name clear of the stars: 34 for each, being an icon of 32 and
        // a gap of 2, and 22 more, which covers the row's own margin of 14.
        panel.m_nameText = ribbon.AddText("", 27).Fill(18, 34 * ZooFile.UPGRADES + 22, 2, 6).Aligned(EAlignment.LEFT);
        var stars = ribbon.AddRow(2, EAlignment.RIGHT).Fill(0, 14, 0, 4);
        // Each full star is a child of an empty one, and only the full star is stored. Switching
        // it off therefore leaves the empty star in view, and the row keeps its width.
        panel.m_stars = [.. Enumerable.Range(0, ZooFile.UPGRADES)
            .Select(_ => stars.AddIcon("star_empty", 32).AddIcon("star", 32).SceneObject)];

        // The row is 428 wide inside its margins, enough for two halves and the gap, 424, but not
        // for the three added below. The upgrade half and the maximum-level half are therefore
        // alternatives, and the panel is given both objects.
        var row = card.AddRow(12).Fill(12, 12, 34, 18);
        AddIncome(row.AddRect("Income", HALF, HALF_HEIGHT), panel);
        AddUpgrade(row.AddWell(HALF, HALF_HEIGHT), panel);
        var top = row.AddWell(HALF, HALF_HEIGHT);
        top.AddIcon("crown", 62).At(EAlignment.TOP, 0, -10);
        top.AddLabel("zoo_max_level", 25).Dark().At(EAlignment.BOTTOM, 0, 12);
        panel.m_upgradeMaxLevelPanel = top.SceneObject;
        panel.m_upgradeSuccessAnimation = Anim.Success(stars);
        view.OnShowPlay(Anim.Scale(card, 0.7f, 1, 0.25f, EasingType.BACK_OUT));
        return panel;
    }

    /// <summary>
    /// The text starts empty and is returned with the view, so the caller sets the amount. On
    /// showing, the line pops in while it rises by 60.
    /// </summary>
    public static (UIView View, Label Text) BuildCoinView(SceneObject pen)
    {
        var (view, face) = WorldView(pen, "Coins earned");
        var line = face.AddRect("Amount", 260, 70).At(EAlignment.CENTRE, 0, 60);
        line.AddIcon("coins", 72).At(EAlignment.LEFT);
        var text = line.AddText("", 56).Fill(80, 0, 0, 0).Aligned(EAlignment.LEFT).Tinted(Palette.GOLD);
        view.OnShowPlay(Anim.PopIn(line), Anim.Move(line, new Vector2(0, -60), Vector2.Zero, 0.6f));
        return (view, text);
    }

    /// <summary>
    /// The button and the waiting well occupy the same place, one for income that is ready and one
    /// for the countdown. Both objects go to the panel, along with the text that each one shows.
    /// </summary>
    private static void AddIncome(RectTransform half, ZooEnclosureUI panel)
    {
        var collect = half.AddPressable("Collect", HALF, HALF_HEIGHT - 8, Shapes.Button, Palette.GREEN).OnClick(panel.GrabIncome);
        collect.AddLabel("zoo_collect", 30).At(EAlignment.TOP, 0, -10);
        collect.AddIcon("coin", 40).At(EAlignment.BOTTOM_LEFT, 24, 20);
        panel.m_collectText = collect.AddText("", 32).Sized(118, 44).At(EAlignment.BOTTOM_RIGHT, -18, 18);
        collect.Loop(Anim.Pulse(collect, 0.04f));

        var waiting = half.AddWell(HALF, HALF_HEIGHT);
        waiting.AddLabel("zoo_next_income", 21).Dark().At(EAlignment.TOP, 0, -14);
        waiting.AddIcon("hourglass", 46).At(EAlignment.BOTTOM_LEFT, 16, 22);
        panel.m_timerText = waiting.AddText("", 38).Dark().Sized(126, 50).At(EAlignment.BOTTOM_RIGHT, -14, 20);
        (panel.m_collectButton, panel.m_incomeGenerating) = (collect.SceneObject, waiting.SceneObject);
    }

    private static void AddUpgrade(Image half, ZooEnclosureUI panel)
    {
        // Aligned right, and the new income left, so both figures sit close to the arrow whatever
        // their length. Across the 206 the three take 8 to 84, 90 to 116 and 122 to 198.
        panel.m_currentIncomeText =
            half.AddText("", 24).Dark().Sized(76, 32).At(EAlignment.TOP_LEFT, 8, -4).Aligned(EAlignment.RIGHT);
        half.AddIcon("arrow_right", 26).At(EAlignment.TOP, 0, -7);
        panel.m_targetIncomeText = half.AddText("", 24).Tinted(Palette.GREEN).Sized(76, 32).At(EAlignment.TOP_RIGHT, -8, -4)
            .Aligned(EAlignment.LEFT);

        // The failure animation is tied to this button alone, so a refused upgrade does not
        // disturb the rest of the card.
        var button = half.AddPressable("Upgrade", HALF - 12, 80, Shapes.SmallButton, Palette.GOLD)
            .OnClick(panel.TryUpgradeEnclosure).At(EAlignment.BOTTOM, 0, 6);
        button.AddLabel("zoo_upgrade", 22).At(EAlignment.TOP, 0, -5);
        button.AddIcon("coin", 32).At(EAlignment.BOTTOM_LEFT, 34, 11);
        panel.m_priceText = button.AddText("", 27).Sized(96, 36).At(EAlignment.BOTTOM_RIGHT, -28, 9);
        (panel.m_upgradePanel, panel.m_upgradeFailureAnimation) = (half.SceneObject, Anim.Error(button));
    }

    /// <summary>A nameless view in the world, square to the zoo's camera.</summary>
    private static (UIView View, RectTransform Face) WorldView(SceneObject parent, string name)
    {
        var canvas = WorldCanvas.Create(name, parent.Transform);
        // The same pitch as the camera's, so the face is parallel to the picture and is not
        // foreshortened.
        canvas.Transform.LocalRotation = Rotations.Euler(ZooScene.CAMERA_PITCH, 0, 0);
        canvas.With(new HitTester());
        canvas.With(new UIAnimationManager());
        canvas.With(new CanvasGroup());
        var view = canvas.With(new UIView { m_name = name, m_isNameless = true });
        // The fade on hiding is common to both world views; each caller adds its own animation for
        // showing.
        return (view.OnHidePlay(Anim.Fade(canvas, 1, 0, 0.15f)), canvas.AddFace());
    }
}
