/*
 * Builds the arena's screens in code and wires their buttons to the components that act on them. A
 * component is put on its view before the buttons that need its methods, and some of its fields
 * are filled in as the pieces appear. Build first extends the shared HUD and team cards, then
 * makes the arena's own HUD, which builds the revive popup on the way because ArenaUI holds it,
 * and then the exit popup and the prize screen.
 */
namespace Content;

/// <summary>The arena's HUD, its exit popup, its revive offer and its prize screen.</summary>
public static class ArenaViews
{
    public const string REVIVE_NAME = "ArenaReviveView";
    public const string REWARD_NAME = "ArenaRewardScreen";

    private const int ABOVE_HUD = ViewOrder.HUD + 20;
    private const float MARK_SIZE = 24;
    private const float BOARD_TOP = -138;

    private static readonly Color s_wine = Color.Rgb(0xA8326B);

    internal static void Build(Hud hud, UIView teamCards)
    {
        hud.View.With(new ArenaUpdateUIScale());
        teamCards.With(new ArenaUpdateUIScale());
        // Fails if the team cards hold no TeamPanelUI or if that panel has no parent, so the cards
        // must be complete before the arena is built.
        teamCards.GetInChildren<TeamPanelUI>()!.Transform.Parent!.With(new ArenaUpdateObjectScale());
        BuildHud();
        BuildExitPopup();
        BuildReward();
    }

    private static void BuildHud()
    {
        var view = Kit.View(ArenaManager.VIEW_NAME, ABOVE_HUD);
        var area = view.AddSafeArea();
        // Under the row of the ticket counter and the settings button, which the arena's smaller HUD keeps beside it.
        var board = area.AddImage(Shapes.Card(18), 252, 72, Palette.DUSK).Named("Board").At(EAlignment.TOP, 0, BOARD_TOP);
        // Made before the fight button, whose click needs StartFight; the field for that button is
        // set further down.
        var ui = view.With(new ArenaUI
        {
            m_tournamentText = board.AddText("", 27).Tinted(Palette.GOLD).Sized(240, 34).At(EAlignment.TOP, 0, -3),
            m_battleText = board.AddText("", 17).Sized(90, 26).At(EAlignment.BOTTOM_LEFT, 12, 10).Aligned(EAlignment.LEFT),
            m_collectionButtonAnchor = HudSlot.Team.On(area),
            m_reviveView = BuildRevive(),
        });
        // The row has no gap of its own: five marks of 24 and four spacers of 5 fill its 140
        // exactly.
        board.With(new ArenaMapUI
        {
            m_slotLayout = board.AddRow(0, EAlignment.RIGHT).Sized(140, MARK_SIZE).At(EAlignment.BOTTOM_RIGHT, -10, 10).Rect(),
            m_todoSlotTemplate = BuildMark("To do", Palette.GREY, "person"),
            m_currentSlotTemplate = BuildMark("Current", Palette.GOLD, "swords"),
            m_doneSlotTemplate = BuildMark("Done", Palette.GREEN, "tick"),
            m_spacerTemplate = Kit.Template("Spacer", 5, 4).With(new Image { Color = Palette.CREAM, HitTarget = false }).Rect(),
        });

        var holder = area.AddRect("FightHolder", 240, 80).At(EAlignment.BOTTOM, 0, 16);
        var fight = holder.AddButton("Fight", Palette.GREEN, "ui_arena_fight", "swords", 240, 80).OnClick(ui.StartFight);
        fight.Face.Shining();
        holder.AddImage(Shapes.Pill(34), 330, 34, Palette.DUSK).Astride(EAlignment.TOP, 0, 22).Blocking(false)
            .AddLabel("ui_arena_hint", Kit.SMALL_SIZE).Fill(14, 14, 3, 3);
        // The field gets the holder and not the button itself, so hiding it takes the hint along.
        ui.m_fightButton = holder;

        // It lies over the map button, as there is no map to open from here.
        var exit = area.AddIconButton("Exit", Palette.RED, "exit").At(EAlignment.BOTTOM_RIGHT, -10, 10);
        exit.OnClick(exit.With(new ArenaExitButton()).OnClick);
        view.OnShowPlay(Anim.SlideIn(board, 0, 200, 0.5f).After(0.3f));
    }

    private static ArenaMapSlot BuildMark(string name, Color color, string icon)
    {
        var root = Kit.Template(name, MARK_SIZE, MARK_SIZE);
        root.AddImage(Shapes.Pill(MARK_SIZE), MARK_SIZE, MARK_SIZE, color).AddIcon(icon, MARK_SIZE * 0.7f);
        return root.With(new ArenaMapSlot());
    }

