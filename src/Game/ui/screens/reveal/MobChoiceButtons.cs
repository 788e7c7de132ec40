namespace Game;

/// <summary>The add, replace and zoo buttons under a new creature.</summary>
public sealed class MobChoiceButtons : Component
{
    internal SceneObject m_okButton = null!;
    internal SceneObject m_fullTeamButtonWrapper = null!;
    internal SceneObject m_goToTeamButton = null!;

    public void Refresh()
    {
        m_okButton.SetActive(!MobOffer.IsTeamClosed);
        m_fullTeamButtonWrapper.SetActive(MobOffer.IsTeamClosed);
        m_goToTeamButton.SetActive(!MobOffer.IsZooTutorialDue);
    }
}
