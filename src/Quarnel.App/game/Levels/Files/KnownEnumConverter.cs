using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Brindle.Core;

/// <summary>Reads an enumeration by name or by number, and refuses a number that has no name.</summary>
internal sealed class KnownEnumConverter : StringEnumConverter
{
    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        base.ReadJson(reader, objectType, existingValue, serializer) is { } value && Enum.IsDefined(objectType, value)
            ? value
            : throw new JsonSerializationException($"{reader.Value} is no {objectType.Name}. Path '{reader.Path}'.");
}
