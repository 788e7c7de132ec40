/*
 * Looks at the visible views on each call and gives the moment to the first answer that returns
 * true. The order is: transitions and ads, the views above the tutorial, unlisted views, the
 * tutorial's pointer, the views below it, and last an open map. Both tables pair a view's name
 * with its answer, and other activities can add answers through Extra. TeamChoices and Voyage
 * answer the screens that need a decision.
 */
namespace Playtest;

/// <summary>Answers whatever covers the world: transitions, popups, tutorials and full screens.</summary>
internal sealed class Screens : IActivity
{
    private readonly Bot m_bot;

    /// <summary>From the top of the screen down. A view that is not listed is closed.</summary>
    private readonly (string View, Func<string, bool> Answer)[] m_aboveTutorial;
    /// <summary>
    /// Answered only after the tutorial, so while a tutorial is shown its pointer decides what is
    /// tapped on these screens.
    /// </summary>
    private readonly (string View, Func<string, bool> Answer)[] m_belowTutorial;

    /// <summary>
    /// The answers read bot.Voyage only when they are called, so it need not exist yet at
    /// construction.
    /// </summary>
    public Screens(Bot bot)
    {
        m_bot = bot;
        var team = new TeamChoices(bot);
        m_aboveTutorial =
        [
            (TitleView.NAME, _ => TapAnywhere("start the game")),
            (PlayerPrompts.RATING, Close),
            (PlayerPrompts.NOTIFICATIONS, view => bot.Press(view, "Accept")),
            (SlotSellerScreen.VIEW_NAME, view => Team.CanBuySlot ? bot.Press(view, "PayCoins") : Close(view)),
            (ReplacePanel.NAME, _ => team.ChooseWhoLeaves()),
            (RevealViews.NEW_MOB, team.PlaceNewcomer),
            (RevealViews.HATCH, team.PlaceNewcomer),
            (RevealViews.EVOLUTION, view => bot.Press(view, "Continue")),
            (NewHatViews.CRATE, view => bot.Press(view, "Wear", "Crate")),
            (NewHatViews.FOUND, view => bot.Press(view, "Wear")),
            (ArenaViews.REWARD_NAME, view => bot.Press(view, "Claim", "Wear", "Add", "Zoo")),
            (ArenaViews.REVIVE_NAME, view => bot.Press(view, "Decline")),
            (ArenaExitPopup.VIEW_NAME, view => bot.Press(view, "Stay")),
            (GameOverView.NAME, view => bot.Press(view, "Revive")),
            (BonusViews.CHEST, TakeBonus),
            (BonusViews.PIGGY_BANK, TakeBonus),
            (CalendarView.NAME, view => Game.Calendar.IsRewardAvailable ? bot.Press(view, "Claim") : Close(view)),
            (GameSettingScreen.VIEW_NAME, Close),
        ];
        // The fishing view is listed so that the fallback does not close it; its answer of false
        // leaves it to the rest of the bot.
        m_belowTutorial =
        [
            (TeamView.NAME, _ => team.UseCollection()),
            (SeaChartView.NAME, _ => bot.Voyage.ChooseIsland()),
            (BoatRunScene.VIEW_NAME, _ => bot.Voyage.SailCourse()),
            (ZooManager.VIEW_NAME, _ => bot.Voyage.CollectInZoo()),
            (FishingScene.VIEW, _ => false),
        ];
    }

    /// <summary>How an errand has a view answered that would otherwise be closed.</summary>
    public Dictionary<string, Func<string, bool>> Extra { get; } = [];

    private TestGame Game => m_bot.Game;

    /// <summary>
    /// The arena's view and those of free roaming are left out, because play goes on while they are
    /// visible.
    /// </summary>
    public static IEnumerable<UIView> Interruptions => KeshLibCore.Get<UIViewManager>().GetAllNamedViews().Where(view =>
        view.IsVisible && view.ViewName != ArenaManager.VIEW_NAME && !Hud.FreeRoamViews.Contains(new UIViewName(view.ViewName)));

    public bool TryAct()
    {
        // Has to come first, since nothing below checks for a transition or an ad.
        if (KeshLibCore.Get<ScreenTransitionHandler>().IsVisible || VantorKitAdHandler.IsAdPlaying)
        {
            return m_bot.Wait("wait for the screen to clear");
        }
        string[] open = [.. Interruptions.Select(view => view.ViewName)];
        // A view from the upper table whose answer returned false is not excluded here, so it can
        // still be closed by the fallback. With the team view and an unknown view both open, the
        // unknown one is dealt with first.
        return Answer(m_aboveTutorial, open)
            || (open.Except(m_belowTutorial.Select(known => known.View)).FirstOrDefault() is { } other
                && Extra.GetValueOrDefault(other, Close)(other))
            || FollowTutorial()
            || Answer(m_belowTutorial, open)
            || (Game.Map.IsMapViewActive && m_bot.Press(null, "Map"));
    }

    public bool Close(string view) => m_bot.Press(view, "Close");

    /// <summary>
    /// The table's order decides, not that of the open views, and an answer of false lets the
    /// search go on to the next entry.
    /// </summary>
    private static bool Answer((string View, Func<string, bool> Answer)[] answers, string[] open) =>
        Array.Exists(answers, known => open.Contains(known.View) && known.Answer(known.View));

    private bool TakeBonus(string view) => m_bot.CanPayForRewards ? m_bot.Press(view, "Take") : Close(view);

    private bool TapAnywhere(string reason)
    {
        m_bot.Hands.TapWorld();
        return m_bot.Wait(reason);
    }

    private bool FollowTutorial()
    {
        if (KeshLibCore.Get<BackgroundTutorial>() is not { IsShown: true } tutorial)
        {
            return false;
        }
        // With no usable button to point at, nothing is tapped and the bot only waits, which still
        // keeps the lower screens from being answered.
        if (tutorial.Piercers.FirstOrDefault(button => button.IsActiveAndEnabled) is { } pointedAt)
        {
            m_bot.Hands.TapIfSteady(pointedAt.RectTransform);
        }
        return m_bot.Wait("follow the tutorial's pointer");
    }
}
