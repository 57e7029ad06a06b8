namespace Quarnel.Engine.Storage;

/// <summary>Numbers and texts kept under names. A value of another type reads as the default.</summary>
public sealed class KeyValueStore
{
    private readonly Dictionary<string, object> _values = [];

    public static KeyValueStore Current => GameEngine.Current.Options.Store;

    public static KeyValueStore InMemory() => new();

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key) as float? ?? fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => _values[key] = value;

    public void SetFloat(string key, float value) => _values[key] = value;

    public void SetString(string key, string value) => _values[key] = value;

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    public void EndFrame()
    {
    }

    public void Flush()
    {
    }
}
