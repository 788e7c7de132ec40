namespace Game;

/// <summary>Runs the overlays' pass each frame, for as long as it exists.</summary>
public sealed class DebugGuiCaller : Component
{
    protected override void OnEnable() => Gui.Open();

    protected override void OnDisable() => Gui.Close();

    protected override void OnAfterFrame() => Gui.RunPass(KeshLibCore.Get<DebugGuiManager>().DrawDebugGuiFromCaller);
}
