namespace Game;

/// <summary>The one prompt that answers what the player stands next to.</summary>
public sealed class InteractionScreen : UIBehaviour
{
    private EInteractionType m_interactionType;

    public EInteractionType GetCurrentInteraction() => m_interactionType;

    public void ShowInteractionWithoutText(EInteractionType type, bool preventClickThrough) => m_interactionType = type;

    public void HideInteraction(EInteractionType type) => m_interactionType = EInteractionType.NONE;
}
