/*
 * Shows or hides the mat and the wardrobe together, and opens the skin shop when the player steps
 * on the mat.
 */
namespace Game;

/// <summary>The mat that opens the wardrobe. Both appear once the player has seen the zoo.</summary>
public sealed class SkinEntry : Component
{
    internal SceneObject m_dressing = null!;

    protected override void OnStart()
    {
        // Leaving the zoo proves a visit, so the count is not asked for here; the next line covers
        // visits recorded in the save.
        KeshLibCore.Get<ZooManager>().OnZooExit += () => SetShown(KeshLibCore.GameParameters.EnableSkins);
        SetShown(KeshLibCore.GameParameters.EnableSkins && KeshLibCore.SaveData.ZooVisitedCount > 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != Tags.PLAYER)
            return;

        KeshLibCore.Get<Character>().ReleaseMovementInput(resetSpeed: false);
        KeshLibCore.Get<UIViewManager>().FinishHideAndShowView(SkinShopUI.VIEW_NAME, instantAction: false);
    }

    private void SetShown(bool shown)
    {
        SceneObject.SetActive(shown);
        m_dressing.SetActive(shown);
    }
}
