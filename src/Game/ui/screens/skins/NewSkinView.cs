namespace Game;

/// <summary>Offers a hat that the player has picked up.</summary>
public sealed class NewSkinView : UIBehaviour
{
    internal NewSkinPopup m_skinPopup = null!;

    public void Show(SkinItem item)
    {
        // Two hats picked up together: the first is kept rather than lost.
        m_skinPopup.Cancel();
        m_skinPopup.Init(item, Close, Close);
        UIView.FinishHideAndShow();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
    }

    protected override void OnShow()
    {
        UIView.Canvas.WorldCamera = KeshLibCore.Get<CameraManager>().CurrentCamera;
        KeshLibCore.Get<PauseManager>().AddPauseToken(this);
    }

    protected override void OnHiding() => KeshLibCore.Get<PauseManager>().RemovePauseToken(this);

    private void Close() => UIView.Hide(instantAction: false);
}
