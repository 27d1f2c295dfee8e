namespace Core.SaveData;

/// <summary>Kept in the preferences, which reach the disk at every change.</summary>
public sealed class SaveData_Game : ISaveData
{
    private static Preferences Store => Application.Current.Preferences;

    public void DeleteAll() => Store.DeleteAll();

    public bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public int GetInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Store.SetInt(key, value);

    public string GetString(string key, string defaultValue) => Store.GetString(key, defaultValue);

    public void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>Gives a change that could not be written its last chance.</summary>
    public void Dispose() => Store.Save();
}
