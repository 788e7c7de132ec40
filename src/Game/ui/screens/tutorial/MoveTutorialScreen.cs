namespace Game;

/// <summary>Shows a new player how to walk, whenever no finger is down, until the first fight.</summary>
public sealed class MoveTutorialScreen : UIBehaviour
{
    internal SceneObject m_objectToToggle = null!;

    private bool m_shown;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIView.Canvas.WorldCamera = KeshLibCore.Get<CameraManager>().Camera;
        KeshLibCore.Get<Character>().OnInFightStateChanged += OnInFightStateChanged;
    }

    protected override void VisibleUpdate() => m_objectToToggle.SetActive(!InputHelper.IsTouch(0));

    protected override void OnHidden()
    {
        if (m_shown)
            UIView.SceneObject.Destroy();
    }

    private void OnInFightStateChanged(bool inFight)
    {
        if (!inFight)
            return;

        m_shown = true;
        KeshLibCore.Get<Character>().OnInFightStateChanged -= OnInFightStateChanged;
        UIView.Hide(instantAction: false);
    }
}
