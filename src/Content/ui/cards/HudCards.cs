/*
 * Builds the column that shows the player's team, and the one card template it is filled from.
 * Build stacks a layout, a ColumnSqueeze that reads that layout, and the TeamPanelUI that receives
 * the template. BuildCard makes the pressable root and its MobPanelUI first, then draws the tile
 * and hands each part to the card's fields, so a part that is renamed or dropped here must be
 * followed up there.
 */
namespace Content;

/// <summary>The column of creature cards down the HUD's left edge.</summary>
public static class HudCards
{
    public const string NAME = HudViews.TEAM_CARDS;

    private const float WIDTH = 72;
    private const float HEIGHT = 74;
    /// <summary>
    /// Eight cards need 8 * 74 + 7 * 7 = 641 of the slot's 672. Nine need 722, so ColumnSqueeze
    /// scales them to about 0.93.
    /// </summary>
    private const float SPACING = 7;

    /// <summary>The rim of the health bar, by tier: plain, silver and gold, then the three kinds of boss.</summary>
    private static readonly uint[] s_tierRims = [0x2B2144, 0xDDE6F5, 0xFFCB2E, 0xC58BFF, 0xFF6FC0, 0xFF5A4E];

    public static UIView Build()
    {
        var view = Kit.View(NAME, ViewOrder.HUD + 1);
        view.With(new TeamScreenFTUEHandler());
        var slot = HudSlot.TeamCards.On(view.AddSafeArea());
        var cards = slot.AddGroup("TeamCards");
        // ColumnSqueeze scales about the pivot, so a pivot at the top keeps the first card in
        // place while the foot moves up.
        cards.Pivot = new Vector2(0.5f, 1);

        // Not the slot itself, whose place changes when the arena resizes the canvas.
        view.OnShowPlay(Anim.SlideIn(cards, -110, 0));
        var column = cards.With(new VerticalLayout { Spacing = SPACING, Alignment = EAlignment.TOP });
        cards.With(new ColumnSqueeze { m_column = column });
        cards.With(new TeamPanelUI { m_mobPanelTemplate = BuildCard() });
        return view;
    }

    private static MobPanelUI BuildCard()
    {
        var root = Kit.Template("TeamCard", WIDTH, HEIGHT);
        root.With(new HudCover());
        var button = root.MakePressable();
        // The evolve frame is added to the button before the tile, which is what keeps it behind.
        // The bar sprites are made here too, as the outline below starts with the first.
        var card = root.With(new MobPanelUI
        {
            m_evolveArrow = AddEvolveFrame(button).SceneObject,
            m_allowedViewForEvolveFTUE = [.. Hud.FreeRoamViews],
            m_bossFXTemplate = Effects.Template("ui_boss_aura", 0.6f),
            m_healthBarColorGradient =
                new(new(0.2f, Palette.RED), new(0.45f, Palette.ORANGE), new(0.6f, Palette.GOLD), new(0.8f, Palette.GREEN)),
            m_barBackgroundSprites = [.. s_tierRims.Select(BarFrame)],
        });
        button.OnClick(card.OnInput);

        // Fixed in size and held to the foot, so when the card grows taller the evolve frame shows
        // above it.
        var tile = button.AddImage(Shapes.Card(16), WIDTH, HEIGHT, Palette.SKY).Named("Tile").At(EAlignment.BOTTOM);
        tile.AddImage(Sprite.Glow, 66, 66, Palette.WHITE.WithAlpha(0.55f)).At(EAlignment.CENTRE, 0, 4);
        card.m_ui3DImage = tile.AddPreview(66).At(EAlignment.TOP, 0, 0);
        card.m_ui3DImage.RawImage.Material = new Material(Shader.Interface);
        card.m_healthBarOutline = tile.AddImage(card.m_barBackgroundSprites[0], WIDTH - 2, 17).At(EAlignment.BOTTOM, 0, -1);
        // The inset of 3.5 clears the 2 of the rim and leaves 1.5 of ink showing round the fill.
        var fill = card.m_healthBarOutline.AddImage(Shapes.Flat(5), 0, 0, Palette.GREEN).Named("Health").Fill(3.5f);
        fill.FillMethod = EFillMethod.BAR;
        card.m_healthBarMask = card.m_healthBarForeground = fill;
        card.m_deathIcon = tile.AddIcon("skull", 34).Astride(EAlignment.BOTTOM_RIGHT, -12, 28);
        card.m_levelText = tile.AddText("1", 22).Named("Level").Sized(44, 30).Astride(EAlignment.TOP_RIGHT, -5, -9);
        card.m_debugText = tile.AddText("", 12);
        card.m_ppUpFX = Effects.Attach(tile.Transform, "ui_level_up");

        // With m_playOnShow off, the flash and punch wait until they are started from code. Their
        // equal lengths keep them in step.
        root.Loop(Anim.Flash(tile, Palette.RED, 0.7f), Anim.Punch(tile, 0.06f, 0.7f)).m_playOnShow = false;
        root.With(new RewardedAdButton { m_adName = "Evolve", m_autoBindToButton = false });
        button.PointAt(new EvolutionFTUE { m_mobPanelUI = card }, EAlignment.RIGHT, "ui_tap_to_evolve");
        return card;
    }

    /// <summary>
    /// The radius is half the bar's height of 17, which makes its ends round.
    /// </summary>
    private static Sprite BarFrame(uint rim) =>
        Sprite.Panel(new PanelStyle { Radius = 8.5f, Fill = Palette.INK, OutlineWidth = 2, OutlineColor = Color.Rgb(rim) });

    /// <summary>A green frame that rises behind the card, with an arrow in the room that the card gains.</summary>
    private static Image AddEvolveFrame(KitButton card)
    {
        // Negative insets push the frame 3 past the sides and foot. It starts hidden, and
        // MobPanelUI holds it as m_evolveArrow.
        var frame = card.AddImage(Shapes.SmallButton, 0, 0, Palette.GREEN).Named("Evolve").Fill(-3, -3, 0, -3).Shining().Hidden();
        var arrow = frame.AddIcon("arrow_up", 34).Tinted(Palette.GOLD).Astride(EAlignment.TOP, 0, -15);
        arrow.Loop(Anim.Bob(arrow, 0, 6, 0.7f));
        Effects.Attach(frame.Transform, "ui_sparkle", scale: 0.6f).With(new UIParticleSystem());
        return frame;
    }
}
