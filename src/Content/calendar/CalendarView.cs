/*
 * Assembles the popup's object tree in one pass and returns its root view; the running behaviour
 * lies with one DailyRewardPanel and a DailyRewardNode for each day, both wired here through their
 * fields. Build makes the panel first, because the claim button's click handler and texts are tied
 * to it, and fills in its remaining fields as the objects they point at come into being.
 * AddClaimButton and AddDay each build one piece, and all the days share a single pair of prize
 * bursts.
 */
namespace Content;

/// <summary>The calendar's popup: the week's seven days on a winding trail, and the claim button.</summary>
public static class CalendarView
{
    public const string NAME = "DailyRewardScreen";

    private const float WIDTH = 500;
    /// <summary>
    /// Comes to 472, which leaves 14 on either side of a centred trail.
    /// </summary>
    private const float TRAIL_WIDTH = WIDTH - 28;
    private const float TRAIL_HEIGHT = 290;
    private const float NODE_SIZE = 78;

    /// <summary>Small enough for the largest prize, five figures of coins, to lie across the foot of its day.</summary>
    private const float AMOUNT_SIZE = 18;

    public static UIView Build()
    {
        var popup = Kit.Popup(NAME, "ui_daily_reward", WIDTH, 560, Palette.ORANGE);
        popup.AddClose();
        popup.With(new PausedUI());

        // The HUD's counters lie under the dim, so the prizes fly to a bright pair in the same places.
        var area = popup.View.AddSafeArea();
        KitPill coins = HudSlot.Coins.On(area).AddCoinCounter();
        KitPill tickets = HudSlot.Tickets.On(area).AddCoinCounter(KeshLibCore.RVTicketCurrency, HudSlot.Tickets.Width);
        tickets.With(new RVTicketWidget());

        var body = popup.AddGroup("Week");
        // Holds only part of the panel's fields. The line, the row and the ticket burst are set
        // further down, and those of the button in AddClaimButton, which needs this panel for its
        // click handler.
        var panel = body.With(new DailyRewardPanel
        {
            m_weekText = body.AddText("", 30).Dark().At(EAlignment.TOP, 0, 8),
            m_buttonColorActive = Palette.GREEN,
            m_buttonColorInactive = Palette.GREY,
            m_successSound = "UI_Reward",
            m_errorSound = "UI_Error",
        });
        var trail = body.AddWell(TRAIL_WIDTH, TRAIL_HEIGHT).At(EAlignment.TOP, 0, -40);
        // Stands 96 above the foot of the body, which clears the 84-high claim button by 12.
        body.AddLabel("ui_daily_reward_hint", Kit.SMALL_SIZE).Dark().Sized(TRAIL_WIDTH - 30, 28).At(EAlignment.BOTTOM, 0, 96);
        KitButton claim = AddClaimButton(body, panel);

        panel.m_lineRenderer = trail.AddRect("Trail", 0, 0).With(new LineRenderer
        {
            Width = 12,
            Color = Color.Rgb(0xC9A66B),
            Mitred = true,
            SortingLayer = ESortingLayer.UI,
            UseWorldSpace = false,
        });
        // The days are made last, but they go into this row, which joins the trail after the line
        // and before the bursts. Moving this step would change what is drawn over what.
        panel.m_contentPanel = trail.AddRow(0).Rect();
        // Centred on the button's height, 84 / 2 = 42, and 180 to the right of the middle, so 45
        // beyond the edge of a button 270 wide.
        panel.m_rvTicketButtonFX = body.AddRect("Bonus", 0, 0).At(EAlignment.BOTTOM, 180, claim.Rect().Size.Y / 2)
            .AddTicketBurst(tickets);

        // One pair for all the days, so that it is drawn over them all.
        (CoinUIFX coinBurst, CoinUIFX ticketBurst) = (trail.AddCoinBurst(coins), trail.AddTicketBurst(tickets));
        for (int day = 0; day < DailyRewardManager.DAYS_A_WEEK; day++)
            AddDay(panel.m_contentPanel, day, coinBurst, ticketBurst);
        return popup.View;
    }

    private static KitButton AddClaimButton(RectTransform body, DailyRewardPanel panel)
    {
        var claim = body.AddButton("Claim", Palette.GREEN, "ui_claim", width: 270, height: 84).At(EAlignment.BOTTOM)
            .Sound("").OnClick(panel.ClaimReward);
        panel.m_claimText = claim.Label;
        // The large inset of 64 makes room for the clock, which hangs outside the text's own left
        // edge.
        panel.m_timerText = claim.AddText("", 32).Fill(64, 16, 4, 10);
        panel.m_timerText.AddIcon("clock", 44).At(EAlignment.LEFT, -42);
        panel.m_notifIcon = claim.AddBadge().Rect();
        panel.m_buttonColor = claim.Face;
        (panel.m_successAnimationSequence, panel.m_errorAnimationSequence) = (Anim.Success(claim), Anim.Error(claim));
        return claim;
    }

    private static void AddDay(RectTransform row, int day, CoinUIFX coinBurst, CoinUIFX ticketBurst)
    {
        // The trail is drawn through the pins, which lie on the row's middle line.
        var pin = row.AddRect($"Day{day + 1}", 0, 0).Sized(NODE_SIZE, NODE_SIZE).AddRect("Pin", 0, 0);
        // Above 0 the disc rises over the middle line and its day text sits on the top edge. At 0
        // or below the text goes under the disc, 24 lower than the amount, which is also astride
        // the bottom edge.
        float height = DailyRewardPanel.HeightOf(day);
        var disc = pin.AddImage(null, NODE_SIZE, NODE_SIZE).Named("Node").At(EAlignment.CENTRE, 0, height);
        // Seven cells of NODE_SIZE would take 546 units, more than the trail's 472. The container
        // widths are narrower: a last day, an ongoing one and five to do add up to 84 + 68 + 5 *
        // 58 = 442.
        disc.With(new DailyRewardNode
        {
            m_backgroundImage = disc,
            m_icon = disc.AddPortrait(NODE_SIZE - 20).At(EAlignment.CENTRE, 0, 3),
            m_amountText = disc.AddText("", AMOUNT_SIZE).Astride(EAlignment.BOTTOM, 0, 12),
            m_dayText = disc.AddText("", 16).Dark()
                .Astride(height > 0 ? EAlignment.TOP : EAlignment.BOTTOM, 0, height > 0 ? 11 : -12),
            m_todoSprite = Disc(Palette.SKY),
            m_ongoingSprite = Disc(Palette.GOLD),
            m_claimedSprite = Disc(Palette.GREEN),
            m_lastNodeSprite = Disc(Palette.PURPLE),
            m_todoNodeScale = 1,
            m_ongoingNodeScale = 1.15f,
            m_claimedNodeScale = 0.85f,
            m_lastNodeScale = 1.35f,
            m_todoContainerWidth = 58,
            m_ongoingContainerWidth = 68,
            m_claimedContainerWidth = 56,
            m_lastContainerWidth = 84,
            m_activeNodeFX = Effects.Attach(disc.Transform, "ui_sparkle", scale: 0.7f),
            m_coinUIFX = coinBurst,
            m_rvUIFX = ticketBurst,
        });
    }

    private static Sprite Disc(Color color) => Sprite.Panel(new PanelStyle { Radius = 30, LipHeight = 5, Fill = color });
}
