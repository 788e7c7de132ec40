/*
 * Leads from a tap on the card to EvolutionScreen: OnInput calls OnClick, whose handler may call
 * ShowEvolutionRV. UpdateEvolveArrow derives the arrow, the ad button and the wish for a tutorial
 * from CanEvolve and the saved step, so it has to run again when these change. VisibleUpdate then
 * tries to grant that wish.
 */
namespace Game;

// The card is the way into an evolution, and into its tutorial.
public sealed partial class MobPanelUI
{
    private const float ARROW_HEIGHT = 30;

    internal SceneObject m_evolveArrow = null!;
    internal UIViewName[] m_allowedViewForEvolveFTUE = [];

    private RewardedAdButton m_rewardedAdButton = null!;
    private float m_originalHeight;
    private bool m_wantToShowEvolveFTUE;

    public bool CanEvolve => Mob is { IsAlive: true } && Mob.CanEvolve();

    private static int TutorialStep => KeshLibCore.SaveData.FTUEEvolveStep;

    private static bool IsTaming => KeshLibCore.Get<Character>().TamingMob != null;

    private RectTransform Card => (RectTransform)Transform;

    public void OnInput()
    {
        OnClick?.Invoke(this, Mob, MobData);
        // Comes after the handler, which may have changed what the card can do.
        UpdateEvolveArrow();
    }

    public void ShowEvolutionRV()
    {
        if (IsTaming)
            return;

        if (TutorialStep != EvolveStep.DONE)
            KeshLibCore.Get<TutorialManager>().EnterEvolveFTUEScreen();
        OnRVRewarded();
    }

    public void OnRVRewarded()
    {
        if (Mob is not { IsAlive: true, IsDead: false })
            return;

        // True only until the tutorial is done, so later evolutions do not ask for a rating.
        bool shouldRateGame = KeshLibCore.GameParameters.EnableRatingAfterEvolution && TutorialStep != EvolveStep.DONE;
        KeshLibCore.Get<EvolutionScreen>().ShowEvolutionScreen(MobData, shouldRateGame);
    }

    public void UpdateEvolveArrow()
    {
        bool canEvolve = CanEvolve;
        ShowEvolveArrow(canEvolve);
        // Only a finished tutorial enables the ad button and only an unstarted one is wished for;
        // the steps between give neither.
        m_rewardedAdButton.Enabled = canEvolve && TutorialStep == EvolveStep.DONE;
        m_wantToShowEvolveFTUE = canEvolve && TutorialStep == EvolveStep.NOT_DONE;
    }

    private void ShowEvolveArrow(bool shown)
    {
        m_evolveArrow.SetActive(shown);
        // Counts from the original height, so repeated calls do not add up: 100 becomes 130 with
        // the arrow and 100 without.
        Card.SizeDelta = Card.SizeDelta with { Y = m_originalHeight + (shown ? ARROW_HEIGHT : 0) };
    }

    // The tutorial pauses the game until this card is tapped, so it only starts when that tap would work, and lets a taming end.
    private void TryStartEvolveFTUE()
    {
        if (!m_wantToShowEvolveFTUE || IsTaming || !KeshLibCore.Get<Character>().CanTame
            || ZooStep.IsRunning(KeshLibCore.SaveData.FTUEZooStep) || SafeUtils.IsProhibitedViewVisible(m_allowedViewForEvolveFTUE))
        {
            return;
        }

        // The wish is spent on one attempt, and the state is checked afresh because it may have
        // changed since the wish was set.
        m_wantToShowEvolveFTUE = false;
        if (CanEvolve && TutorialStep == EvolveStep.NOT_DONE)
            KeshLibCore.Get<TutorialManager>().StartEvolveFTUE();
    }
}
