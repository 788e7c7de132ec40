/*
 * Builds the defeat screen and hands a GameOverScreen the parts it must reach later. Build stacks
 * the heart, the title, the advice and the coin loss from the top, then AddChoices fills the foot
 * with columns of buttons. Their clicks and rewards lead back into the screen's EndGameOver or
 * EndGameOverKeepCoin. BuildLostCoins makes a second, separate view and leaves it with the
 * character.
 */
namespace Content;

/// <summary>The defeat screen, and the counter of the coins that spill afterwards.</summary>
public static class GameOverView
{
    public const string NAME = "GameOverScreen";

    private const string PLACEMENT = "GameOver";
    private const float BUTTON_WIDTH = 350;

    public static void Build(Character character)
    {
        var view = Kit.View(NAME, ViewOrder.POPUP).Sounds("Game_Over", "");
        view.AddDim();
        var screen = view.With(new GameOverScreen());
        // Runs whenever the view shows, so a place chosen in an earlier defeat does not carry
        // over.
        view.OnShow += screen.UpdateShallRespawnHereToDefault;

        var heart = view.AddImage(Art.Drawing("broken_heart", 128, 112), 192, 168).At(EAlignment.TOP, 0, -130);
        heart.Loop(Anim.Bob(heart, 0, 8, 2.4f));
        // The blocks are stacked by hand from the top edge: the heart ends at 130 + 168 = 298,
        // this title at 304 + 92 = 396 and the advice at 398 + 88 = 486, and the coin panel starts
        // at 492. If one grows, those below it must move.
        var title = view.AddLabel("ui_defeat", 68).Tinted(Palette.RED).Sized(460, 92).At(EAlignment.TOP, 0, -304);
        // Room for three lines, which the advice takes in some languages.
        view.AddLabel("ui_defeat_tip", 24).Wrapped(400, 88).At(EAlignment.TOP, 0, -398);

        var loss = view.AddPanel(410, 84).At(EAlignment.TOP, 0, -492);
        loss.AddIcon("coins", 60).At(EAlignment.LEFT, 16, 2);
        screen.m_coinLossTextPanel = loss.SceneObject;
        screen.m_loseCoinText = loss.AddText("", 27).Dark().Fill(84, 18, 6, 10);

        var choices = view.AddRect("Choices", BUTTON_WIDTH, 180).At(EAlignment.BOTTOM, 0, 170);
        AddChoices(choices, screen);
        view.OnShowPlay(Anim.PopIn(heart), Anim.PopIn(title).After(0.12f), Anim.PopIn(choices).After(0.35f));
        BuildLostCoins(character);
    }

    /// <summary>
    /// The four columns lie in the same place, so two active together would overlap. The screen
    /// gets the scene object of each to switch them.
    /// </summary>
    private static void AddChoices(RectTransform parent, GameOverScreen screen)
    {
        var loss = parent.AddColumn(18, EAlignment.TOP);
        loss.AddRewardedButton("KeepCoins", "ui_keep_coins", screen.EndGameOverKeepCoin, PLACEMENT, BUTTON_WIDTH);
        loss.AddButton("Revive", Palette.GREEN, "ui_revive", "heal", BUTTON_WIDTH).OnClick(screen.EndGameOver);
        screen.m_loseCoinPanel = loss.SceneObject;

        var noLoss = parent.AddColumn(18, EAlignment.TOP);
        // The caption starts empty, and the screen keeps the label to fill it.
        var revive = noLoss.AddButton("Revive", Palette.GREEN, "", width: BUTTON_WIDTH).OnClick(screen.EndGameOver);
        screen.m_reviveButtonText = revive.Label;
        screen.m_noCoinLossPanel = noLoss.SceneObject;

        screen.m_coinLossPanelWithTPRV = AddPlaceChoices(parent, screen, "ui_stay_and_keep_coins");
        screen.m_noCoinLossPanelWithTPRV = AddPlaceChoices(parent, screen, "ui_revive_here");
    }

    /// <summary>Staying where the team fell takes a video.</summary>
    private static SceneObject AddPlaceChoices(RectTransform parent, GameOverScreen screen, string stayKey)
    {
        var column = parent.AddColumn(18, EAlignment.TOP);
        // The place is set by the button's own callback, while the ending is hooked to the reward,
        // so a click alone does not end the defeat.
        column.AddRewardedButton("ReviveHere", stayKey, () => screen.SetShallRespawnHere(true), PLACEMENT, BUTTON_WIDTH)
            .Rewarded.m_onRewarded += screen.EndGameOverKeepCoin;
        // Two handlers are chained: the place is settled first, because EndGameOver comes after
        // it.
        column.AddButton("Revive", Palette.GREEN, "ui_back_to_camp", "home", BUTTON_WIDTH)
            .OnClick(() => screen.SetShallRespawnHere(false)).OnClick(screen.EndGameOver);
        return column.SceneObject;
    }

    private static void BuildLostCoins(Character character)
    {
        // Lies at 800, above the defeat screen's 400. It has no view name, so the character's
        // field is the way to reach it.
        var view = Kit.View(null, ViewOrder.EFFECTS).Named("LostCoins");
        var counter = view.AddPill("coin", 210, 64).At(EAlignment.CENTRE, 0, 190);
        character.m_lostCoinView = view.OnShowPlay(Anim.PopIn(counter));
        character.m_lostCoinText = counter.Label.Tinted(Palette.RED).Aligned(EAlignment.CENTRE);
    }
}
