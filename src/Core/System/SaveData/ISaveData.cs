namespace Core.SaveData;

/// <summary>A typed key-value store. A missing key gives the caller's default.</summary>
public interface ISaveData : IDisposable
{
    void DeleteAll();

    bool GetBool(string key, bool defaultValue = false);

    void SetBool(string key, bool value);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);
}
