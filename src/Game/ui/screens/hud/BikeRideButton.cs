/*
 * Toggles bike riding and hides its button in the harbour, in the arena and until FTUEArch is set.
 * Refresh runs at the start, on leaving a venue and when the opening ends.
 */
namespace Game;

/// <summary>Gets on and off the bike anywhere on the islands.</summary>
public sealed class BikeRideButton : UIBehaviour
{
    internal UIViewName[] m_allowedViews = [];

    public bool CanBeActive() => KeshLibCore.SaveData.FTUEArch && !Venues.IsPlayerInOne;

    public void OnClick()
    {
        if (!SafeUtils.IsSafeToStopGameplay(m_allowedViews))
            return;

        var character = KeshLibCore.Get<Character>();
        if (!character.IsBiking)
        {
            character.RideBike(isFirstTime: true);
            // The player is now riding, so both prompts that offer a ride are taken down.
            KeshLibCore.Get<InteractionScreen>().HideIfShowing(EInteractionType.RIDE_BIKE_RV);
            KeshLibCore.Get<InteractionScreen>().HideIfShowing(EInteractionType.RE_RIDE_BIKE);
        }
        else if (!character.ShouldReRideBike)
        {
            // Not reached while ShouldReRideBike is set, when a press changes nothing.
            character.StopRidingBike(isLastTime: true);
        }
    }

    protected override void OnStart()
    {
        Venues.Listen(onEntered: () => SceneObject.SetActive(false), onExited: Refresh);
        KeshLibCore.Get<Character>().OnFTUEEnded += Refresh;
        Refresh();
    }

    private void Refresh() => SceneObject.SetActive(CanBeActive());
}
