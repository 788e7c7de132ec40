/*
 * Brings the save records into memory at start-up and leaves the file marked with the current
 * format version. Init builds the file object, has TryLoad read and upgrade the stored records,
 * and falls back to new ones when that fails. Saving is then either switched off, or the version
 * is stamped if it is missing or differs from the configured one.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Game;

public sealed partial class SaveManager
{
    private const int SUPPORTED_VERSION = 1;

    public void Init()
    {
        InitSettings(Settings);
        if (!TryLoad())
        {
            MainData = new SaveDataMainV1();
            SettingsData = new SaveDataSettingsV1();
            if (Settings.m_canSaveData)
            {
                // Moves the unusable file away before StampVersion writes a new one under the same
                // name. With saving off nothing gets written, so the file stays where it is.
                m_file.SetAside();
            }
        }

        if (!Settings.m_canSaveData)
        {
            Enabled = false;
        }
        else if (SaveVersion != Settings.m_saveVersion || !m_file.HasKey(VERSION_KEY))
        {
            // A first run gets here too: with no file, TryLoad succeeds on the fallback values,
            // but there is no version entry yet.
            StampVersion();
        }
    }

    public void InitSettings(KeshLibSettings settings)
    {
        m_saveSettings = new SaveSettings(
            settings.m_saveLocation, settings.m_saveFileName, settings.m_encryptionType, settings.m_encryptionKey);
        m_file = new KeyedRecordFile(Platform.Files, m_saveSettings);
    }

    /// <summary>The stored records as that format version has them; none for a version that this build cannot read.</summary>
    public Pair<ISaveData?, ISaveData?> LoadForVersion(int version)
    {
        if (version == SUPPORTED_VERSION)
        {
            return new(m_file.Get(MAIN_DATA_KEY, new SaveDataMainV1()), m_file.Get(SETTINGS_DATA_KEY, new SaveDataSettingsV1()));
        }

        Log.Error("Save file version not supported");
        return new(null, null);
    }

    public static Pair<ISaveData?, ISaveData?> UpgradeSaveFormat(Pair<ISaveData?, ISaveData?> records) =>
        new(records.m_first?.Upgrade(), records.m_second?.Upgrade());

    private bool TryLoad()
    {
        Pair<ISaveData?, ISaveData?> records;
        try
        {
            m_file.Open();
            SaveVersion = m_file.Get(VERSION_KEY, Settings.m_saveVersion);
            records = LoadForVersion(SaveVersion);
        }
        catch (Exception exception)
            when (exception is CryptographicException or JsonException or InvalidOperationException or KeyNotFoundException)
        {
            Log.Error($"The save file is damaged: {exception.Message}");
            return false;
        }

        // One round for each version step, so going from 1 to 3 upgrades twice. A main record that
        // cannot be converted becomes null, which ends the loop and fails the pattern below.
        for (int version = SaveVersion; version < Settings.m_saveVersion && records.m_first != null; version++)
        {
            records = UpgradeSaveFormat(records);
        }

        if (records is { m_first: SaveDataMainV1 main, m_second: SaveDataSettingsV1 settings })
        {
            MainData = main;
            SettingsData = settings;
            return true;
        }

        if (SaveVersion != Settings.m_saveVersion)
        {
            Log.Error($"Upgrading data format from {SaveVersion} to {Settings.m_saveVersion} failed!");
        }

        return false;
    }

    /// <summary>
    /// Rewrites only the records that the file already holds; on a first run, or after SetAside, it
    /// gets the version entry alone.
    /// </summary>
    private void StampVersion()
    {
        SaveVersion = Settings.m_saveVersion;
        m_file.Set(VERSION_KEY, SaveVersion);

        // Upgraded records are written with their new version, so that the file never mixes two formats.
        Save(main: m_file.HasKey(MAIN_DATA_KEY), settings: m_file.HasKey(SETTINGS_DATA_KEY));
    }
}
