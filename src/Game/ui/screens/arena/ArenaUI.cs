namespace Game;

/// <summary>The arena's interface.</summary>
public sealed class ArenaUI : UIBehaviour
{
    internal RectTransform m_collectionButtonAnchor = null!;

    public RectTransform CollectionButtonAnchor => m_collectionButtonAnchor;

    public void ShowReviveRV() => KeshLibCore.Get<GameOverScreen>().Show();
}
