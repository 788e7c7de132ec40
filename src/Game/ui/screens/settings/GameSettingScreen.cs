/*
 * Writes the sound and haptic choices to the save and applies them at once. OnCreate applies the
 * saved values before it listens to the toggles, and OnShow copies the save back into them.
 */
namespace Game;

/// <summary>The switches for sound and haptics. It applies the saved choices as the game starts.</summary>
public class GameSettingScreen : UIBehaviour
{
    public const string VIEW_NAME = "SettingsPopup";

    internal MobileToggle m_soundToggle = null!;
    internal MobileToggle m_hapticToggle = null!;

    protected static SaveDataMainV1 Save => KeshLibCore.SaveData;

    public void OnSoundUpdate(bool value)
    {
        Save.SoundEnabled = value;
        Audio.MasterVolume = value ? 1 : 0;
    }

    public void OnHapticUpdate(bool value)
    {
        // Activated before the sample pulse below, so the player feels the haptics just switched
        // on.
        Save.HapticEnabled = Platform.Haptics.Active = value;
        if (value)
            Platform.Haptics.Play(EHapticType.SUCCESS);
    }

    public void HideUI() => UIView.Hide(instantAction: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Set directly, since OnHapticUpdate would also play a pulse at startup.
        Platform.Haptics.Active = Save.HapticEnabled;
        OnSoundUpdate(Save.SoundEnabled);
        m_soundToggle.OnToggleEvent.AddListener(OnSoundUpdate);
        m_hapticToggle.OnToggleEvent.AddListener(OnHapticUpdate);
    }

    protected override void OnShow()
    {
        // UpdateToggleState raises no event, so opening the screen does not run the handlers.
        m_soundToggle.UpdateToggleState(Save.SoundEnabled);
        m_hapticToggle.UpdateToggleState(Save.HapticEnabled);
    }
}
