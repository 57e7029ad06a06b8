/*
 * Maps a colour to a four-member JSON object and back. JsonHelper lists it ahead of its text
 * converter for the same type, and the first converter that matches wins.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quarnel.App.Framework.Json;

/// <summary>A colour as an object with the members "a", "r", "g" and "b".</summary>
internal sealed class ColorConverter : JsonConverter<Color>
{
    public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) =>
        new JObject { ["a"] = value.A, ["r"] = value.R, ["g"] = value.G, ["b"] = value.B }.WriteTo(writer);

    public override Color ReadJson(
        JsonReader reader, Type objectType, Color existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
        {
            return default;
        }

        // Loading the whole object leaves the reader on its closing brace, where the serializer
        // expects it.
        var color = JObject.Load(reader);
        // Members are found by name, so their order is free, and a missing one reads as 0.
        return new Color(
            color.Value<float>("r"), color.Value<float>("g"), color.Value<float>("b"), color.Value<float>("a"));
    }
}
