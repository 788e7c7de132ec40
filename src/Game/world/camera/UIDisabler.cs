namespace Game;

/// <summary>Hides the interface layer from the main camera, for clean pictures of the game.</summary>
public sealed class UIDisabler : Component
{
    public void UpdateHideUIState(bool shouldHide)
    {
        Camera camera = KeshLibCore.Get<CameraManager>().Camera;
        camera.CullingMask = shouldHide ? camera.CullingMask.Without(Layers.UI) : camera.CullingMask.With(Layers.UI);
    }

    protected override void OnStart()
    {
        UpdateHideUIState(KeshLibCore.GameParameters.DisableUI);
        KeshLibCore.GameParameters.DisableUI.OnChanged += UpdateHideUIState;
    }
}
