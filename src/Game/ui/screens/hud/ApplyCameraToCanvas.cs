namespace Game;

/// <summary>Gives the canvas beside it the main camera.</summary>
public sealed class ApplyCameraToCanvas : Component
{
    protected override void OnStart() => Require<Canvas>().WorldCamera = KeshLibCore.Get<CameraManager>().Camera;
}
