/*
 * Keeps values of all three types boxed in one dictionary, so a key names a single value whichever
 * setter wrote it last. The getters share GetValue for the lookup and the cast.
 */
namespace Core.SaveData;

/// <summary>Lasts only for the run. Reading a key as another type than it was stored with throws.</summary>
public sealed class SaveData_InMemory : ISaveData
{
    private readonly Dictionary<string, object> mSaveDataDictionary = [];

    public void DeleteAll() => mSaveDataDictionary.Clear();

    public bool GetBool(string key, bool defaultValue) => GetValue(key, defaultValue);

    public void SetBool(string key, bool value) => mSaveDataDictionary[key] = value;

    public int GetInt(string key, int defaultValue) => GetValue(key, defaultValue);

    public void SetInt(string key, int value) => mSaveDataDictionary[key] = value;

    public string GetString(string key, string defaultValue) => GetValue(key, defaultValue);

    public void SetString(string key, string value) => mSaveDataDictionary[key] = value;

    public void Dispose()
    {
    }

    /// <summary>
    /// The default covers only a missing key: a stored 0 or false comes back as it is, even if the
    /// default is 5 or true.
    /// </summary>
    private T GetValue<T>(string key, T defaultValue) =>
        mSaveDataDictionary.TryGetValue(key, out var value) ? (T)value : defaultValue;
}
