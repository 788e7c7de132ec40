/*
 * Builds the screen for choosing a hat. Build makes a stage without size and hangs two things on
 * it: a still figure whose hat anchor sits at the stage's origin, and a horizontal scroll view
 * whose content holds the hats. A SkinShopUI receives these pieces and answers the arrows and the
 * close button. Figure and carousel take their place, scale and tilt from the same constants, so
 * these must change together if the hats are to fit the head.
 */
namespace Content;

/// <summary>The wardrobe's screen: the hats slide across the head of a figure dressed like the player.</summary>
internal static class WardrobeView
{
    /// <summary>The carousel is laid out for a screen twice as wide.</summary>
    private const float CAROUSEL_SCALE = 0.5f;
    private const float HAT_Y = 180;

    /// <summary>
    /// Used for the figure's stand and handed to the shop too, so that the head and the hats lean
    /// alike.
    /// </summary>
    private static readonly Quaternion s_tilt = Rotations.Euler(-10, 0, 0);

    /// <summary>
    /// The default colour is not in this list, as AddColourButton puts it in front. The swatches on
    /// that button read entries 1, 3 and 5, so the list needs at least six.
    /// </summary>
    private static readonly uint[] s_otherShirts =
        [0xFF9A2E, 0xF0453F, 0xFF8AC2, 0xA86BFF, 0x3D8BFF, 0x2FCFCB, 0x5FD23F, 0xFFFFFF, 0x5A527A];

    public static void Build()
    {
        var view = Kit.FullScreen(SkinShopUI.VIEW_NAME, color: Color.Rgb(0x2FA8C9));
        view.AddLabel("ui_wardrobe", 38).Sized(250, 56).At(EAlignment.TOP_LEFT, 20, -18).Aligned(EAlignment.LEFT);
        view.AddCoinCounter().At(EAlignment.TOP_RIGHT, -88, -24);
        view.AddRays(640, Palette.WHITE.WithAlpha(0.3f)).At(EAlignment.CENTRE, 0, HAT_Y - 70);
        view.AddImage(Sprite.Disc, 300, 74, Palette.INK.WithAlpha(0.3f)).At(EAlignment.CENTRE, 0, -152);

        var stage = view.AddRect("Stage", 0, 0).At(EAlignment.CENTRE, 0, HAT_Y);
        Renderer figure = AddFigure(stage);
        ScrollView carousel = AddCarousel(stage);
        var hint = view.AddPanel(440, 58).At(EAlignment.CENTRE, 0, -250);
        hint.AddIcon("lock", 38).At(EAlignment.LEFT, 12, 2);
        // The shop comes after the carousel and the hint because it takes their parts, and before
        // the buttons below because their handlers call it.
        var shop = view.With(new SkinShopUI
        {
            m_skinHolder = carousel.Content,
            m_scrollRect = carousel,
            m_lockedSkinMaterial = new Material(Shader.Toon) { Name = "Locked hat", Color = Color.Rgb(0x38376B) },
            m_noHatObject = NoHatTemplate(),
            m_unlockPanel = hint.SceneObject,
            m_unlockText = hint.AddText("", 21).Dark().Fill(56, 14, 4, 8),
            m_tilt = s_tilt,
        });

        view.AddCloseButton(shop.CloseShop).At(EAlignment.TOP_RIGHT, -16, -18);
        view.AddIconButton("Previous", Palette.BLUE, "chevron_left").At(EAlignment.LEFT, 20, 30)
            .OnClick(() => shop.OnArrowClicked(-1));
        view.AddIconButton("Next", Palette.BLUE, "chevron_right").At(EAlignment.RIGHT, -20, 30)
            .OnClick(() => shop.OnArrowClicked(1));
        var row = view.AddRow(16).Sized(520, 120).At(EAlignment.BOTTOM, 0, 50);
        AddColourButton(row, figure);
        AddCrateButton(row);
        view.OnShowPlay(Anim.SlideIn(row, 0, -200)).OnHidePlay(Anim.PopOut(stage));
    }

