namespace Game;

/// <summary>The screen that follows a defeat.</summary>
public sealed class GameOverScreen : UIBehaviour
{
    public bool ShallRespawnAtCurrentPos { get; set; }

    public void Show() => UIView.FinishHideAndShow();

    public void HideOnTransition() => UIView.Hide(instantAction: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
    }
}
