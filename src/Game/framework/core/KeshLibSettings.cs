namespace Game;

/// <summary>The framework's own settings: where the save lives, the frame rate and the debug menu.</summary>
public sealed class KeshLibSettings : SettingsAssetSingleton<KeshLibSettings>
{
    public EEncryptionType m_encryptionType = EEncryptionType.AES;
    public string m_encryptionKey = "";
    public ESaveLocation m_saveLocation = ESaveLocation.FILE;
    public string m_saveFileName = "SaveData";
    public int m_saveVersion = 1;
    public bool m_canSaveData = true;
    public int m_targetFPS = 60;
    public string m_cheatManagerPassword = "password";
    public EKey m_cheatManagerKey = EKey.F1;

    /// <summary>The quadrants whose taps open the debug menu, as signs from the centre of the screen, y upwards.</summary>
    public Vector2[] m_cheatManagerGesture = [];
    public GuiSkin m_debugSkin = GuiSkin.Default;
}
