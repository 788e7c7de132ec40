namespace Game;

/// <summary>The framework's own settings: where the save lives, the frame rate and the debug menu's lock.</summary>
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
}
