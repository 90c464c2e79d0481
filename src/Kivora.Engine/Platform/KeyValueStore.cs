using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kivora.Engine;

/// <summary>Small named values that outlive the run, written to one file soon after each change and on disposal.</summary>
public sealed class KeyValueStore : IDisposable
{
    private static readonly TimeSpan SaveDelay = TimeSpan.FromSeconds(0.5);

    private readonly Lock gate = new();
    private readonly string path;
    private readonly Action<string> warn;
    private readonly JsonObject values;
    private readonly ITimer saveTimer;
    private bool hasUnsavedChanges;

    /// <param name="warn">Told, on any thread, when the file cannot be read or written.</param>
    public KeyValueStore(string path, Action<string> warn, TimeProvider? clock = null)
    {
        this.path = path;
        this.warn = warn;
        values = Load();
        var never = Timeout.InfiniteTimeSpan;
        saveTimer = (clock ?? TimeProvider.System).CreateTimer(_ => Save(), null, never, never);
    }

    /// <summary>Whether changes stay in memory.</summary>
    public bool IsReadOnly { get; init; }

    public bool HasKey(string key)
    {
        lock (gate)
            return values.ContainsKey(key);
    }

    /// <summary>The stored number, or the fallback when the key is absent or holds something else.</summary>
    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>The stored text, or the fallback when the key is absent or holds something else.</summary>
    public string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>The stored number, whole or not, or the fallback when the key is absent or holds something else.</summary>
    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        lock (gate)
        {
            if (values.Remove(key))
                ScheduleSave();
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
            ScheduleSave();
        }
    }

    /// <summary>Writes pending changes now. When that fails they stay pending for the next save.</summary>
    public void Save()
    {
        lock (gate)
        {
            if (!hasUnsavedChanges || IsReadOnly)
                return;
            try
            {
                AtomicFile.Write(path, values.ToJsonString(), ownerOnly: true);
                hasUnsavedChanges = false;
            }
            catch (Exception error) when (error.IsFileError())
            {
                warn($"The settings could not be saved to {path}: {error.Message}");
            }
        }
    }

    public void Dispose()
    {
        saveTimer.Dispose();
        Save();
    }

    private T Get<T>(string key, T fallback)
    {
        lock (gate)
            return values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;
    }

    private void Set(string key, JsonNode value)
    {
        lock (gate)
        {
            if (JsonNode.DeepEquals(values[key], value))
                return;
            values[key] = value;
            ScheduleSave();
        }
    }

    private void ScheduleSave()
    {
        hasUnsavedChanges = true;
        saveTimer.Change(SaveDelay, Timeout.InfiniteTimeSpan);
    }

    private JsonObject Load()
    {
        try
        {
            if (!DiskEntry.IsFileAt(path))
                return [];
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) as JsonObject
                ?? throw new JsonException("It holds no JSON object.");
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            warn($"The settings in {path} cannot be read, so the defaults apply: {error.Message}");
            return [];
        }
    }
}
