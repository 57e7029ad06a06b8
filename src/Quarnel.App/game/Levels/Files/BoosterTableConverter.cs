using Brindle.Game.Common;
using Newtonsoft.Json;

namespace Brindle.Core;

/// <summary>
/// Reads a value for each booster, from an object keyed by name or from a list of "Key" and "Value" pairs. Boosters
/// that the file does not name keep their defaults.
/// </summary>
internal sealed class BoosterTableConverter<T> : JsonConverter<Dictionary<BoosterType, T>>
{
    public override bool CanWrite => false;

    public override Dictionary<BoosterType, T> ReadJson(
        JsonReader reader,
        Type objectType,
        Dictionary<BoosterType, T>? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer)
    {
        IEnumerable<KeyValuePair<BoosterType, T>>? entries = reader.TokenType == JsonToken.StartArray
            ? serializer.Deserialize<List<KeyValuePair<BoosterType, T>>>(reader)
            : serializer.Deserialize<SortedDictionary<BoosterType, T>>(reader);
        var table = existingValue ?? [];
        foreach (var (type, value) in entries ?? [])
        {
            table[type] = Enum.IsDefined(type)
                ? value
                : throw new JsonSerializationException($"{type} is no booster. Path '{reader.Path}'.");
        }

        return table;
    }

    public override void WriteJson(JsonWriter writer, Dictionary<BoosterType, T>? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
