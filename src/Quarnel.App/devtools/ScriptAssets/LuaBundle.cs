using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quarnel.App.Devtools.ScriptAssets;

/// <summary>Named script texts, read from a <see cref="DataAsset"/> that gives each script by its path.</summary>
public class LuaBundle
{
    public List<string>? keys = [];

    /// <summary>Paired with <see cref="keys"/> by index. The first <see cref="Pop"/> drops both lists.</summary>
    [JsonConverter(typeof(ScriptPaths))]
    public List<TextAsset?>? scripts = [];

    private Dictionary<string, byte[]>? map;

    /// <summary>Takes a script out. Null for an unknown name, and for one that has been taken.</summary>
    public byte[]? Pop(string name)
    {
        if (map is null)
        {
            map = [];
            foreach (var (key, script) in (keys ?? []).Zip(scripts ?? []))
            {
                if (script is not null)
                {
                    map[key] = script.Bytes;
                }
            }

            (keys, scripts) = (null, null);
        }

        return map.Remove(name, out var bytes) ? bytes : null;
    }

    private sealed class ScriptPaths : JsonConverter<List<TextAsset?>>
    {
        public override List<TextAsset?> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var paths = JsonSerializer.Deserialize<List<string?>>(ref reader, options) ?? [];
            return paths.ConvertAll(path => path is null ? null : Assets.Load<TextAsset>(path));
        }

        public override void Write(Utf8JsonWriter writer, List<TextAsset?> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.ConvertAll(script => script?.Path), options);
    }
}
