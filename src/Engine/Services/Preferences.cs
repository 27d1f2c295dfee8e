using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vyx.Engine;

/// <summary>
/// Integers and texts that outlive the run. They include the account's only credential, so every change goes to disk at
/// once, readable by its owner alone, and into a second copy that stands in when the first is found damaged.
/// </summary>
public sealed class Preferences
{
    private readonly string[] mCopies;
    private readonly JsonObject mValues;
    private bool mHasUnsavedChanges;

    internal Preferences(string path)
    {
        mCopies = [path, path + ".copy"];
        var (first, second) = (Read(mCopies[0]), Read(mCopies[1]));
        mValues = first ?? second ?? [];

        // A copy that is missing, damaged, or a write behind after a crash is made good while the other still is.
        mHasUnsavedChanges = !JsonNode.DeepEquals(first, second);
        Save();
    }

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, JsonValue.Create(value));

    public void SetString(string key, string value) => Set(key, JsonValue.Create(value));

    public void DeleteAll()
    {
        mValues.Clear();
        mHasUnsavedChanges = true;
        Save();
    }

    /// <summary>
    /// Writes what has not reached the disk. A failure is logged, and tried again with the next change or save.
    /// </summary>
    public void Save()
    {
        if (!mHasUnsavedChanges)
        {
            return;
        }

        try
        {
            var bytes = Encoding.UTF8.GetBytes(mValues.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
            Array.ForEach(mCopies, path => WriteAtomically(path, bytes));
            mHasUnsavedChanges = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    private static JsonObject? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            // A repeated key must fail here, not at the first use of the object.
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            if (JsonNode.Parse(File.ReadAllText(path), documentOptions: options) is JsonObject values)
            {
                return values;
            }
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
        }

        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(name => !File.Exists(name));
        File.Move(path, aside);
        EngineLog.Warning($"{path} was damaged and has been set aside as {Path.GetFileName(aside)}.");
        return null;
    }

    private static void WriteAtomically(string path, byte[] bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var temporary = path + ".new";
        File.Delete(temporary);
        using (var file = new FileStream(temporary, options))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    private T Get<T>(string key, T fallback) =>
        mValues[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        mHasUnsavedChanges |= !JsonNode.DeepEquals(mValues[key], value);
        mValues[key] = value;
        Save();
    }
}
