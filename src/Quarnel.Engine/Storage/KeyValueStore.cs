namespace Quarnel.Engine.Storage;

/// <summary>
/// The saved game: integers, floats and texts by key. Reads come from memory, and a value of another type than the
/// one asked for reads as the default. The writes of one frame reach the disk together or not at all. One thread at
/// a time may use a store.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    private readonly ChangeSet _frameChanges = new();
    private Dictionary<string, object>? _values;
    private StoreWriter? _writer;

    private KeyValueStore(Dictionary<string, object>? values)
    {
        _values = values;
    }

    /// <summary>The store of the running engine.</summary>
    public static KeyValueStore Current => GameEngine.Current.Options.Store;

    public IReadOnlyCollection<string> Keys => Values.Keys;

    private Dictionary<string, object> Values =>
        _values ?? throw new InvalidOperationException("The saved game is used before it has been read.");

    public static KeyValueStore InMemory() => new([]);

    /// <summary>
    /// Reads the directory's saved game. Trouble with the disk never throws: the store goes on in memory.
    /// </summary>
    /// <param name="directory">Created when missing.</param>
    /// <param name="report">Hears of trouble, during this call or later on the writer's thread.</param>
    public static KeyValueStore Open(string directory, Action<StoreProblem>? report = null)
    {
        var store = Unopened();
        store.Load(directory, report);
        return store;
    }

    /// <summary>
    /// A store that touches no file until <see cref="Load"/> reads the saved game into it, for a host that must
    /// give the store to an engine before it knows whether the game can start. Until then, using it is a fault.
    /// </summary>
    public static KeyValueStore Unopened() => new(values: null);

    /// <inheritdoc cref="Open"/>
    public void Load(string directory, Action<StoreProblem>? report = null)
    {
        if (_values is not null)
        {
            throw new InvalidOperationException("The saved game has been read already.");
        }

        report ??= _ => { };
        var file = new SaveFile(directory);
        if (file.Load(report) is { } values)
        {
            (_values, _writer) = (values, new StoreWriter(file, report));
            return;
        }

        // There may be a good game in the file that could not be read, or one of another version or program, so
        // nothing is written over it.
        file.Dispose();
        _values = [];
    }

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>Null is stored as the empty text.</summary>
    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void DeleteKey(string key)
    {
        if (Values.Remove(key))
        {
            _frameChanges.Values[key] = null;
        }
    }

    public void DeleteAll()
    {
        Values.Clear();
        _frameChanges.DeleteAll();
    }

    /// <summary>Hands the writes since the last call to the writer's thread, as one transaction.</summary>
    public void EndFrame()
    {
        if (!_frameChanges.IsEmpty)
        {
            _writer?.Enqueue(_frameChanges);
            _frameChanges.Reset();
        }
    }

    /// <summary>Waits until every write so far is on disk, or has failed and been reported.</summary>
    public void Flush()
    {
        EndFrame();
        _writer?.Flush();
    }

    /// <summary>
    /// Waits until the writes of every frame that has ended are on disk, or have failed and been reported. Unlike the
    /// rest of the store, any thread may call this, also while a frame runs: that frame's writes are left out, so the
    /// file still holds the state at the end of some frame.
    /// </summary>
    public void FlushEndedFrames() => _writer?.Flush();

    public void Dispose()
    {
        EndFrame();
        _writer?.Dispose();
    }

    private T Get<T>(string key, T defaultValue) =>
        Values.TryGetValue(key, out var stored) && stored is T value ? value : defaultValue;

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        var values = Values;
        if (values.TryGetValue(key, out var stored) && stored is T old && old.Equals(value))
        {
            return;
        }

        _frameChanges.Values[key] = values[key] = value;
    }
}
