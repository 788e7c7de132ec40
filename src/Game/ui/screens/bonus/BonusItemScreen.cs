/*
 * Holds a pause token from OnShow to OnHiding while the player decides on the item given to
 * SetBonusItem. Both buttons end in the exit path, which destroys the item; the reward button
 * accepts it first.
 */
namespace Game;

/// <summary>Pauses the game to offer the bonus item that the player has walked over.</summary>
public abstract class BonusItemScreen : UIBehaviour
{
    internal UI3DImage m_ui3DImage = null!;

    protected BonusItem? m_bonusItem;

    public void SetBonusItem(BonusItem item) => m_bonusItem = item;

    public void OnClickRVButton()
    {
        m_bonusItem?.AcceptBonus();
        OnClickExitButton();
    }

    public void OnClickExitButton()
    {
        m_bonusItem?.DestroyItem();
        // Once cleared, another tap during the animated hide can neither accept nor destroy the
        // item again.
        m_bonusItem = null;
        UIView.Hide(instantAction: false);
    }

    protected override void OnShow()
    {
        Platform.Haptics.StopAll();
        KeshLibCore.Get<PauseManager>().AddPauseToken(this);
        foreach (Animator animator in m_ui3DImage.InstancedObject!.GetAllInChildren<Animator>(includeInactive: true))
        {
            animator.UseUnscaledTime = true;
            animator.Rebind();
            animator.Advance(0);
        }
    }

    protected override void OnHiding() => KeshLibCore.Get<PauseManager>().RemovePauseToken(this);
}
