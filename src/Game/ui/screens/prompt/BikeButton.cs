namespace Game;

/// <summary>Starts a ride on the bike that the player stands at, which needs no video.</summary>
public sealed class BikeButton : UIBehaviour
{
    internal SceneObject m_panelFree = null!;
    internal SceneObject? m_panelRV;

    public void OnClick()
    {
        var character = KeshLibCore.Get<Character>();
        if (character.IsDefeated || character.TamingMob != null)
            return;

        character.RideBike(isFirstTime: true);
        KeshLibCore.Get<InteractionScreen>().HideIfShowing(EInteractionType.RIDE_BIKE_RV);
    }

    protected override void OnShow()
    {
        m_panelFree.SetActive(true);
        m_panelRV?.SetActive(false);
    }
}