    private static void BuildExitPopup()
    {
        var popup = Kit.Popup(ArenaExitPopup.VIEW_NAME, "ui_arena_exit_title", 440, 390, Palette.RED);
        var screen = popup.View.With(new ArenaExitPopup());
        popup.AddClose();
        var column = popup.AddColumn(14);
        column.AddIcon("trophy", 92);
        column.AddLabel("ui_arena_exit_text", 23).Dark().Wrapped(380, 100);
        // Two buttons of 184 and the gap of 14 take 382 of the row's 390.
        var choices = column.AddRow(14).Sized(390, 72);
        choices.AddButton("Leave", Palette.RED, "ui_leave", null, 184, 72).OnClick(screen.ExitArena);
        // Staying closes the popup and does nothing more; leaving goes through the component.
        choices.AddButton("Stay", Palette.GREEN, "ui_arena_stay", null, 184, 72).OnClick(() => popup.View.Hide(false));
    }

    private static UIView BuildRevive()
    {
        var popup = Kit.Popup(REVIVE_NAME, "ui_arena_revive_title", 440, 500, Palette.PURPLE);
        var offer = popup.View.With(new ArenaReviveView());
        var column = popup.AddColumn(12);
        // Three discs on one centre, the largest drawn first: 168 leaves a rim of 5 around 158,
        // and the one of 122 on top turns the gold disc into a ring 18 wide.
        var clock = column.AddImage(Sprite.Disc, 168, 168, Palette.INK);
        offer.m_timerImage = clock.AddImage(Sprite.Disc, 158, 158, Palette.GOLD);
        // A radial fill cuts the disc by angle, so a smaller fill amount shortens the visible ring
        // like a clock running down.
        offer.m_timerImage.FillMethod = EFillMethod.RADIAL;
        var heart = clock.AddImage(Sprite.Disc, 122, 122, Palette.DUSK).AddIcon("heart", 84);
        heart.Loop(Anim.Pulse(heart, 0.14f, 0.7f));
        column.AddLabel("ui_arena_revive_text", 23).Dark().Wrapped(380, 62);
        offer.m_rewardedAdButton = column.AddRewardedButton("Revive", "ui_revive", offer.ReviveTeam, "ArenaRevive", 300).Rewarded;
        column.AddButton("Decline", Palette.GREY, "ui_arena_give_up", null, 210, 56).Sound("UI_Back").OnClick(offer.IgnoreRevive);
        // Returned so that BuildHud can store it in ArenaUI.
        return popup.View;
    }

    private static void BuildReward()
    {
        var view = Kit.FullScreen(REWARD_NAME, null, s_wine, ViewOrder.REVEAL).Sounds(show: "Victory");
        var screen = view.With(new ArenaRewardUI());
        // The mob panel, the skin popup and the coin panel all start hidden, so the screen has no
        // prize on it until one of them is shown.
        screen.m_newMobPanel = view.AddNewMobPanel("ui_arena_champion").Hidden();
        screen.m_mobRewardPanel = screen.m_newMobPanel.SceneObject;
        screen.m_newSkinPopup = view.AddNewSkinPopup().Hidden();

        var panel = view.AddGroup("CoinPanel").Hidden();
        screen.m_coinRewardPanel = panel.SceneObject;
        // Takes its height from the creature of the new mob pieces, so the two kinds of prize line
        // up.
        var stage = panel.AddRect("Stage", 380, 380).At(EAlignment.CENTRE, 0, NewMobPieces.CREATURE_Y);
        // Added first, so that the cup and the coins are drawn over the rays.
        stage.AddRays(760, Color.Rgb(0xFFF3B0).WithAlpha(0.6f));
        var cup = stage.AddIcon("trophy", 250).At(EAlignment.CENTRE, 0, 30).Shining();
        cup.Loop(Anim.Bob(cup, 0, 12));
        stage.AddIcon("coins", 150).At(EAlignment.CENTRE, -104, -84);
        stage.AddIcon("coins", 130).At(EAlignment.CENTRE, 108, -92);
        Effects.Attach(stage, "ui_confetti").With(new UIParticleSystem());
        panel.AddTitleRibbon(Palette.ORANGE).AddLabel("ui_arena_champion", 40).Fill(22, 22, 6, 14);
        screen.m_coinReward = panel.AddText("", 72).Tinted(Palette.GOLD).Sized(460, 96).At(EAlignment.CENTRE, 0, -126);

        var choices = panel.AddColumn(14).Sized(480, 200).At(EAlignment.BOTTOM, 0, 50);
        choices.AddRewardedButton("Double", "ui_arena_claim_double", screen.AcceptCoinWithRV, "ArenaDoubleReward", 350, 84);
        choices.AddButton("Claim", Palette.GREEN, "ui_arena_claim", "coin", 280, 72)
            .Sound("UI_Reward").OnClick(screen.AcceptCoinReward);
        // These pieces sit in the coin panel, so the other two prizes get none of this motion.
        view.OnShowPlay(Anim.PopIn(stage, 0.45f), Anim.PopIn(screen.m_coinReward, 0.5f), Anim.SlideIn(choices, 0, -320, 0.45f));
    }
}
