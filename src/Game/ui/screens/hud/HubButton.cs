namespace Game;

/// <summary>Sails back to the harbour, once the player has been there.</summary>
public sealed class HubButton : Component
{
    private static GameParameter<bool> IsOffered => KeshLibCore.GameParameters.EnableHUBIngameButton;

    public bool CanBeActive() => IsOffered && !Venues.IsPlayerInOne;

    public void OnClick()
    {
        // The button can be reached again while the screen is still opening after a trip.
        if (KeshLibCore.Get<Character>().Mobpack.Mobs.Count > 0 && !KeshLibCore.Get<ScreenTransitionHandler>().IsVisible)
            KeshLibCore.Get<HubManager>().EnterHUB();
    }

    protected override void OnStart()
    {
        IsOffered.OnChanged += SceneObject.SetActive;
        Venues.Listen(onEntered: () => SceneObject.SetActive(false), onExited: () => SceneObject.SetActive(CanBeActive()));
        SceneObject.SetActive(CanBeActive() && KeshLibCore.SaveData.ZooVisitedCount > 0);
    }

    protected override void OnDestroy() => IsOffered.OnChanged -= SceneObject.SetActive;
}
