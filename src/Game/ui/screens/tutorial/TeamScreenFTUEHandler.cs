namespace Game;

/// <summary>Keeps its view out of a new player's sight until the first taming.</summary>
public sealed class TeamScreenFTUEHandler : UIBehaviour
{
    private bool m_isWaiting;

    protected override void OnStart()
    {
        m_isWaiting = FirstTame.Await(() =>
        {
            m_isWaiting = false;
            UIView.FinishHideAndShow();
        });
        OnShow();
    }

    // Leaving the title shows the view along with the rest of the HUD.
    protected override void OnShow()
    {
        if (m_isWaiting && !KeshLibCore.SaveData.FTUEArch)
            UIView.Hide(instantAction: true);
    }
}