    /// <summary>The top of its head is at the stage's origin, at the size of the hat in the middle.</summary>
    private static Renderer AddFigure(RectTransform stage)
    {
        var stand = stage.SceneObject.AddChild("Figure");
        var figure = Figure.Build(FigureStyle.Player, stand);
        // With no animator and no pose the head keeps still. The offset below relies on that,
        // since it is worked out only once.
        figure.Animator.Enabled = false;
        figure.Renderer.Mesh = FigureStyle.Player.Recipe.FineMesh;
        figure.Renderer.Pose = null;
        // Shifts the model inside its stand until the hat anchor is at the stand's origin, so that
        // the turn and the scale below leave the top of the head in place.
        figure.Model.Transform.LocalPosition = -figure.HatAnchor.LocalPosition * Figure.SCALE;
        stand.Transform.LocalRotation = s_tilt * Rotations.Yaw(180);
        // The scales of the model and of the anchor are divided out, which leaves HAT_SCALE * 0.5
        // at the anchor. A hat of HAT_SCALE inside the half-sized carousel comes out the same.
        stand.Transform.LocalScale =
            new Vector3(SkinShopUI.HAT_SCALE * CAROUSEL_SCALE / Figure.SCALE) / figure.HatAnchor.LocalScale;
        stand.Add<ObjectInUI>();
        return figure.Renderer;
    }

    private static ScrollView AddCarousel(RectTransform stage)
    {
        // At half scale, a window of twice the reference width covers that width exactly, and its
        // height of 1500 comes out as 750.
        var window = stage.AddImage(null, Screen.REFERENCE_WIDTH / CAROUSEL_SCALE, 0, Color.Clear).Named("Carousel").Blocking();
        window.Sized(window.Rect().Size.X, 1500).Transform.LocalScale = new Vector3(CAROUSEL_SCALE);
        var holder = window.AddRect("Hats", 0, 0);
        holder.AnchorMin = holder.AnchorMax = holder.Pivot = new Vector2(0, 0.5f);
        return window.With(new ScrollView { Content = holder, Horizontal = true, Vertical = false });
    }

    private static SceneObject NoHatTemplate()
    {
        var template = SceneObject.Template("No hat");
        template.Transform.LocalScale = new Vector3(80);
        template.Add(new MeshRenderer
        {
            Mesh = LazyMesh.Of("No hat", new Bounds(Vector3.Zero, new Vector3(8)), b =>
            {
                // The turn stands the ring upright around y 3. The capsule's ends lie about 0.85
                // from that centre, so it crosses the ring of radius 0.9 from side to side.
                using (b.At(Vector3.UnitY * 3, new(90, 0, 0)))
                    b.Torus(Vector3.Zero, 0.9f, 0.15f, Palette.WHITE, 24);
                b.Capsule(new(-0.6f, 2.4f, 0), new(0.6f, 3.6f, 0), 0.15f, Palette.WHITE);
            }, detail: 2),
        });
        return template;
    }

    private static void AddColourButton(Component row, Renderer figure)
    {
        var button = row.AddPressable("Colour", 140, 108, Shapes.Button, Palette.BLUE);
        // Takes entries 1, 3 and 5 and places them at -28, 0 and 28. Being 38 wide, neighbours
        // overlap by 10.
        for (int i = 0; i < 3; i++)
            button.AddImage(Shapes.Pill(38), 38, 38, Color.Rgb(s_otherShirts[i * 2 + 1])).At(EAlignment.TOP, (i - 1) * 28, -14);
        button.AddLabel("ui_shirt_colour", 24).Sized(120, 34).At(EAlignment.BOTTOM, 0, 16);
        button.OnClick(button.With(new PlayerColorButton
        {
            m_characterRenderer = figure,
            m_availableColors = [KeshLibCore.GameParameters.CharacterColor.DefaultValue, .. s_otherShirts.Select(Color.Rgb)],
        }).OnClick);
    }

    private static void AddCrateButton(Component row)
    {
        var button = row.AddPressable("BuyHat", 320, 108, Shapes.Button, Palette.GOLD).Sound("");
        var crate = button.AddIcon("crate", 76).At(EAlignment.LEFT, 16, 3);
        button.AddLabel("ui_random_hat", 26).Sized(206, 36).At(EAlignment.TOP_RIGHT, -16, -10);
        var price = button.AddPill("coin", 140, 40).At(EAlignment.BOTTOM_RIGHT, -48, 16);
        button.OnClick(button.With(new UnlockRandomSkinButton
        {
            m_priceText = price.Label,
            m_successAnimationSequence = Anim.Success(crate),
            m_errorAnimationSequence = Anim.Error(price),
            m_successSound = "UI_Purchase",
            m_errorSound = "UI_Error",
        }).OnClick);
    }
}
