using System.Text.Json;

namespace Quarnel.Engine.Content;

/// <summary>A record of the app's, kept as JSON in a ".data" file.</summary>
public sealed class DataAsset(byte[] json) : Asset
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public override long MemorySize => json.Length;

    /// <summary>Gives a new copy of the record, or null when the file does not hold one.</summary>
    public T? Read<T>()
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Format);
        }
        catch (JsonException error)
        {
            EngineLog.Error($"\"{Path}\" is not a {typeof(T).Name}: {error.Message}");
            return null;
        }
    }
}
