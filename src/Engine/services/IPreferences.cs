namespace Engine;

/// <summary>Small named values that outlive the save. Changes are stored by <see cref="Save"/> and at quit.</summary>
public interface IPreferences
{
    bool HasKey(string key);
    int GetInt(string key, int fallback = 0);
    string GetString(string key, string fallback = "");
    void SetInt(string key, int value);
    void SetString(string key, string value);
    void DeleteKey(string key);
    void Save();
}
