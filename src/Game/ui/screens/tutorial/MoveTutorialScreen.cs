namespace Game;

/// <summary>Shows a new player how to walk, whenever no finger is down and the map is shut, until the first fight.</summary>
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

    // A finger on the open map drags the map, and the map has its own hint where this one would lie.
    protected override void VisibleUpdate() =>
        m_objectToToggle.SetActive(!InputHelper.IsTouch(0) && KeshLibCore.Find<MapSystem>() is not { IsMapViewActive: true });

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
