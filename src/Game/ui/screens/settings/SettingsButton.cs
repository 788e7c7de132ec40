namespace Game;

/// <summary>Opens the settings.</summary>
public class SettingsButton : Component
{
    public void OnClick() =>
        KeshLibCore.Get<UIViewManager>().FinishHideAndShowView(GameSettingScreen.VIEW_NAME, instantAction: false);
}

/// <summary>The settings button on the HUD.</summary>
public sealed class GameSettingsButton : SettingsButton;
