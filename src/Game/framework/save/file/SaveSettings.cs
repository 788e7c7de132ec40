namespace Game;

/// <summary>How the save file is protected.</summary>
public enum EEncryptionType
{
    NONE,
    AES,
}

/// <summary>Where the save is kept.</summary>
public enum ESaveLocation
{
    /// <summary>A file in the player's data folder.</summary>
    FILE,
}

/// <summary>Where a keyed-record file lives and how it is encrypted.</summary>
public sealed class SaveSettings(ESaveLocation location, string fileName, EEncryptionType encryptionType, string password)
{
    public ESaveLocation Location { get; } = location;

    public string FileName { get; } = fileName;

    public EEncryptionType EncryptionType { get; } = encryptionType;

    internal string Password { get; } = password;
}
